/*
 * Tracks what the box touches and decides which tile it belongs to. Trigger entries and exits keep
 * the lists of obstacles, tiles, sensors and boxes, and a change of tiles leads to
 * CheckClosestWaypoint. That prefers a recoverable hole the box fills, then the nearest tile that
 * MayStandOn allows, unless KeepsItsTile holds the present one. Belonging to a tile does not close
 * it: CloseOwnTile does that separately.
 */
namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>The identifier of the trigger volumes through which a box is carried over the hero's head.</summary>
    public const int ObstacleIdentifier = 44;

    /// <summary>The tile it belongs to.</summary>
    public SenderoTile? closestWaypoint;
    public Transform? closestWaypointT;

    /// <summary>The tile it closed last.</summary>
    public SenderoTile? lastClosestWaypoint;
    public bool dontCheckWaypoints;

    readonly List<Transform> arrayOfObstacles = [];

    public List<SenderoTile> listWaypoints { get; } = [];

    /// <summary>The sensors it touches and may use.</summary>
    public List<SensorBox> isOverSensors { get; } = [];
    public List<BoxMechanism> listBoxesColliding
    {
        get => field.WithoutDestroyed();
    } = [];

    /// <summary>
    /// StartPlacingOver gives the box the tile of the box below and clears startOverThisBox at its
    /// end. Until then, contacts during a correction must not replace that tile.
    /// </summary>
    bool IsBeingPlacedAtStart => startOverThisBox.Exists() && isBeingCorrected;

    /// <summary>Chooses the nearest of the tiles it touches on which it may stand.</summary>
    public void CheckClosestWaypoint(List<SenderoTile>? avoidThisTile = null)
    {
        if (!KeepsItsTile)
            BelongTo(ChosenTile(avoidThisTile));
    }

    /// <summary>The tile that <see cref="CheckClosestWaypoint"/> would choose now, changing nothing.</summary>
    SenderoTile? ClosestWaypointNow() => KeepsItsTile ? closestWaypoint : ChosenTile(null);

    bool KeepsItsTile => dontCheckWaypoints || IsBeingPlacedAtStart || StandsOnElevator();

    /// <summary>
    /// The hole it fills, since such a hole shrinks its tile's collider to nothing and a box without a tile takes no tap;
    /// else the nearest tile it may stand on, or none.
    /// </summary>
    SenderoTile? ChosenTile(List<SenderoTile>? avoided) =>
        FilledHole() is { boxCanBeRecovered: true } hole ? hole.waypointToFreeze : NearestTileToStandOn(avoided);

    SenderoTile? NearestTileToStandOn(List<SenderoTile>? avoided)
    {
        var (nearest, best) = ((SenderoTile?)null, float.PositiveInfinity);
        foreach (var tile in listWaypoints)
        {
            var distance = Vector3.Distance(tile.Transform.Position, Transform.Position);
            // A tie keeps the tile listed first: with distances 0.7, 0.4 and 0.4, the second wins.
            // The distance includes height.
            if (distance >= best || !MayStandOn(tile, closestWaypoint, avoided))
                continue;
            (nearest, best) = (tile, distance);
        }
        return nearest;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The first component found decides, so a trigger volume with another identifier is
        // ignored altogether, even if its object is also a tile or a sensor.
        if (other.Get<SensorGenericTrigger>() is { } volume)
        {
            if (volume.identifier == ObstacleIdentifier)
                arrayOfObstacles.AddOnce(volume.Transform);
        }
        else if (other.Get<SenderoTile>() is { } tile)
        {
            if (!IsBeingPlacedAtStart || connectedToSensor.Exists())
                MeetTile(tile);
        }
        else if (other.Get<SensorBox>() is { } sensor)
        {
            // Tested only on entry: a sensor that is taken now is not listed here when it becomes
            // free, but only when the box enters it again.
            if (sensor.IsFreeFor(this) && (isAwire || !sensor.isWirePlug))
                isOverSensors.AddOnce(sensor);
        }
        else if (other.Get<BoxMechanism>() is { } box && box != this)
            MeetBox(box);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<SensorGenericTrigger>() is { } volume)
            arrayOfObstacles.Remove(volume.Transform);
        else if (other.Get<SenderoTile>() is { } tile)
        {
            listWaypoints.Remove(tile);
            CheckClosestWaypoint();
        }
        else if (other.Get<SensorBox>() is { } sensor)
            LeaveSensor(sensor);
        else if (other.Get<BoxMechanism>() is { } box && box != this)
            LeaveBox(box);
    }

    protected void MeetTile(SenderoTile tile)
    {
        listWaypoints.AddOnce(tile);
        CheckClosestWaypoint();
    }

    protected void LeaveSensor(SensorBox sensor)
    {
        // The sensor is released only if it holds this very box, so that brushing past does not
        // disconnect another one. The box's own connectedToSensor is left as it is.
        if (isOverSensors.Remove(sensor) && sensor.isConnectedTo == this)
            sensor.isConnectedTo = null;
    }

    void MeetBox(BoxMechanism box)
    {
        listBoxesColliding.AddOnce(box);
        if (isBeingCorrected || box.isBeingCorrected || box.isAwire)
            return;
        // A carried box reacts to any box that passes the checks above; a resting one reacts only
        // to a belt dock that is not being carried.
        if (isMoving)
            CheckCollidingBoxes(forceCheck: false);
        else if (!isAwire && !isDockBase && box is { isDockBase: true, isMoving: false, isC4S3Belt: true })
            CheckCollidingBoxes(forceCheck: true);
    }

    void LeaveBox(BoxMechanism box)
    {
        listBoxesColliding.Remove(box);
        // Back to carrying height once clear of the other box: with the hero at 2, the centre goes
        // to 2.5.
        if (isMoving)
            MoveToHeight(HeroHeight + RestHeight);
        if (box == isOverThisBox && (isMoving || (!isDockBase && box is { isDockBase: true, isMoving: false })))
            LeaveBoxBelow();
    }

    bool MayStandOn(SenderoTile tile, SenderoTile? old, List<SenderoTile>? avoided)
    {
        var isOwnHole = isOverSensors is [{ isHole: true } hole, ..] && hole.waypointToFreeze == tile;
        // The box's present tile is usually frozen by the box itself, so it and the tile of its
        // own hole are let through. Any other frozen tile is open only to a box that cannot be
        // moved, and then without the climb and avoid tests below.
        if (tile.frozenWayPoint && tile != old && !isOwnHole)
            return !canBeMoved;
        var isClimb = tile.isHandLadder || tile.isHandLadderEdge || tile.isStaircase || tile.isStaircaseStep;
        return !isClimb && avoided?.Contains(tile) != true;
    }

    /// <summary>
    /// Looks at the box below and the one under that, but no deeper.
    /// </summary>
    bool StandsOnElevator() =>
        isOverThisBox.Exists()
        && isOverThisBox is { isElevatorMecanism: true } or { isOverThisBox.isElevatorMecanism: true };

    SensorBoxHole? FilledHole()
    {
        foreach (var sensor in isOverSensors)
            if (sensor is SensorBoxHole hole && hole.isConnectedTo == this)
                return hole;
        return null;
    }

    void BelongTo(SenderoTile? tile)
    {
        closestWaypoint = tile;
        // With no tile, the transform keeps its last value, so it can outlive closestWaypoint.
        closestWaypointT = tile?.Transform ?? closestWaypointT;
    }

    void CloseOwnTile()
    {
        lastClosestWaypoint = closestWaypoint;
        closestWaypoint?.freeze();
    }

    void MoveToHeight(float height) => Transform.Position = Transform.Position.WithY(height);
}
