/*
 * Draws steam machinery and organ parts out of simple solids. Most of its methods extend a mesh
 * builder: the caller supplies the builder, the method adds shapes measured from the builder's
 * origin, and nothing is returned, so the caller goes on to make and show the mesh. A needle
 * differs, since it has to turn by itself: it becomes a model of its own under the gauge's
 * transform, 0.09 out from the middle and so clear of the dial, whose face is at 0.07.
 */
namespace Zephrin.Content;

/// <summary>The copper and iron of the steam works.</summary>
static class SteamMeshes
{
    /// <summary>
    /// Height of the funnel's lip above the boiler's foot. The funnel starts at 2.8 and its flare
    /// ends 1.22 higher, so a value below 4.02 would fold the lip back down.
    /// </summary>
    public const float FunnelTop = 4.1f;

    public static readonly Color Copper = Color.Hex(0xB4683F).Glowing(0.15f);
    public static readonly Color Fire = Color.Hex(0xFF8636);

    /// <summary>A hand that points up from the middle of a <c>Gauge</c>, and turns about z.</summary>
    public static Transform Needle(this Transform gauge, float length) =>
        gauge
            .Model(
                "Needle",
                new MeshBuilder().Prism(
                    Vector3.Back * 0.09f,
                    0.02f,
                    Colors.Iron,
                    (-0.035f, -0.04f),
                    (0, length),
                    (0.035f, -0.04f)
                )
            )
            .Transform;

    extension(MeshBuilder mesh)
    {
        public void Boiler(Palette palette)
        {
            var iron = palette.CastIron;
            // Each pair is a radius and a height above that lathe's own base. The masonry ends at
            // 1.1, where the copper begins; the copper ends at 2.88, so the funnel, from 2.8, is
            // sunk into the dome and leaves no gap.
            mesh.Lathe(
                    Vector3.Zero,
                    8,
                    palette.Masonry,
                    (1.02f, 0),
                    (1.02f, 0.18f),
                    (0.92f, 0.24f),
                    (0.92f, 0.95f),
                    (0.99f, 1),
                    (0.99f, 1.1f)
                )
                .Lathe(
                    Vector3.Up * 1.1f,
                    14,
                    Copper,
                    (0.8f, 0),
                    (0.86f, 0.2f),
                    (0.86f, 1.1f),
                    (0.72f, 1.45f),
                    (0.42f, 1.7f),
                    (0.2f, 1.78f)
                )
                .Lathe(
                    Vector3.Up * 2.8f,
                    8,
                    iron,
                    (0.26f, 0),
                    (0.19f, 0.15f),
                    (0.19f, 1.05f),
                    (0.33f, 1.22f),
                    (0.33f, FunnelTop - 2.8f)
                )
                .Box(new(-0.84f, 0.55f, 0), new(0.12f, 0.62f, 0.68f), iron)
                .Box(new(-0.87f, 0.55f, 0), new(0.08f, 0.44f, 0.5f), Fire.Glowing(), bevel: 0);
            // The bars reach x -0.935, in front of the fire's face at -0.91, which in turn stands
            // just proud of the iron frame at -0.9.
            foreach (var z in new[] { -0.15f, 0, 0.15f })
                mesh.Box(new(-0.92f, 0.55f, z), new(0.03f, 0.5f, 0.04f), iron, bevel: 0);
            // Both bands lie on the straight part of the copper, between 1.3 and 2.2. Their radius
            // of 0.885 clears its 0.86, and they share its 14 sides so that the facets match.
            foreach (var y in new[] { 1.35f, 2.15f })
            {
                mesh.Cylinder(Vector3.Up * (y - 0.06f), 0.885f, 0.12f, iron, sides: 14);
                foreach (var rivet in MeshBuilder.Circle(Vector3.Up * y, 0.87f, 14, turn: 0))
                    mesh.Box(rivet, new(0.06f), Copper.Shaded(1.3f), bevel: 0);
            }
        }

        /// <summary>Its nozzle points along +z.</summary>
        public void Standpipe(float height, Palette palette)
        {
            var iron = palette.CastIron;
            mesh.Block(Vector3.Zero, new(0.7f, 0.14f, 0.7f), palette.Masonry)
                .Lathe(Vector3.Up * 0.14f, 8, iron, (0.25f, 0), (0.25f, 0.07f), (0.17f, 0.12f))
                .Cylinder(Vector3.Zero, 0.13f, height, Copper, sides: 8)
                .Cylinder(Vector3.Up * height * 0.55f, 0.18f, 0.08f, iron, sides: 8)
                .Ball(Vector3.Up * height, 0.22f, Copper, sides: 8)
                .Cylinder(Vector3.Up * height, 0.04f, 0.35f, iron, sides: 5);
            // The nozzle begins 0.15 out, hidden inside the ball of radius 0.22. Its last two
            // points run inwards and back to 0.3, which hollows the mouth.
            mesh.At(Vector3.Up * height)
                .Lying()
                .Lathe(
                    Vector3.Zero,
                    8,
                    iron,
                    (0.12f, 0.15f),
                    (0.1f, 0.28f),
                    (0.21f, 0.46f),
                    (0.15f, 0.46f),
                    (0.05f, 0.3f)
                );
        }

        /// <summary>A pale dial that faces -z.</summary>
        public void Gauge(float radius = 0.24f) =>
            mesh.At(Vector3.Zero, Quaternion.Euler(-90, 0, 0))
                .Cylinder(Vector3.Down * 0.05f, radius, 0.1f, Copper, sides: 12)
                .Cylinder(Vector3.Zero, radius - 0.045f, 0.07f, Colors.PaleRim.Glowing(0.7f), sides: 12);

        public void Grate(Palette palette)
        {
            mesh.Ring(Vector3.Up * 0.012f, 0, 0.36f, palette.Shade, 12)
                .Hoop(Vector3.Up * 0.01f, 0.38f, 0.045f, Copper, 12, 4);
            // The lengths are chords of the dark disc: at 0.2 from the middle of a radius of 0.36,
            // half a chord is about 0.3, hence 0.6.
            foreach (var (x, length) in new[] { (-0.2f, 0.6f), (0, 0.72f), (0.2f, 0.6f) })
                mesh.Box(new(x, 0.02f, 0), new(0.06f, 0.03f, length), Copper, bevel: 0);
        }

        // The lid starts at 0.52, sunk 0.02 into the wood, and its top at 0.6 is where pipes can
        // stand.
        public void WindChest(Palette palette) =>
            mesh.Block(Vector3.Zero, new(0.8f, 0.16f, 2.8f), palette.Masonry)
                .Block(Vector3.Up * 0.16f, new(0.62f, 0.38f, 2.6f), Colors.Wood)
                .Block(Vector3.Up * 0.52f, new(0.72f, 0.08f, 2.7f), palette.CastIron, bevel: 0.02f)
                .Box(new(0.18f, 1.6f, 0), new(0.06f, 0.1f, 2.4f), palette.CastIron, bevel: 0);

        // After the lip the profile turns inwards and drops 0.2, so the pipe looks open from
        // above. The height must exceed 0.46, or the straight part would run back below the foot's
        // end at 0.36.
        public void OrganPipe(float height) =>
            mesh.Lathe(
                    Vector3.Zero,
                    8,
                    Copper,
                    (0.06f, 0),
                    (0.18f, 0.36f),
                    (0.18f, height - 0.1f),
                    (0.22f, height),
                    (0.13f, height),
                    (0.13f, height - 0.2f)
                )
                .Box(new(-0.14f, 0.5f, 0), new(0.08f, 0.2f, 0.2f), Colors.Iron, bevel: 0);
    }
}
