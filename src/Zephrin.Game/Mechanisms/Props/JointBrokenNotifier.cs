namespace Zephrin.Game;

/// <summary>Tells the scene script when a joint of its object breaks, and under what force.</summary>
public sealed class JointBrokenNotifier : Behaviour
{
    Controlador control = null!;

    protected override void OnStart() => control = Controlador.Find();

    protected override void OnJointBreak(float force) => control.MessageGeneric(Object, 0, 0, force);
}
