/*
 * Drives one blend value on a material that the enabled pictures share through Channel. OnEnable
 * counts the picture in, creating the material for the first one, and OnDisable counts it out,
 * destroying the material with the last. Each frame OnUpdate moves lerpValue and writes it to that
 * material, so with several pictures the last to update decides what they show.
 */
namespace Zephrin.Game;

/// <summary>Imitates a moving picture by wandering between two colours. All such pictures share one material.</summary>
public class FakeBackVideo : Behaviour
{
    const string Blend = "_lerpvalue";
    const float TurnChance = 0.08f;
    const float JumpChance = 0.006f;
    const float JumpBoost = 12;

    public Shader shader = null!;
    public Color colorDark;
    public Color colorLight;
    public bool getRenderersFromChildren;
    public bool enableNoise;

    /// <summary>It keeps its pace whatever the time scale.</summary>
    public bool timeIndependent;
    public float lerpValue;

    float directionLerp = 1;
    float speedLerp = 1;

    Channel Shared => App.Shared<Channel>();

    protected override void OnEnable()
    {
        if (Shared.Viewers++ == 0)
            Shared.Material = new Material(shader);
        // A picture that is enabled resets the blend and replaces the colours for those already
        // showing.
        var material = Shared.Material.With(Blend, 0).With("_colorDark", colorDark).With("_colorLight", colorLight);
        if (enableNoise)
            material.SetFloat("_noiseOn", 1);
        foreach (var renderer in getRenderersFromChildren ? GetAllInChildren<Renderer>() : [Require<Renderer>()])
            renderer.Material = material;
    }

    protected override void OnDisable()
    {
        if (--Shared.Viewers == 0)
            Shared.Material.Destroy();
    }

    protected override void OnUpdate()
    {
        var elapsed = timeIndependent ? Time.UnscaledDelta : Time.Delta;
        lerpValue += elapsed * directionLerp * speedLerp;
        // On average a turn comes about every 12 frames, or sooner at either end, with a new speed
        // of at most 0.5 a second.
        if (Random.Chance(TurnChance) || lerpValue is >= 1 or <= 0)
            (directionLerp, speedLerp, lerpValue) = (-directionLerp, Random.Value * 0.5f, Maths.Clamp01(lerpValue));
        if (Random.Chance(JumpChance))
        {
            (directionLerp, speedLerp) = (1, speedLerp * JumpBoost);
            lerpValue += elapsed * speedLerp;
        }
        Shared.Material.SetFloat(Blend, lerpValue);
    }

    sealed class Channel
    {
        public Material Material { get; set; } = null!;
        public int Viewers { get; set; }
    }
}
