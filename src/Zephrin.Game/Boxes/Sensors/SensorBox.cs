namespace Zephrin.Game;

/// <summary>A place in the floor that takes a box. The plain kind answers only to a lit cube.</summary>
public partial class SensorBox : Behaviour
{
    public enum kindOfSensor
    {
        regularlight,
        hole,
        wire,
    }

    public bool isWirePlug;
    public bool isHole;
    public SenderoTile? waypointToFreeze;
    public bool keepWayPointFrozen;
    public SingleNeonController[] neonControllers = [];
    public SingleNeonController neonStatusOn = null!;
    public bool neverendingLoop = true;
    public bool actionRunning;
    public bool isActive;
    public BoxMechanism? isConnectedTo;
    public ElectroSwitch? parentElectroSwitch;
    public bool notifyToController;
    public int identifier;
    public bool isPlacingOverRunning;

    public virtual IEnumerable<Wait> PlaceOver(Transform cube) => [];

    public virtual IEnumerable<Wait> ActionAfterRemoval(BoxMechanism boxy) => [];
}
