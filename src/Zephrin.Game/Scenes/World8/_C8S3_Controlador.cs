/*
 * Runs the cove through messages: plates, triggers, mechanisms and buttons report with a number,
 * and the handler for that kind of message turns it into a new mechanism target, a flag or a
 * routine. A portal button only sets a new angle; the progress that the turning portal then
 * reports is what calls Manage_Pool_Waterfall. A pulse entering TargetTrigger starts the ladder
 * routine once, and the hero entering FinalTrigger completes the scene. The lock busyMovingCamera,
 * which BeginScene clears after the lift ride, also bars that ending while it is set.
 */
namespace Zephrin.Game;

/// <summary>
/// The third scene of world 8: a cove under the falls. Portals turn the waterfall away from its pool or back into it, the
/// water brings the floating cube ashore, and a pulse sent through the beach portals into the target lowers the ladder out.
/// </summary>
public sealed partial class _C8S3_Controlador : StoryScript
{
    /// <summary>
    /// Identifiers need to differ only within one message method. The number 1 is TargetPlate for
    /// floor plates, LeftWaterfallPortal in MessageGeneric and PushTrigger for sensors, and each
    /// method reads it in its own way.
    /// </summary>
    public const int TargetPlate = 1;
    public const int LeftWaterfallPortal = 1,
        RightWaterfallPortal = 2,
        LeftBeachPortal = 3,
        RightBeachPortal = 4,
        PulseButton = 5,
        Wheel = 555;
    public const int LeftPortalTurns = 11,
        RightPortalTurns = 12;
    public const int CameraTrigger = 0,
        PushTrigger = 1,
        PoolTrigger = 5,
        HeroTileTrigger = 21,
        OtherHeroTileTrigger = 22,
        OceanMirrorTrigger = 80,
        EntranceMirrorTrigger = 81,
        TargetTrigger = 90,
        FinalTrigger = 999;

    const float TargetRaised = 105;
    const float EntryDrop = 3.5f;
    const float BetweenLevels = -0.5f;
    const float GlideRate = 0.15f;
    const float CoconutFallSeconds = 5;
    /// <summary>
    /// The ladder loops wait for a progress at or below this, not for exactly 0, so a part counts
    /// as landed just before it settles.
    /// </summary>
    const float LadderLanded = 0.1f;

    static readonly Wait EntryRide = Wait.Seconds(3);

    public enum particleMaskStatus
    {
        masked = 0,
        unmasked = 1,
    }

    /// <summary>A coconut that falls a while after the scene opens.</summary>
    public sealed class cocoNutToFall
    {
        public Body coco = null!;
        public float afterDelay;
    }

    public particleMaskStatus particleWaterfallMaskStatus = particleMaskStatus.unmasked;
    public Material mat_partic_unmasked = null!;
    public Material? mat_partic_regular;
    public MecaDeslizante mecaDesliz_elevator = null!;
    public SenderoTile tile_moveTo = null!;
    public Routine? routine_cameraMovement;
    public cocoNutToFall[] coconutsToDrop = [];
    public WaterMirrorReflection waterMirr_Ocean = null!;
    public WaterMirrorReflection waterMirr_Entrance = null!;
    public MecaRotante meca_portalLeft = null!;
    public MecaRotante meca_portalRight = null!;
    public MecaDeslizante? mecaDesliz_beachPortalLeft;
    public MecaDeslizante? mecaDesliz_beachPortalRight;
    public MecaRotante mecaRot_beachPortalLeft = null!;
    public MecaRotante mecaRot_beachPortalRight = null!;
    public ParticleSystem? particle_sparks_portalBeachLeft;
    public ParticleSystem? particle_sparks_portalBeachRight;
    public PulseEmitter pulseemitter_one = null!;
    public MecaRotante mecaRot_TargetOcean = null!;
    public bool targetHitAlready;
    public AudioSource audioSource_targetOcean = null!;
    public bool levelFinished;
    public ParticleSystem particle_targetSplash1 = null!;
    public MecaDeslizante mecaDes_finalLadderTop = null!;
    public MecaDeslizante mecaDes_finalLadderBot = null!;
    public ParticleSystem particle_finalLadderSplash = null!;
    public WheelHelper? wheelHelper;
    public bool alreadyWheelHelped;

    /// <summary>The intro opening, whose intro is the ride up in the lift, and the lock goes at its end.</summary>
    public override IEnumerable<Wait> BeginScene()
    {
        foreach (var wait in R_UntilIntro())
            yield return wait;
        // He becomes a child of the lift so that its movement carries him. The drop comes before
        // the lift is given node 2, so he starts the ride 3.5 lower than where the scene placed
        // him.
        persoT.Parent = mecaDesliz_elevator.Transform;
        persoT.Position += Vector3.Down * EntryDrop;
        mecaDesliz_elevator.initialNode = 2;
        yield return EntryRide;
        yield return wait1secs;
        // He is detached before the walk starts; still a child, he would be carried back when the
        // lift is sent to node 0 below.
        persoT.Parent = null;
        perso.checkForTouches(tile_moveTo);
        yield return Wait.Frame;
        // The same three seconds now cover his walk to the tile. It is a fixed time, with no check
        // that he has arrived, so a longer walk needs a longer wait.
        yield return EntryRide;
        mecaDesliz_elevator.initialNode = 0;
        yield return Wait.Frame;
        busyMovingCamera = false;
        yield return Wait.Frame;
        // The delays of the coconuts count from here, after the lift ride and the release of the
        // lock, not from the loading of the scene.
        ManageCoconuts();
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (baldosa.identifiernum != TargetPlate)
            return;
        // The plate holds the target up only while something is on it: 105 degrees when pressed,
        // back to 0 when left. The splash plays for both changes.
        mecaRot_TargetOcean.initialRotationDegree = isOverIt ? TargetRaised : 0;
        particle_targetSplash1.Play();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Most cases test who touched the sensor as well as the number. A touch that fails its
        // guard falls out of the switch and changes nothing, so a new identifier must also differ
        // from the ones named here but declared elsewhere, such as WaterTrigger.
        switch (identifier)
        {
            case CameraTrigger when tr == persoT:
                ChangeCameraNode(isEntering);
                break;
            // Counts only while the cube cannot be moved by hand. Entering sets the flag before
            // the routine starts, so the routine can already read it.
            case PushTrigger when tr == cube_light_pool.Transform && !cube_light_pool.canBeMoved:
                triggerToPushCubeTouching = isEntering;
                if (isEntering)
                    Run(R_CheckToPushCube());
                break;
            case PoolTrigger when tr.Get<BoxMechanism>().Exists():
                cubeisInsidePool = isEntering;
                break;
            case ExtraHoverTrigger or OverHeadTrigger:
                LiftBox(tr, identifier, isEntering);
                break;
            case HeroTileTrigger or OtherHeroTileTrigger when tr != persoT && tr.Get<SenderoTile>() is { } tile:
                SetFrozen(tile, isEntering);
                break;
            // Reacts to the camera, not the hero: a mirror is frozen once the camera's glide
            // brings it into the volume. Leaving does nothing, as the next glide thaws both
            // mirrors.
            case OceanMirrorTrigger when tr == mCamaraT && isEntering:
                FreezeReflections(0);
                break;
            case EntranceMirrorTrigger when tr == mCamaraT && isEntering:
                FreezeReflections(1);
                break;
            case TargetTrigger when isEntering && tr.Get<Pulse>().Exists():
                TargetHasBeenHit();
                break;
            case WaterTrigger when tr == persoT:
                // Entering and leaving are both passed on, so that the count of water surfaces can
                // go down again as well as up.
                perso.CountSurface(Personaje.SurfacesMat.water, isEntering);
                break;
            case FinalTrigger when tr == persoT && isEntering && !busyMovingCamera && !levelFinished:
                FinishScene();
                break;
        }
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        // Runs on each progress report of either portal, so the water follows a portal while it is
        // still turning and not just at the end.
        if (identifier is LeftPortalTurns or RightPortalTurns)
            Manage_Pool_Waterfall();
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        switch (identifier)
        {
            case LeftWaterfallPortal:
                // Angles are added up and never wrapped. Two messages add 360 and bring the portal
                // back to the same facing, while the right beach portal, at 90 a message, needs
                // four.
                meca_portalLeft.initialRotationDegree += 180;
                break;
            case RightWaterfallPortal:
                meca_portalRight.initialRotationDegree += 180;
                break;
            case LeftBeachPortal:
                mecaRot_beachPortalLeft.initialRotationDegree += 180;
                break;
            case RightBeachPortal:
                mecaRot_beachPortalRight.initialRotationDegree += 90;
                break;
            case PulseButton:
                pulseemitter_one.TestCubeAndLaunchPulse();
                break;
            case Wheel when code == 1:
                WheelHelp_Show();
                break;
            case Wheel when code == 0:
                WheelHelp_Hide();
                break;
        }
    }

    public void WheelHelperStatus() => alreadyWheelHelped = App.Preferences.GetInt(PreferenceKeys.WheelHelped) == 1;

    public void WheelHelp_Show()
    {
        if (!alreadyWheelHelped)
            wheelHelper?.ShowHelp();
    }

    public void WheelHelp_Hide() => wheelHelper?.HideHelp();

    /// <summary>For this scene only: nothing is remembered.</summary>
    public void WheelHelp_FlagDone() => alreadyWheelHelped = true;

    public void ManageCoconuts()
    {
        foreach (var coconut in coconutsToDrop)
            Run(R_DropCoconutAfter(coconut.coco, coconut.afterDelay));
    }

    public void ShowAllReflections()
    {
        waterMirr_Entrance.FreezeReflection(false);
        waterMirr_Ocean.FreezeReflection(false);
    }

    public void FreezeReflections(int actualCameraNode)
    {
        if (actualCameraNode == 1)
            waterMirr_Entrance.FreezeReflection(true);
        else if (actualCameraNode == 0)
            waterMirr_Ocean.FreezeReflection(true);
    }

    public void TargetHasBeenHit()
    {
        audioSource_targetOcean.Play();
        // The sound plays for every hit, but the ladder is lowered only by the first; the flag is
        // set before the routine runs, so a second pulse cannot start another.
        if (targetHitAlready)
            return;
        targetHitAlready = true;
        Run(R_MoveLadderDown());
    }

    public void FinishScene()
    {
        if (levelFinished)
            return;
        // The lock is taken together with the flag and is not released here, so input stays
        // blocked while the scene completes.
        busyMovingCamera = levelFinished = true;
        CompleteScene();
    }

    protected override void OnStart()
    {
        base.OnStart();
        particleWaterFallClonT = particle_waterFall_clone.Transform.Parent!;
        // Keeps the waterfall's own material, so that it can be put back after the unmasked one
        // has been used.
        mat_partic_regular = particle_waterFall_orig.Material;
        particle_waterFall_unmasked.Material = mat_partic_unmasked;
        particleWaterfallMaskStatus = particleMaskStatus.unmasked;
        particle_waterFall_unmasked.Play();
        SetPoolStatus(true);
        WheelHelperStatus();
    }

    /// <summary>
    /// Physics drives the coconut for five seconds only; then it is made kinematic again and stays
    /// wherever it has got to.
    /// </summary>
    IEnumerable<Wait> R_DropCoconutAfter(Body rb, float delay)
    {
        yield return Wait.Seconds(delay);
        (rb.IsKinematic, rb.UseGravity) = (false, true);
        yield return Wait.Seconds(CoconutFallSeconds);
        (rb.IsKinematic, rb.UseGravity) = (true, false);
    }

    /// <summary>Going down the trigger he is seen from below, going up from above.</summary>
    void ChangeCameraNode(bool isEntering)
    {
        var height = persoT.Position.Y;
        // Entering below -0.5 means he is on his way up, and so does leaving at or above it; both
        // choose node 0, the rest node 1. Climbing through, he enters at -1 and leaves at 0: index
        // 0 both times, so the second call changes nothing.
        var index = (isEntering && height < BetweenLevels) || (!isEntering && height >= BetweenLevels) ? 0 : 1;
        if (index >= CameraNodes.Length || CameraNodes[index] == CurrentNode)
            return;
        CurrentNode = CameraNodes[index];
        // The running glide is stopped first, or two routines would write the camera's position in
        // the same frame. The new one starts from wherever the camera is by then.
        Stop(routine_cameraMovement);
        routine_cameraMovement = Run(R_ChangeCameraTo(CurrentNode.Position));
    }

    /// <summary>A glide of about seven seconds that swings about the world's origin, and leaves taps free.</summary>
    IEnumerable<Wait> R_ChangeCameraTo(Vector3 posi)
    {
        // Both mirrors must be live while the view moves, since a frozen reflection would keep
        // showing the old angle. The mirror triggers freeze one again on arrival.
        ShowAllReflections();
        var start = mCamaraT.Position;
        foreach (var t in Sweep(GlideRate))
        {
            mCamaraT.Position = Maths.Slerp(start, posi, Maths.SmootherStep(t));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_MoveLadderDown()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        mecaDes_finalLadderTop.initialNode = 0;
        // The parts move in turn: the lower one starts only when the upper one has landed, and the
        // splash waits for the lower.
        while (mecaDes_finalLadderTop.currentProgress > LadderLanded)
            yield return Wait.Frame;
        mecaDes_finalLadderBot.initialNode = 0;
        while (mecaDes_finalLadderBot.currentProgress > LadderLanded)
            yield return Wait.Frame;
        particle_finalLadderSplash.Play();
    }
}
