namespace Zephrin.Game;

/// <summary>A manta ray gliding just under the lake's surface, which comes after the boat while the hero sails.</summary>
// Its wings and tail move in its shader: it has no animator.
[MayBeUnset(nameof(m_animController))]
public class FlowAnimal_Manta : FlowAnimal_Swimmer
{
    public override void LateStart()
    {
        PlanTheWandering();
        JoinTheLake();
    }

    public override IEnumerable<Wait> R_MainLoop() => R_Swim();
}
