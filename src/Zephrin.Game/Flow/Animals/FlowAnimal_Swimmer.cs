namespace Zephrin.Game;

/// <summary>
/// A creature of the lake: it wanders a wide ring about its home from the start of the visit, whether seen or not,
/// comes after the boat while the hero sails it, and for two seconds after brushing a shore it slows and turns.
/// </summary>
public abstract class FlowAnimal_Swimmer : FlowAnimal_Wanderer
{
    public const string BoatName = "Boat";

    const float Redirection = 2;
    const float Close = 0.01f;
    const float ChaseShare = 3;
    const float ChaseEasing = 0.6f;
    const float CruiseEasing = 0.4f;
    const float BrushedShare = 0.5f;
    const float CruiseTurning = 0.5f;

    public FlowMeca_Boat m_Boat = null!;

    /// <summary>A shore was brushed less than two seconds ago.</summary>
    public bool needsColliderReditection;
    public Vector3 colliderRedirectionPoint;
    public Routine? colliderRedirection_routine;

    protected FlowAnimal_Swimmer() =>
        (m_movementMinRadius, m_movementRadius, m_precomputedPoints, m_diveSpeed) = (3, 17, 12, 1);

    protected override (int Shortest, int Longest) WaitRange => (5, 19);

    protected override bool IsHoldingCourse => needsColliderReditection;

    Vector3 Seat => m_Boat.m_parentForPerso.Position;

    public override void ActionOnContactWith(Collider other)
    {
        if (other.Get<Flow_Obstacle_Node>() is not null)
            CalculateRedirection(other.Transform.Position, Transform.Position, m_Boat.isPersoOnboard);
    }

    public override void ActionOnEndContactWith(Collider other) { }

    public override void ActionOnVisible() { }

    public override void ActionOnInvisible() { }

    public override void ActionOnTouch() { }

    /// <summary>Turns for the boat's seat while he sails, else for where it was going; the latest brush counts.</summary>
    public void CalculateRedirection(Vector3 colliderPosition, Vector3 ownPosition, bool persoOnBoat)
    {
        colliderRedirectionPoint = persoOnBoat ? Seat : movement_destiny;
        Stop(colliderRedirection_routine);
        colliderRedirection_routine = Run(R_WaitForRedirection());
    }

    public IEnumerable<Wait> R_WaitForRedirection()
    {
        needsColliderReditection = true;
        var since = Time.SinceLaunch;
        while (Time.SinceLaunch - since < Redirection)
            yield return Wait.Frame;
        needsColliderReditection = false;
    }

    /// <summary>Out of the taps' reach, with the boat to follow.</summary>
    protected void JoinTheLake()
    {
        m_Boat = SceneObject.Find(BoatName)!.Require<FlowMeca_Boat>();
        Object.Layer = Layers.AuxLayer2;
    }

    protected IEnumerable<Wait> R_Swim()
    {
        RestartChangesOfMind();
        Speed = m_diveSpeed;
        yield return Wait.Frame;
        while (true)
        {
            movement_vector = movement_destiny - Transform.Position;
            if (m_Boat.isPersoOnboard)
            {
                movement_vector = Seat - Transform.Position;
                if (!Speed.FastApproximatelyTo(ChaseShare * m_diveSpeed, Close))
                    Speed = Maths.Lerp(Speed, ChaseShare * m_diveSpeed, Time.Delta * ChaseEasing);
            }
            else if (!Speed.FastApproximatelyTo(m_diveSpeed, Close))
                Speed = Maths.Lerp(Speed, m_diveSpeed, Time.Delta * CruiseEasing);
            if (needsColliderReditection)
            {
                movement_vector = (colliderRedirectionPoint - Transform.Position).WithY(0).Normalized;
                Speed = Maths.Lerp(Speed, BrushedShare * m_diveSpeed, Time.Delta * ChaseEasing);
                Steer(Time.Delta, Speed * Time.Delta * BrushedShare);
            }
            else
            {
                movement_vector = movement_vector.WithY(0).Normalized;
                Steer(Time.Delta * CruiseTurning, Speed * Time.Delta);
            }
            yield return Wait.Frame;
        }
    }
}
