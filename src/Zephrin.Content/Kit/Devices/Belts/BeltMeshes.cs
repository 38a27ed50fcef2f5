/*
 * Builds the geometry of the belt devices with a MeshBuilder. Band makes a mesh of its own, since
 * BeltDeck shows it with the belt material, while the rest are extension methods that draw into a
 * builder the caller has already placed and turned. Measures count from that builder's origin, so
 * the caller must put it where the method expects it: on the belt's surface for frame, cradle and
 * hood, at the mouth for the chute, and on the floor for the marker post.
 */
namespace Zephrin.Content;

/// <summary>The belt works, about a point of the belt's surface and running along +z.</summary>
static class BeltMeshes
{
    const float HalfWidth = 0.4f;
    const float Roller = 0.16f;
    const float Overhang = 0.33f;

    /// <summary>The band, wrapped round a roller at each end.</summary>
    public static MeshBuilder Band(float length)
    {
        var outline = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                // Points 0 to 4 go round the far roller from top to bottom, and 5 to 9 round the
                // near one from bottom to top. Taking 1 from i makes points 4 and 5 share turn 1,
                // so the underside runs straight at -0.32; point 9 ends at turn 2, height 0, and
                // the closing edge back to point 0 is the carrying surface.
                var (isFar, turn) = (i < 5, (i < 5 ? i : i - 1) / 4f);
                return (
                    (isFar ? length + Overhang : -Overhang) + Roller * float.SinPi(turn),
                    Roller * (float.CosPi(turn) - 1)
                );
            });
        var mesh = new MeshBuilder();
        // The outline is drawn along x, and the yaw lays it along z.
        mesh.At(Vector3.Zero, yaw: -90).Prism(Vector3.Zero, HalfWidth * 2, Color.White, [.. outline]);
        return mesh;
    }

    extension(MeshBuilder mesh)
    {
        public void BeltFrame(float length, float legs, Palette palette)
        {
            var (steel, iron) = (palette.Steel, palette.CastIron);
            // Rounding up keeps trestles at most 2.5 apart: a length of 6 gives 3 bays and
            // trestles at 0, 2, 4 and 6. The length must be above 0, since bays is a divisor
            // below.
            var bays = MathF.Ceiling(length / 2.5f);
            foreach (var side in Sides.Both)
            {
                mesh.Span(
                    new(side * HalfWidth, -0.3f, -0.46f),
                    new(side * 0.48f, -0.01f, length + 0.46f),
                    steel,
                    bevel: 0.025f
                );
                for (var z = -0.25f; z < length + 0.4f; z += 0.5f)
                    mesh.At(new(side * 0.47f, -Roller, z), Quaternion.Euler(0, 0, -90 * side))
                        .Cylinder(Vector3.Zero, 0.07f, 0.035f, iron, sides: 6);
            }
            for (var bay = 0; bay <= bays; bay++)
            {
                var trestle = mesh.At(Vector3.Forward * length * bay / bays);
                // Its top, at -0.33, stays just under the band's lower run at -0.32.
                trestle.Box(Vector3.Down * 0.4f, new(0.94f, 0.14f, 0.26f), iron, bevel: 0);
                foreach (var side in Sides.Both)
                {
                    trestle.Beam(new(side * 0.34f, -0.4f, 0), new(side * 0.34f, -legs, 0), 0.13f, palette.Masonry);
                    // Each brace drops 0.9, so the bound keeps its lower end above the foot of the
                    // legs. Legs of 3 get braces from -0.5 and -1.8, and legs shorter than 1.4 get
                    // none. The two sides cross to form an X.
                    for (var y = -0.5f; y > 0.9f - legs; y -= 1.3f)
                        trestle.Beam(new(side * 0.34f, y, 0), new(-side * 0.34f, y - 0.9f, 0), 0.05f, iron);
                }
            }
        }

        public void Cradle(Palette palette)
        {
            mesh.Span(new(-0.48f, -0.3f, -0.48f), new(0.48f, -0.05f, 0.48f), palette.Steel);
            // Ends at -0.04, below the neon square that BeltCradle lays at -0.02.
            mesh.Span(new(-0.42f, -0.05f, -0.42f), new(0.42f, -0.04f, 0.42f), palette.SkyDark, bevel: 0);
        }

        public void Hood(Palette palette)
        {
            var (stone, iron) = (palette.Masonry, palette.CastIron);
            foreach (var side in Sides.Both)
            {
                mesh.Span(new(side * 0.54f, -0.5f, -0.7f), new(side * 0.72f, 1.2f, 0.6f), stone);
                mesh.Span(new(side * 0.52f, -0.5f, 0.52f), new(side * 0.78f, 1.2f, 0.72f), iron);
                for (var i = 0; i < 3; i++)
                    mesh.Box(
                        new(side * 0.72f, 0.45f + i * 0.2f, -0.05f),
                        new(0.03f, 0.07f, 0.7f),
                        palette.Trim,
                        bevel: 0
                    );
            }
            mesh.Span(new(-0.7f, -0.5f, -0.72f), new(0.7f, 1.2f, -0.54f), stone)
                .Span(new(-0.82f, 1.1f, -0.8f), new(0.82f, 1.32f, 0.78f), stone.Shaded(1.1f))
                .Lathe(Vector3.Up * 1.32f, 4, iron, (0.95f, 0), (0.45f, 0.35f))
                .Lathe(Vector3.Up * 1.6f, 8, palette.Steel, (0.2f, 0), (0.2f, 0.5f), (0.27f, 0.55f), (0.27f, 0.66f));
            // Five strips, from -0.42 to 0.42, curtain the exit with gaps of 0.015. The bound lies
            // well past the last strip, so rounding in the sum can't drop it.
            for (var x = -0.42f; x < 0.5f; x += 0.21f)
                mesh.Box(
                    new(x, 0.57f, 0.57f),
                    new(0.195f, 1.08f, 0.02f),
                    palette.SkyDark.Towards(iron, 0.5f),
                    bevel: 0
                );
        }

        public void Chute(float depth, Palette palette)
        {
            for (var yaw = 0; yaw < 360; yaw += 90)
                mesh.At(Vector3.Zero, yaw)
                    .Span(new(-0.7f, -depth, 0.58f), new(0.7f, -0.1f, 0.7f), palette.Masonry.Shaded(0.85f), bevel: 0)
                    .Span(new(-0.8f, -0.18f, 0.6f), new(0.8f, 0, 0.8f), palette.Steel)
                    .Span(new(-0.75f, -1, 0.6f), new(0.75f, -0.86f, 0.75f), palette.CastIron, bevel: 0);
            // As wide as the gap between the walls, whose inner faces lie 0.58 from the middle.
            mesh.Box(Vector3.Down * 0.5f, new(1.16f, 0.02f, 1.16f), palette.Accent.Glowing(0.9f), bevel: 0);
            // Embers in a 3 by 3 grid: i = 5 lies at x 0.38, z 0. As a row holds an odd number,
            // the parity of i alternates the colours both ways.
            for (var i = 0; i < 9; i++)
                mesh.Rock(
                    new(i % 3 * 0.38f - 0.38f, -0.5f, i / 3 * 0.38f - 0.38f),
                    new(0.36f, 0.25f, 0.36f),
                    palette.Accent.Towards(i % 2 == 0 ? Colors.Iron : Colors.Amber, 0.6f).Glowing(0.7f)
                );
        }

        public void MarkerPost(Palette palette) =>
            mesh.Block(Vector3.Zero, new(0.7f, 0.14f, 0.7f), palette.Masonry)
                .Block(Vector3.Zero, new(0.46f, 0.72f, 0.46f), palette.CastIron)
                .Block(Vector3.Up * 0.7f, new(0.66f, 0.1f, 0.66f), palette.Steel)
                .Block(Vector3.Up * 0.8f, new(0.54f, 0.01f, 0.54f), palette.SkyDark, bevel: 0);
    }
}
