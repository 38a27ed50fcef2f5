/*
 * Picks the cabin at the hero's level on each frame when the elevator is not busy, then works its
 * gate, freezes or frees both cabin tiles, and sends the elevator off. Listen follows the gates'
 * animator for sounds and for the moment of departure. Both keep IsCabinUp current, which
 * ElevatorKit's winch reads to turn its wheel.
 */
namespace Zephrin.Content;

/// <summary>Works an elevator for the hero: opens the gate he nears, sets off when he stands inside, and makes its sounds.</summary>
public sealed class ElevatorAttendant : Behaviour
{
    const float Near = 4.2f;
    const string Open = "Open";

    public Elevator Elevator = null!;
    public Controlador Script = null!;
    public Func<bool> HasPower = null!;

    Animator gates = null!;
    bool wasOpen;

    public bool IsCabinUp { get; private set; }

    protected override void OnStart() => gates = Require<Animator>();

    protected override void OnUpdate()
    {
        // Must come before the return below, since a gate that shuts while the elevator is busy
        // marks the departure.
        Listen();
        if (Elevator.busyAnimating)
            return;
        var (hero, up, down) = (Script.perso, Elevator.upWaypoint, Elevator.downWaypoint);
        var feet = hero.Transform.Position;
        var cabin = feet.Y > (up.Height + down.Height) / 2 ? up : down;
        var isInside = hero.actualTile == cabin;
        var isWanted = isInside || (HasPower() && Vector3.Distance(feet, cabin.Position) < Near);
        var cameAnotherWay = Elevator.isUp != (cabin == up) && !IsOpen(cabin == up);
        if (!isWanted || cameAnotherWay)
            Elevator.Deactivate();
        IsCabinUp = Elevator.isUp = cabin == up;
        if (isWanted)
            Elevator.Activate();
        up.frozenWayPoint = down.frozenWayPoint = !isInside && !HasPower();
        if (isInside && !hero.isMoving)
            Elevator.ChangeLevel(cabin);
    }

    /// <summary>
    /// Layers follow ElevatorKit's order, down then up. A gate in transition counts as the state it
    /// is heading for, so its sound starts with the movement.
    /// </summary>
    bool IsOpen(bool upper)
    {
        var layer = upper ? 1 : 0;
        return (gates.Next(layer) ?? gates.Current(layer)).Name == Open;
    }

    void Listen()
    {
        var isOpen = IsOpen(upper: false) || IsOpen(upper: true);
        if (isOpen == wasOpen)
            return;
        wasOpen = isOpen;
        App.Audio.PlayAt(PropSounds.Gate, Transform.Position, 1);
        if (isOpen || !Elevator.busyAnimating)
            return;
        // Takes isUp as the level being left: if it is false, the winch turns for up.
        IsCabinUp = !Elevator.isUp;
        App.Audio.PlayAt(PropSounds.Winding, Transform.Position, 1);
    }
}
