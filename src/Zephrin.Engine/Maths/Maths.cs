namespace Zephrin.Engine;

/// <summary>Scalar helpers and interpolation. Every interpolation clamps its factor and gives exactly its end at 1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        t >= 1 ? to : Quaternion.Lerp(from, to, Clamp01(t));

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>The share of the way at that share of the time, for a move that starts and stops without a jolt.</summary>
    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        t >= 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Turns the direction about the origin while the length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (t >= 1 || from.Approximately(Vector3.Zero) || to.Approximately(Vector3.Zero))
            return Lerp(from, to, t);
        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>
    /// Closes on a target as a critically damped spring does: it never overshoots a still target, and the velocity it
    /// keeps between calls makes a moving one followed without a jolt. <paramref name="smoothTime"/> is roughly how long
    /// it takes to get there.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float delta
    )
    {
        if (delta <= 0)
            return current;
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var x = omega * delta;
        // A close rational fit of e^-x, as cheap as it is steady at any frame length.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Past the target means the spring would swing back: stop on it.
        if (Vector3.Dot(target - current, next - target) > 0)
        {
            velocity = Vector3.Zero;
            return target;
        }
        return next;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The sRGB transfer curve.</summary>
    public static float LinearToGamma(float value) =>
        value <= 0.0031308f ? 12.92f * MathF.Max(value, 0) : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
