/*
 * Builds walls, pillars, columns, arches and railings from simple solids in the stage's Scenery
 * mesh, coloured from its palette. Calls must come before the stage turns that mesh into its
 * model, since the pieces have no objects of their own to move or remove later. Arch stands on two
 * calls to Pillar and relies on the thickness of its cap; the other pieces are independent.
 * Heights are measured from the foot points, and caps are added on top of them.
 */
namespace Zephrin.Content;

/// <summary>Stonework that never moves. Tall pieces belong at the back, on the +x and +z sides.</summary>
public static class Masonry
{
    /// <summary>A capped wall of dressed blocks between two points at its foot.</summary>
    public static void Wall(this Stage stage, Vector3 from, Vector3 to, float height, float thickness = 0.5f)
    {
        const float Course = 0.5f,
            BlockLength = 1,
            Joint = 0.012f;
        // Local z runs along the wall, x through its thickness and y up, so the two ends must not
        // coincide or there is no direction to look in.
        var (mesh, stone) = (stage.Scenery.At(from, Quaternion.Look(to - from)), stage.Palette.Masonry);
        var (length, half) = (Vector3.Distance(from, to), thickness / 2);
        // Rounds to whole courses, then shares the height out evenly: a height of 1.3 gives 3
        // courses of about 0.43. The minimum of 1 keeps the divisions by courses below valid for a
        // very low wall.
        var courses = Math.Max(Maths.RoundToInt(height / Course), 1);
        // A dark core, set 0.03 behind the faces of the blocks, so that the gaps between them show
        // as shaded joints and not as holes.
        mesh.Span(
            new(0.03f - half, 0, 0.02f),
            new(half - 0.03f, height, length - 0.02f),
            stage.Palette.Shade,
            bevel: 0
        );
        // Odd courses start half a block early to stagger the joints. The ends are clamped to the
        // wall, so with a length of 3 such a course runs 0 to 0.5, two whole blocks, then 2.5 to
        // 3.
        for (var course = 0; course < courses; course++)
        for (var start = -(course % 2) * BlockLength / 2; start < length; start += BlockLength)
        {
            var near = new Vector3(-half, height * course / courses + Joint, MathF.Max(start, 0) + Joint);
            var far = new Vector3(
                half,
                height * (course + 1) / courses - Joint,
                MathF.Min(start + BlockLength, length) - Joint
            );
            mesh.Span(near, far, mesh.Varied(stone).Shaded(course == 0 ? 0.8f : 0.92f), bevel: 0);
        }
        mesh.Span(
            new(-half - 0.1f, height, -0.05f),
            new(half + 0.1f, height + 0.22f, length + 0.05f),
            stone.Shaded(1.08f)
        );
    }

    /// <summary>A square pillar with a base and a cap.</summary>
    public static void Pillar(this Stage stage, Vector3 foot, float height, float width = 0.7f)
    {
        // The cap sits above the given height, so the top of the whole pillar is at height + 0.2.
        var stone = stage.Palette.Masonry;
        stage
            .Scenery.At(foot)
            .Block(Vector3.Zero, new(width + 0.18f, 0.3f, width + 0.18f), stone)
            .Block(Vector3.Zero, new(width, height, width), stone, bevel: 0.06f)
            .Block(Vector3.Up * (height - 0.3f), new(width + 0.1f, 0.08f, width + 0.1f), stone, bevel: 0)
            .Block(Vector3.Up * height, new(width + 0.26f, 0.2f, width + 0.26f), stone.Shaded(1.08f));
    }

    /// <summary>A round column; a broken one ends in a jagged stump.</summary>
    public static void Column(this Stage stage, Vector3 foot, float height, float radius = 0.32f, bool broken = false)
    {
        var (mesh, stone) = (stage.Scenery.At(foot), stage.Palette.Masonry);
        // The pairs are radius and height. The shaft starts on top of the 0.22 base block and
        // tapers to 0.88 of its radius, which the capital below has to match.
        mesh.Block(Vector3.Zero, new(radius * 2.8f, 0.22f, radius * 2.8f), stone)
            .Lathe(
                Vector3.Zero,
                10,
                stone,
                (radius * 1.25f, 0.22f),
                (radius * 1.25f, 0.34f),
                (radius, 0.44f),
                (radius * 0.88f, height)
            );
        if (broken)
            mesh.Rock(Vector3.Up * height, new Vector3(radius * 1.7f), stone);
        else
            mesh.Lathe(Vector3.Up * height, 10, stone, (radius * 0.88f, -0.25f), (radius * 1.3f, 0))
                .Block(Vector3.Up * height, new(radius * 2.9f, 0.2f, radius * 2.9f), stone.Shaded(1.08f));
    }

    /// <summary>A round arch on two pillars, whose height is that at which the curve begins.</summary>
    public static void Arch(this Stage stage, Vector3 from, Vector3 to, float height, float width = 0.55f)
    {
        const int Stones = 9;
        // The pillar's cap adds 0.2, so this brings its top exactly to the height where the curve
        // begins.
        stage.Pillar(from, height - 0.2f, width);
        stage.Pillar(to, height - 0.2f, width);
        // Local x runs along the span and y stays upright, so the ring can be drawn as a flat
        // outline and given depth by the prism. Both feet should be on one level, as the centre
        // takes the mean of the two.
        var mesh = stage.Scenery.At(
            (from + to) / 2 + Vector3.Up * height,
            Quaternion.Look(Vector3.Cross(to - from, Vector3.Up))
        );
        var radius = Vector3.Distance(from, to) / 2;
        for (var i = 0; i < Stones; i++)
        {
            // The middle stone, number 4 of 0 to 8, is the keystone: it stands out 0.12 further at
            // the top and is 0.12 deeper.
            var key = i == Stones / 2 ? 0.12f : 0;
            var (inner, outer) = (radius - width / 2, radius + width / 2 + key);
            mesh.Prism(
                Vector3.Zero,
                width + key,
                stage.Palette.Masonry,
                On(i + 0.02f, inner),
                On(i + 0.02f, outer),
                On(i + 0.98f, outer),
                On(i + 0.98f, inner)
            );
        }

        // Maps a position counted in stones to a point on the half circle: 0 is one end, 4.5 the
        // crown and 9 the other end, 20 degrees a stone. The 0.02 trimmed from both sides of a
        // stone leaves joints of 0.8 degrees.
        static (float, float) On(float stone, float reach) =>
            (MathF.Cos(MathF.PI * stone / Stones) * reach, MathF.Sin(MathF.PI * stone / Stones) * reach);
    }

    /// <summary>A slim iron railing along a line of points at floor level.</summary>
    public static void Railing(this Stage stage, params ReadOnlySpan<Vector3> line)
    {
        const float Height = 0.75f,
            Spacing = 1;
        var iron = Colors.Iron.Towards(stage.Palette.Masonry, 0.35f);
        for (var i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            // Posts are spread evenly, about 1 apart: a stretch of 2.6 gets 3 bays of about 0.87.
            // At least one bay avoids a division by zero when two points coincide.
            var bays = Math.Max(Maths.RoundToInt(Vector3.Distance(from, to) / Spacing), 1);
            // Later stretches skip post 0, because the last post of the stretch before already
            // stands at that corner.
            for (var post = i == 1 ? 0 : 1; post <= bays; post++)
                stage.Scenery.Lathe(
                    Maths.Lerp(from, to, (float)post / bays),
                    4,
                    iron,
                    (0.045f, 0),
                    (0.045f, Height),
                    (0.08f, Height + 0.06f),
                    (0, Height + 0.16f)
                );
            stage.Scenery.Beam(from + Vector3.Up * (Height - 0.05f), to + Vector3.Up * (Height - 0.05f), 0.05f, iron);
            stage.Scenery.Beam(from + Vector3.Up * Height / 2, to + Vector3.Up * Height / 2, 0.03f, iron);
        }
    }
}
