/*
 * Moves the orb in two ways. On a path, isMoving blocks another start until the flight and a rest
 * are over; autonomous orbs choose paths by themselves, while others are sent by MoveAlongPath. A
 * thrown orb instead races towards a point, becomes ready to burst just short of it, and drifts on
 * while its rings show.
 */
namespace Zephrin.Game;

public partial class Centinela
{
    const float WanderTime = 30;
    const float RestTime = 6;
    const float LookTime = 0.6f;
    const float ThrowEndsAt = 0.85f;
    const float DriftFadeRate = 0.1f;

    public Launcher? parentLauncher;

    /// <summary>A thrown orb has slowed down, and a tap now bursts it.</summary>
    public bool waitingToExplode;

    /// <summary>What an autonomous orb chooses from.</summary>
    public MotionPath[] paths = [];

    /// <summary>On a path, or resting at its end.</summary>
    public bool isMoving;

    /// <summary>
    /// Takes the positions as they are now; nodes moved later do not bend a flight already begun.
    /// </summary>
    public static Vector3[] GeneratePoints(Transform[] pathT) => Array.ConvertAll(pathT, node => node.Position);

    public void LaunchCentinela(Vector3 end)
    {
        m_mainparticles?.Play();
        Run(R_LaunchCentinela(end));
    }

    public void Touch_LauncherType()
    {
        // Also ends R_Oscillate, which sways only while this is set.
        waitingToExplode = false;
        Explode();
    }

    public void MoveAlongPath(MotionPath thisPath)
    {
        // An autonomous orb ignores the call, because R_CheckForMovement chooses its paths.
        if (m_kindOfCentinela != kindOfCentinela.autonomous)
            priv_moveAlongPath(thisPath.nodes);
    }

    /// <summary>
    /// isMoving stays true for the 6 seconds of rest, so no new path can begin in that time.
    /// </summary>
    public void FinishedPathMove() => CallAfter(RestTime, ResetMovement);

    public void ResetMovement() => isMoving = false;

    /// <summary>A slow sway along a direction, for as long as the orb waits to be burst.</summary>
    public IEnumerable<Wait> R_Oscillate(Vector3 around, Vector3 vector)
    {
        Transform.Position = around;
        for (var start = Time.SinceLaunch; waitingToExplode; )
        {
            // The cosine starts at 1, so the orb first appears half a unit along the vector. One
            // full sway takes 20 pi, about 63 seconds.
            Transform.Position = around + vector.Normalized * (MathF.Cos((Time.SinceLaunch - start) / 10) * 0.5f);
            yield return Wait.Frame;
        }
    }

    void FlyFromFirstNode(PathFlight flight)
    {
        // The orb jumps to the start of the path instead of flying there from where it was.
        Transform.Position = flight.Points[0];
        PathTween.Fly(Object, flight with { FacesPath = true, LookTime = LookTime });
    }

    void priv_moveAlongPath(Transform[] thispath)
    {
        if (isMoving)
            return;
        isMoving = true;
        FlyFromFirstNode(new(GeneratePoints(thispath), WanderTime) { OnComplete = FinishedPathMove });
    }

    IEnumerable<Wait> R_CheckForMovement()
    {
        // Looks twice a second, so a new flight can begin up to half a second after the rest ends.
        while (true)
        {
            if (!isMoving && m_kindOfCentinela == kindOfCentinela.autonomous)
                priv_moveAlongPath(Random.Pick(paths).nodes);
            yield return Wait.Seconds(0.5f);
        }
    }

    IEnumerable<Wait> R_LaunchCentinela(Vector3 end)
    {
        var start = Transform.Position;
        var share = 0f;
        while (true)
        {
            var before = Transform.Position;
            share = MathF.Min(share + Time.Delta, 1);
            // Fast at first, then slowing: at share 0.5 the orb is 1 - 0.5 cubed = 0.875 of the
            // way.
            Transform.Position = Maths.Lerp(start, end, 1 - MathF.Pow(1 - share, 3));
            // Reached after about 0.85 seconds, when 1 - 0.15 cubed, over 99 percent of the way,
            // is behind it.
            if (share >= ThrowEndsAt)
            {
                waitingToExplode = true;
                TakeTaps();
                Run(R_ShowExpandingRings());
                // The movement of this last frame becomes the drift, so the orb does not halt
                // abruptly.
                Run(R_KeepMovingAbit(Transform.Position - before));
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_KeepMovingAbit(Vector3 step)
    {
        // The step shrinks evenly to nothing over 1 / 0.1 = 10 seconds.
        for (var faded = 0f; faded < 1; faded += DriftFadeRate * Time.Delta)
        {
            Transform.Position += step * (1 - faded);
            yield return Wait.Frame;
        }
    }
}
