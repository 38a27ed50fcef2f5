namespace Zephrin.Game;

/// <summary>A fish of the lake. It wanders and follows the boat as a manta does, or else trails a manta of its own.</summary>
// Its wings and tail move in its shader: it has no animator.
[MayBeUnset(nameof(m_animController))]
public class FlowAnimal_Pez : FlowAnimal_Swimmer
{
    /// <summary>A coward swims as a normal one does.</summary>
    public enum kindOfFish
    {
        normal,
        coward,
        followmanta,
    }

    const float TrailShare = 2;
    const float TrailEasing = 0.6f;
    const float TrailTurning = 0.8f;
    const float SlowestStart = 0.65f;
    const float StartSpread = 1.3f;

    public kindOfFish m_kindOfFish;

    public FlowAnimal_Manta? m_followManta;

    public override void LateStart()
    {
        if (m_kindOfFish != kindOfFish.followmanta)
            PlanTheWandering();
        JoinTheLake();
    }

    public override IEnumerable<Wait> R_MainLoop()
    {
        if (m_kindOfFish == kindOfFish.followmanta)
        {
            Run(R_MainLoopFollowManta());
            yield break;
        }
        foreach (var step in R_Swim())
            yield return step;
    }

    /// <summary>On the manta's own track, or a unit to its left: never to its right.</summary>
    public IEnumerable<Wait> R_MainLoopFollowManta()
    {
        var turning = Random.Range(0.5f, 1f);
        var manta = m_followManta!.Transform;
        float side = Random.Range(-1, 1);
        Speed = MathF.Max(Random.Range(0f, 1f) * StartSpread, SlowestStart) * m_diveSpeed;
        while (true)
        {
            movement_destiny = manta.Position + manta.Right * side;
            movement_vector = movement_destiny - Transform.Position;
            Speed = Maths.Lerp(Speed, TrailShare * m_diveSpeed, Time.Delta * TrailEasing);
            movement_vector = movement_vector.WithY(0).Normalized;
            Steer(Time.Delta * TrailTurning * turning, Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
