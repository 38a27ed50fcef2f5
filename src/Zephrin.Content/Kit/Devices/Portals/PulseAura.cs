namespace Zephrin.Content;

/// <summary>A pulse's light, and its sounds as it leaves and dies. Its copy has neither.</summary>
public sealed class PulseAura : Behaviour
{
    public Pulse Pulse = null!;
    public Light Light = null!;

    protected override void OnLateUpdate()
    {
        var isCopy = Object.Layer == Layers.AuxLayer1;
        var isFlying = Pulse is { isOn: true, isChangingStatus: false } && !isCopy;
        if (isFlying != Light.Enabled && !isCopy)
            App.Audio.PlayAt(isFlying ? PortalSounds.Fire : PortalSounds.Spent, Transform.Position, 1);
        Light.Enabled = isFlying;
    }
}
