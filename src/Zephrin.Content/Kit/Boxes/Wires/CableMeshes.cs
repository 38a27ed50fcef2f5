namespace Zephrin.Content;

/// <summary>The shapes of plugs, sockets and cable drums.</summary>
static class CableMeshes
{
    public const float MouthHeight = 0.3f;

    public static readonly Color CordColor = Color.Hex(0xC98A4B);

    /// <summary>The cord as it lies wound on its drum, in the shade of the stand.</summary>
    static readonly Color WoundCord = CordColor.Towards(Colors.Iron, 0.55f);

    /// <summary>
    /// A square brass head with a pale face, two prongs before it and a boot of cord behind, so that the cable is seen to
    /// run into it. It is worked, so it is brass with a pale rim; it does not glow, which would make it a lamp.
    /// </summary>
    public static MeshBuilder Plug()
    {
        var mesh = new MeshBuilder();
        var along = mesh.Lying(Vector3.Up * 0.03f);
        along
            .Lathe(Vector3.Zero, 8, CordColor.Shaded(0.8f), (0.05f, -0.36f), (0.065f, -0.24f), (0.085f, -0.17f))
            .Box(new(0, -0.03f, 0), new(0.24f, 0.2f, 0.24f), Fittings.Brass, bevel: 0.03f)
            .Box(new(0, -0.16f, 0), new(0.2f, 0.05f, 0.2f), Colors.Iron, bevel: 0.015f)
            .Box(new(0, 0.09f, 0), new(0.27f, 0.04f, 0.27f), Fittings.Rim, bevel: 0.012f);
        foreach (var side in Sides.Both)
            along.Cylinder(new(side * 0.065f, 0.1f, 0), 0.028f, 0.2f, Fittings.Rim, sides: 6);
        return mesh;
    }

    public static MeshBuilder SocketPost(Stage stage)
    {
        var stone = stage.Palette.Masonry;
        var mesh = SensorKit
            .Plate(stage)
            .Block(new(0, 0, -0.04f), new(0.52f, 0.66f, 0.52f), stone)
            .Block(new(0, 0.65f, -0.04f), new(0.62f, 0.1f, 0.62f), stone.Shaded(1.1f))
            .Ball(new(0, 0.88f, -0.04f), 0.11f, Colors.Amber.Towards(Colors.Iron, 0.6f));
        mesh.Lying(new(0, MouthHeight, 0.2f)).Cylinder(Vector3.Zero, 0.19f, 0.035f, Colors.Iron.Shaded(0.5f), 14);
        return mesh;
    }

    /// <summary>
    /// A stand that pays the cable out: dull wound cord between iron cheeks on a dark axle, unlit, so that it never
    /// passes for brass that takes a finger, nor for carried light. Only the plug at the cable's end is worked.
    /// </summary>
    public static MeshBuilder Drum(Stage stage)
    {
        var (iron, stone) = (stage.Palette.CastIron, stage.Palette.Masonry);
        var mesh = new MeshBuilder().Block(Vector3.Zero, new(0.86f, 0.08f, 0.7f), stone);
        var axle = mesh.At(Vector3.Up * 0.5f, Quaternion.Euler(0, 0, 90));
        for (var turn = -2; turn <= 2; turn++)
            axle.Hoop(Vector3.Up * turn * 0.095f, 0.27f, 0.1f, WoundCord.Shaded(turn % 2 == 0 ? 1 : 0.9f), 12, 4);
        foreach (var side in Sides.Both)
        {
            axle.Cylinder(Vector3.Up * (side * 0.27f - 0.025f), 0.4f, 0.05f, iron, 12)
                .Hoop(Vector3.Up * (side * 0.27f + side * 0.026f), 0.37f, 0.04f, iron.Shaded(1.25f), 12, 4);
            mesh.At(new(side * 0.35f, 0, 0), yaw: 90)
                .Prism(Vector3.Zero, 0.08f, stone, (-0.28f, 0), (-0.07f, 0.58f), (0.07f, 0.58f), (0.28f, 0));
        }
        axle.Cylinder(Vector3.Down * 0.43f, 0.06f, 0.86f, Colors.Iron, 6);
        return mesh;
    }
}
