namespace Zephrin.Game;

/// <summary>
/// The tesla hall. A coil on a carriage runs to and fro along its track, and reaches the line only part of the way; a block
/// set in its track pens it where it reaches, and two sliding circuits carry its power on to the last pylon. The power
/// has to hold steady while he waits at the way out.
/// </summary>
public sealed class _C7S3_Controlador : World7SideScript
{
    public const int TeslaTrigger = 5,
        HoverTrigger = 9,
        BackTrigger = 100,
        BlockTrigger = 200;
    public const int SecondCircuitMechanism = 30;
    public const int PowerLine = 100,
        ElevatorLever = 90,
        FirstCircuitButton = 10;
    public const int BlockIdentifier = 0;

    const float QuietSeconds = 2;
    const float WatchSeconds = 3.2f;
    const float LoweredWithin = 0.1f;

    public SenderoTile waypoint_initialMove = null!;
    public MecaDeslizante meca_mobileCircuit1 = null!;
    public MecaDeslizante meca_mobileCircuit2 = null!;
    public MecaDeslizante meca_originalTesla = null!;
    public int directionOriginalTesla = 1;
    public float speedOriginalTesla = 0.2f;
    public float auxProgressOriginalTesla;
    public MecaDeslizante meca_elevatorBlockBox = null!;
    public BlockBox cube_blockBox = null!;
    public bool blockBoxHasBeenCaught;
    public Routine? routine_elevator;
    public bool powerLineOn;
    public bool blockProperlyPlaced;

    protected override string PhaseKey => SceneNotes.World7SecondSide;
    protected override int ScenesBack => 2;

    public override IEnumerable<Wait> BeginScene() => R_WalkInOpening(waypoint_initialMove);

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == TeslaTrigger)
            MeetTesla(tr, isEntering);
        else if (identifier == HoverTrigger)
            tr.Get<BoxMechanism>()?.needsExtraHover = isEntering;
        else if (identifier == OverHeadTrigger)
            LiftBox(tr, identifier, isEntering);
        else if (identifier == BackTrigger && isEntering && tr == persoT && !busyMovingCamera)
        {
            busyMovingCamera = true;
            Run(R_BackToCenter());
        }
        else if (identifier == BlockTrigger && tr == cube_blockBox.Transform)
            blockProperlyPlaced = isEntering;
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier != SecondCircuitMechanism || busyMovingCamera || Time.SinceSceneLoad <= QuietSeconds)
            return;
        var node = (int)(progress / (1f / (meca_mobileCircuit2.controlpoints.Length - 1)));
        if (meca_mobileCircuit2.initialNode != node)
            meca_mobileCircuit2.initialNode = node;
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2)
    {
        if (identifier == BlockIdentifier)
            blockBoxHasBeenCaught = true;
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        if (identifier == PowerLine)
            powerLineOn = code == 1;
        else if (identifier == ElevatorLever)
        {
            Stop(routine_elevator);
            if (code == 1)
                routine_elevator = Run(R_MoveElevatorDown());
            else if (code == 0)
            {
                meca_elevatorBlockBox.initialNode = 1;
                if (!blockBoxHasBeenCaught)
                    cube_blockBox.canBeMoved = false;
            }
        }
        else if (identifier == FirstCircuitButton)
            meca_mobileCircuit1.initialNode = meca_mobileCircuit1.initialNode == 0 ? 1 : 0;
    }

    /// <summary>The coil runs its track and turns at either end. The back key has no say in this hall.</summary>
    protected override void OnUpdate()
    {
        var progress = meca_originalTesla.currentProgress + speedOriginalTesla * Time.Delta * directionOriginalTesla;
        if (progress >= 1)
            (directionOriginalTesla, progress) = (-directionOriginalTesla, 0.99f);
        else if (progress <= 0)
            (directionOriginalTesla, progress) = (-directionOriginalTesla, 0.01f);
        auxProgressOriginalTesla = progress;
        meca_originalTesla.SetProgress(progress);
    }

    /// <summary>The coil turns back from the hero or from a box in its way, and its carriage closes the tiles it covers.</summary>
    void MeetTesla(Transform tr, bool isEntering)
    {
        if (tr == persoT || tr.Get<BoxMechanism>() is { isOverThisBox: null })
        {
            if (isEntering)
                directionOriginalTesla = -directionOriginalTesla;
            else if (directionOriginalTesla == 0)
                directionOriginalTesla = 1;
        }
        else if (tr.Get<SenderoTile>() is { } tile)
            SetFrozen(tile, isEntering);
    }

    /// <summary>He waits at the way out while the line is watched: a single flicker and the hall counts as unsolved.</summary>
    IEnumerable<Wait> R_BackToCenter()
    {
        var heldThroughout = true;
        for (var watched = 0f; watched < WatchSeconds; watched += Time.Delta)
        {
            heldThroughout &= powerLineOn;
            yield return Wait.Frame;
        }
        ReturnToCentre(isSolved: heldThroughout && powerLineOn && blockProperlyPlaced);
    }

    IEnumerable<Wait> R_MoveElevatorDown()
    {
        meca_elevatorBlockBox.initialNode = 0;
        while (meca_elevatorBlockBox.currentProgress > LoweredWithin || !cube_blockBox.closestWaypoint.Exists())
            yield return Wait.Frame;
        cube_blockBox.canBeMoved = true;
    }
}
