/*
 * Builds the dressing of the steam docks from plain mesh shapes. The crane, bollards and crates go
 * into the stage's shared scenery mesh and the far shore into its backdrop, while the launch gets
 * a mesh of its own, hung on the transform it is given. The methods don't call one another and
 * keep no state between calls, though DistantDocks takes numbers from the stage's random source.
 * Colours come from the stage's palette, from DockColors, or from a mix of the two.
 */
namespace Zephrin.Content;

/// <summary>The pieces of the steam docks: cranes, sheds, bollards, crates and boats.</summary>
public static class DockKit
{
    const float LegSpread = 0.9f;
    const float Brace = 0.08f;

    extension(Stage stage)
    {
        /// <summary>
        /// A latticed crane tower with its cab and a jib that reaches out level from its top to a point. Its warning lamps
        /// burn in the world's accent.
        /// </summary>
        public void DockCrane(Vector3 foot, float height, Vector3 jibEnd)
        {
            var (mesh, iron, rust) = (
                stage.Scenery,
                stage.Palette.CastIron,
                stage.Palette.Ironwork.Towards(DockColors.Rust, 0.35f)
            );
            var top = foot + Vector3.Up * height;
            // Listed round the square, so that corner i and corner (i + 1) % 4 share a side and
            // the braces lie on the tower's faces, not across its middle.
            Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = (corners[i] * LegSpread, corners[(i + 1) % 4] * LegSpread);
                mesh.Beam(foot + a, top + a * 0.8f, 0.16f, iron, bevel: 0.02f);
                // Tiers are 1.6 high and the last is cut off at the top. Stopping 0.5 short avoids
                // a sliver of a tier: at height 7.6 they start at 0, 1.6, 3.2, 4.8 and 6.4, and
                // the last is only 1.2 high.
                for (var y = 0f; y < height - 0.5f; y += 1.6f)
                {
                    var (low, high) = (foot + Vector3.Up * y, foot + Vector3.Up * MathF.Min(y + 1.6f, height));
                    // The legs lean in to 0.8 of their spread at the top, so the braces must
                    // shrink at the same rate to meet them: halfway up the factor is 0.9.
                    var (shrinkLow, shrinkHigh) = (
                        1 - 0.2f * y / height,
                        1 - 0.2f * MathF.Min(y + 1.6f, height) / height
                    );
                    mesh.Beam(low + a * shrinkLow, high + b * shrinkHigh, Brace, rust);
                    mesh.Beam(high + a * shrinkHigh, high + b * shrinkHigh, Brace, rust);
                }
            }
            mesh.Block(foot + Vector3.Down * 0.3f, new(2.4f, 0.5f, 2.4f), stage.Palette.Masonry);
            mesh.Box(top + Vector3.Up * 0.6f, new(1.7f, 1.2f, 1.5f), rust, bevel: 0.05f);
            mesh.Box(top + new Vector3(0, 0.75f, -0.77f), new(1.2f, 0.5f, 0.04f), DockColors.Window, bevel: 0);

            // Only the x and z of jibEnd count; the jib's height is set by the tower. The point
            // must lie off the tower's axis, since the jib's direction is taken from the gap
            // between them.
            var level = jibEnd.WithY(top.Y + 1.3f);
            // The jib runs on 3.5 past the axis, away from its tip, to carry the counterweight.
            var back = top.WithY(level.Y) - (level - top.WithY(level.Y)).Normalized * 3.5f;
            var side = Vector3.Cross(Vector3.Up, level - back).Normalized * 0.35f;
            foreach (var s in Sides.Both)
                mesh.Beam(back + side * s, level + side * s, 0.14f, rust, bevel: 0.02f);
            // Rounding to whole panels makes the lacing end exactly at the tip: a jib 11.5 long
            // gets 10 panels of 1.15.
            var steps = Maths.RoundToInt(Vector3.Distance(back, level) / 1.2f);
            for (var i = 0; i < steps; i++)
            {
                var (p, q) = (Maths.Lerp(back, level, (float)i / steps), Maths.Lerp(back, level, (i + 1f) / steps));
                mesh.Beam(p + side, q - side, Brace, rust);
                mesh.Beam(p - side, p + side, Brace, rust);
            }
            // Both stays start 1.6 above the jib, just under the head of the mast drawn after
            // them, which reaches 1.7.
            mesh.Beam(top.WithY(level.Y + 1.6f), level, 0.05f, iron);
            mesh.Beam(top.WithY(level.Y + 1.6f), back, 0.05f, iron);
            mesh.Beam(top.WithY(level.Y - 0.4f), top.WithY(level.Y + 1.7f), 0.14f, rust);
            mesh.Box(back + Vector3.Down * 0.45f, new(1.1f, 0.9f, 1.1f), stage.Palette.Masonry, bevel: 0.05f);
            foreach (var lamp in (Vector3[])[level + Vector3.Up * 0.2f, top.WithY(level.Y + 1.85f)])
            {
                mesh.Ball(lamp, 0.11f, stage.Palette.Accent.Glowing(), sides: 6);
                stage.Halo(lamp, stage.Palette.Accent.WithAlpha(0.7f), size: 1.4f);
            }
        }

        /// <summary>Sheds, stacks and a moored ship far off in the fog, towards +x and +z.</summary>
        public void DistantDocks(Vector3 center, float reach)
        {
            var (mesh, random) = (stage.Backdrop, stage.Random);
            var shed = stage.Palette.SkyLight.Towards(stage.Palette.SkyDark, 0.35f);
            for (var i = 0; i < 9; i++)
            {
                // Nine sheds fan out from about -6 to 129 degrees, measured from +x towards +z, so
                // the remaining sides stay empty.
                var angle = (i / 8f) * MathF.PI * 0.75f - 0.1f;
                var spot =
                    center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (reach + random.Range(-2f, 3f));
                var (w, d, h) = (random.Range(3f, 6f), random.Range(3f, 5f), random.Range(2.5f, 5f));
                // Walls start 3 below the centre's height and the roof sits at h, so a centre
                // given at water level leaves no gap under a shed.
                mesh.At(spot, yaw: random.Range(-20f, 20f))
                    .Block(Vector3.Down * 3, new(w, h + 3, d), shed.Shaded(random.Range(0.9f, 1.1f)), bevel: 0.1f)
                    .Prism(Vector3.Up * h, d, shed.Shaded(0.85f), (-w / 2, 0), (0, 1.4f), (w / 2, 0));
                // Sheds 1, 4 and 7 get a stack. It starts at the eaves and is at least 3 tall, so
                // it clears the 1.4 high ridge.
                if (i % 3 == 1)
                    mesh.At(spot + new Vector3(0, h, 0))
                        .Cylinder(Vector3.Zero, 0.4f, random.Range(3f, 6f), shed.Shaded(0.8f), sides: 6);
            }
            var ship = center + new Vector3(reach * 0.2f, 0, reach * 0.95f);
            mesh.At(ship, yaw: 80)
                .Prism(Vector3.Down * 2, 3, shed.Shaded(0.75f), (-9, 0), (-8, 2.6f), (8, 2.6f), (10, 0))
                .Block(new(-2, 0.6f, 0), new(5, 2.4f, 2.2f), shed.Shaded(0.9f))
                .Cylinder(new(0.5f, 3, 0), 0.5f, 3, shed.Shaded(0.8f), sides: 8);
        }

        /// <summary>An iron bollard on a quay's edge.</summary>
        public void Bollard(Vector3 spot) =>
            stage
                .Scenery.At(spot)
                .Lathe(
                    Vector3.Zero,
                    8,
                    stage.Palette.CastIron,
                    (0.16f, 0),
                    (0.14f, 0.26f),
                    (0.2f, 0.3f),
                    (0.2f, 0.36f),
                    (0, 0.38f)
                );

        /// <summary>A small stack of crates, still and unlit.</summary>
        public void Crates(Vector3 foot, int count = 2)
        {
            var wood = DockColors.Wood.Towards(stage.Palette.SkyLight, 0.2f);
            for (var i = 0; i < count; i++)
            {
                // Size, offset and turn follow from the index alone, so equal counts give equal
                // stacks. Shade drops by 0.06 a crate and would fall below zero past 17 crates.
                var size = 0.55f - 0.1f * (i % 2);
                stage
                    .Scenery.At(foot + new Vector3(i % 2 * 0.3f, i * 0.55f, (i % 3) * 0.1f), yaw: i * 17)
                    .Block(Vector3.Zero, new(size, size, size), wood.Shaded(1 - 0.06f * i), bevel: 0.03f);
            }
        }
    }

    /// <summary>A steam launch, bow towards +z, with a cabin and a funnel aft.</summary>
    public static void Launch(Stage stage, Transform boat)
    {
        // A separate mesh, in the boat's own axes, lets the hull move with its transform, which
        // the shared scenery could not do.
        var mesh = new MeshBuilder();
        // The hull's outline is drawn along x, and the yaw swings its longer end, at 1.95, round
        // to +z as the bow.
        mesh.At(Vector3.Zero, yaw: -90)
            .Prism(
                Vector3.Down * 0.3f,
                1.3f,
                DockColors.Hull,
                (-1.4f, -0.35f),
                (-1.55f, 0.22f),
                (1.95f, 0.22f),
                (1.45f, -0.35f)
            );
        // These are placed without that yaw. The deck lies on the hull's rim: 0.22 - 0.3 = -0.08,
        // which is also the underside of a 0.04 thick board centred at -0.06.
        mesh.Box(new(0, -0.06f, 0.2f), new(1.1f, 0.04f, 2.9f), DockColors.Wood, bevel: 0)
            .Box(new(0, 0.14f, -0.2f), new(1.05f, 0.12f, 0.3f), DockColors.Wood.Shaded(0.85f))
            .Box(new(0, 0.2f, -1.05f), new(1, 0.5f, 0.55f), stage.Palette.Masonry)
            .Cylinder(new(0, 0.45f, -1.1f), 0.13f, 0.8f, DockColors.Rust, sides: 8)
            .Hoop(new(0, 1.1f, -1.1f), 0.14f, 0.03f, stage.Palette.Accent.Glowing(0.5f), segments: 8, sides: 4);
        boat.Model("Hull", mesh);
    }
}

/// <summary>The dull colours of the docks, for what never takes a finger.</summary>
public static class DockColors
{
    /// <summary>
    /// Cranes blend only 0.35 of this into the palette's ironwork, while the launch's funnel takes
    /// it neat, so a change here shows more on the boat.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0x6E4A3E);
    public static readonly Color Wood = Color.Hex(0x6A5548);
    public static readonly Color Hull = Color.Hex(0x3A3340);
    public static readonly Color Window = Color.Hex(0x2A2633);
}
