namespace Zephrin.Game;

/// <summary>
/// The skater's feel for the lake's edges: the shores and blocks he touches, which way along a shore he would slide, and,
/// in the rising part of a hop, the block he lands on.
/// </summary>
public sealed class FlowMeca_Skate_Sensor : Behaviour
{
    public enum kindOfObstacle
    {
        block,
        ultrablock,
        floating,
        transition,
    }

    /// <summary>On which side of a shore's push he faces.</summary>
    public enum repulsionDirection
    {
        none,
        countercwise,
        cwise,
    }

    const float HopFrom = 0.1f;
    const float HopTo = 0.35f;

    /// <summary>Touching nodes by kind; a kind once counted keeps its entry.</summary>
    public Dictionary<kindOfObstacle, int> dicc_obstacles = [];

    /// <summary>What touches him, in the order it came.</summary>
    public List<Flow_Obstacle_Node> list_obstacles = [];
    public _Flow_Controlador m_control = null!;
    public Transform m_parentRotator = null!;
    public Vector3 proposedDirection;
    public repulsionDirection m_proposedOrientation;
    public Vector3 aux_parentForward;
    public Vector3 aux_secondaryProposed;
    public bool isCheckingForChanges;
    public Routine? routine_checkingForChanges;

    /// <summary>Along the shore he touches; at a corner, along whichever of the two turns him away more.</summary>
    public Vector3 GetProposedDirection => list_obstacles.Count > 1 ? GetSecondaryProposedVector() : proposedDirection;

    public int countCollisionList => list_obstacles.Count;

    protected override void OnStart() => m_parentRotator = Transform.Parent!;

    /// <summary>The first shore he touched, which is not always the nearest.</summary>
    public Flow_Obstacle_Node? GetClosestObstacle() =>
        list_obstacles.FirstOrDefault(node => node.Exists() && KindOf(node) == kindOfObstacle.block);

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
        var kind = KindOf(node);
        dicc_obstacles[kind] = dicc_obstacles.GetValueOrDefault(kind) + 1;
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
                if (!isCheckingForChanges)
                {
                    Stop(routine_checkingForChanges);
                    routine_checkingForChanges = Run(R_KeepCheckingForChanges());
                }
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
    public Vector3 CalculateProposedVector(Vector3 repulsion, Vector3 a, Vector3 b)
    {
        aux_parentForward = m_parentRotator.Forward;
        if (Vector3.Cross(repulsion, aux_parentForward).Y < 0)
        {
            m_proposedOrientation = repulsionDirection.cwise;
            return new(a.X, 0, a.Z);
        }
        m_proposedOrientation = repulsionDirection.countercwise;
        return new(b.X, 0, b.Z);
    }

    /// <summary>While a finger steers him along a shore the way along it follows his turning.</summary>
    public IEnumerable<Wait> R_KeepCheckingForChanges()
    {
        if (isCheckingForChanges)
            yield break;
        isCheckingForChanges = true;
        while (true)
        {
            if (!m_control.skate_perso_isTouchingablocker)
            {
                isCheckingForChanges = false;
                yield break;
            }
            if (App.Input.IsHeld)
            {
                if (dicc_obstacles.ContainsKey(kindOfObstacle.block) && GetClosestObstacle() is { } first)
                    proposedDirection = CalculateProposedVector(first);
                else
                    m_control.skate_perso_isTouchingablocker = false;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>At a corner the second shore's way is taken when it turns him further from the first.</summary>
    public Vector3 GetSecondaryProposedVector()
    {
        aux_secondaryProposed = proposedDirection;
        var second = list_obstacles[1];
        if (KindOf(second) == kindOfObstacle.ultrablock)
            return proposedDirection;
        if (m_proposedOrientation == repulsionDirection.cwise)
        {
            if (Vector3.Cross(proposedDirection, second.m_repulsionVector_A).Y > 0)
                aux_secondaryProposed = second.m_repulsionVector_A;
        }
        else if (Vector3.Cross(proposedDirection, second.m_repulsionVector_B).Y < 0)
            aux_secondaryProposed = second.m_repulsionVector_B;
        return aux_secondaryProposed;
    }

    Vector3 CalculateProposedVector(Flow_Obstacle_Node node) =>
        CalculateProposedVector(node.m_repulsionVector, node.m_repulsionVector_A, node.m_repulsionVector_B);

    void Forget(kindOfObstacle kind)
    {
        if (dicc_obstacles.TryGetValue(kind, out var count))
            dicc_obstacles[kind] = Math.Max(count - 1, 0);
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
