namespace Zephrin.Content;

/// <summary>The shapes of cubes, boxes and docks, each about its centre.</summary>
static class BoxMeshes
{
    /// <summary>From the centre to the glass.</summary>
    const float Pane = 0.43f;

    static readonly Color Bronze = Color.Hex(0x5A3A30);

    /// <summary>The turns that bring the top of a cube to each of its six faces.</summary>
    static readonly Quaternion[] FaceTurns =
    [
        Quaternion.Identity,
        Quaternion.Euler(180, 0, 0),
        .. Enumerable.Range(0, 4).Select(side => Quaternion.Euler(90, 90 * side, 0)),
    ];

    public static MeshBuilder CubeFrame() => new MeshBuilder().Frame(Bronze, thickness: 0.06f, cap: 0.14f);

    /// <summary>The inner walls come first, so that the glass is drawn over them.</summary>
    public static MeshBuilder CubePanes()
    {
        var mesh = new MeshBuilder();
        var corners = MeshBuilder.Square(Pane, Pane);
        foreach (var (facing, alpha) in ((Vector3, float)[])[(Vector3.Down, 1), (Vector3.Up, 0)])
        foreach (var turn in FaceTurns)
            mesh.At(Vector3.Zero, turn).Face(Color.White.WithAlpha(alpha), facing, corners);
        return mesh;
    }

    public static MeshBuilder Crystal() =>
        new MeshBuilder().Lathe(Vector3.Zero, 6, Color.White, (0, -0.36f), (0.3f, -0.03f), (0.3f, 0.03f), (0, 0.36f));

    /// <summary>Its faces are as light as the floor, since in a hole it is walked on.</summary>
    public static MeshBuilder StoneBox(Palette palette)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.9f), palette.Shade, bevel: 0);
        foreach (var face in FaceTurns.Select(turn => mesh.At(Vector3.Zero, turn)))
            face.Slab(
                    Vector3.Up * 0.485f,
                    new(0.72f, 0.04f, 0.72f),
                    palette.Stone.Towards(Colors.PaleRim, 0.5f).Glowing(0.08f),
                    0.025f
                )
                .Ring(Vector3.Up * 0.488f, 0.21f, 0.255f, palette.Masonry, segments: 16)
                .Face(palette.Masonry, MeshBuilder.Circle(Vector3.Up * 0.488f, 0.16f, 3, turn: 0.5f));
        return mesh.Frame(palette.Stone.Towards(Colors.Wood, 0.35f), thickness: 0.11f, cap: 0.17f);
    }

    public static MeshBuilder Dock(Palette palette)
    {
        var mesh = new MeshBuilder()
            .Block(Vector3.Down * 0.5f, new(0.98f, 0.16f, 0.98f), palette.Masonry)
            .Box(Vector3.Zero, new(0.76f, 0.8f, 0.76f), palette.Masonry.Shaded(0.8f))
            .Block(Vector3.Up * 0.26f, new(0.86f, 0.1f, 0.86f), palette.Masonry.Shaded(0.9f), bevel: 0)
            .Block(Vector3.Up * 0.35f, new(0.98f, 0.14f, 0.98f), palette.Masonry.Shaded(1.1f));
        return mesh.Face(Colors.Iron, MeshBuilder.Square(0.4f, 0.493f));
    }

    /// <summary>The square on a dock's top and the rings on its sides.</summary>
    public static MeshBuilder DockInlay()
    {
        var mesh = new MeshBuilder().Outline(Vector3.Up * 0.5f, 0.36f, 0.07f, Color.White);
        foreach (var turn in FaceTurns[2..])
            mesh.At(Vector3.Down * 0.04f, turn).Ring(Vector3.Up * 0.386f, 0.14f, 0.19f, Color.White, 16);
        return mesh;
    }

    /// <summary>Twelve edges, with brass on the corners.</summary>
    static MeshBuilder Frame(this MeshBuilder mesh, Color color, float thickness, float cap)
    {
        var (edge, corner) = (0.48f - thickness / 2, 0.5f - cap / 2);
        for (var side = 0; side < 4; side++)
        {
            var quarter = mesh.At(Vector3.Zero, yaw: 90 * side);
            quarter.Beam(new(edge, -edge, edge), new(edge, edge, edge), thickness, color);
            foreach (var up in Sides.Both)
                quarter
                    .Beam(new(-edge, up * edge, edge), new(edge, up * edge, edge), thickness, color)
                    .Box(new(corner, up * corner, corner), new Vector3(cap), Colors.Brass.Glowing(0.25f), bevel: 0.03f);
        }
        return mesh;
    }
}
