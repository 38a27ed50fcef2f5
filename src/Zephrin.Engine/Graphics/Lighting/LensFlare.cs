namespace Zephrin.Engine;

/// <summary>The glare round a bright point.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>It both grows and brightens with this; 0 shows nothing.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Across, in world units, at brightness 1.</summary>
    public float Size { get; set; } = 3;

    protected override void OnEnable() => App.Graphics.LiveFlares.Add(this);

    protected override void OnDisable() => App.Graphics.LiveFlares.Remove(this);
}
