/*
 * Perlin blends four values, one from each corner of the unit cell around the point. Slope hashes
 * a corner to a fixed direction and measures the offset from that corner along it.
 */
namespace Zephrin.Engine;

/// <summary>Smooth noise that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Perlin noise in 0..1; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a bare cast, keeps offsets in 0..1 below zero: -0.25 gives left -1 and u
        // 0.75.
        int left = (int)MathF.Floor(x),
            bottom = (int)MathF.Floor(y);
        float u = x - left,
            v = y - bottom;
        var lower = Maths.Lerp(Slope(left, bottom, u, v), Slope(left + 1, bottom, u - 1, v), Maths.SmootherStep(u));
        var upper = Maths.Lerp(
            Slope(left, bottom + 1, u, v - 1),
            Slope(left + 1, bottom + 1, u - 1, v - 1),
            Maths.SmootherStep(u)
        );
        // The blend stays within about ±0.707, so 0.7 spreads it over nearly all of 0..1.
        return Maths.Clamp01(0.5f + 0.7f * Maths.Lerp(lower, upper, Maths.SmootherStep(v)));
    }

    static float Slope(int x, int y, float dx, float dy)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        var (sine, cosine) = MathF.SinCos(((hash ^ hash >> 12) & 0xFFFF) * (MathF.Tau / 0x10000));
        return dx * cosine + dy * sine;
    }
}
