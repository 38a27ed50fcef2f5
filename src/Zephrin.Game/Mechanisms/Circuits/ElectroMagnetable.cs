namespace Zephrin.Game;

/// <summary>Marks a body that electromagnets pull.</summary>
public sealed class ElectroMagnetable : Behaviour
{
    public Body mRigidbody = null!;

    protected override void OnStart() => mRigidbody = Require<Body>();
}
