namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>
    /// The solid piece drawn nearest the camera between it and a world point, or none when the point is in plain sight.
    /// Pieces under the one given are passed over, so that the hero may be looked for without his own coat in the way.
    /// Of a blended piece only the triangles that it draws solid count, such as a light cube's inner walls.
    /// </summary>
    public MeshRenderer? DrawnInFrontOf(Vector3 point, Transform? except = null)
    {
        var ray = Camera.ScreenRay(Project(point));
        var reach = Vector3.Dot(point - ray.Origin, ray.Direction);
        var (nearest, nearestDistance) = ((MeshRenderer?)null, reach);
        foreach (var piece in SceneObject.FindAll<MeshRenderer>())
        {
            if (
                !piece.IsLive
                || piece.Mesh is not { } mesh
                || piece.Material.Shader is { Blend: not Blend.Opaque, IsSolidWhereOpaque: false }
                || (except is not null && piece.Transform.IsWithin(except))
                || !piece.Bounds.IsCrossedBy(ray, nearestDistance)
            )
                continue;
            var (vertices, corners, toWorld) = (mesh.Vertices, mesh.Triangles, piece.Transform.LocalToWorld);
            var solid = SolidTriangles(piece);
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                if (solid is not null && !solid(corners[i], corners[i + 1], corners[i + 2]))
                    continue;
                var distance = ray.Meets(
                    Vector3.Transform(vertices[corners[i]], toWorld),
                    Vector3.Transform(vertices[corners[i + 1]], toWorld),
                    Vector3.Transform(vertices[corners[i + 2]], toWorld)
                );
                if (distance > 0 && distance < nearestDistance)
                    (nearest, nearestDistance) = (piece, distance);
            }
        }
        return nearest;
    }

    /// <summary>For a blended piece, which triangles it draws solid: those whose corners are all opaque. None for a solid piece.</summary>
    static Func<int, int, int, bool>? SolidTriangles(MeshRenderer piece)
    {
        if (piece.Material.Shader.Blend == Blend.Opaque)
            return null;
        var colors = piece.Mesh!.Colors;
        return (a, b, c) => colors.Length > 0 && colors[a].A > Solid && colors[b].A > Solid && colors[c].A > Solid;
    }

    const float Solid = 0.5f;
}
