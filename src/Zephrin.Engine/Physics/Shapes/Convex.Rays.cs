/*
 * Casts rays at the shape in its own space, where a box's faces line up with the axes, then turns
 * the normal back to the world. Distances need no change, as a pose has no scale. A miss travels
 * as NaN or as crossed intervals until a last comparison makes it null.
 */
namespace Zephrin.Engine;

internal readonly partial struct Convex
{
    /// <summary>Where a ray from outside enters a box, a sphere or a capsule.</summary>
    public (float Distance, Vector3 Normal)? Cast(Ray ray)
    {
        var local = Pose.ToLocal(ray);
        return (Radius > 0 ? CastOnCapsule(local) : CastOnBox(local)) is var (distance, normal)
            ? (distance, Pose.Rotation * normal)
            : null;
    }

    /// <summary>How far a line runs before it comes within the radius of the origin; not a number if it never does.</summary>
    static float Approach(Vector3 origin, Vector3 direction, float radius)
    {
        // From (0, 0, -5) along +Z with radius 1, closestAt is 5 and miss is 0, which gives 4.
        var closestAt = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var miss = (origin + direction * closestAt).LengthSquared();
        return closestAt - MathF.Sqrt((radius * radius - miss) / direction.LengthSquared());
    }

    (float, Vector3)? CastOnBox(Ray ray)
    {
        var nearFaces = Vector3.CopySign(Half, -ray.Direction);
        var enters = (nearFaces - ray.Origin) / ray.Direction;
        var leaves = (-nearFaces - ray.Origin) / ray.Direction;
        // A ray lying in a face's plane gives 0/0 on that axis, and MaxNumber passes over the NaN.
        var enter = float.MaxNumber(enters.X, float.MaxNumber(enters.Y, enters.Z));
        var leave = float.MinNumber(leaves.X, float.MinNumber(leaves.Y, leaves.Z));
        return enter >= 0 && enter <= leave ? (enter, AxisWhere(enters, enter, -ray.Direction)) : null;
    }

    (float, Vector3)? CastOnCapsule(Ray ray)
    {
        var side = Approach(ray.Origin.WithY(0), ray.Direction.WithY(0), Radius);
        var ends = float.MinNumber(
            Approach(ray.Origin - Half, ray.Direction, Radius),
            Approach(ray.Origin + Half, ray.Direction, Radius)
        );
        // NaN fails this test too, so a ray parallel to Y falls to the end spheres.
        var distance = MathF.Abs(ray.At(side).Y) <= Half.Y ? side : ends;
        var point = ray.At(distance);
        return distance >= 0 ? (distance, (point - Vector3.Clamp(point, -Half, Half)).Normalized) : null;
    }
}
