/*
 * Every draw comes from Next, which steps the one shared state, so results depend on the order of
 * calls as well as the seed. Adding or removing a draw shifts the ones after it.
 */
namespace Zephrin.Engine;

/// <summary>Uniform random draws that one seed repeats on every machine.</summary>
public sealed class SeededRandom(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>In 0..1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 OnUnitSphere
    {
        get
        {
            // An even height gives an even spread, since equal slices of a sphere's height have
            // equal surface area.
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - height * height);
            return new(cosine * radius, height, sine * radius);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius, so the cube root stops points crowding the centre:
    /// a Value of 0.125 gives radius 0.5.
    /// </summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
            // Area grows with the square, so here it is the square root: 0.25 gives radius 0.5.
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Both bounds included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound excluded; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    ulong Next()
    {
        // Only this addition is kept in the state; the mixing below works on a copy.
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
