/*
 * Builds the elevator's stone tower into a mesh the caller passes, and its gate leaves, signs and
 * winch wheel as meshes of their own, since those move or light up. Tower runs the same Wall on
 * four turned views of the mesh, once for the lower storey and once for the upper, and the gate
 * directions decide which walls get an opening. Half, HalfGate and WinchHeight are shared with
 * ElevatorKit, which places the separate parts by them.
 */
namespace Zephrin.Content;

/// <summary>The elevator's tower, gates and winch.</summary>
static class ElevatorMeshes
{
    public const float Half = 1.5f;
    public const float HalfGate = 0.65f;
    /// <summary>
    /// Measured from the upper floor. The winch's brackets top out at 3 + 0.6 + 0.6 = 4.2, so the
    /// hub sits between them, 0.1 below their tops.
    /// </summary>
    public const float WinchHeight = 4.1f;
    const float GateHeight = 2.25f;
    const float Storey = 3;

    static readonly Vector3[] Faces = [Vector3.Left, Vector3.Back, Vector3.Right, Vector3.Forward];

    /// <summary>It stands on the origin, at the lower floor.</summary>
    public static void Tower(
        this MeshBuilder mesh,
        float rise,
        float bed,
        Vector3 lowerGate,
        Vector3 upperGate,
        Palette palette
    )
    {
        var (stone, roof) = (palette.Masonry, rise + Storey);
        mesh.Span(new(-Half, bed, -Half), new(Half, -0.01f, Half), stone.Shaded(0.85f));
        foreach (var face in Faces)
        {
            // Wall and post are written for +z and turned to each face. The post stands at one
            // corner of its view, so four turns give the four corners with none doubled.
            var side = mesh.At(Vector3.Zero, Quaternion.Look(face));
            // The lower wall fills the whole rise, which must exceed GateHeight to leave stone
            // above the opening.
            side.Wall(rise, face.Approximately(lowerGate), palette);
            side.At(Vector3.Up * rise).Wall(Storey, face.Approximately(upperGate), palette);
            side.Span(new(Half - 0.35f, bed, Half - 0.35f), new(Half + 0.1f, roof, Half + 0.1f), stone.Shaded(1.1f));
        }
        foreach (var floor in new[] { 0, rise })
            mesh.Slab(
                Vector3.Up * floor,
                new(Half * 2 - 0.02f, 0.1f, Half * 2 - 0.02f),
                Colors.LampLight.Towards(palette.Stone, 0.5f).Glowing(0.6f)
            );
        // With four sides the lathe makes a hipped roof, which climbs from roof + 0.2 to roof +
        // 0.6, just where the winch's brackets stand.
        mesh.Block(Vector3.Up * (rise - 0.3f), new(Half * 2 + 0.3f, 0.18f, Half * 2 + 0.3f), stone.Shaded(1.15f))
            .Block(Vector3.Up * roof, new(Half * 2 + 0.45f, 0.2f, Half * 2 + 0.45f), stone.Shaded(1.15f))
            .Lathe(Vector3.Up * (roof + 0.2f), 4, SteamMeshes.Copper.Shaded(0.7f), (2.15f, 0), (1.2f, 0.4f));
        foreach (var z in new[] { -0.2f, 0.2f })
            mesh.Prism(
                new(0, roof + 0.6f, z),
                0.08f,
                palette.CastIron,
                (-0.45f, 0),
                (-0.08f, 0.6f),
                (0.08f, 0.6f),
                (0.45f, 0)
            );
    }

    /// <summary>Half a gate, which folds towards its origin at the jamb.</summary>
    public static MeshBuilder Leaf(float side, Palette palette)
    {
        // The minus sends the leaf from its jamb to the middle of the gateway: the left one,
        // placed at -0.65 with side -1, runs from x 0 to 0.65. Its origin must stay at the jamb,
        // because the gate clips only scale x.
        var mesh = new MeshBuilder().Span(
            new(0, 0, -0.03f),
            new(-side * HalfGate, GateHeight, 0.03f),
            palette.CastIron,
            bevel: 0.015f
        );
        var middle = -side * HalfGate / 2;
        // Gives diamonds at 0.45, 1.13 and 1.81, while the next, at 2.49, would lie above the
        // gate. The brass ones are 0.62 tall, so the pitch leaves 0.06 between them.
        for (var y = 0.45f; y < GateHeight; y += 0.68f)
            mesh.Prism(new(middle, y, 0.04f), 0.03f, Fittings.Brass, (-0.24f, 0), (0, 0.31f), (0.24f, 0), (0, -0.31f))
                .Prism(new(middle, y, 0.05f), 0.03f, Fittings.Rim, (-0.1f, 0), (0, 0.14f), (0.1f, 0), (0, -0.14f));
        return mesh;
    }

    /// <summary>
    /// The arrow turns about its own center, since At moves the origin there first.
    /// </summary>
    public static MeshBuilder Sign(Vector3 center, bool pointsUp) =>
        new MeshBuilder()
            .At(center, Quaternion.Euler(0, 0, pointsUp ? 0 : 180))
            .Prism(Vector3.Zero, 0.04f, Color.White, (-0.2f, -0.12f), (0, 0.14f), (0.2f, -0.12f));

    public static MeshBuilder Sheave()
    {
        var mesh = new MeshBuilder();
        // Lying sets the axle along z, the axis about which ElevatorKit's winch turns the wheel.
        var wheel = mesh.Lying()
            .Hoop(Vector3.Zero, 0.75f, 0.09f, SteamMeshes.Copper, segments: 18)
            .Ball(Vector3.Zero, 0.16f, SteamMeshes.Copper, sides: 6);
        foreach (var tip in MeshBuilder.Circle(Vector3.Zero, 0.75f, 6))
            wheel.Beam(Vector3.Zero, tip, 0.06f, SteamMeshes.Copper);
        return mesh;
    }

    /// <summary>One storey of the side at +z, with a gateway or a lit window in it.</summary>
    static void Wall(this MeshBuilder mesh, float height, bool hasGate, Palette palette)
    {
        var (stone, iron, warm) = (palette.Masonry, palette.CastIron, Colors.LampLight.Towards(Colors.Amber, 0.5f));
        foreach (var side in Sides.Both)
            mesh.Span(new(side * HalfGate, 0, Half - 0.25f), new(side * Half, height, Half), stone, bevel: 0);
        // Fills the gap between the two side panels, from the floor, or only from 2.25 up where a
        // gate needs the opening.
        mesh.Span(new(-HalfGate, hasGate ? GateHeight : 0, Half - 0.25f), new(HalfGate, height, Half), stone, bevel: 0);
        if (hasGate)
        {
            // Centred at HalfGate + 0.08 and 0.16 wide, the trim ends flush with the opening and
            // does not narrow it.
            foreach (var side in Sides.Both)
                mesh.Block(
                    new(side * (HalfGate + 0.08f), 0, Half),
                    new(0.16f, GateHeight, 0.2f),
                    SteamMeshes.Copper,
                    bevel: 0.02f
                );
            mesh.Block(
                new(0, GateHeight, Half),
                new(HalfGate * 2 + 0.5f, 0.16f, 0.26f),
                SteamMeshes.Copper,
                bevel: 0.02f
            );
            return;
        }
        // A thin lit layer goes on the wall's inner side, then a window on the outside. The
        // window's parts share a plane and grow in depth, 0.08 for the iron, 0.1 for the pane and
        // 0.13 for the bars, so each stands proud of the one before and the wall needs no hole.
        // The pane is 0.1 narrower on either side, which leaves the iron showing as a rim.
        mesh.Span(
                new(-Half + 0.25f, 0, Half - 0.27f),
                new(Half - 0.25f, GateHeight, Half - 0.25f),
                warm.Shaded(0.7f).Glowing(0.8f),
                bevel: 0
            )
            .Prism(
                new(0, 0.9f, Half),
                0.08f,
                iron,
                (-0.42f, -0.08f),
                (-0.42f, 1.05f),
                (0, 1.5f),
                (0.42f, 1.05f),
                (0.42f, -0.08f)
            )
            .Prism(
                new(0, 0.9f, Half),
                0.1f,
                warm.Glowing(0.9f),
                (-0.32f, 0),
                (-0.32f, 1),
                (0, 1.35f),
                (0.32f, 1),
                (0.32f, 0)
            )
            .Box(new(0, 1.58f, Half), new(0.05f, 1.36f, 0.13f), iron, bevel: 0)
            .Box(new(0, 1.7f, Half), new(0.66f, 0.05f, 0.13f), iron, bevel: 0);
    }
}
