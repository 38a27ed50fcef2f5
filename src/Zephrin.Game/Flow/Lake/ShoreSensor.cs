namespace Zephrin.Game;

/// <summary>
/// A feel for the lake's shores, the boat's or the skater's: it counts the pieces it touches, by kind, and proposes a way
/// along the nearest wall, on the side it already faces. Nothing collides; the proposal only steers.
/// </summary>
public abstract class ShoreSensor : Behaviour
{
    public enum kindOfObstacle
    {
        block,
        ultrablock,
        floating,
        transition,
    }

    /// <summary>On which side of a shore's push it faces.</summary>
    public enum repulsionDirection
    {
        none,
        countercwise,
        cwise,
    }

    /// <summary>Touching pieces by kind; a kind once counted keeps its entry.</summary>
    public Dictionary<kindOfObstacle, int> dicc_obstacles = [];

    /// <summary>The pieces touched, in the order they came, each once.</summary>
    public List<Flow_Obstacle_Node> list_obstacles = [];
    public Vector3 proposedDirection;
    public repulsionDirection m_proposedOrientation;
    public Vector3 aux_parentForward;
    public Vector3 aux_secondaryProposed;
    public bool isCheckingForChanges;
    public Routine? routine_checkingForChanges;

    /// <summary>Along the shore it touches; at a corner, the second piece may turn the proposal further along.</summary>
    public Vector3 GetProposedDirection => list_obstacles.Count > 1 ? GetSecondaryProposedVector() : proposedDirection;

    public int countCollisionList => list_obstacles.Count;

    public abstract Vector3 GetSecondaryProposedVector();

    /// <summary>While a wall is touched and a finger steers, the way along it follows the turning.</summary>
    public IEnumerable<Wait> R_KeepCheckingForChanges()
    {
        if (isCheckingForChanges)
            yield break;
        isCheckingForChanges = true;
        while (true)
        {
            if (!IsTouchingABlocker)
            {
                isCheckingForChanges = false;
                yield break;
            }
            if (App.Input.IsHeld)
                FollowTurning();
            yield return Wait.Frame;
        }
    }

    /// <summary>Whether it still leans on a wall, as its owner keeps it.</summary>
    protected abstract bool IsTouchingABlocker { get; }

    /// <summary>What a held finger does to the proposal while a wall is touched.</summary>
    protected abstract void FollowTurning();

    protected void KeepCheckingForChanges()
    {
        if (isCheckingForChanges)
            return;
        Stop(routine_checkingForChanges);
        routine_checkingForChanges = Run(R_KeepCheckingForChanges());
    }

    /// <summary>The way along a piece on the side of its push that the forward faces; always level.</summary>
    protected Vector3 ProposeAlong(Vector3 repulsion, Vector3 a, Vector3 b, Vector3 forward)
    {
        aux_parentForward = forward;
        if (Vector3.Cross(repulsion, forward).Y < 0)
        {
            m_proposedOrientation = repulsionDirection.cwise;
            return a.WithY(0);
        }
        m_proposedOrientation = repulsionDirection.countercwise;
        return b.WithY(0);
    }

    /// <summary>
    /// At a corner the second piece's way is taken where it turns further from the shore than the first's; never an
    /// unpassable one's. <paramref name="considered"/> is the second piece's way that was weighed.
    /// </summary>
    protected Vector3 AlongCorner(out Vector3 considered)
    {
        considered = proposedDirection;
        var second = list_obstacles[1];
        if (second.m_kindOfObstacle == Flow_Obstacle.kindObstacle.ultrablock)
            return proposedDirection;
        if (m_proposedOrientation == repulsionDirection.cwise)
        {
            considered = second.m_repulsionVector_A;
            return Vector3.Cross(proposedDirection, considered).Y > 0 ? considered : proposedDirection;
        }
        considered = second.m_repulsionVector_B;
        return Vector3.Cross(proposedDirection, considered).Y < 0 ? considered : proposedDirection;
    }

    /// <summary>The first wall it touched, which is not always the nearest.</summary>
    protected Flow_Obstacle_Node? ClosestBlock() =>
        list_obstacles.Find(piece => piece.Exists() && piece.m_kindOfObstacle == Flow_Obstacle.kindObstacle.block);

    protected void Count(kindOfObstacle kind) => dicc_obstacles[kind] = dicc_obstacles.GetValueOrDefault(kind) + 1;

    protected void Uncount(kindOfObstacle kind)
    {
        if (dicc_obstacles.TryGetValue(kind, out var count))
            dicc_obstacles[kind] = Math.Max(count - 1, 0);
    }
}
