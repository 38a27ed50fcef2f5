/*
 * Turns messages from plates, triggers, sensors and driven mechanisms into target nodes for
 * sliders and on/off calls for the charger and the laser; whatever takes time runs as a coroutine.
 * A slider heads for its initialNode, and waiting code polls currentProgress. A laser on the door
 * sensor leads from AimAtDoor through R_CheckLaserDoor and OpenDoorAnimation to R_OpenDoor, which
 * unfreezes the last tiles. The flags laseristouching, doorOpened and hasFinished carry state
 * between messages, so that the door sequence and the exit each run once.
 */
namespace Zephrin.Game;

/// <summary>World 4, first scene: platforms lead to a charger, and the lit cube powers a laser that must be aimed at the door.</summary>
public sealed class _C4S1_Controlador : StoryScript
{
    /// <summary>Plate 0 powers the charger. Platforms 1 and 2 share their numbers with their plates and their triggers.</summary>
    public const int ChargerPlate = 0,
        PlatformMechanism = 0;
    public const int LaserHeight = 20,
        LaserSweep = 30;
    public const int DoorSensorTrigger = 99,
        ExitTrigger = 100,
        OnwardTrigger = 201,
        BackwardTrigger = 202;

    /// <summary>
    /// A part counts as open at 95 % of its way, so R_SlideOpen need not wait for a progress of
    /// exactly 1.
    /// </summary>
    const float Arrived = 0.95f;

    public bool modeTeaserOn;
    public SenderoTile? moveToInitial;
    public Charger testlaCharger = null!;
    public MecaDeslizante meca_desliz0 = null!;
    public MecaDeslizante meca_desliz1 = null!;
    public MecaDeslizante meca_desliz2 = null!;
    public ParticleSystem particles_mecadesliz0 = null!;
    public ParticleSystem particles_mecadesliz1 = null!;
    public ParticleSystem particles_mecadesliz2 = null!;
    public List<SenderoTile> tilesOfFence = [];
    public LightBox cube_light = null!;
    public BlockBox cube_block = null!;
    public LaserLightRay laserRay = null!;
    public MecaDeslizante meca_laserVertical = null!;
    public MecaDeslizante meca_laserHorizontal = null!;
    public MecaDeslizante meca_finaldoorSensor = null!;
    public MecaDeslizante meca_finaldoor = null!;
    public SenderoTile[] tiles_final = [];
    public bool laseristouching;
    public bool doorOpened;
    public ParticleSystem particles_doorsensor = null!;
    public ParticleSystem particles_door = null!;
    public SingleNeonController neon_finaldoorsensor = null!;
    public bool hasFinished;

    public override IEnumerable<Wait> BeginScene()
    {
        // The teaser skips the opening and moves on after 13 seconds; the hero is not sent
        // anywhere.
        if (modeTeaserOn)
        {
            yield return Wait.Seconds(13);
            nextscene();
            yield break;
        }
        yield return BeginOpening();
        SendHeroTo(moveToInitial);
        busyMovingCamera = false;
    }

    public override void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
    {
        // On a fence tile, while he holds a box that rests on another one, he backs towards the
        // tile and the usual checks are skipped.
        if (tilesOfFence.Contains(perso.actualTile) && perso.movingBox is { isOverThisBox: not null })
            perso.WalkBackwardsTo(destino!, 1);
        else
            base.PreCheckForTouches(destino, goToBox, goToMecha);
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        // Plate 2, for example, sets meca_desliz2 to node 1 when stepped on and back to 0 when
        // left. A number without a platform gives null, and the assignment is then skipped.
        if (baldosa.identifiernum != ChargerPlate)
            RiddenPlatform(baldosa.identifiernum)?.initialNode = isOverIt ? 1 : 0;
        else if (isOverIt)
            testlaCharger.TurnOn();
        else
            testlaCharger.TurnOff();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Every message goes to LiftBox first. The laser has to be tested before the hero filter,
        // which would drop it. On a platform he becomes its child, so that it carries him along.
        // The camera triggers count on leaving only: with extra at 10, leaving the onward one at X
        // 10.2 changes the view, while turning back at 9.8 does not.
        LiftBox(tr, identifier, isEntering);
        if (identifier == DoorSensorTrigger && tr == laserRay.Transform && laserRay.isOn)
            AimAtDoor(isEntering);
        else if (tr != persoT)
            return;
        else if (RiddenPlatform(identifier) is { } platform)
            persoT.Parent = isEntering ? platform.Transform : null;
        else if (identifier == ExitTrigger && isEntering && !hasFinished)
        {
            busyMovingCamera = hasFinished = true;
            EndedScene();
        }
        else if (identifier == OnwardTrigger && !isEntering && persoT.Position.X >= extra)
            LookFrom(1);
        else if (identifier == BackwardTrigger && !isEntering && persoT.Position.X <= extra)
            LookFrom(0);
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        // Neither the kind nor the number is looked at, so each sensor that reports here switches
        // the laser.
        if (isOn)
            laserRay.TurnOn();
        else
            laserRay.TurnOff();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier is LaserHeight or LaserSweep)
        {
            // Both wheels aim the laser: NodeAt converts the wheel's progress into a node of the
            // matching slider.
            var track = identifier == LaserHeight ? meca_laserVertical : meca_laserHorizontal;
            track.initialNode = NodeAt(track, progress);
        }
        else if (
            identifier is 1 or 2
            && (identifier == 1 ? particles_mecadesliz1 : particles_mecadesliz2) is { IsPlaying: false } dust
        )
            dust.Play();
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        // Here arg2 is used as the node itself, so values other than 0 and 1 are turned away
        // first.
        if (arg1 != PlatformMechanism || arg2 is not (0 or 1))
            return;
        meca_desliz0.initialNode = arg2;
        particles_mecadesliz0.Play();
    }

    public void OpenDoorAnimation()
    {
        if (doorOpened)
            return;
        // Set before the routine starts, so that a second check still waiting out its second
        // cannot open the door again.
        doorOpened = true;
        Run(R_OpenDoor());
    }

    public void EndedScene() => Run(R_EndedScene());

    /// <summary>The back key does nothing here.</summary>
    protected override void OnUpdate() { }

    /// <summary>
    /// Numbers other than 1 and 2 give null, which callers use to go on to their other cases.
    /// </summary>
    MecaDeslizante? RiddenPlatform(int number) =>
        number == 1 ? meca_desliz1
        : number == 2 ? meca_desliz2
        : null;

    void LookFrom(int node)
    {
        // Crossing a trigger again does not restart a move to the node already in use.
        if (CurrentNode != CameraNodes[node])
            ToNode(node);
    }

    void AimAtDoor(bool isEntering)
    {
        // A beam that leaves must clear the flag in every case; only its arrival is ignored while
        // a touch is noted or the door has opened.
        if (isEntering && (laseristouching || doorOpened))
            return;
        laseristouching = isEntering;
        if (isEntering)
            Run(R_CheckLaserDoor());
    }

    IEnumerable<Wait> R_CheckLaserDoor()
    {
        yield return wait1secs;
        // The flag is read again after the second, so a beam that has left by then opens nothing.
        if (laseristouching)
            OpenDoorAnimation();
    }

    IEnumerable<Wait> R_OpenDoor()
    {
        cube_block.canBeMoved = cube_light.canBeMoved = false;
        neon_finaldoorsensor.TurnOn();
        particles_doorsensor.Play();
        // The shake runs beside the sensor's slide, and its flag is cleared when that slide is
        // done. The door follows only then, and the tiles thaw last.
        Run(R_ShakeCamera());
        yield return Run(R_SlideOpen(meca_finaldoorSensor));
        isShakingCamera = false;
        particles_door.Play();
        yield return Run(R_SlideOpen(meca_finaldoor));
        SetFrozen(tiles_final, false);
    }

    static IEnumerable<Wait> R_SlideOpen(MecaDeslizante part)
    {
        // The pause comes before each slide, so the two calls in R_OpenDoor take at least four
        // seconds together.
        yield return Wait.Seconds(2);
        part.initialNode = 1;
        while (part.currentProgress < Arrived)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> R_EndedScene() => R_WalkOut(tile: null, setOff: Wait.Frame);
}
