/*
 * Drives glowing sprites and at most one light from a single reading. Shape, Halo and Lamp build
 * child objects and return the indicator for chaining; OnLateUpdate then paints what they
 * registered with one blend of Off and On. Reading must be set before the first late update.
 */
namespace Zephrin.Content;

/// <summary>Lights that show a mechanism's state, passing from one colour to another as a reading goes from 0 to 1.</summary>
public sealed class Indicator : Behaviour
{
    /// <summary>
    /// In levels per second, so a full swing from 0 to 1 takes 0.2 seconds.
    /// </summary>
    const float FadeRate = 5;

    public Func<float> Reading = null!;
    public Color Off = Colors.Pink;
    public Color On = Colors.Cyan;

    readonly List<SpriteRenderer> sprites = [];
    Light? lamp;
    /// <summary>
    /// NaN equals no reading, so the first update always paints, and takes the reading whole
    /// instead of gliding to it.
    /// </summary>
    float level = float.NaN;

    /// <summary>Adds a glowing shape, which should be white.</summary>
    public Indicator Shape(MeshBuilder mesh, Material? material = null) =>
        Showing(
            Vector3.Zero,
            new SpriteRenderer { Shape = mesh.ToMesh(), Material = material ?? Materials.Shared(Shaders.Neon) }
        );

    public Indicator Halo(Vector3 position, float size, float strength = 0.55f) =>
        Showing(
            position,
            new SpriteRenderer
            {
                FacesCamera = true,
                Size = new(size),
                Material = Materials.Halo(Color.White.WithAlpha(strength)),
            }
        );

    public Indicator Lamp(Vector3 position, float range)
    {
        lamp = Transform.Child("Lamp", position).Add(new Light { Range = range });
        return this;
    }

    protected override void OnLateUpdate()
    {
        var reading = Maths.Clamp01(Reading());
        // Nothing is repainted once the level has arrived, so a changed Off or On shows only when
        // the reading next moves.
        if (reading == level)
            return;
        level = float.IsNaN(level) ? reading : Maths.MoveTowards(level, reading, FadeRate * Time.Delta);
        var color = Maths.Lerp(Off, On, level);
        foreach (var sprite in sprites)
            (sprite.Color, sprite.Enabled) = (color, color.A > 0);
        if (lamp is not null)
            (lamp.Color, lamp.Intensity) = (color.WithAlpha(1), color.A);
    }

    Indicator Showing(Vector3 position, SpriteRenderer sprite)
    {
        sprites.Add(Transform.Child("Glow", position).Add(sprite));
        return this;
    }
}
