/*
 * Answers the messages that sensors, boxes, switches and the launcher send, and turns them into
 * moving doors, lights and walkable tiles. A sensor works the first door through a routine that
 * can be reversed, a cube resting in the hole brings down the tile above it, and a lit cube in its
 * dock starts the launcher, whose own message completes the world. Flags such as alreadyPitmaned
 * and doorAlreadyOpen keep the one-way steps from running twice. OnStart has to freeze and raise
 * the tiles first, because the later steps undo exactly that.
 */
namespace Zephrin.Game;

/// <summary>World 1, which teaches the game: the orb's tutorial, a door, a hole, a wall switch and the first launcher.</summary>
public sealed partial class _C1S1_Controlador : StoryScript
{
    public const int CameraTrigger = 0,
        DropHintTrigger = 5,
        HoverTrigger = 9,
        TileFreezingTrigger = 10;
    public const int ExhibitionSensor = 0,
        DoorSensor = 1;
    public const int BlockerBox = 1,
        DockedCube = 2;
    public const int WallSwitch = 10;

    /// <summary>
    /// Both doors are sent to these nodes. The first door's progress follows them, so it falls
    /// towards 0 as the door opens.
    /// </summary>
    const int Open = 0,
        Closed = 1;
    /// <summary>
    /// OnStart adds this height and FillHole takes it away again, so the upper tile ends up where
    /// the scene had placed it.
    /// </summary>
    const float OutOfReach = 30;

    public enum possiblePhases
    {
        one,
        two,
        three,
    }

    public possiblePhases actualPhase;
    public CameraShake mCameraShake = null!;
    public SenderoTile tile_underHole = null!;
    public SenderoTile tile_overHole = null!;
    public BlockBox cube_blocker = null!;
    public LightBox cube_light = null!;
    public bool alreadyPitmaned;
    public Launcher finalLauncher = null!;
    public bool launcheAlreadyOn;
    public bool gameHasFinished;
    public LightBox cube_light_entrance = null!;
    public LightOfMaterial walltext_one = null!;
    public LightOfMaterial walltext_two = null!;
    public MecaDeslizante meca_doorOne = null!;
    public SenderoTile[] tiles_toUnlock_One = [];
    public Light[] m_exhibition_lights = [];
    public ParticleSystem particles_door = null!;
    public AudioClip clip_doorOneMoves = null!;
    public AudioClip clip_doorOneOpened = null!;
    public AudioSource mAudioSource = null!;
    public PersoMechanism persomec_wallswitch = null!;
    public bool doorAlreadyOpen;
    public ParticleSystem particles_doorDust = null!;
    public MecaDeslizante mecaDes_finalDoor = null!;
    public SenderoTile[] tiles_finalDoor = [];
    public BoxMechanism dock_finalbox = null!;
    public SingleNeonController neon_finalSensorOff = null!;
    public SingleNeonController neon_finalSensorOn = null!;
    public WaterMirrorReflection waterMirr_final = null!;
    public SceneObject finalDoorObject = null!;
    public SceneObject finalBillboardObject = null!;

    Routine? routine_doorOne;

    public override IEnumerable<Wait> BeginScene()
    {
        yield return BeginOpening();
        // The reflection stays frozen until PreFinalDoorOpens releases it.
        waterMirr_final.FreezeReflection(true);
        busyMovingCamera = false;
        Run(ManageHelpMessages());
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // The first two cases act on boxes and tiles, so they must come before the test that drops
        // everything but the hero.
        if (identifier == HoverTrigger)
            LiftBox(tr, ExtraHoverTrigger, isEntering);
        else if (identifier == TileFreezingTrigger)
            SetFrozen(tr.Get<SenderoTile>(), isEntering);
        else if (tr != persoT)
            return;
        else if (identifier == CameraTrigger && isEntering)
            FollowHero();
        else if (identifier == DropHintTrigger)
            persoisOnTriggerDropHelp = isEntering;
        else if (identifier == WaterTrigger)
            perso.CountSurface(Personaje.SurfacesMat.water, isEntering);
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (identifier == ExhibitionSensor)
        {
            LightSign(walltext_one, isOn);
            LightExhibition(isOn);
        }
        else if (identifier == DoorSensor)
        {
            LightSign(walltext_two, isOn);
            meca_doorOne.initialNode = isOn ? Open : Closed;
            // Without this, a sensor going on and off quickly would leave two routines working on
            // the same tiles and particles.
            Stop(routine_doorOne);
            routine_doorOne = Run(R_ManageDoorPhaseOne(isOn));
            if (isOn)
                cube_light_entrance.canBeMoved = false;
        }
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2)
    {
        if (!hasBeenPlaced)
            return;
        // The hole counts as filled only when the cube is at rest and the lower tile is its
        // closest waypoint, so a cube still moving across is ignored.
        if (
            identifier == BlockerBox
            && !alreadyPitmaned
            && !cube_blocker.isMoving
            && cube_blocker.closestWaypoint == tile_underHole
        )
            FillHole();
        else if (identifier == DockedCube && cube_light.isOverThisBox == dock_finalbox && cube_light.isLighten)
            SolveDock();
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        // The launcher is recognised by its object before arg1 is read, so its message ends the
        // world whatever numbers it carries. An arg1 of 10 goes to the wall switch, even if the
        // sentinel sent it.
        if (objeto == finalLauncher.Object)
        {
            if (!gameHasFinished)
                Finished();
        }
        else if (arg1 == WallSwitch)
            ThrowWallSwitch(arg2);
        else if (objeto == m_Centinela.Object)
            ManageTutorial(arg1);
    }

    public void ActivateLauncher()
    {
        if (!launcheAlreadyOn)
            finalLauncher.TurnOn();
        launcheAlreadyOn = true;
    }

    public void Finished()
    {
        busyMovingCamera = gameHasFinished = true;
        CompletedWorld(1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetFrozen(tiles_toUnlock_One, true);
        tile_overHole.Transform.Position += Vector3.Up * OutOfReach;
        finalDoorObject.Active = finalBillboardObject.Active = midBillboardObject.Active = false;
    }

    static void LightSign(LightOfMaterial sign, bool isOn)
    {
        if (isOn)
            sign.TurnOn(forced: false);
        else
            sign.TurnOff(forced: false);
    }

    void LightExhibition(bool isOn)
    {
        foreach (var light in m_exhibition_lights)
            light.Object.Active = isOn;
    }

    /// <summary>
    /// Opening thaws the tiles only when progress has fallen to 0.02, while closing freezes them
    /// before the door has moved far, so the hero cannot step into a door that is part-way. From
    /// progress 1, an opening door keeps the loop going at 0.5 and leaves it at 0.015.
    /// </summary>
    IEnumerable<Wait> R_ManageDoorPhaseOne(bool isOpening)
    {
        yield return Wait.Frame;
        mAudioSource.PlayOnce(clip_doorOneMoves, 0.5f);
        particles_door.Play();
        if (!isOpening)
            SetFrozen(tiles_toUnlock_One, true);
        while (isOpening ? meca_doorOne.currentProgress > 0.02f : meca_doorOne.currentProgress < 0.98f)
        {
            // The door's target has been reversed, so this run gives up and leaves tiles and
            // particles to whoever reversed it.
            if (meca_doorOne.initialNode == (isOpening ? Closed : Open))
                yield break;
            yield return Wait.Frame;
        }
        particles_door.Stop();
        if (!isOpening)
            yield break;
        SetFrozen(tiles_toUnlock_One, false);
        mAudioSource.PlayOnce(clip_doorOneOpened, 1);
    }

    void FillHole()
    {
        alreadyPitmaned = true;
        // The lower tile's collider shrinks to nothing, so that only the tile brought down over
        // the cube is left to hit.
        tile_underHole.Require<BoxCollider>().Size = Vector3.Zero;
        cube_blocker.canBeMoved = false;
        tile_overHole.Transform.Position += Vector3.Down * OutOfReach;
    }

    void SolveDock()
    {
        cube_light.canBeMoved = false;
        cube_light.HideColliders();
        neon_finalSensorOff.TurnOff();
        neon_finalSensorOn.TurnOn();
        ActivateLauncher();
    }

    void ThrowWallSwitch(int state)
    {
        // Once open, the door ignores the switch. A state of 0 before that just closes the door
        // and freezes its tiles again, and a state other than 0 or 1 changes nothing.
        if (doorAlreadyOpen || state is not (0 or 1))
            return;
        doorAlreadyOpen = state == 1;
        mecaDes_finalDoor.initialNode = doorAlreadyOpen ? Open : Closed;
        SetFrozen(tiles_finalDoor, !doorAlreadyOpen);
        if (!doorAlreadyOpen)
            return;
        PreFinalDoorOpens();
        persomec_wallswitch.isActivated = false;
        foreach (var tile in tiles_finalDoor)
            tile.ResetCollider();
    }

    void PreFinalDoorOpens()
    {
        waterMirr_final.FreezeReflection(false);
        Run(R_WaitForFinalDoorToOpen());
        particles_doorDust.Play();
        finalBillboardObject.Active = true;
        CallAfter(0.4f, ShakeScreenForFinalDoor);
    }

    void ShakeScreenForFinalDoor() => mCameraShake.Shake(6, mCameraShake.shakeAmount);

    /// <summary>
    /// The door counts as open when two progress readings, one short wait apart, are about equal,
    /// so no end value is assumed. The longer wait comes first because a door that has not started
    /// yet would also give two equal readings and be hidden too early.
    /// </summary>
    IEnumerable<Wait> R_WaitForFinalDoorToOpen()
    {
        yield return wait1secs;
        float before;
        do
        {
            before = mecaDes_finalDoor.currentProgress;
            yield return wait03secs;
        } while (!Maths.Approximately(before, mecaDes_finalDoor.currentProgress));
        PostFinalDoorOpens();
    }

    void PostFinalDoorOpens() => finalDoorObject.Active = false;
}
