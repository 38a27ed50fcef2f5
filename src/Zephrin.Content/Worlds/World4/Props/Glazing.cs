namespace Zephrin.Content;

/// <summary>
/// Builds leaded glass pane by pane. A pane's u runs from 0 at its lead to 1 in its middle, and its v is a number of its own.
/// Its warm panes are pale straw, never amber, which is the carried light's alone; its one strong warm hue is the works' coral.
/// </summary>
public sealed class Glazing(SeededRandom random)
{
    public static readonly Color Deep = Color.Hex(0x0E4E60),
        Teal = Color.Hex(0x139A94),
        Aqua = Color.Hex(0x6FE8CE),
        Straw = Color.Hex(0xD9D4A6),
        Coral = Color.Hex(0xFF5147),
        Bottle = Color.Hex(0x2F6E5E);

    static readonly Color[] Ramp = [Deep, Deep, Teal, Teal, Aqua, Straw, Coral];

    readonly List<(Vector3 Point, Vector3 Normal, Vector2 Uv, Color Color)> vertices = [];
    readonly List<int> triangles = [];

    public Material Material { get; } = new(GlassShaders.Leaded);

    /// <summary>The panes of a round window about the origin, lying level, from its heart outwards.</summary>
    public static IEnumerable<(Color Color, Vector3[] Corners)> Rose(float radius, int petals)
    {
        float[] rings = [0, 0.2f, 0.4f, 0.62f, 0.83f, 1];
        Color[] colors = [Straw, Coral, Aqua, Teal, Coral];
        for (var petal = 0; petal < petals; petal++)
        {
            for (var ring = 1; ring < rings.Length - 1; ring++)
                yield return (
                    colors[ring - 1],
                    [
                        At(ring - 1, petal, ring),
                        At(ring, petal, ring - 1),
                        At(ring + 1, petal, ring),
                        At(ring, petal, ring + 1),
                    ]
                );
            var rim = rings.Length - 1;
            yield return (colors[^1], [At(rim - 1, petal, rim), At(rim, petal, rim - 1), At(rim, petal, rim + 1)]);
        }

        Vector3 At(int ring, int petal, int halfSteps) =>
            Quaternion.Euler(0, (petal + halfSteps / 2f) * 360 / petals, 0) * Vector3.Forward * rings[ring] * radius;
    }

    public static Vector3 MiddleOf(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;

    /// <summary>A flat convex pane.</summary>
    public Glazing Pane(Color color, params Vector3[] corners)
    {
        var middle = MiddleOf(corners);
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        var (first, own, tint) = (vertices.Count, random.Value, color.Shaded(random.Range(0.82f, 1.1f)));
        vertices.Add((middle, normal, new(1, own), tint));
        for (var i = 0; i < corners.Length; i++)
        {
            vertices.Add((corners[i], normal, new(0, own), tint));
            triangles.AddRange(first, first + 1 + i, first + 1 + (i + 1) % corners.Length);
        }
        return this;
    }

    /// <summary>A pointed window between two points of its sill: deep green at the foot, and burning at the tip.</summary>
    public void Lancet(Vector3 left, Vector3 right, float height)
    {
        const int Columns = 4;
        var point = Vector3.Distance(left, right) * 0.5f;
        var rows = Math.Max((int)((height - point) / 0.85f), 2);
        for (var column = 0; column < Columns; column++)
        {
            var isInner = column is 1 or 2;
            for (var row = 0; row < rows; row++)
            {
                var warmth = (row + (isInner ? 1 : -0.6f) + random.Range(-0.5f, 0.5f)) / rows;
                var color = Ramp[Math.Clamp((int)(warmth * (Ramp.Length - 0.7f)), 0, Ramp.Length - 1)];
                Pane(color, At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
            }
            var (from, to) = (At(column, rows), At(column + 1, rows));
            Pane(Deep.Shaded(0.6f), from, from.WithY(left.Y + height + 0.01f), to.WithY(left.Y + height + 0.01f), to);
        }

        Vector3 At(int column, int row)
        {
            var fromMiddle = MathF.Abs(column * 2f / Columns - 1);
            var rise = row == 0 ? 0 : (height - point) * row / rows + point * (1 - MathF.Pow(fromMiddle, 1.6f));
            return Maths.Lerp(left, right, (float)column / Columns) + Vector3.Up * rise;
        }
    }

    public Mesh ToMesh() =>
        new()
        {
            Vertices = [.. vertices.Select(vertex => vertex.Point)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Triangles = [.. triangles],
        };
}
