namespace Zephrin.Engine;

internal readonly partial struct Convex
{
    /// <summary>Below this the edges are parallel, and their cross adds nothing that the faces have not said.</summary>
    const float ParallelEdges = 1e-6f;

    /// <summary>
    /// Between two plain boxes the fifteen separating axes tell at once whether they lie well apart or reach well into
    /// each other: the garden's ice alone overlaps two thousand tiles at its first step. Only a near thing, either way,
    /// is left to the general search, so the answer is the one it would give.
    /// </summary>
    bool? BoxesOverlapClearly(in Convex other, float skin)
    {
        if (IsHull || other.IsHull || Radius > 0 || other.Radius > 0)
            return null;
        ReadOnlySpan<Vector3> mine =
        [
            Pose.Rotation * Vector3.UnitX,
            Pose.Rotation * Vector3.UnitY,
            Pose.Rotation * Vector3.UnitZ,
        ];
        ReadOnlySpan<Vector3> theirs =
        [
            other.Pose.Rotation * Vector3.UnitX,
            other.Pose.Rotation * Vector3.UnitY,
            other.Pose.Rotation * Vector3.UnitZ,
        ];
        Span<Vector3> axes = stackalloc Vector3[15];
        mine.CopyTo(axes);
        theirs.CopyTo(axes[3..]);
        var count = 6;
        foreach (var one in mine)
        foreach (var two in theirs)
            if (Vector3.Cross(one, two) is var cross && cross.LengthSquared() > ParallelEdges)
                axes[count++] = cross / cross.Length();

        var between = other.Pose.Position - Pose.Position;
        var least = float.PositiveInfinity;
        foreach (var axis in axes[..count])
        {
            var overlap =
                Reach(mine, Half, axis) + Reach(theirs, other.Half, axis) - MathF.Abs(Vector3.Dot(between, axis));
            if (overlap < -skin)
                return false;
            least = MathF.Min(least, overlap);
        }
        return least > 2 * skin ? true : null;
    }

    static float Reach(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 along) =>
        half.X * MathF.Abs(Vector3.Dot(axes[0], along))
        + half.Y * MathF.Abs(Vector3.Dot(axes[1], along))
        + half.Z * MathF.Abs(Vector3.Dot(axes[2], along));
}
