namespace Zephrin.Workshop;

/// <summary>The glass shaft as the hero finds it when he comes back with a lit cube.</summary>
public abstract class ShaftReturnTrial(string name, _C4S2_Controlador.debug_statusPhase phase)
    : GlassShaft,
        IWalkthrough
{
    public override string Name => name;

    string IWalkthrough.Scene => Name;

    void IWalkthrough.Play(Player player) => new GlassShaftWalk().Play(player);

    protected override void Build(Stage stage, _C4S2_Controlador script)
    {
        base.Build(stage, script);
        script.debug_currentPhase = phase;
    }

    public sealed class First() : ShaftReturnTrial("ShaftFirstReturn", _C4S2_Controlador.debug_statusPhase.s3done);

    public sealed class Second() : ShaftReturnTrial("ShaftSecondReturn", _C4S2_Controlador.debug_statusPhase.s4done);
}
