namespace Zephrin.Engine;

/// <summary>A point of light that pools on what is near it.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Nothing is lit beyond this distance.</summary>
    public float Range { get; set; } = 5;

    protected override void OnEnable() => App.Graphics.LiveLights.Add(this);

    protected override void OnDisable() => App.Graphics.LiveLights.Remove(this);
}
