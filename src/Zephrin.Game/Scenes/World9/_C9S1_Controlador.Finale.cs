/*
 * Plays the ending of world 9 once the torches are lit and the hero is on the altar. ReachAltar
 * leads through CheckForEnding to R_LaunchFinalAnimation, which waits for him to stand, turns him
 * to the first orb, then starts the orbs and the camera side by side. R_GameFinished is a separate
 * last step that completes the world. The flags persoIsOnAltar, finalAnimationAlreadyLaunched and
 * isGameFullyFinished keep these stages from repeating.
 */
namespace Zephrin.Game;

public sealed partial class _C9S1_Controlador
{
    const float AltarClickVolume = 1.2f;
    const float FacingOrbWithin = 1;
    const float CameraSwingRate = 0.06f;
    const int CompletedWorldNumber = 9;
    static readonly Wait OrbInterval = Wait.Seconds(0.5f);

    public SceneObject go_motionPaths = null!;
    public MotionPath[] list_motionPaths = [];

    /// <summary>The last orbs, in the order they leave.</summary>
    public SceneObject go_Centinelas = null!;
    public Centinela[] list_finalCentinelas = [];
    public bool persoIsOnAltar;
    public bool finalAnimationAlreadyLaunched;
    public bool isGameFullyFinished;
    public AudioClip sfx_finishedGame = null!;
    public Routine? rout_finalAnim;

    /// <summary>What each torch last reported: 1 lit, 0 out.</summary>
    public Dictionary<int, float> dicc_top_torches = [];

    /// <summary>The altar: it only tells that it has been tapped.</summary>
    public Launcher mLauncher = null!;

    /// <summary>Swings the camera round the world's origin, taking about 16.7 s; the mirrors are then frozen.</summary>
    public override IEnumerable<Wait> MoveCameraTo(Transform destino)
    {
        CurrentNode = destino;
        var (t, from, to) = (0f, mCamaraT.Position, destino.Position);
        while (true)
        {
            // Tested before the step, so the frame with t at 1 is still shown at the destination
            // before the mirrors freeze. A swing that is stopped early freezes nothing.
            if (t >= 1)
            {
                FreezeLakeReflection();
                yield break;
            }
            t = MathF.Min(t + Time.Delta * CameraSwingRate, 1);
            // Eases in and out: a quarter of the time covers only about 0.16 of the way, half the
            // time exactly half.
            mCamaraT.Position = Maths.Slerp(from, to, t * t * (3 - 2 * t));
            yield return Wait.Frame;
        }
    }

    public void FreezeLakeReflection()
    {
        waterMirr_lake?.FreezeReflection(true);
        waterMirr_puddle?.FreezeReflection(true);
    }

    public void CheckForEnding()
    {
        if (!AllTorchesLit || !persoIsOnAltar || finalAnimationAlreadyLaunched)
            return;
        // The launched flag is set only after he has stopped walking, so a second check may come
        // before that; stopping the earlier routine leaves just one running.
        Stop(rout_finalAnim);
        rout_finalAnim = Run(R_LaunchFinalAnimation());
    }

    /// <summary>
    /// A torch that has not reported yet reads as 0, so it counts as out.
    /// </summary>
    bool AllTorchesLit => Torches.All(torch => Maths.Approximately(dicc_top_torches.GetValueOrDefault(torch), 1));

    void ReachAltar()
    {
        if (persoIsOnAltar)
            return;
        persoIsOnAltar = true;
        CheckForEnding();
    }

    IEnumerable<Wait> R_LaunchFinalAnimation()
    {
        if (!persoIsOnAltar || finalAnimationAlreadyLaunched)
            yield break;
        m_AudioSource.PlayOnce(clip_button, AltarClickVolume);
        busyMovingCamera = true;
        while (perso.isMoving)
            yield return Wait.Frame;
        finalAnimationAlreadyLaunched = true;
        // The input lock only covers the walk; from here busyForCentinela marks the ending
        // instead.
        busyMovingCamera = false;
        busyForCentinela = true;

        var toOrb = (list_finalCentinelas[0].Transform.Position - persoT.Position).Normalized;
        // Height is dropped so that he turns without tilting up at the orb. Each frame covers a
        // fraction of the angle left, hence a tolerance rather than an exact match.
        var facing = toOrb.WithY(0);
        while (persoT.Forward.AngleTo(facing) > FacingOrbWithin)
        {
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(facing), Time.Delta * TurnRate);
            yield return Wait.Frame;
        }
        yield return wait05secs;
        yield return wait05secs;
        Run(R_FinalAnimation());
        yield return wait1secs;
        Run(MoveCameraTo(CameraNodes[FinalNode]));
    }

    /// <summary>The orbs leave one by one, half a second apart, each on a path drawn at random.</summary>
    IEnumerable<Wait> R_FinalAnimation()
    {
        var count = list_finalCentinelas.Length;
        for (var i = 0; i < count; i++)
        {
            var orb = list_finalCentinelas[i];
            if (i == 0)
                perso.ik_head_target = orb.Transform;
            var path = list_motionPaths[Random.Range(0, list_motionPaths.Length)];
            // With three orbs, 0 is first, 1 neither and 2 last; a single orb counts as first
            // only.
            orb.LaunchFinalCentinela(path, isTheFirstOne: i == 0, isTheLastOne: i > 0 && i == count - 1);
            yield return OrbInterval;
        }
    }

    IEnumerable<Wait> R_GameFinished()
    {
        if (isGameFullyFinished)
            yield break;
        (busyMovingCamera, isGameFullyFinished) = (true, true);
        m_AudioSource.PlayOnce(sfx_finishedGame, 1);
        yield return wait1secs;
        yield return wait1secs;
        CompletedWorld(CompletedWorldNumber);
    }
}
