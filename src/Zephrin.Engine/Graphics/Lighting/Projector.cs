namespace Zephrin.Engine;

/// <summary>Throws a soft round shadow along its forward axis, on lit surfaces that face it.</summary>
public sealed class Projector : Component
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The shadow fades out towards this distance.</summary>
    public float Reach { get; set; } = 3;

    /// <summary>0..1.</summary>
    public float Darkness { get; set; } = 0.5f;

    protected override void OnEnable() => App.Graphics.LiveProjectors.Add(this);

    protected override void OnDisable() => App.Graphics.LiveProjectors.Remove(this);
}
