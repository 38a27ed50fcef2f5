namespace Zephrin.Game;

/// <summary>The box that bears a coil. It never stacks, and is carried over the hero's head.</summary>
public sealed class TeslaBox : BoxMechanism
{
    public ElectroTesla m_electroTesla = null!;

    protected override void OnStart()
    {
        base.OnStart();
        mTeslaBox = this;
    }

    protected override void OnUpdate()
    {
        if (hasUnwalkableShadow)
            CheckForUnwalkShadow();
    }
}
