using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrin.Engine;

/// <summary>
/// A convex shape in the world: a core, padded all round by a radius. The core is the hull of some corners, or else a
/// box, which for a sphere shrinks to a point and for a capsule to a line.
/// </summary>
internal readonly partial struct Convex : ISupportMappable
{
    readonly ArraySegment<Vector3> corners;

    /// <summary>The middle of the box round the corners.</summary>
    readonly Vector3 middle;

    public Convex(RigidPose pose, Vector3 half, float radius) => (Pose, Half, Radius) = (pose, half, radius);

    public Convex(RigidPose pose, ArraySegment<Vector3> corners)
    {
        (Pose, this.corners) = (pose, corners);
        var box = Bounds.Of(corners);
        (middle, Half) = (box.Center, box.Extents);
    }

    public RigidPose Pose { get; init; }

    /// <summary>Half the size of the core along its own axes.</summary>
    public Vector3 Half { get; init; }
    public float Radius { get; init; }

    public Vector3 Center => Pose.ToWorld(middle);
    public bool IsEmpty => Half == Vector3.Zero && Radius == 0;
    public bool IsSphere => Half == Vector3.Zero;

    public Bounds Bounds => BoundsAt(Pose);

    bool IsHull => corners.Count > 0;
    Convex Core => this with { Radius = 0 };

    public Bounds BoundsAt(RigidPose pose)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position };
        return Bounds.Around(middle, Half * 2).Transformed(matrix).Grown(Radius);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var furthest = IsHull ? corners[0] : Vector3.CopySign(Half, towards);
        if (IsHull)
            foreach (var corner in corners.AsSpan())
                if (Vector3.Dot(corner - furthest, towards) > 0)
                    furthest = corner;
        if (Radius > 0 && towards.Length() is > 0 and var length)
            furthest += towards * (Radius / length);
        result = furthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners.AsSpan())
            sum += corner;
        point = sum / Math.Max(corners.Count, 1);
    }
}
