/*
 * Swings a lantern from the first time it is seen and, for ascension, moves it from startNode to
 * endNode again and again. OnBecameVisible starts one movement routine: R_SwingOnly, or
 * R_Movement, which hands over to R_KeepMoving after the last ascent. These routines yield Swing,
 * which sets the lean for that frame and returns the wait.
 */
namespace Zephrin.Game;

/// <summary>A paper lantern that swings, and may rise along a line. It waits until it is first seen.</summary>
public class ChineseLamp : Behaviour
{
    const float Pace = 0.02f / 30;
    const float ClimbAwaySpeed = 4;
    const float ClimbAwaySeconds = 10;

    public enum kindOfMovement
    {
        ascension,
        swingOnly,
    }

    public ParticleSystem m_particles = null!;
    public kindOfMovement m_kind;
    public Transform thisTransf = null!;

    /// <summary>Where a lamp that ascends sets off from and climbs to.</summary>
    [MayBeUnset]
    public Transform startNode = null!;

    [MayBeUnset]
    public Transform endNode = null!;
    public float speedMultiplier = 1;

    /// <summary>After that many ascents it climbs away. At 0 it never does.</summary>
    public int maxLoops;
    public float maxAngleZ = 10;
    public float oscillPeriodo = 1;

    /// <summary>Degrees a frame.</summary>
    public float rotationAroundY;
    public Transform? rotateYtransf;

    Routine? routine_Movement;
    Vector3 restAngles;
    float swingBegan;

    protected override void OnStart()
    {
        if (Require<Renderer>().IsVisible)
            OnBecameVisible();
    }

    protected override void OnBecameVisible()
    {
        // routine_Movement is never cleared, so leaving the view and coming back does not restart
        // the lamp. The guard also covers the call from OnStart.
        if (routine_Movement is not null)
            return;
        (swingBegan, restAngles) = (Time.SinceLaunch, thisTransf.EulerAngles);
        routine_Movement = Run(m_kind == kindOfMovement.ascension ? R_Movement() : R_SwingOnly());
        m_particles.Play();
    }

    IEnumerable<Wait> R_Movement()
    {
        var (start, end) = (startNode.LocalPosition, endNode.LocalPosition);
        var length = Vector3.Distance(start, end);
        // A lamp placed partway starts from there: 5 units from the start of a line of 20 gives
        // 0.25.
        var progress = Maths.InverseLerp(0, length, Vector3.Distance(start, thisTransf.LocalPosition));
        for (var currentLoops = 1; ; currentLoops++)
        {
            while (progress < 1)
            {
                // Progress grows with the length: 30 units at multiplier 1 add 0.02 a second, so
                // an ascent takes 50 seconds.
                progress += Time.Delta * Pace * speedMultiplier * length;
                thisTransf.LocalPosition = Maths.Lerp(start, end, progress);
                yield return Swing();
            }
            // Checked before the lamp is put back, so the final climb goes on from endNode.
            if (currentLoops == maxLoops)
                break;
            (progress, thisTransf.LocalPosition) = (0, start);
            yield return Wait.Seconds(1);
        }
        Run(R_KeepMoving());
    }

    IEnumerable<Wait> R_KeepMoving()
    {
        for (var elapsed = 0f; elapsed < ClimbAwaySeconds; elapsed += Time.Delta)
        {
            thisTransf.LocalPosition += Vector3.Up * ClimbAwaySpeed * Time.Delta;
            yield return Swing();
        }
    }

    IEnumerable<Wait> R_SwingOnly()
    {
        while (true)
            yield return Swing();
    }

    Wait Swing()
    {
        // A full swing takes 2 * pi * oscillPeriodo, about 6.3 seconds at 1. Counting from
        // swingBegan starts it at a lean of 0.
        var lean = -maxAngleZ * MathF.Sin((Time.SinceLaunch - swingBegan) / oscillPeriodo);
        thisTransf.EulerAngles = restAngles.WithZ(lean);
        if (rotationAroundY > 0)
            rotateYtransf?.Rotate(Vector3.Up, rotationAroundY);
        return Wait.Frame;
    }
}
