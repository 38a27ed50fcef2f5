/*
 * Makes round pieces from rings of points joined by Band. Lathe stacks level rings from Circle
 * along a profile, and Cylinder, Cone and Ball only supply profiles to it. Tube instead carries
 * one ring along a path, and Hoop is a Tube closed on a circle. Which side of a face is seen
 * follows from the clockwise order of Circle's points, so reversing a ring or a profile turns the
 * piece inside out.
 */
namespace Zephrin.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Points on a level circle, clockwise as seen from above.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides, float turn = 0.5f)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // Angles run from +z towards +x, and turn counts in steps, not degrees. With 4 sides
            // the default half step puts the first corner at 45 degrees, so the square's edges run
            // along the axes, as Square needs.
            var (sine, cosine) = MathF.SinCos((i + turn) * MathF.Tau / sides);
            points[i] = center + new Vector3(sine, 0, cosine) * radius;
        }
        return points;
    }

    /// <summary>A profile, from the bottom up, turned about the upright through a point. Both ends are closed.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        color = Varied(color);
        var ring = Circle(foot + Vector3.Up * profile[0].Y, profile[0].Radius, sides);
        // The ring runs clockwise from above, so the bottom face is told to look down. At radius 0
        // it has no area and is left out.
        Face(color, Vector3.Down, ring);
        foreach (var (radius, y) in profile[1..])
        {
            var above = Circle(foot + Vector3.Up * y, radius, sides);
            // Where a profile goes inwards or back down, the same order makes the faces look up or
            // inwards, which is how a bowl gets its inside.
            Band(ring, above, color);
            ring = above;
        }
        return Face(color, ring);
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 10) =>
        Lathe(foot, sides, color, (radius, 0), (radius, height));

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Lathe(foot, sides, color, (radius, 0), (0, height));

    public MeshBuilder Ball(Vector3 center, float radius, Color color, int sides = 10)
    {
        var profile = new (float, float)[sides / 2 + 2];
        for (var i = 0; i < profile.Length; i++)
        {
            // Heights run from -radius to +radius; 10 sides give 7 points, 30 degrees apart. The
            // sine of a rounded pi can fall just below 0, hence the floor on the radius.
            var (sine, cosine) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            profile[i] = (MathF.Max(sine, 0) * radius, -cosine * radius);
        }
        return Lathe(center, sides, color, profile);
    }

    /// <summary>A round pipe along a line of points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6, bool closed = false)
    {
        color = Varied(color);
        var section = Circle(Vector3.Zero, radius, sides);
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            // At an open end the point stands in for its missing neighbour, so that difference is
            // zero and the one real segment sets the direction.
            var before = i > 0 ? path[i - 1] : path[closed ? ^1 : 0];
            var after = i + 1 < path.Length ? path[i + 1] : path[closed ? 0 : ^1];
            // The two unit directions add up to the line halfway through the bend. Turning on from
            // the last ring's rotation, not from scratch, keeps corners of equal index in line, as
            // Band joins them by index.
            turn =
                Quaternion.FromTo(turn * Vector3.Up, (path[i] - before).Normalized + (after - path[i]).Normalized)
                * turn;
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
                rings[i][side] = path[i] + turn * section[side];
            if (i > 0)
                Band(rings[i - 1], rings[i], color);
        }
        // A closed path must not repeat its first point, since the last ring is joined to the
        // first here. An open one gets two caps, the first flipped to look back along the path.
        return closed ? Band(rings[^1], rings[0], color) : Face(color, flipped: true, rings[0]).Face(color, rings[^1]);
    }

    /// <summary>A level hoop of round section.</summary>
    public MeshBuilder Hoop(
        Vector3 center,
        float radius,
        float thickness,
        Color color,
        int segments = 20,
        int sides = 6
    ) => Tube(Circle(center, radius, segments), thickness / 2, color, sides, closed: true);

    /// <summary>A flat level ring, seen from above.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Color color, int segments = 24) =>
        Band(Circle(center, outerRadius, segments), Circle(center, innerRadius, segments), color);

    /// <summary>A line that sags between two points, for <see cref="Tube"/>.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int segments = 10) =>
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => (float)i / segments)
                .Select(t => Maths.Lerp(from, to, t) + Vector3.Down * sag * 4 * t * (1 - t)),
        ];
}
