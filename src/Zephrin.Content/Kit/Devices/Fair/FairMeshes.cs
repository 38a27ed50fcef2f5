namespace Zephrin.Content;

/// <summary>The painted shapes of air lanes and pinball tables.</summary>
static class FairMeshes
{
    public static readonly Color Red = Color.Hex(0xD8475A).Glowing(0.25f);
    public static readonly Color Cream = Color.Hex(0xF4E2C4).Glowing(0.2f);

    /// <summary>Dark lacquer, unlike any floor.</summary>
    public static Color Bed(Palette palette) => Color.Hex(0x17506A).Towards(palette.SkyLight, 0.2f).Glowing(0.15f);

    /// <summary>A striped bar from one point to another.</summary>
    public static MeshBuilder Striped(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness)
    {
        var stripes = Math.Max(Maths.RoundToInt(Vector3.Distance(from, to) * 2), 1);
        for (var i = 0; i < stripes; i++)
            mesh.Beam(
                Maths.Lerp(from, to, (float)i / stripes),
                Maths.Lerp(from, to, (i + 1f) / stripes),
                thickness,
                i % 2 == 0 ? Red : Cream
            );
        return mesh;
    }

    /// <summary>The sides of a lane that runs along +z, each over an air main.</summary>
    public static MeshBuilder AirRails(this MeshBuilder mesh, float length, Palette palette)
    {
        foreach (var side in Sides.Both)
            mesh.Striped(new(side * 0.64f, 0, -0.5f), new(side * 0.64f, 0, length + 0.5f), 0.16f)
                .Tube(
                    [new(side * 0.64f, -0.2f, -0.5f), new(side * 0.64f, -0.2f, length + 0.5f)],
                    0.1f,
                    palette.Masonry
                );
        return mesh;
    }

    /// <summary>A sprung wall that faces +z, about the centre of the box that it meets.</summary>
    public static MeshBuilder Buffer(this MeshBuilder mesh, Palette palette)
    {
        mesh.Box(new(0, -0.15f, -0.2f), new(0.96f, 0.9f, 0.55f), palette.Masonry)
            .Box(new(0, 0.33f, -0.2f), new(1.04f, 0.1f, 0.63f), Cream)
            .Ball(new(0, 0.48f, -0.2f), 0.13f, palette.Accent.Glowing())
            .Box(new(0, -0.15f, 0.42f), new(0.9f, 0.75f, 0.16f), Red, 0.06f);
        var spring = mesh.Lying(new(0, -0.15f, 0.1f));
        for (var i = 0; i < 3; i++)
            spring.Hoop(Vector3.Up * i * 0.1f, 0.26f, 0.03f, Cream, segments: 10, sides: 4);
        return mesh;
    }

    /// <summary>Painted rays from a point of a table to one of its edges.</summary>
    public static void Rays(this MeshBuilder mesh, Vector3 center, Vector3 from, Vector3 to, Color color)
    {
        const float Shares = 8;
        var paint = mesh.At(Vector3.Up * 0.004f);
        for (var i = 0; i < Shares; i += 2)
            paint.Face(
                color,
                Vector3.Up,
                [center, Maths.Lerp(from, to, i / Shares), Maths.Lerp(from, to, (i + 1) / Shares)]
            );
    }

    /// <summary>A mushroom, standing on the origin.</summary>
    public static MeshBuilder Bumper(float radius) =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, radius * 0.7f, 0.36f, Cream, sides: 12)
            .Lathe(Vector3.Zero, 12, Red, (radius, 0.36f), (radius, 0.44f), (radius * 0.55f, 0.56f))
            .Cylinder(Vector3.Up * 0.56f, radius * 0.4f, 0.03f, Cream);
}
