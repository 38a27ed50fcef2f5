/*
 * Recomputes the scene from the positions of its boxes rather than tracking each change. Sensor,
 * box and mechanism messages all lead to CheckEverything, which sets the door, the bridges and the
 * tiles under the door from what stands on the docks and in the under-door trigger. The camera
 * change and the ending run once each, guarded by flags.
 */
namespace Zephrin.Game;

/// <summary>World 3, second scene: lit cubes on docks open a door and raise two bridges, and a stack of boxes props the door.</summary>
public sealed class _C3S2_Controlador : StoryScript
{
    public const int BoxLockingTrigger = 2,
        UnderDoorTrigger = 3,
        ExitTrigger = 4,
        CameraTrigger = 55;
    public const int BigElevator = 2;

    /// <summary>From this node up, the hero fits under the door.</summary>
    public const int Headroom = 2;

    public SenderoTile moveToInitial = null!;
    public MecaDeslizante meca_puente1 = null!;
    public MecaDeslizante meca_puente2 = null!;
    public LightOfMaterialController lightfloor_puente1 = null!;
    public LightOfMaterialController lightfloor_puente2 = null!;
    public Renderer rend_shadowElevatorBig = null!;
    public MecaDeslizante doorMeca = null!;
    public BlockBox blocker1 = null!;
    public BlockBox blocker2 = null!;
    public SenderoTile[] waypointsToBlock = [];
    public bool wayPointsalreadyblocked;
    public SensorGenericTrigger trig_underDoor = null!;
    public Transform trigCollider_overHead = null!;
    public BlockBox dock_origen = null!;
    public BlockBox dock_puente1 = null!;
    public BlockBox dock_puente2 = null!;
    public LightBox cube_one = null!;
    public LightBox cube_two = null!;
    public SenderoTile destinyWaypoint = null!;
    public bool alreadeChangedCamera;
    public bool sceneEnded;

    Material? mat_elevatorBig;
    Vector3 trigCollider_pos;

    /// <summary>The boxes that can stand under the door.</summary>
    BoxMechanism[] Props => field ??= [blocker1, blocker2, cube_one, cube_two];

    public override IEnumerable<Wait> BeginScene() => R_WalkIn(moveToInitial, setOff: wait03secs);

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        LiftBox(tr, identifier, isEntering);
        // A resting box inside this trigger can neither be moved nor carry another, and gets both
        // back on leaving. A box that is moving is left as it is.
        if (identifier == BoxLockingTrigger && tr.Get<BoxMechanism>() is { isMoving: false } box)
            box.canHaveBoxOnTop = box.canBeMoved = !isEntering;
        else if (identifier == UnderDoorTrigger)
            CheckBlockDoor();
        else if (identifier == ExitTrigger && tr == persoT && isEntering)
            FinishScene();
        else if (identifier == CameraTrigger && tr == persoT && isEntering)
            ChangeCameraNode();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    ) => CheckEverything();

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2) =>
        CheckEverything();

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        CheckEverything();
        // The shadow's opacity grows with the elevator's progress, from 0 up to 0.35 at full
        // progress.
        if (identifier == BigElevator)
            ShadeElevator(progress * 0.35f);
    }

    public void CheckEverything()
    {
        CheckTriggerHeadSize();
        CheckForDoor();
        CheckBridges();
        CheckBlockDoor();
        WayPointsUnderDoor();
    }

    public void ChangeCameraNode()
    {
        if (alreadeChangedCamera)
            return;
        alreadeChangedCamera = busyMovingCamera = true;
        // The hero is sent on by the routine below, 4 seconds after the camera has been told to
        // change node.
        ToNode(1);
        Run(moveToDestinty());
    }

    public void FinishScene()
    {
        if (sceneEnded)
            return;
        sceneEnded = busyMovingCamera = true;
        CompleteScene();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The starting position is stored because CheckTriggerHeadSize always offsets from it, so
        // repeated calls don't push the trigger further each time.
        trigCollider_pos = trigCollider_overHead.Position;
        mat_elevatorBig = rend_shadowElevatorBig.OwnMaterial();
        ShadeElevator(0);
    }

    /// <summary>
    /// The dock's isUnderThisbox is the box standing on it. It counts only when it is a lit cube at
    /// rest, so one being carried past has no effect.
    /// </summary>
    static bool HoldsLitCube(BlockBox dock) => dock.isUnderThisbox is LightBox { isMoving: false, isLighten: true };

    static void CheckBridge(BlockBox dock, MecaDeslizante bridge, LightOfMaterialController lights)
    {
        var node = HoldsLitCube(dock) ? 1 : 0;
        // The bridge's target node doubles as the remembered state. Without this return, every
        // message would restart the sequence of lights.
        if (bridge.initialNode == node)
            return;
        bridge.initialNode = node;
        if (node == 1)
            lights.TurnOn_OneByOne();
        else
            lights.TurnOff_OneByOne();
    }

    /// <summary>
    /// The material exists only after OnStart; until then the assignment is skipped.
    /// </summary>
    void ShadeElevator(float alpha) => mat_elevatorBig?.Color = mat_elevatorBig.Color.WithAlpha(alpha);

    void CheckTriggerHeadSize()
    {
        // With the door bound for node 3 or higher, the overhead trigger is moved 5 units forward;
        // at node 2 or lower it returns to its place. Nothing is moved in the first 2 seconds, or
        // while its height is about 0.
        if (Time.SinceSceneLoad >= 2 && !Maths.Approximately(trigCollider_overHead.Position.Y, 0))
            trigCollider_overHead.Position =
                trigCollider_pos + Vector3.Forward * (doorMeca.initialNode > Headroom ? 5 : 0);
    }

    void CheckForDoor()
    {
        // A lit cube on the origin dock sends the door to its highest allowed node. Taking it away
        // drops the door to the lowest allowed node, but only from the top, so a door set to a
        // node in between is left alone.
        if (HoldsLitCube(dock_origen))
            doorMeca.initialNode = doorMeca.lockMaxNode;
        else if (doorMeca.initialNode == doorMeca.lockMaxNode)
            doorMeca.initialNode = doorMeca.lockMinNode;
    }

    void CheckBridges()
    {
        CheckBridge(dock_puente1, meca_puente1, lightfloor_puente1);
        CheckBridge(dock_puente2, meca_puente2, lightfloor_puente2);
    }

    void CheckBlockDoor()
    {
        // The tallest support sets the lowest node for the door: 0 with nothing under it, 1 for a
        // single resting prop, 2 for a box with another on top. A lone box that is still moving
        // counts as 0.
        var height = 0;
        foreach (var inside in trig_underDoor.collisionArray)
            if (inside.Get<BoxMechanism>() is { } box)
                height = Math.Max(
                    height,
                    box.isUnderThisbox.Exists() ? 2
                        : Props.Contains(box) && !box.isMoving ? 1
                        : 0
                );
        doorMeca.lockMinNode = height;
    }

    void WayPointsUnderDoor()
    {
        var isLow = doorMeca.currentClosestNode < Headroom;
        // Tiles are touched only when the door crosses the headroom node, not on every message.
        if (isLow == wayPointsalreadyblocked)
            return;
        wayPointsalreadyblocked = isLow;
        // A low door freezes the whole list. When it rises, the tiles closest to the four props
        // are left out, so a tile with a box by it is not opened to the hero.
        SetFrozen(isLow ? waypointsToBlock : waypointsToBlock.Except(Props.Select(box => box.closestWaypoint!)), isLow);
    }

    IEnumerable<Wait> moveToDestinty()
    {
        yield return Wait.Seconds(4);
        SendHeroTo(destinyWaypoint);
    }
}
