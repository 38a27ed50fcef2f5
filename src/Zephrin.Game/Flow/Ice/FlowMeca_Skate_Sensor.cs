namespace Zephrin.Game;

/// <summary>
/// The skater's feel for the lake's edges: the shores and blocks he touches, which way along a shore he would slide, and,
/// in the rising part of a hop, the block he lands on.
/// </summary>
public sealed class FlowMeca_Skate_Sensor : ShoreSensor
{
    const float HopFrom = 0.1f;
    const float HopTo = 0.35f;

    public _Flow_Controlador m_control = null!;
    public Transform m_parentRotator = null!;

    protected override void OnStart() => m_parentRotator = Transform.Parent!;

    /// <summary>The first shore he touched, which is not always the nearest.</summary>
    public Flow_Obstacle_Node? GetClosestObstacle() => ClosestBlock();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Flow_Obstacle_Node>() is not { } node)
            return;
        var isBlock = node is Flow_FloatingObstacle && KindOf(node) == kindOfObstacle.floating;
        if (isBlock && m_control.isAlreadySkatingMode && m_control.skate_isJumping && IsRising())
        {
            ((Flow_FloatingObstacle)node).PersoJumpedThis();
            return;
        }
        list_obstacles.AddOnce(node);
        if (isBlock)
            m_control.skate_perso_floatingObstacle = (Flow_FloatingObstacle)node;
        Count(KindOf(node));
        UpdateStatus();
    }

    /// <summary>Only a node that was counted is uncounted: a block hopped onto never was.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Flow_Obstacle_Node>() is not { } node || !list_obstacles.Remove(node))
            return;
        Forget(KindOf(node));
    }

    /// <summary>A node taken away under him, as a wall that is hidden, counts no more.</summary>
    public void ExternallyRemoveCollider(Flow_Obstacle_Node node)
    {
        if (list_obstacles.Remove(node))
            Forget(KindOf(node));
    }

    public void UpdateStatus()
    {
        if (dicc_obstacles.TryGetValue(kindOfObstacle.block, out var blocks))
        {
            m_control.skate_perso_isTouchingablocker = blocks > 0;
            if (blocks > 0 && GetClosestObstacle() is { } first)
            {
                proposedDirection = CalculateProposedVector(first);
                KeepCheckingForChanges();
            }
        }
        else
        {
            m_control.skate_perso_isTouchingablocker = false;
            m_proposedOrientation = repulsionDirection.none;
        }
        m_control.skate_perso_isTouchingFloatingObstacle =
            dicc_obstacles.GetValueOrDefault(kindOfObstacle.floating) > 0;
    }

    /// <summary>The way along the shore on the side he faces: the shore's push turned most of a right angle toward him.</summary>
    public Vector3 CalculateProposedVector(Vector3 repulsion, Vector3 a, Vector3 b) =>
        ProposeAlong(repulsion, a, b, m_parentRotator.Forward);

    /// <summary>At a corner the second shore's way is taken when it turns him further from the first.</summary>
    public override Vector3 GetSecondaryProposedVector() => aux_secondaryProposed = AlongCorner(out _);

    protected override bool IsTouchingABlocker => m_control.skate_perso_isTouchingablocker;

    protected override void FollowTurning()
    {
        if (dicc_obstacles.ContainsKey(kindOfObstacle.block) && GetClosestObstacle() is { } first)
            proposedDirection = CalculateProposedVector(first);
        else
            m_control.skate_perso_isTouchingablocker = false;
    }

    Vector3 CalculateProposedVector(Flow_Obstacle_Node node) =>
        CalculateProposedVector(node.m_repulsionVector, node.m_repulsionVector_A, node.m_repulsionVector_B);

    void Forget(kindOfObstacle kind)
    {
        Uncount(kind);
        UpdateStatus();
    }

    bool IsRising()
    {
        var time = m_control.perso.myAnim.Current().NormalizedTime;
        return time > HopFrom && time < HopTo;
    }

    static kindOfObstacle KindOf(Flow_Obstacle_Node node) =>
        node.m_kindOfObstacle switch
        {
            Flow_Obstacle.kindObstacle.block => kindOfObstacle.block,
            Flow_Obstacle.kindObstacle.ultrablock => kindOfObstacle.ultrablock,
            Flow_Obstacle.kindObstacle.floating or Flow_Obstacle.kindObstacle.boat => kindOfObstacle.floating,
            _ => kindOfObstacle.transition,
        };
}
