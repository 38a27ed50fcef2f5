namespace Zephrin.Desktop;

/// <summary>
/// A run of a broad chunk's triangles that lie close together, in the order they are drawn. Each run takes only the
/// lamps and blobs that reach it, so that a pixel of a floor works out the lamp beside it and not every lamp of the chunk.
/// </summary>
internal readonly record struct DrawPart(int FirstIndex, int IndexCount, Bounds Bounds, Bounds Normals)
{
    /// <summary>Well under a lamp's reach, and a few floor tiles across.</summary>
    const float LongestSide = 2;

    /// <summary>Cuts the triangles into runs no longer than a few tiles in any direction, keeping their order.</summary>
    public static DrawPart[] Of(Geometry shape)
    {
        var parts = new List<DrawPart>();
        for (var first = 0; first < shape.Indices.Count; first += 3)
        {
            var (bounds, normals) = (
                Triangle(shape, first, vertex => vertex.Position),
                Triangle(shape, first, vertex => vertex.Normal)
            );
            if (
                parts.Count > 0
                && parts[^1] is var last
                && last.Bounds.Including(bounds) is var joined
                && IsSmall(joined)
            )
                parts[^1] = last with
                {
                    IndexCount = last.IndexCount + 3,
                    Bounds = joined,
                    Normals = last.Normals.Including(normals),
                };
            else
                parts.Add(new(first, 3, bounds, normals));
        }
        return [.. parts];
    }

    static bool IsSmall(Bounds bounds) =>
        bounds.Size.X <= LongestSide && bounds.Size.Y <= LongestSide && bounds.Size.Z <= LongestSide;

    static Bounds Triangle(Geometry shape, int first, Func<Vertex, Vector3> of) =>
        Bounds.Of([
            of(shape.Vertices[shape.Indices[first]]),
            of(shape.Vertices[shape.Indices[first + 1]]),
            of(shape.Vertices[shape.Indices[first + 2]]),
        ]);
}
