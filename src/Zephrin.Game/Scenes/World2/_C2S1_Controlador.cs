/*
 * Opens a door from either a plugged cable or a switch, and ends the scene when the hero reaches
 * the exit. Both inputs go through MoveDoor, which sets the door's target and its tiles together.
 * The exit trigger starts R_FinishScene, which waits for the door and gives up if it is closed
 * again.
 */
namespace Zephrin.Game;

/// <summary>World 2, first scene: a cable plugged into its socket opens the door.</summary>
public sealed class _C2S1_Controlador : StoryScript
{
    /// <summary>
    /// Sensor and trigger numbers arrive in different messages, so both sets can start at 0.
    /// </summary>
    public const int Socket = 0,
        DoorSwitch = 1;
    public const int ExitTrigger = 0,
        WireTrigger = 1;

    /// <summary>The hero lets go of the cable when he leaves its trigger below this x.</summary>
    public const float WireLimit = -11.5f;

    const int Closed = 0,
        Open = 1;

    public ParticleSystem particles_door = null!;
    public MecaDeslizante meca_door = null!;
    public bool isFinished;
    public SensorBoxWirePlug plug_sensor = null!;
    public SenderoTile[] tiles_door = [];
    public SenderoTile tile_ending = null!;

    public override IEnumerable<Wait> BeginScene()
    {
        yield return BeginOpening();
        busyMovingCamera = false;
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (tr != persoT)
            return;
        // The node is the door's target, not its position, so the hero may get here while the door
        // is still moving.
        if (identifier == ExitTrigger && meca_door.initialNode == Open)
            FinishScene();
        else if (
            identifier == WireTrigger
            && !isEntering
            && perso.movingBox is { isAwire: true }
            && persoT.Position.X < WireLimit
        )
            perso.DropWire();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (identifier != Socket)
            return;
        if (isOn)
            plug_sensor.neonStatusOn.TurnOn();
        MoveDoor(isOn);
        if (!isOn)
            plug_sensor.neonStatusOn.TurnOff();
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (arg1 == DoorSwitch)
            MoveDoor(opens: arg2 == 1);
    }

    public void FinishScene()
    {
        if (isFinished)
            return;
        busyMovingCamera = isFinished = true;
        Run(R_FinishScene());
    }

    void MoveDoor(bool opens)
    {
        meca_door.initialNode = opens ? Open : Closed;
        // Stopping first restarts the effect when the door is reversed while it still plays.
        particles_door.Stop();
        particles_door.Play();
        SetFrozen(tiles_door, !opens);
    }

    IEnumerable<Wait> R_FinishScene()
    {
        while (meca_door.currentProgress < 0.75f)
        {
            // If the door is sent back at progress 0.4, say, both flags are cleared so that a
            // later exit message can try again. From 0.75 on, the walk out goes ahead.
            if (meca_door.initialNode == Closed)
            {
                busyMovingCamera = isFinished = false;
                yield break;
            }
            yield return Wait.Frame;
        }
        Run(R_WalkOut(tile_ending, setOff: Wait.Frame));
    }
}
