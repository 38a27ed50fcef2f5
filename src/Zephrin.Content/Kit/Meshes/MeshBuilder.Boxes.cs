namespace Zephrin.Content;

public sealed partial class MeshBuilder
{
    const float BevelLight = 1.16f;

    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A level square at that height.</summary>
    public static Vector3[] Square(float halfSide, float y = 0) => Circle(Vector3.Up * y, halfSide * MathF.Sqrt(2), 4);

    /// <summary>A box about its centre. Its bevelled edges are a little lighter than its faces.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0.04f)
    {
        color = Varied(color);
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.3f);
        var inner = size / 2 - new Vector3(bevel);
        Vector3 Corner(Vector3 octant, Vector3 side) => center + octant * inner + side * bevel;

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var sign in Sides.Both)
            {
                var n = Axes[axis] * sign;
                Face(
                    color,
                    n,
                    [Corner(n + u + v, n), Corner(n + u - v, n), Corner(n - u - v, n), Corner(n - u + v, n)]
                );
                if (bevel <= 0)
                    continue;
                foreach (var m in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    Face(
                        color.Shaded(BevelLight),
                        n + m,
                        [Corner(n + m + v, n), Corner(n + m - v, n), Corner(n + m - v, m), Corner(n + m + v, m)]
                    );
                    if (axis > 0)
                        continue;
                    foreach (var w in (ReadOnlySpan<Vector3>)[v, -v])
                        Face(
                            color.Shaded(BevelLight),
                            n + m + w,
                            [Corner(n + m + w, n), Corner(n + m + w, m), Corner(n + m + w, w)]
                        );
                }
            }
        }
        return this;
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = 0.04f) =>
        Box(foot + Vector3.Up * size.Y / 2, size, color, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Span(Vector3 corner, Vector3 opposite, Color color, float bevel = 0.04f) =>
        Box((corner + opposite) / 2, Vector3.Abs(opposite - corner), color, bevel);

    /// <summary>A square bar from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0)
    {
        At((from + to) / 2, Quaternion.Look(to - from))
            .Box(Vector3.Zero, new(thickness, thickness, Vector3.Distance(from, to)), color, bevel);
        return this;
    }

    /// <summary>A paving stone under a point of its top: bevelled above and open below, so it costs few triangles.</summary>
    public MeshBuilder Slab(Vector3 top, Vector3 size, Color color, float bevel = 0.035f)
    {
        color = Varied(color);
        Vector3[] Level(float inset, float depth)
        {
            var (x, z) = (size.X / 2 - inset, size.Z / 2 - inset);
            return
            [
                top + new Vector3(-x, -depth, -z),
                top + new Vector3(-x, -depth, z),
                top + new Vector3(x, -depth, z),
                top + new Vector3(x, -depth, -z),
            ];
        }
        var (face, shoulder) = (Level(bevel, 0), Level(0, bevel));
        return Face(color, face)
            .Band(shoulder, face, color.Shaded(BevelLight))
            .Band(Level(0, size.Y), shoulder, color.Shaded(0.8f));
    }

    /// <summary>A convex outline in x and y, given thickness along z.</summary>
    public MeshBuilder Prism(Vector3 center, float depth, Color color, params ReadOnlySpan<(float X, float Y)> outline)
    {
        color = Varied(color);
        var (front, back) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        for (var i = 0; i < outline.Length; i++)
        {
            front[i] = center + new Vector3(outline[i].X, outline[i].Y, -depth / 2);
            back[i] = front[i] + Vector3.Forward * depth;
        }
        Face(color, Vector3.Back, front).Face(color, Vector3.Forward, back);
        return AreaOf(front).Z < 0 ? Band(back, front, color) : Band(front, back, color);
    }

    /// <summary>The faces between two loops that run clockwise as seen from beyond the upper one.</summary>
    public MeshBuilder Band(ReadOnlySpan<Vector3> lower, ReadOnlySpan<Vector3> upper, Color color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Face(color, lower[i], lower[next], upper[next], upper[i]);
        }
        return this;
    }

    /// <summary>A flat square line.</summary>
    public MeshBuilder Outline(Vector3 center, float halfSide, float width, Color color) =>
        Band(Circle(center, halfSide * MathF.Sqrt(2), 4), Circle(center, (halfSide - width) * MathF.Sqrt(2), 4), color);

    /// <summary>
    /// The twelve edges of a cube standing on the floor, as thin square tubes: the faint cube of light that says a cube
    /// goes here.
    /// </summary>
    public MeshBuilder CubeEdges(float halfSide, float above, float width = 0.015f)
    {
        var corners = Square(halfSide);
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            Tube([here.WithY(above), next.WithY(above)], width, Color.White, sides: 4)
                .Tube(
                    [here.WithY(above + 2 * halfSide), next.WithY(above + 2 * halfSide)],
                    width,
                    Color.White,
                    sides: 4
                )
                .Tube([here.WithY(above), here.WithY(above + 2 * halfSide)], width, Color.White, sides: 4);
        }
        return this;
    }
}
