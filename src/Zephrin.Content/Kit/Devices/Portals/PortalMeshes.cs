/*
 * Builds the shapes that PortalKit and PulseKit put on screen, starting afresh on each call and
 * keeping nothing. Frame and Outline take their size from PortalKit's Width and Middle, so the
 * stone, the neon and the portal's picture share one doorway. At and Lying give a shifted or
 * turned view that writes into the same mesh, which is why results of chains on a view are dropped
 * and the mesh itself is handed back.
 */
namespace Zephrin.Content;

/// <summary>The stonework of portals, about the foot of the doorway and facing +z, and the housings that handle pulses.</summary>
static class PortalMeshes
{
    const float Half = PortalKit.Width / 2;
    const float Rim = Half + 0.03f;
    const float Top = PortalKit.Middle * 2;

    /// <summary>
    /// At z 0.1 the points lie 0.03 ahead of the jambs' courses, whose front is at -0.1 + 0.34 / 2
    /// = 0.07. Peak and shoulders run 0.02 below the slanted stones that Frame puts in the corners.
    /// </summary>
    public static Vector3[] Outline() =>
        [
            new(-Rim, 0.04f, 0.1f),
            new(-Rim, Top - 0.36f, 0.1f),
            new(0, Top - 0.02f, 0.1f),
            new(Rim, Top - 0.36f, 0.1f),
            new(Rim, 0.04f, 0.1f),
        ];

    public static MeshBuilder Frame(Palette palette, Color runes)
    {
        var (mesh, stone) = (new MeshBuilder(), palette.Masonry.Shaded(1.1f));
        foreach (var side in Sides.Both)
        {
            var jamb = mesh.At(Vector3.Right * side * (Half + 0.17f));
            jamb.Block(new(0, -0.4f, -0.1f), new(0.4f, 0.75f, 0.5f), stone.Shaded(0.9f));
            for (var course = 0; course < 4; course++)
            {
                // Courses of 0.68 on a pitch of 0.69 leave thin joints, and the last ends at 0.35
                // + 3 * 0.69 + 0.68 = 3.1, which is Top. A change to PortalKit.Middle needs new
                // numbers here.
                jamb.Block(new(0, 0.35f + course * 0.69f, -0.1f), new(0.32f, 0.68f, 0.34f), stone);
                jamb.At(new(0.02f * side, 0.7f + course * 0.69f, 0.07f), Quaternion.Euler(0, 0, 45))
                    .Box(Vector3.Zero, new(0.09f, 0.09f, 0.02f), runes.Glowing(), bevel: 0);
            }
            // The left stone is the right one turned half round, not mirrored, so its z is negated
            // first and both end up at -0.06.
            mesh.At(Vector3.Zero, yaw: side * 90 - 90)
                .Prism(new(0, Top, -0.06f * side), 0.24f, stone.Shaded(0.85f), (0, 0), (Half, 0), (Half, -0.34f));
        }
        return mesh.Box(new(0, Top + 0.1f, -0.1f), new(2.02f, 0.2f, 0.52f), stone)
            .Prism(new(0, Top + 0.2f, -0.1f), 0.36f, stone.Shaded(0.95f), (-0.85f, 0), (0, 0.5f), (0.85f, 0))
            .Prism(
                new(0, Top + 0.41f, 0.08f),
                0.05f,
                runes.Glowing(),
                (-0.11f, 0),
                (0, 0.15f),
                (0.11f, 0),
                (0, -0.15f)
            );
    }

    /// <summary>The floor ends at the doorway.</summary>
    public static MeshBuilder Threshold(Palette palette) =>
        new MeshBuilder()
            .Slab(Vector3.Zero, new(0.965f, FloorKit.SlabHeight, 0.965f), palette.Stone)
            .Span(new(-0.56f, -0.4f, -0.56f), new(0.56f, -0.09f, 0.56f), palette.Masonry, bevel: 0);

    public static MeshBuilder Horn(Palette palette)
    {
        var mesh = new MeshBuilder().Ball(Vector3.Back * 0.08f, 0.3f, palette.Steel);
        // Up in this lying view is the horn's forward, so the bell widens towards the mouth.
        mesh.Lying()
            .Lathe(Vector3.Zero, 10, palette.CastIron, (0.17f, 0.1f), (0.19f, 0.26f), (0.32f, 0.42f))
            .Cylinder(Vector3.Up * 0.42f, 0.2f, 0.01f, Colors.Amber.Glowing(0.5f))
            .Hoop(Vector3.Up * 0.42f, 0.32f, 0.045f, palette.Steel, segments: 10, sides: 4)
            .Hoop(Vector3.Up * -0.08f, 0.3f, 0.035f, Colors.Amber.Glowing(0.8f), segments: 12, sides: 4);
        return mesh;
    }

    public static MeshBuilder Looking(Palette palette)
    {
        var mesh = new MeshBuilder();
        mesh.Lying()
            .Hoop(Vector3.Zero, 0.42f, 0.06f, palette.Steel, segments: 16, sides: 4)
            .Cylinder(
                Vector3.Down * 0.02f,
                0.4f,
                0.04f,
                palette.SkyLight.Towards(Color.White, 0.45f).Glowing(0.7f),
                sides: 16
            );
        // Both glints are 0.05 deep against the glass's 0.04, so they show on either face.
        foreach (var (offset, length) in new[] { (-0.12f, 0.6f), (0.04f, 0.42f) })
            mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, -35))
                .Box(Vector3.Right * offset, new(length / 8, length, 0.05f), Color.White.Glowing(0.85f), bevel: 0);
        return mesh;
    }
}
