namespace Zephrin.Game;

/// <summary>A gap in the walkway, closed to the hero until a box fills it.</summary>
[MayBeUnset(nameof(neonStatusOn))]
public class SensorBoxHole : SensorBox
{
    /// <summary>A box in the hole opens its tile.</summary>
    public bool unfreezeWhenConnected;

    /// <summary>While the hole is filled its tile takes no taps, so that they reach the box.</summary>
    public bool boxCanBeRecovered;

    BoxCollider waypointCollider = null!;
    Vector3 waypointColliderSize;

    SenderoTile Tile => waypointToFreeze!;

    public override IEnumerable<Wait> ActionAfterPlacement(BoxMechanism toBox)
    {
        if (actionRunning)
            yield break;
        actionRunning = true;
        isConnectedTo = toBox;
        if (unfreezeWhenConnected)
            Tile.unfreeze();
        if (boxCanBeRecovered)
            waypointCollider.Size = Vector3.Zero;
        foreach (var wait in Frames(3))
            yield return wait;
        actionRunning = false;
        Report(kindOfSensor.hole, toBox);
    }

    public override IEnumerable<Wait> ActionAfterRemoval(BoxMechanism boxy)
    {
        foreach (var sensor in boxy.isOverSensors)
            if (sensor.isHole && sensor.IsFreeFor(boxy))
                sensor.waypointToFreeze?.freeze();
        if (boxCanBeRecovered)
            waypointCollider.Size = waypointColliderSize;
        foreach (var wait in LetGo())
            yield return wait;
        Report(kindOfSensor.hole, null);
    }

    protected override void OnStart()
    {
        FindPartners();
        isHole = true;
        waypointCollider = Tile.Require<BoxCollider>();
        waypointColliderSize = waypointCollider.Size;
        if (isActive)
            Tile.isBoxSensor = Tile.frozenWayPoint = true;
    }

    protected override void OnUpdate() { }
}
