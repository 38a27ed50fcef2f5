/*
 * Turns messages about overloads and the power line into camera shakes, rising water and a scene
 * result. An Overload message reaches ShakeAndSpillWater, which starts R_SpillWater unless one is
 * still running. That coroutine holds doingShake from start to end, and puddle1_status carries the
 * stage reached from one run to the next. The trigger packs move only once the elevator's progress
 * shows the water has arrived. powerLineOn just records the latest PowerLine message until
 * BackToCenter hands it on as the solved state.
 */
namespace Zephrin.Game;

/// <summary>
/// The flooded hall. Each overload shakes the hall and lets more water in, in two stages; the power line can be closed
/// through the water once it is deep enough.
/// </summary>
public sealed class _C7S4_Controlador : World7SideScript
{
    public const int BackTrigger = 1;
    public const int PowerLine = 100,
        Overload = 10;
    public const string CrackAlpha = "_Alpha";

    const float ShakeSeconds = 3,
        ShakeAmount = 0.07f;
    const int LastStage = 2;

    /// <summary>The water level's progress per stage at which the stage's puddles are there.</summary>
    const float RisePerStage = 0.48f;
    /// <summary>
    /// Local height to which the first stage's triggers drop when the second stage's take over at
    /// height 0.
    /// </summary>
    const float SunkenPuddle = -10;
    const float PulseRate = 0.55f,
        PulseSpan = 1.6f,
        PulseFloor = 0.9f;

    public SenderoTile waypoint_initialMove = null!;
    public SceneObject stars_A = null!,
        stars_B = null!,
        stars_C = null!;
    public Material mat_starsA = null!,
        mat_starsB = null!,
        mat_starsC = null!;
    public Material mat_referenceStars = null!;
    public bool powerLineOn;
    public Light m_lightOrigin = null!;
    public float lightIntensityValue = 0.1f;
    public float lightIntensityDirection = 1;
    public Transform[] packTriggers_puddle_phase1 = [];
    public Transform[] packTriggers_puddle_phase2 = [];
    public MecaDeslizante meca_puddleElevator1 = null!;
    public int puddle1_status;
    public CameraShake mCameraShake = null!;
    public bool doingShake;
    public ParticleSystem[] particle_earthquake = [];
    public ParticleSystem[] particle_broken = [];
    public Material mat_brokenLines = null!;
    public bool wallsAreBroken;
    public AudioSource mAudioSource = null!;
    public AudioClip clip_explosion = null!;

    protected override string PhaseKey => SceneNotes.World7ThirdSide;
    protected override int ScenesBack => 3;

    public override IEnumerable<Wait> BeginScene() => R_WalkInOpening(waypoint_initialMove);

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == WaterTrigger)
            CountWater(tr, isEntering);
        else if (identifier == BackTrigger && isEntering && tr == persoT && !busyMovingCamera)
            BackToCenter();
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        // Code 1 closes the line and any other code opens it again, so the last message wins.
        if (identifier == PowerLine)
            powerLineOn = code == 1;
        else if (identifier == Overload)
            ShakeAndSpillWater();
    }

    public void BackToCenter() => ReturnToCentre(isSolved: powerLineOn);

    /// <summary>Every overload shakes the hall; only the first two, one at a time, let more water in.</summary>
    public void ShakeAndSpillWater()
    {
        mCameraShake.Shake(ShakeSeconds, ShakeAmount);
        mAudioSource.PlayOnce(clip_explosion);
        // An overload that comes during a spill still shakes and sounds, but it is not queued and
        // does not advance the stage.
        if (!doingShake)
            Run(R_SpillWater());
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The cracks stay hidden until the first spill sets the same property to 1.
        mat_brokenLines.SetFloat(CrackAlpha, 0);
        mCameraShake = mCamara.Require<CameraShake>();
        (mat_starsA, mat_starsB, mat_starsC) = AssignMaterialStars(mat_referenceStars, stars_A, stars_B, stars_C);
        Run(R_Blink_Billboard_Stars(mat_starsA, mat_starsB, mat_starsC));
    }

    /// <summary>The lamp by the source breathes. The back key has no say in this hall.</summary>
    protected override void OnUpdate()
    {
        lightIntensityValue += Time.Delta * PulseRate * lightIntensityDirection;
        // The value is put back inside 0 to 1 as the direction flips. Left outside after a long
        // frame, it could flip again on the next frame and hang at the edge. The intensity
        // therefore sweeps between 0.9 and 2.5.
        if (lightIntensityValue > 1)
            (lightIntensityValue, lightIntensityDirection) = (0.999f, -lightIntensityDirection);
        else if (lightIntensityValue < 0)
            (lightIntensityValue, lightIntensityDirection) = (0, -lightIntensityDirection);
        m_lightOrigin.Intensity = lightIntensityValue * PulseSpan + PulseFloor;
    }

    IEnumerable<Wait> R_SpillWater()
    {
        doingShake = true;
        foreach (var dust in particle_earthquake)
            dust.Play();
        if (!wallsAreBroken)
        {
            foreach (var rubble in particle_broken)
                rubble.Play();
            wallsAreBroken = true;
            mat_brokenLines.SetFloat(CrackAlpha, 1);
        }
        // With status 0 the stage is 1 and the wait ends at progress 0.48; with status 1 it is 2
        // and ends at 0.96. With status 2 it would be 3, so the run only waits, frees doingShake
        // and leaves the status alone.
        var stage = puddle1_status + 1;
        if (stage > LastStage)
        {
            yield return wait3secs;
            yield return wait03secs;
            doingShake = false;
            yield break;
        }
        puddle1_status = stage;
        meca_puddleElevator1.initialNode = stage;
        while (meca_puddleElevator1.currentProgress < stage * RisePerStage)
            yield return Wait.Frame;
        if (stage == 1)
            SetHeight(packTriggers_puddle_phase1, 0);
        else
        {
            // The first pack goes down before the second comes up, so that only one pack stands at
            // height 0.
            SetHeight(packTriggers_puddle_phase1, SunkenPuddle);
            SetHeight(packTriggers_puddle_phase2, 0);
        }
        yield return wait03secs;
        doingShake = false;
    }

    static void SetHeight(Transform[] pack, float height)
    {
        // Only the local Y changes; each trigger keeps its own X and Z.
        foreach (var trigger in pack)
            trigger.LocalPosition = trigger.LocalPosition.WithY(height);
    }
}
