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

    public SenderoTile? waypointToFreeze;

    /// <summary>The tile stays closed when the box is taken away.</summary>
    public bool keepWayPointFrozen;
    public bool isActive;
    public bool notifyToController;
    public int identifier;
    public ElectroSwitch? parentElectroSwitch;

    public bool isWirePlug;
    public bool isHole;

    /// <summary>The box that rests here.</summary>
    public BoxMechanism? isConnectedTo;

    /// <summary>A reaction to a box coming or going is under way.</summary>
    public bool actionRunning;
    public bool isPlacingOverRunning;

    Controlador mControl = null!;
    BoxCollider myCollider = null!;

    public bool IsFreeFor(BoxMechanism box) => !isConnectedTo.Exists() || isConnectedTo == box;

    public void ShowOrHide()
    {
        isActive = !isActive;
        Run(isActive ? ShowHole() : HideHole());
    }

    /// <summary>Activates the sensor, which then meets anew whatever is already inside it.</summary>
    public virtual IEnumerable<Wait> ShowHole()
    {
        isActive = true;
        waypointToFreeze?.isBoxSensor = true;
        Run(IdleAnimation());
        var size = myCollider.Size;
        myCollider.Size = Vector3.Zero;
        yield return Controlador.wait01secs;
        myCollider.Size = size;
        yield return Wait.Frame;
    }

    public virtual IEnumerable<Wait> HideHole()
    {
        isActive = false;
        waypointToFreeze?.isBoxSensor = false;
        yield return Wait.Frame;
    }

    /// <summary>Glides a box over the sensor, lowers it when this is a hole, and reacts to it.</summary>
    public virtual IEnumerable<Wait> PlaceOver(Transform cube)
    {
        if (!isActive || isPlacingOverRunning)
            yield break;
        isPlacingOverRunning = true;
        var box = cube.Require<BoxMechanism>();
        var (position, thisPos) = (cube.Position, Transform.Position);
        while (!Glide.IsOver(position, thisPos))
        {
            cube.Position = position = Glide.Step(position, thisPos, Time.Delta);
            yield return Wait.Frame;
        }
        var sinks = isHole && !box.isOverThisBox.Exists();
        while (sinks && position.Y > thisPos.Y)
        {
            position.Y = Time.Fall(position.Y, Glide.Speed, thisPos.Y);
            cube.Position = position;
            yield return Wait.Frame;
        }
        isPlacingOverRunning = false;
        Run(ActionAfterPlacement(box));
        yield return Wait.Frame;
    }

    public virtual IEnumerable<Wait> ActionAfterPlacement(BoxMechanism toBox)
    {
        if (actionRunning)
            yield break;
        if (toBox is not LightBox { isLighten: true })
        {
            isConnectedTo = toBox;
            yield break;
        }
        actionRunning = true;
        if (!toBox.connectedToSensor.Exists())
            toBox.connectedToSensor = this;
        MainNeon?.InterruptCurrentMode();
        foreach (var wait in Frames(2))
            yield return wait;
        MainNeon?.CustomOn(speed: 10, bright: 1);
        neonStatusOn.TurnOn();
        isConnectedTo = toBox;
        Run(InfiniteAnimation());
        foreach (var wait in Frames(3).Prepend(Controlador.wait01secs))
            yield return wait;
        actionRunning = false;
        parentElectroSwitch?.UpdateConnectionState();
        Report(kindOfSensor.regularlight, toBox);
        if (toBox.closestWaypoint == waypointToFreeze)
            waypointToFreeze?.freeze();
    }

    public virtual IEnumerable<Wait> ActionAfterRemoval(BoxMechanism boxy)
    {
        while (actionRunning)
            yield return Wait.Frame;
        foreach (var wait in LetGo())
            yield return wait;
        Run(IdleAnimation());
        parentElectroSwitch?.UpdateConnectionState();
        if (notifyToController)
            yield return Controlador.wait01secs;
        Report(kindOfSensor.regularlight, null);
        OpenTile();
    }

    protected override void OnStart()
    {
        FindPartners();
        if (isActive)
            Run(ShowHole());
        else
        {
            MainNeon?.TurnOff();
            neonStatusOn.TurnOff();
        }
        if (neonControllers is not [_, var first, var second, ..])
            return;
        first.TurnOff();
        second.TurnOff();
    }

    /// <summary>Follows the cube that rests here as it lights up and goes dark.</summary>
    protected override void OnUpdate()
    {
        if (actionRunning || isConnectedTo is not LightBox cube || cube.isLighten == neverendingLoop)
            return;
        Run(cube.isLighten ? ActionAfterPlacement(cube) : IdleAnimation());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (waypointToFreeze.Exists() || other.Get<SenderoTile>() is not { } tile)
            return;
        waypointToFreeze = tile;
        tile.isBoxSensor |= isActive;
    }

    protected static IEnumerable<Wait> Frames(int count) => Enumerable.Repeat(Wait.Frame, count);

    protected void FindPartners()
    {
        mControl = Controlador.Find();
        myCollider = Require<BoxCollider>();
    }

    /// <summary>Forgets the box at once, and stays busy for two frames.</summary>
    protected IEnumerable<Wait> LetGo()
    {
        isConnectedTo = null;
        neverendingLoop = false;
        actionRunning = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        actionRunning = false;
    }

    /// <summary>Tells the scene script that this box has arrived, or with none that the box has left.</summary>
    protected void Report(kindOfSensor kind, BoxMechanism? box)
    {
        if (notifyToController)
            mControl.MessageOfSensor(kind, box, identifier, box is not null, 0);
    }

    protected void OpenTile()
    {
        if (!keepWayPointFrozen)
            waypointToFreeze?.unfreeze();
    }
}
