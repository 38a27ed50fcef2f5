namespace Zephrin.Game;

/// <summary>
/// The boat's feel for the shore: it counts the pieces of shore it touches, by kind, and proposes a way along the nearest
/// wall, away from it, on the side the boat is already turning.
/// </summary>
public class FlowMeca_Boat_Sensor : ShoreSensor
{
    public FlowMeca_Boat m_boat_parent = null!;
    public Transform? m_parentRotator;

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
                KeepCheckingForChanges();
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
    public Vector3 CalculateProposedVector(Flow_Obstacle_Node piece) =>
        ProposeAlong(
            piece.m_repulsionVector,
            piece.m_repulsionVector_A,
            piece.m_repulsionVector_B,
            m_boat_parent.GetForward
        );

    /// <summary>The second piece's way weighed is kept, whether or not it is taken.</summary>
    public override Vector3 GetSecondaryProposedVector() => AlongCorner(out aux_secondaryProposed);

    protected override bool IsTouchingABlocker => m_boat_parent.isTouchingablocker;

    /// <summary>Only while he is aboard, or over the boat, does his finger turn it.</summary>
    protected override void FollowTurning()
    {
        if ((m_boat_parent.isPersoOnboard || m_boat_parent.isPersoOverTheBoat) && ClosestBlock() is { } closest)
            proposedDirection = CalculateProposedVector(closest);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PieceOf(other) is not { } piece || KindOf(piece.m_kindOfObstacle) is not { } kind)
            return;
        list_obstacles.AddOnce(piece);
        Count(kind);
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

    void Uncount(Flow_Obstacle.kindObstacle obstkind)
    {
        if (KindOf(obstkind) is { } kind)
            Uncount(kind);
    }

    static Flow_Obstacle_Node? PieceOf(Collider other) =>
        other.Get<Flow_Obstacle_Node>() ?? other.Body?.Get<Flow_Obstacle_Node>();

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
