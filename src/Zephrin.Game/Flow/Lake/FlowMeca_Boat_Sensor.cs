namespace Zephrin.Game;

/// <summary>
/// The boat's feel for the shore: it counts the pieces of shore it touches, by kind, and proposes a way along the nearest
/// wall, away from it, on the side the boat is already turning.
/// </summary>
public class FlowMeca_Boat_Sensor : Behaviour
{
    public enum kindOfObstacle
    {
        block,
        ultrablock,
        floating,
        transition,
    }

    public enum repulsionDirection
    {
        none,
        countercwise,
        cwise,
    }

    public Dictionary<kindOfObstacle, int> dicc_obstacles = [];

    /// <summary>The pieces touched, in the order they came, each once.</summary>
    public List<Flow_Obstacle_Node> list_obstacles = [];
    public FlowMeca_Boat m_boat_parent = null!;
    public Transform? m_parentRotator;
    public Vector3 proposedDirection;
    public repulsionDirection m_proposedOrientation;
    public Vector3 aux_parentForward;
    public Vector3 aux_secondaryProposed;
    public bool isCheckingForChanges;
    public Routine? routine_checkingForChanges;

    /// <summary>With more than one piece touched, the second may turn the proposal further along.</summary>
    public Vector3 GetProposedDirection => list_obstacles.Count > 1 ? GetSecondaryProposedVector() : proposedDirection;

    public int countCollisionList => list_obstacles.Count;

    protected override void OnStart() => m_parentRotator = Transform.Parent;

    /// <summary>A piece about to be taken away, which will send no word as it goes.</summary>
    public void ExternallyRemoveCollider(Flow_Obstacle_Node flowobst, Flow_Obstacle.kindObstacle obstkind)
    {
        if (!list_obstacles.Remove(flowobst))
            return;
        Uncount(obstkind);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        if (dicc_obstacles.TryGetValue(kindOfObstacle.block, out var blocks))
        {
            m_boat_parent.isTouchingablocker = blocks > 0;
            if (blocks > 0)
            {
                if (ClosestBlock() is { } closest)
                    proposedDirection = CalculateProposedVector(closest);
                if (!isCheckingForChanges)
                {
                    Stop(routine_checkingForChanges);
                    routine_checkingForChanges = Run(R_KeepCheckingForChanges());
                }
            }
        }
        else
        {
            m_proposedOrientation = repulsionDirection.none;
            m_boat_parent.isTouchingablocker = false;
        }
        m_boat_parent.isTouchingUltrablocker =
            dicc_obstacles.TryGetValue(kindOfObstacle.ultrablock, out var ultra) && ultra > 0;
    }

    /// <summary>Along the piece, on the side of it that the boat's bow already points to; always level.</summary>
    public Vector3 CalculateProposedVector(Flow_Obstacle_Node piece)
    {
        aux_parentForward = m_boat_parent.GetForward;
        Vector3 proposal;
        if (Vector3.Cross(piece.m_repulsionVector, aux_parentForward).Y < 0)
            (m_proposedOrientation, proposal) = (repulsionDirection.cwise, piece.m_repulsionVector_A);
        else
            (m_proposedOrientation, proposal) = (repulsionDirection.countercwise, piece.m_repulsionVector_B);
        return proposal.WithY(0);
    }

    /// <summary>The second piece's way along, where it turns further from the shore than the first's; never an unpassable one's.</summary>
    public Vector3 GetSecondaryProposedVector()
    {
        aux_secondaryProposed = proposedDirection;
        var second = list_obstacles[1];
        if (second.m_kindOfObstacle == Flow_Obstacle.kindObstacle.ultrablock)
            return proposedDirection;
        if (m_proposedOrientation == repulsionDirection.cwise)
        {
            aux_secondaryProposed = second.m_repulsionVector_A;
            return Vector3.Cross(proposedDirection, aux_secondaryProposed).Y > 0
                ? aux_secondaryProposed
                : proposedDirection;
        }
        aux_secondaryProposed = second.m_repulsionVector_B;
        return Vector3.Cross(proposedDirection, aux_secondaryProposed).Y < 0
            ? aux_secondaryProposed
            : proposedDirection;
    }

    /// <summary>While a wall is touched and the player steers, the proposal follows the boat's turning.</summary>
    public IEnumerable<Wait> R_KeepCheckingForChanges()
    {
        if (isCheckingForChanges)
            yield break;
        isCheckingForChanges = true;
        while (true)
        {
            if (!m_boat_parent.isTouchingablocker)
            {
                isCheckingForChanges = false;
                yield break;
            }
            if (App.Input.IsHeld && (m_boat_parent.isPersoOnboard || m_boat_parent.isPersoOverTheBoat))
                if (ClosestBlock() is { } closest)
                    proposedDirection = CalculateProposedVector(closest);
            yield return Wait.Frame;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PieceOf(other) is not { } piece || KindOf(piece) is not { } kind)
            return;
        if (!list_obstacles.Contains(piece))
            list_obstacles.Add(piece);
        dicc_obstacles[kind] = dicc_obstacles.GetValueOrDefault(kind) + 1;
        UpdateStatus();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A piece never counted, or already forgotten, is no concern of the counts.
        if (PieceOf(other) is not { } piece || !list_obstacles.Remove(piece))
            return;
        Uncount(piece.m_kindOfObstacle);
        UpdateStatus();
    }

    Flow_Obstacle_Node? ClosestBlock() =>
        list_obstacles.Find(piece => piece.Exists() && piece.m_kindOfObstacle == Flow_Obstacle.kindObstacle.block);

    void Uncount(Flow_Obstacle.kindObstacle obstkind)
    {
        if (KindOf(obstkind) is { } kind && dicc_obstacles.TryGetValue(kind, out var count))
            dicc_obstacles[kind] = Math.Max(count - 1, 0);
    }

    static Flow_Obstacle_Node? PieceOf(Collider other) =>
        other.Get<Flow_Obstacle_Node>() ?? other.Body?.Get<Flow_Obstacle_Node>();

    static kindOfObstacle? KindOf(Flow_Obstacle_Node piece) => KindOf(piece.m_kindOfObstacle);

    /// <summary>How a piece is counted; the boat's own block for skaters is no shore of its own.</summary>
    static kindOfObstacle? KindOf(Flow_Obstacle.kindObstacle kind) =>
        kind switch
        {
            Flow_Obstacle.kindObstacle.block => kindOfObstacle.block,
            Flow_Obstacle.kindObstacle.ultrablock => kindOfObstacle.ultrablock,
            Flow_Obstacle.kindObstacle.floating => kindOfObstacle.floating,
            Flow_Obstacle.kindObstacle.transtion => kindOfObstacle.transition,
            _ => null,
        };
}
