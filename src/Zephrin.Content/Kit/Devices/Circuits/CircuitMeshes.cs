/*
 * Supplies the shapes and colours for the circuit devices. Winding, Insulator, Crown and Plinth
 * add to a given builder and return it, so calls can be chained, while CoilBox, Flywheel and Ingot
 * start a builder of their own. CoilBox is put together from the first three. Shapes stand upright
 * along y, and a device that needs them lying down, such as the generator, turns its whole object.
 */
namespace Zephrin.Content;

/// <summary>The shapes of coils, insulators, dynamos and magnets.</summary>
static class CircuitMeshes
{
    public static readonly Color Copper = Color.Hex(0xD0794A).Glowing(0.22f);
    public static readonly Color Porcelain = Color.Hex(0xD8E4E0).Glowing(0.12f);
    static readonly Color Bakelite = Color.Hex(0x7A4634).Glowing(0.2f);

    /// <summary>Copper wound on an iron core, from a point upwards.</summary>
    public static MeshBuilder Winding(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        mesh.Cylinder(foot, radius * 0.9f, height, Colors.Iron);
        // Turns lie 0.1 apart, the first at 0.05: a height of 0.6 gets six, the last at 0.55.
        for (var y = 0.05f; y < height; y += 0.1f)
            mesh.Hoop(foot + Vector3.Up * y, radius, 0.042f, Copper, segments: 10, sides: 4);
        return mesh;
    }

    public static MeshBuilder Insulator(this MeshBuilder mesh, Vector3 foot, float radius, int sheds)
    {
        // Each shed flares out and narrows again over 0.14, where the next begins, so two stand
        // 0.28 high. With 0 the mesh is left as it was.
        for (var i = 0; i < sheds; i++)
            mesh.Lathe(
                foot + Vector3.Up * i * 0.14f,
                10,
                Porcelain,
                (radius / 2, 0),
                (radius, 0.04f),
                (radius / 2.5f, 0.14f)
            );
        return mesh;
    }

    /// <summary>The ring that crowns a coil, under its bulb.</summary>
    public static MeshBuilder Crown(this MeshBuilder mesh, Vector3 top, float radius) =>
        mesh.Hoop(top + Vector3.Down * 0.2f, radius, radius * 0.3f, Porcelain, segments: 14)
            .Cylinder(top + Vector3.Down * 0.24f, radius, 0.06f, Colors.Iron);

    /// <summary>About the box's centre.</summary>
    public static MeshBuilder CoilBox(float top)
    {
        // The plates reach from -0.5 to -0.34 and from 0.34 to 0.48, so the winding, from -0.35 to
        // 0.35, sinks slightly into both. The insulator ends at 0.76, which is where the crown's
        // underside lies for a top of 1.
        var mesh = new MeshBuilder()
            .Block(Vector3.Down * 0.5f, new(0.96f, 0.16f, 0.96f), Bakelite)
            .Block(Vector3.Up * 0.34f, new(0.96f, 0.14f, 0.96f), Bakelite)
            .Ring(Vector3.Up * 0.485f, 0.28f, 0.34f, Copper)
            .Winding(Vector3.Down * 0.35f, 0.3f, 0.7f)
            .Insulator(Vector3.Up * 0.48f, 0.2f, sheds: 2)
            .Crown(Vector3.Up * top, 0.24f);
        foreach (var corner in MeshBuilder.Square(0.42f))
            mesh.Beam(corner.WithY(-0.4f), corner.WithY(0.4f), 0.08f, Colors.Iron)
                .Box(corner.WithY(0.42f), new(0.17f), Fittings.Brass, 0.03f)
                .Box(corner.WithY(-0.41f), new(0.17f), Fittings.Brass, 0.03f);
        return mesh;
    }

    /// <summary>
    /// It is 0.4 high, and stands on the given frame's origin.
    /// </summary>
    public static MeshBuilder Plinth(this MeshBuilder mesh, Palette palette) =>
        mesh.Block(Vector3.Zero, new(0.92f, 0.16f, 0.92f), palette.Masonry.Shaded(0.85f))
            .Block(Vector3.Up * 0.16f, new(0.72f, 0.24f, 0.72f), palette.Masonry);

    /// <summary>About its axle, which is upright.</summary>
    public static MeshBuilder Flywheel(float radius)
    {
        var mesh = new MeshBuilder()
            .Hoop(Vector3.Zero, radius, 0.07f, Porcelain, segments: 16)
            .Ball(Vector3.Zero, 0.12f, Copper);
        // Five spokes, which also make the turning visible.
        foreach (var rim in MeshBuilder.Circle(Vector3.Zero, radius, 5))
            mesh.Beam(Vector3.Zero, rim, 0.06f, Copper);
        return mesh;
    }

    /// <summary>A weight with a ring of pink paint, about its centre.</summary>
    public static MeshBuilder Ingot(Palette palette) =>
        new MeshBuilder()
            .Lathe(
                Vector3.Zero,
                8,
                palette.CastIron.Towards(palette.Stone, 0.4f),
                (0.44f, -0.4f),
                (0.5f, -0.32f),
                (0.38f, 0.32f),
                (0.3f, 0.4f)
            )
            .Hoop(Vector3.Zero, 0.44f, 0.035f, Colors.Pink.Glowing(), segments: 8);
}
