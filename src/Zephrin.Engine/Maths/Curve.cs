/*
 * Evaluate finds the two keys around a time, eases between their values, and adds a bend so that
 * the curve passes each key at the slope SlopeAt gives it.
 */
namespace Zephrin.Engine;

/// <summary>A smooth curve through keys in time order. It never overshoots a key, and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            // Above zero even where keys share a time, because time is at or past the earlier key
            // and before this one.
            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(i - 1) - t * SlopeAt(i));
            return Maths.SmoothStep(keys[i - 1].Value, keys[i].Value, t) + bend;
        }
        return keys[^1].Value;
    }

    float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. At a peak, dip or
        // flat stretch it is 0.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
