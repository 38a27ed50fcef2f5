/*
 * Turns a mesh into triangles that shapes and rays can meet. Setting the mesh copies its corners
 * unscaled, and Measure scales them and builds one hull round them all. Piece and Cast read the
 * scaled corners, so Measure must run after a mesh is set and before either of them.
 */
namespace Zephrin.Engine;

/// <summary>The triangles of a mesh as they were when it was set. Best kept to a few hundred.</summary>
public sealed class MeshCollider : Collider
{
    Vector3[] corners = [];
    Vector2[] cornerUvs = [];
    Vector3[] scaledCorners = [];
    Convex hull;
    Vector3? hullScale;

    public Mesh? Mesh
    {
        get;
        set
        {
            Reshape(ref field, value);
            corners = [.. value?.Triangles.Select(index => value.Vertices[index]) ?? []];
            cornerUvs = [.. value?.Triangles.Select(index => value.Uvs.ElementAtOrDefault(index)) ?? []];
            scaledCorners = new Vector3[corners.Length];
            // The new array holds only zeros, so forgetting the scale makes the next Measure fill
            // it even if the scale is the same.
            hullScale = null;
            Invalidate();
        }
    }

    internal override int PieceCount => corners.Length / 3;

    internal override Convex Piece(int index) => new(Shape.Pose, TriangleAt(index * 3));

    internal override Convex Measure()
    {
        var scale = Transform.WorldScale;
        // A move or a turn alone keeps the hull and changes only its pose.
        if (hullScale?.Approximately(scale) != true)
        {
            for (var i = 0; i < corners.Length; i++)
                scaledCorners[i] = corners[i] * scale;
            (hull, hullScale) = (new Convex(default, scaledCorners), scale);
        }
        return hull with { Pose = PoseAt(Vector3.Zero) };
    }

    /// <summary>Both sides of a triangle are hit.</summary>
    internal override RayHit? Cast(Ray ray)
    {
        const float Seam = 1e-5f;
        var local = Shape.Pose.ToLocal(ray);
        RayHit? nearest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (first, second) = (scaledCorners[i + 1] - scaledCorners[i], scaledCorners[i + 2] - scaledCorners[i]);
            var normal = Vector3.Cross(first, second);
            var facing = -Vector3.Dot(local.Direction, normal);
            var offset = local.Origin - scaledCorners[i];
            var across = Vector3.Cross(offset, local.Direction);
            var (u, v) = (Vector3.Dot(second, across) / facing, -Vector3.Dot(first, across) / facing);
            var distance = Vector3.Dot(offset, normal) / facing;
            // A ray parallel to the triangle has a facing of 0, which makes u and v infinite or
            // NaN, and the negated test rejects both. Before the first hit the last comparison is
            // with null, and so false.
            if (!(u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0) || distance >= nearest?.Distance)
                continue;
            var uv = cornerUvs[i] * (1 - u - v) + cornerUvs[i + 1] * u + cornerUvs[i + 2] * v;
            // Facing is negative when the ray comes from behind, which flips the normal towards
            // its origin.
            var outward = Shape.Pose.Rotation * Vector3.Normalize(normal * MathF.Sign(facing));
            nearest = new RayHit(this, ray.At(distance), outward, distance, uv);
        }
        return nearest;
    }

    ArraySegment<Vector3> TriangleAt(int corner) => new(scaledCorners, corner, 3);
}
