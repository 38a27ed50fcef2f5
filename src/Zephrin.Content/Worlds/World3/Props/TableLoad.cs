namespace Zephrin.Content;

/// <summary>Keeps a box seated on the piston it rides, and parts the two while the box is left to gravity.</summary>
public sealed class TableLoad : Behaviour
{
    const float SeatingSpeed = 1.5f;

    static readonly Vector3 Seat = Vector3.Up * BoxMechanism.RestHeight;

    public BoxMechanism Box = null!;
    public Transform Table = null!;

    bool wasLoose;

    protected override void OnUpdate()
    {
        var isLoose = !Box.thisRigidBody.IsKinematic;
        if (isLoose)
            Transform.Parent = Box.boxesT;
        else if (wasLoose && Vector3.Distance(Transform.Position, Table.Position + Seat) < 1)
            Transform.Parent = Table;
        else if (Transform.Parent == Table && !Box.isBeingCorrected)
            SitTight();
        wasLoose = isLoose;
    }

    void SitTight()
    {
        Transform.LocalPosition = Maths.MoveTowards(Transform.LocalPosition, Seat, SeatingSpeed * Time.Delta);
        // On its way up it meets the table's tile while that is still closed, and a box without a tile takes no tap.
        if (!Box.closestWaypoint.Exists())
            Box.CheckClosestWaypoint();
    }
}
