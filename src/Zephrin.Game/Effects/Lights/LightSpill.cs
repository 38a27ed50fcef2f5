namespace Zephrin.Game;

/// <summary>Makes the light on its object as strong as some glowing thing is bright.</summary>
public class LightSpill : Behaviour
{
    public Renderer source = null!;

    Light light = null!;
    float fullIntensity;

    protected override void OnCreate()
    {
        light = Require<Light>();
        fullIntensity = light.Intensity;
    }

    protected override void OnLateUpdate()
    {
        var level = source is SpriteRenderer sprite ? sprite.Color.A : source.Material.Color.A;
        // What has shrunk away sheds no light.
        level *= MathF.Min(MathF.Abs(Transform.WorldScale.X), 1);
        light.Intensity = source.IsLive ? fullIntensity * Maths.Clamp01(level * source.Material.Alpha) : 0;
    }
}
