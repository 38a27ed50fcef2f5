/*
 * Carries the hero between two landings by moving him in one jump while both doors are shut.
 * ChangeLevel notes which level the request came from and starts R_Travel towards the other one,
 * with busyAnimating and the control's busyMovingCamera held until the hero has walked out.
 * Activate and Deactivate work only the door of the level in isUp.
 */
namespace Zephrin.Game;

/// <summary>A cabin between two levels: it shuts one door on the hero, and opens the other on him.</summary>
public sealed class Elevator : Behaviour
{
    /// <summary>The door points; each faces out of its door.</summary>
    public Transform upDoorDirecT = null!;
    public Transform downDoorDirecT = null!;
    public SenderoTile upWaypoint = null!;
    public SenderoTile downWaypoint = null!;

    /// <summary>The last request came from the upper level.</summary>
    public bool isUp;
    public bool isActivated;
    public bool busyAnimating;

    Animator doorAnim = null!;
    Controlador control = null!;
    Landing upper,
        lower;

    /// <summary>
    /// The trigger is set only when isActivated changes, so repeated calls do not ask for the
    /// opening again.
    /// </summary>
    public void Activate()
    {
        if (!isActivated)
            doorAnim.SetTrigger((isUp ? upper : lower).Open);
        isActivated = true;
    }

    public void Deactivate()
    {
        if (isActivated)
            doorAnim.SetTrigger((isUp ? upper : lower).Close);
        isActivated = false;
    }

    public void ChangeLevel(SenderoTile waypoint)
    {
        if (busyAnimating)
            return;
        // A waypoint that is neither of the two leaves isUp as it was.
        isUp = waypoint != downWaypoint && (waypoint == upWaypoint || isUp);
        // The ride is claimed at once, because R_Travel may wait for the hero before it takes the
        // camera flag.
        busyAnimating = !control.busyMovingCamera;
        if (busyAnimating)
            Run(isUp ? GoDown() : GoUp());
    }

    protected override void OnStart()
    {
        doorAnim = Require<Animator>();
        control = Controlador.Find();
        upper = new Landing(upDoorDirecT, upDoorDirecT.Forward, upWaypoint, "Open-up", "Close-up");
        lower = new Landing(downDoorDirecT, downDoorDirecT.Forward, downWaypoint, "Open-down", "Close-down");
        isUp = false;
    }

    IEnumerable<Wait> GoDown() => R_Travel(upper, lower);

    IEnumerable<Wait> GoUp() => R_Travel(lower, upper);

    IEnumerable<Wait> R_Travel(Landing from, Landing to)
    {
        var hero = control.perso;
        while (hero.isMoving)
            yield return Wait.Frame;
        control.busyMovingCamera = true;
        yield return Controlador.wait1secs;
        doorAnim.SetTrigger(from.Close);
        yield return Wait.Seconds(2);

        // Adding the distance between the door points keeps the hero's offset from the door: 1
        // unit behind one, he arrives 1 unit behind the other.
        hero.Transform.Position += to.Door.Position - from.Door.Position;
        hero.actualTile = to.Tile;
        hero.Transform.LookAt(hero.Transform.Position + to.Outward);
        yield return Wait.Seconds(0.2f);
        doorAnim.SetTrigger(to.Open);
        yield return Wait.Seconds(2);

        Run(hero.moveTo(to.Tile.BaldosasEnContacto[0], null, null, false));
        yield return Controlador.wait05secs;
        while (hero.isMoving)
            yield return Wait.Frame;
        // Released only after the walk out, so no new ride can start with the hero still in the
        // doorway.
        control.busyMovingCamera = busyAnimating = false;
    }

    readonly record struct Landing(Transform Door, Vector3 Outward, SenderoTile Tile, string Open, string Close);
}
