namespace Zephrin.Game;

/// <summary>The level slide by which a box finds the middle of a tile, a sensor or another box.</summary>
public static class Glide
{
    public const float Speed = 2;
    public const float Tolerance = 0.01f;

    public static float LevelDistance(Vector3 a, Vector3 b) => (a - b).WithY(0).Length();

    /// <summary>Within that tolerance in both x and z.</summary>
    public static bool IsOver(Vector3 point, Vector3 target, float tolerance = Tolerance) =>
        MathF.Abs(point.X - target.X) <= tolerance && MathF.Abs(point.Z - target.Z) <= tolerance;

    /// <summary>Heads for the target in space but keeps its height, so that it slows down as it comes over it.</summary>
    public static Vector3 Step(Vector3 point, Vector3 target, float seconds)
    {
        var levelShare = (target - point).Normalized.WithY(0).Length();
        return Maths.MoveTowards(point, target.WithY(point.Y), levelShare * Speed * seconds);
    }

    /// <summary>How much of the way is done, 0 to 1. A way of no length is all done.</summary>
    public static float Progress(Vector3 point, Vector3 target, float startDistance) =>
        startDistance > 0 ? 1 - LevelDistance(point, target) / startDistance : 1;

    public static float NearestRightAngle(float degrees) => Maths.RoundToInt(degrees / 90) * 90;
}
