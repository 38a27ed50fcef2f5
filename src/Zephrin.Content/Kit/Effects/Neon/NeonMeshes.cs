/*
 * Turns the strokes of a figure into two meshes: a tube for the glass and a trail of small quads
 * for the glow. Glass first softens sharp corners through Rounded, while Glare walks the strokes
 * as drawn and sets evenly spaced dabs through Spaced. Neither changes the figure.
 */
namespace Zephrin.Content;

/// <summary>The glass and the glow of a neon figure.</summary>
static class NeonMeshes
{
    /// <summary>
    /// Degrees of turn. The 28-sided circle turns about 13 at each point and is left alone; a
    /// square's 90 is bent.
    /// </summary>
    const float SharpCorner = 35;

    public static Mesh Glass(Figure figure, float thickness)
    {
        var mesh = new MeshBuilder();
        foreach (var stroke in figure.Strokes)
            mesh.Tube([.. Rounded(stroke, thickness)], thickness / 2, Color.White);
        return mesh.ToMesh();
    }

    /// <summary>Soft dabs all along the strokes, which the glare shader opens towards the camera.</summary>
    public static Mesh Glare(Figure figure, float spacing)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var dabs = figure.Strokes.SelectMany(stroke => Spaced(stroke, spacing)).ToArray();
        return new Mesh
        {
            Vertices = [.. dabs.SelectMany(dab => corners.Select(_ => dab))],
            Uvs = [.. dabs.SelectMany(_ => corners)],
            Triangles = [.. dabs.SelectMany((_, dab) => triangles.Select(corner => dab * 4 + corner))],
        };
    }

    /// <summary>Glass cannot be creased: each sharp corner becomes a short bend.</summary>
    static IEnumerable<Vector3> Rounded(Vector3[] stroke, float radius)
    {
        yield return stroke[0];
        for (var i = 1; i < stroke.Length - 1; i++)
        {
            var (corner, before, after) = (stroke[i], stroke[i - 1] - stroke[i], stroke[i + 1] - stroke[i]);
            if (180 - before.AngleTo(after) < SharpCorner)
            {
                yield return corner;
                continue;
            }
            // Taking at most 0.4 of the shorter leg leaves room for a bend at its other end. The
            // middle point, a quarter of both arms, lies on a quadratic curve with the corner as
            // its control point.
            var reach = MathF.Min(radius, MathF.Min(before.Length(), after.Length()) * 0.4f);
            yield return corner + before.Normalized * reach;
            yield return corner + (before.Normalized + after.Normalized) * reach / 4;
            yield return corner + after.Normalized * reach;
        }
        yield return stroke[^1];
    }

    static IEnumerable<Vector3> Spaced(Vector3[] stroke, float spacing)
    {
        var legs = stroke.Zip(stroke[1..], (from, to) => (from, to, length: Vector3.Distance(from, to))).ToArray();
        var total = legs.Sum(leg => leg.length);
        // Rounded to a whole number of dabs, at least one: a length of 2 at spacing 0.3 gives 7
        // dabs, 0.286 apart, the first half a step in.
        var step = total / MathF.Max(MathF.Round(total / spacing), 1);
        var along = step / 2;
        foreach (var (from, to, length) in legs)
        {
            for (; along < length; along += step)
                yield return Maths.Lerp(from, to, along / length);
            // What is left over carries into the next leg, so the spacing runs on evenly round
            // corners.
            along -= length;
        }
    }
}
