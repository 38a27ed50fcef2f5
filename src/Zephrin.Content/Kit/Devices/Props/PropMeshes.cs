/*
 * Builds prop geometry in code: each call returns a fresh builder, shaped about the origin of the
 * object that will carry it. A lathe takes pairs of radius and height, and a part in another
 * colour is a further shape that must meet or overlap its neighbour. The urn stretches only in its
 * neck, so its height must stay above 0.58, while its glowing band keeps its distance from the
 * middle.
 */
namespace Zephrin.Content;

/// <summary>The shapes of what floats and spins.</summary>
static class PropMeshes
{
    static readonly Color Clay = Color.Hex(0xB5674A);

    /// <summary>
    /// Four sides make it square. KeystoneRunes fits the recess between heights 0.46 and 0.74, so
    /// change the two together.
    /// </summary>
    public static MeshBuilder Keystone(Palette palette) =>
        new MeshBuilder().Lathe(
            Vector3.Zero,
            4,
            palette.Masonry.Shaded(1.2f),
            (0.5f, 0),
            (0.66f, 0.2f),
            (0.66f, 0.42f),
            (0.58f, 0.46f),
            (0.58f, 0.74f),
            (0.66f, 0.78f),
            (0.66f, 1),
            (0.4f, 1.2f)
        );

    public static MeshBuilder KeystoneRunes()
    {
        var mesh = new MeshBuilder();
        // With a corner radius of 0.58, the recess has its faces 0.58 × cos 45° ≈ 0.41 from the
        // axis; at 0.42 the signs just clear the stone.
        for (var yaw = 0; yaw < 360; yaw += 90)
            mesh.At(Vector3.Up * 0.6f, yaw)
                .Prism(Vector3.Back * 0.42f, 0.02f, Color.White, (-0.12f, -0.08f), (0, 0.1f), (0.12f, -0.08f))
                .Box(new(-0.26f, 0, -0.42f), new(0.14f, 0.04f, 0.02f), Color.White, bevel: 0)
                .Box(new(0.26f, 0, -0.42f), new(0.14f, 0.04f, 0.02f), Color.White, bevel: 0);
        return mesh;
    }

    /// <summary>
    /// Both ends taper to radius 0, which closes the gem, and the origin lies at its widest point.
    /// </summary>
    public static MeshBuilder Gem() =>
        new MeshBuilder().Lathe(Vector3.Zero, 5, GravityKit.Aether.Glowing(0.8f), (0, -0.2f), (0.14f, 0), (0, 0.24f));

    /// <summary>About its middle.</summary>
    public static MeshBuilder Urn(float height) =>
        new MeshBuilder()
            .Lathe(
                Vector3.Down * height / 2,
                10,
                Clay,
                (0.22f, 0),
                (0.35f, 0.22f),
                (0.35f, 0.4f),
                (0.17f, 0.58f),
                (0.24f, height),
                (0.15f, height),
                (0.1f, 0.55f)
            )
            .Cylinder(Vector3.Down * 0.07f, 0.358f, 0.06f, GravityKit.Aether.Glowing(0.7f));

    public static MeshBuilder Armillary(Palette palette)
    {
        var mesh = new MeshBuilder().Ball(Vector3.Zero, 0.17f, palette.Accent.Towards(Color.White, 0.5f).Glowing());
        // One angle serves as both pitch and yaw, so the hoops cross. Their radii keep them apart:
        // 0.5 + 0.035 is less than 0.6 - 0.035.
        foreach (var (radius, tilt) in new[] { (0.6f, 90), (0.5f, 25), (0.38f, -50) })
            mesh.At(Vector3.Zero, Quaternion.Euler(tilt, tilt, 0))
                .Hoop(Vector3.Zero, radius, 0.035f, SteamMeshes.Copper.Glowing(0.5f), 20, 4);
        return mesh;
    }

    public static MeshBuilder Balloon(Palette palette)
    {
        // The two lathes share the point (0.4, -0.15), so lit mouth and silk join without a gap.
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, 10, Colors.LampLight.Glowing(0.85f), (0.14f, -0.5f), (0.4f, -0.15f))
            .Lathe(
                Vector3.Zero,
                10,
                palette.Accent.Glowing(0.55f),
                (0.4f, -0.15f),
                (0.47f, 0.1f),
                (0.38f, 0.35f),
                (0.15f, 0.5f)
            )
            .Lathe(Vector3.Down * 0.9f, 6, Colors.Wood, (0.09f, 0), (0.13f, 0.14f));
        // The basket's rim is at -0.9 + 0.14 = -0.76 and the mouth at -0.5, so each cord overlaps
        // both by 0.02.
        foreach (var cord in MeshBuilder.Circle(Vector3.Zero, 0.12f, 3))
            mesh.Beam(cord.WithY(-0.78f), cord.WithY(-0.48f), 0.02f, Colors.Iron);
        return mesh;
    }
}
