namespace Zephrin.Content;

/// <summary>A grid of points shown as flat-shaded cloth with a lining, for a behaviour that moves the points.</summary>
internal sealed class Fabric
{
    const int VerticesPerPatch = 8;

    readonly Mesh mesh;
    readonly Vector3[] vertices;
    readonly Vector3[] normals;

    /// <param name="paint">The outside and the lining of the patch at a row and column.</param>
    public Fabric(MeshRenderer renderer, int rows, int columns, Func<int, int, (Color Outside, Color Lining)> paint)
    {
        Points = new Vector3[rows, columns];
        var patches = (rows - 1) * (columns - 1);
        (vertices, normals) = (new Vector3[patches * VerticesPerPatch], new Vector3[patches * VerticesPerPatch]);
        var (colors, triangles) = (new List<Color>(), new List<int>());
        for (var patch = 0; patch < patches; patch++)
        {
            var (outside, lining) = paint(patch / (columns - 1), patch % (columns - 1));
            var (front, back) = (colors.Count, colors.Count + 4);
            colors.AddRange(outside, outside, outside, outside, lining, lining, lining, lining);
            triangles.AddRange(front, front + 1, front + 2, front, front + 2, front + 3);
            triangles.AddRange(back, back + 2, back + 1, back, back + 3, back + 2);
        }
        renderer.Mesh = mesh = new Mesh
        {
            Vertices = vertices,
            Normals = normals,
            Colors = [.. colors],
            Triangles = [.. triangles],
        };
    }

    /// <summary>In the renderer's own space. From outside, rows run downwards and columns to the left.</summary>
    public Vector3[,] Points { get; }

    public void Show()
    {
        var first = 0;
        for (var row = 1; row < Points.GetLength(0); row++)
        for (var column = 1; column < Points.GetLength(1); column++, first += VerticesPerPatch)
        {
            ReadOnlySpan<Vector3> corners =
            [
                Points[row, column - 1],
                Points[row, column],
                Points[row - 1, column],
                Points[row - 1, column - 1],
            ];
            var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized;
            corners.CopyTo(vertices.AsSpan(first));
            corners.CopyTo(vertices.AsSpan(first + 4));
            normals.AsSpan(first, 4).Fill(normal);
            normals.AsSpan(first + 4, 4).Fill(-normal);
        }
        (mesh.Vertices, mesh.Normals) = (vertices, normals);
    }
}
