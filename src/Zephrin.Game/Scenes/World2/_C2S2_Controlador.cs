/*
 * Links a floor plate to a box elevator and a sensor to the final door, and ends the scene when
 * the hero enters a trigger. Each handler sets a slider's target node, plays its particles and
 * freezes or thaws the tiles beside it. Progress messages only move the elevator's shadow.
 */
namespace Zephrin.Game;

/// <summary>World 2, second scene: a plate works a box elevator, and a sensor opens the door to the stairs.</summary>
public sealed class _C2S2_Controlador : StoryScript
{
    public const int ShadowedSlider = 10;

    public SenderoTile tile_start = null!;
    public BoxMechanism box_elevator = null!;
    public SenderoTile tile_overElevator = null!;
    public MecaDeslizante meca_elevator = null!;
    public ParticleSystem particles_BoxElevator = null!;
    public Material mat_shadowElevator = null!;
    public MecaDeslizante meca_finaldoor = null!;
    public SenderoTile[] tiles_staircase = [];
    public SenderoTile tile_ending = null!;
    public bool hasFinished;
    public ParticleSystem particles_finaldoor = null!;

    public override IEnumerable<Wait> BeginScene() => R_WalkIn(tile_start, setOff: Wait.Frame);

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        meca_elevator.initialNode = isOverIt ? 1 : 0;
        particles_BoxElevator.Play();
        // The tile is closed while the plate is pressed, and stays closed after release if
        // box_elevator still reports a box. This is judged only when the plate sends a message.
        SetFrozen(tile_overElevator, isOverIt || box_elevator.isUnderThisbox.Exists());
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // The identifier is not tested, so the hero entering any generic trigger ends the scene. A
        // new trigger placed here would need its own case.
        if (tr != persoT || !isEntering || hasFinished)
            return;
        hasFinished = true;
        FinishFunction();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        // The sensor's identifier is ignored too, so each sensor message sets this door.
        meca_finaldoor.initialNode = isOn ? 1 : 0;
        particles_finaldoor.Play();
        SetFrozen(tiles_staircase, !isOn);
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier == ShadowedSlider)
            mat_shadowElevator.SetFloat(ShadowOffset, progress);
    }

    public void FinishFunction()
    {
        // This does not look at hasFinished; the trigger handler sets that flag beforehand and so
        // keeps the walk out to one run.
        busyMovingCamera = true;
        Run(R_Finish());
    }

    IEnumerable<Wait> R_Finish() => R_WalkOut(tile_ending, setOff: wait05secs);
}
