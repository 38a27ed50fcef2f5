/*
 * Builds the meshes that ShadowKit turns into floodlights, shadow strips, stepping stones and
 * totems. What has to glow or be tinted by itself is a separate white mesh, which must line up
 * with its partner by sharing the same origin: the rim with the stone, the eyes with the totem. A
 * strip is sunk along its own -y, which points towards the wall once ShadowKit has turned the
 * strip upright.
 */
namespace Zephrin.Content;

/// <summary>The shapes of shadows and of the totem.</summary>
static class ShadowMeshes
{
    /// <summary>
    /// Makes a strip 0.96 wide, leaving 0.02 free on either side of a one-unit cell.
    /// </summary>
    const float HalfWidth = 0.48f;

    /// <summary>A unit long along z, and that far below its origin.</summary>
    public static MeshBuilder Strip(float sunk) =>
        new MeshBuilder().Face(
            Color.White,
            new Vector3(-HalfWidth, -sunk, -0.5f),
            new(-HalfWidth, -sunk, 0.5f),
            new(HalfWidth, -sunk, 0.5f),
            new(HalfWidth, -sunk, -0.5f)
        );

    public static MeshBuilder Stone() =>
        new MeshBuilder().Slab(Vector3.Down * 0.01f, new(0.94f, 0.22f, 0.94f), Color.White);

    /// <summary>
    /// Apart from the stone, because it takes a neon material that is drawn one queue later.
    /// </summary>
    public static MeshBuilder Rim(float y) => new MeshBuilder().Outline(Vector3.Up * y, 0.44f, 0.035f, Color.White);

    /// <summary>A drum that shines along +y, with light leaking between its cooling ribs.</summary>
    public static void Floodlight(this MeshBuilder mesh, Color light, Palette palette)
    {
        // The glowing core runs the whole length, and the iron back and copper collar cover its
        // ends, leaving its middle bare.
        mesh.Lathe(Vector3.Zero, 10, light.Glowing(), (0.22f, -0.26f), (0.28f, 0.3f), (0.15f, 0.38f))
            .Lathe(Vector3.Zero, 10, palette.CastIron, (0.1f, -0.38f), (0.27f, -0.3f), (0.27f, -0.2f))
            .Lathe(Vector3.Zero, 10, SteamMeshes.Copper, (0.3f, 0.08f), (0.3f, 0.2f), (0.4f, 0.32f));
        // Ribs 0.06 thick and 0.11 apart leave a gap of 0.05 for the core to shine through.
        foreach (var y in new[] { -0.15f, -0.04f })
            mesh.Cylinder(Vector3.Up * y, 0.29f, 0.06f, palette.CastIron);
    }

    /// <summary>A carved head, the size of a box.</summary>
    public static MeshBuilder Totem(Palette palette)
    {
        var stone = palette.Masonry.Shaded(1.15f);
        // Cap and base reach 0.5 and -0.5, the full height of a box; the copper outline lies 0.005
        // above the cap to stay visible.
        var mesh = new MeshBuilder()
            .Box(Vector3.Zero, new(0.8f, 0.98f, 0.8f), stone)
            .Box(Vector3.Up * 0.42f, new(0.96f, 0.16f, 0.96f), stone.Shaded(1.1f))
            .Box(Vector3.Down * 0.44f, new(0.94f, 0.12f, 0.94f), stone)
            .Outline(Vector3.Up * 0.505f, 0.33f, 0.06f, SteamMeshes.Copper.Glowing(0.6f));
        // Gives all four sides the same nose and mouth, so the head looks alike from each
        // direction.
        for (var yaw = 0; yaw < 360; yaw += 90)
            mesh.At(Vector3.Zero, yaw)
                .Prism(
                    Vector3.Back * 0.42f,
                    0.1f,
                    stone.Shaded(1.2f),
                    (-0.1f, -0.12f),
                    (-0.04f, 0.3f),
                    (0.04f, 0.3f),
                    (0.1f, -0.12f)
                )
                .Box(new(0, -0.25f, -0.4f), new(0.42f, 0.07f, 0.03f), palette.Shade, bevel: 0);
        return mesh;
    }

    /// <summary>
    /// Laid over the totem, whose faces are 0.4 from the axis: the eyes reach 0.415, so they must
    /// move if its body changes width. ShadowKit lights them by how far the totem has risen.
    /// </summary>
    public static MeshBuilder Eyes()
    {
        var mesh = new MeshBuilder().Ring(Vector3.Up * 0.51f, 0.08f, 0.15f, Color.White, 4);
        for (var yaw = 0; yaw < 360; yaw += 90)
            foreach (var side in Sides.Both)
                mesh.At(Vector3.Zero, yaw)
                    .Box(new(side * 0.22f, 0.12f, -0.405f), new(0.18f, 0.09f, 0.02f), Color.White, bevel: 0);
        return mesh;
    }
}
