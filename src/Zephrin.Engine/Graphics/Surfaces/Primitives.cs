/*
 * Builds each shape as a new mesh in one of two ways: Faces sets squares around the origin, and
 * Turned spins an outline about the y axis. Both pass vertices and corner indices to Finished,
 * which derives the normals from the triangles.
 */
namespace Zephrin.Engine;

/// <summary>Plain shapes about the origin, with normals and texture coordinates.</summary>
public static class Primitives
{
    const int Sides = 16;

    /// <summary>A unit square in x and y that faces -z, so that it is seen from along its forward axis.</summary>
    public static Mesh Quad() => Faces(0, Vector3.Back);

    public static Mesh Cube() =>
        Faces(0.5f, Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down);

    /// <summary>1 across and 2 high.</summary>
    public static Mesh Cylinder() =>
        Turned([new(0, -1), new(0.5f, -1), new(0.5f, -1), new(0.5f, 1), new(0.5f, 1), new(0, 1)]);

    /// <summary>1 across.</summary>
    public static Mesh Sphere() =>
        Turned([
            .. Enumerable
                .Range(0, 11)
                .Select(ring => new Vector2(float.SinPi(ring / 10f), -float.CosPi(ring / 10f)) / 2),
        ]);

    /// <summary>
    /// Each face has four vertices of its own, so normals aren't averaged across edges: the cube's
    /// second face uses 4 to 7. Looking along -normal makes -distance push the square outwards.
    /// </summary>
    static Mesh Faces(float distance, params Vector3[] normals)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        return Finished(
            normals.SelectMany(normal =>
                corners.Select(uv => (Quaternion.Look(-normal) * new Vector3(uv - new Vector2(0.5f), -distance), uv))
            ),
            normals.SelectMany((_, face) => triangles.Select(corner => face * 4 + corner))
        );
    }

    /// <summary>
    /// The outline must run from bottom to top, or the triangles face inwards. A point given twice
    /// splits the vertices there, which keeps a cylinder's rim sharp.
    /// </summary>
    static Mesh Turned(Vector2[] outline)
    {
        // One more than the sides: the last column repeats the first position with u at 1, not 0.
        const int Row = Sides + 1;
        // Two triangles between neighbouring rings; ring 1, side 2 starts at 19, giving 19, 20, 36
        // first.
        int[] triangles = [0, 1, Row, 1, Row + 1, Row];
        return Finished(
            from ring in Enumerable.Range(0, outline.Length)
            from side in Enumerable.Range(0, Row)
            select (
                Quaternion.Euler(0, 360f * side / Sides, 0) * new Vector3(outline[ring], 0),
                new Vector2((float)side / Sides, ring / (outline.Length - 1f))
            ),
            from ring in Enumerable.Range(0, outline.Length - 1)
            from side in Enumerable.Range(0, Sides)
            from corner in triangles
            select ring * Row + side + corner
        );
    }

    static Mesh Finished(IEnumerable<(Vector3 Position, Vector2 Uv)> vertices, IEnumerable<int> triangles)
    {
        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(vertex => vertex.Position)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Triangles = [.. triangles],
        };
        // Needs both vertices and triangles in place.
        mesh.RecalculateNormals();
        return mesh;
    }
}
