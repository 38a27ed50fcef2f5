/*
 * Drives the scene by routing engine callbacks to its puzzles. OnStart gathers the references and
 * puts the torches and the temple in their starting state, while BeginScene plays the intro and
 * can hand over to a shortcut onto the lift. The Message overrides match an identifier, then a
 * code or the transform involved, and pass the event on to the lift, the cube and chest, the
 * torches, the altar or the temple's coroutines. Events without a match are ignored.
 */
namespace Zephrin.Game;

/// <summary>
/// The last scene of the story: a temple before sunrise. A column lift takes the hero up to the temple's crown, which turns
/// to let him into the sanctuary, where three torches wake the altar and the last orbs rise into the dawn.
/// </summary>
public sealed partial class _C9S1_Controlador : StoryScript
{
    /// <summary>Trigger volumes.</summary>
    public const int ElevatorTrigger = 1,
        EntranceTrigger = 2,
        InsideTrigger = 3,
        ChestLockTrigger = 15;

    /// <summary>Senders of generic reports, and what they mean.</summary>
    public const int DoorSensor = 0,
        ElevatorPlate = 1,
        CubeBox = 1,
        ChestReport = 5,
        GravitySwitch = 55,
        HeavyStone = 77;
    /// <summary>
    /// These identifiers are also the keys of dicc_top_torches, so a torch added here is both reset
    /// in OnStart and routed to StoreTorch.
    /// </summary>
    public static readonly int[] Torches = [11, 12, 13];

    /// <summary>
    /// TempleNode is an index into CameraNodes, so it follows the order of that collection.
    /// </summary>
    public const int TempleNode = 1,
        FinalNode = 2;

    public SenderoTile tile_moveTo = null!;
    public WaterMirrorReflection? waterMirr_lake;
    public WaterMirrorReflection? waterMirr_puddle;
    public CameraShake mCameraShake = null!;
    public bool enableDebugToPhaseTwo;

    public AudioSource m_AudioSource = null!;
    public AudioClip clip_button = null!;

    /// <summary>
    /// The shortcut is started from afterRelease, once the intro has let go of the hero, and ends
    /// by itself when the scene wasn't opened on the temple.
    /// </summary>
    public override IEnumerable<Wait> BeginScene() =>
        R_IntroOpening(
            () => perso.checkForTouches(tile_moveTo),
            releaseAfterStep: true,
            afterRelease: () => Run(R_PhaseTwoShortcut()),
            jump: new(30, SceneNames.World3First)
        );

    /// <summary>A scene opened on the temple's view starts with the hero riding the lift.</summary>
    IEnumerable<Wait> R_PhaseTwoShortcut()
    {
        yield return Wait.Frame;
        // The length is tested first so that a scene with one camera node (1 <= 1) leaves without
        // reading index 1. The debug flag goes on whatever the view.
        if ((CameraNodes.Length <= TempleNode || CurrentNode != CameraNodes[TempleNode]) && !enableDebugToPhaseTwo)
            yield break;
        perso.isMoving = false;
        yield return Wait.Frame;
        // Position, current tile and parent are set together, so that he stands on the lift's tile
        // and hangs from its column before the lift starts to move.
        persoT.Position = tile_Elevator.Transform.Position;
        perso.actualTile = tile_Elevator;
        persoT.Parent = meca_elevator_column.thisTransform;
        yield return Wait.Frame;
        MoveElevator(up: true);
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        // The plate's state is passed straight on: stepping on it sends true, stepping off sends
        // false.
        if (baldosa.identifiernum == ElevatorPlate)
            MoveElevator(isOverIt);
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra = 0)
    {
        // Each case also checks who crossed the volume, so the cube can't start the hero's events,
        // nor he the cube's. The entrance and inside cases react to entering alone; the others use
        // both directions.
        switch (identifier)
        {
            case ElevatorTrigger when tr == persoT:
                zephrinIsOnElevator = isEntering;
                break;
            case EntranceTrigger when tr == persoT && isEntering && !topTempleAlreadyRotated:
                Run(R_RotateAndShowInside());
                break;
            case InsideTrigger when tr == persoT && isEntering && !topTempleAlreadyInside:
                CloseWayBack();
                break;
            case ExtraHoverTrigger when tr == cube_blockbox.Transform:
                cube_blockbox.needsExtraHover = isEntering;
                break;
            case ChestLockTrigger when tr == gravityObj_cube.Transform:
                // The chest is locked for as long as the gravity cube is inside the volume, and
                // freed when it leaves.
                mecapersodes_cofre.CanBeMoved = !isEntering;
                break;
            case WaterTrigger when tr == persoT:
                CountWater(isEntering);
                break;
        }
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1 = 0,
        float extra2 = 0
    )
    {
        // The cube's height limits depend on the chest, so they are worked out again whenever it
        // reports a move.
        if (identifier == ChestReport)
            UpdateCubeHeightLimits();
    }

    public override void MessageBoxMechanismAction(
        int identifier,
        bool hasBeenPlaced,
        float extra1 = 0,
        float extra2 = 0
    )
    {
        // CubeBox has the same value as ElevatorPlate; they don't clash because they arrive
        // through different callbacks. Once the box is caught, its reports no longer count.
        if (identifier != CubeBox || boxAlreadyCaught)
            return;
        // extra1 carries the cause of the report. hasBeenPlaced matters for antigravity alone;
        // with another cause the cube is taken off the chest either way.
        if (extra1 == GravityObject.ByAntiGravity)
        {
            UpdateCubeHeightLimits();
            UpdateCubeParents(hasBeenPlaced);
        }
        else
            TakeCubeOffChest();
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value = 0)
    {
        // Identifier and code must both fit, except for the gravity switch, where code 1 turns
        // antigravity on and other codes turn it off. A launcher's tap must also come from
        // mLauncher itself, while a tap on whichever Centinela starts the ending.
        if (identifier == HeavyStone && code == GravityObject.Landed)
        {
            mCameraShake.Shake(1, 0.07f);
            TestHaptic.SendVibrationStrong();
        }
        else if (identifier == GravitySwitch)
            AntiGravity(code == 1);
        else if (identifier == DoorSensor && code == TouchableObject.TouchedCode)
            Run(R_TempleHasBeenTouched());
        else if (Torches.Contains(identifier) && code == TouchableObject.TouchedCode)
            StoreTorch(identifier, value);
        else if (identifier == Launcher.TappedCode && code == Launcher.TappedCode && objeto == mLauncher.Object)
            ReachAltar();
        else if (identifier == Centinela.TappedCode && code == Centinela.TappedCode)
            Run(R_GameFinished());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        go_ChineseLamps.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        lightmat_elevator.TurnOff(true);
        // Every torch gets an entry of 0, so the dictionary holds all three keys before the first
        // touch.
        foreach (var torch in Torches)
            dicc_top_torches[torch] = 0;
        cube_blockbox.canBeMoved = false;
        m_AudioSource = Require<AudioSource>();
        PrepareTempleTop();
        mCameraShake = mCamara.Require<CameraShake>();
        list_finalCentinelas = go_Centinelas.GetAllInChildren<Centinela>();
        list_motionPaths = go_motionPaths.GetAllInChildren<MotionPath>();
        // Keeps the acceleration the dust starts with, or zero when the scene has no such
        // particles.
        dustFall = particles_gravityDust1?.Acceleration ?? Vector3.Zero;
    }

    /// <summary>Counts the water zones he stands in, for his footsteps.</summary>
    void CountWater(bool isEntering)
    {
        // Zones may overlap, so they are counted: entering two gives 2, leaving one gives 1, and
        // he is still in water.
        var counts = perso.m_CountOfSurfaces;
        // Leaving the last zone removes the key instead of storing 0, and leaving without having
        // entered changes nothing. The decrement happens inside the condition, so the last branch
        // stores the lowered count.
        if (isEntering)
            counts[Personaje.SurfacesMat.water] = counts.GetValueOrDefault(Personaje.SurfacesMat.water) + 1;
        else if (counts.TryGetValue(Personaje.SurfacesMat.water, out var count) && --count <= 0)
            counts.Remove(Personaje.SurfacesMat.water);
        else if (counts.ContainsKey(Personaje.SurfacesMat.water))
            counts[Personaje.SurfacesMat.water] = count;
        perso.UpdateMaterialSurface();
    }
}
