namespace Zephrin.Content;

public sealed partial class WarehouseLift
{
    // High and narrow enough that, seen from the camera, it stands clear of the hero on the roof's walk.
    const float SheaveHeight = 11.2f,
        SheaveRadius = 0.9f;

    /// <summary>
    /// The sheave over the shaft, with the deck on one end of its rope and a weight on the other. It is iron, turned by the
    /// lift: only the lever down in the yard works it, so it is dressed as nothing a finger could take.
    /// </summary>
    void Headframe(Stage stage)
    {
        var (hub, deck) = (new Vector3(WallX - 0.3f, SheaveHeight, ShaftMiddle.Z), Lift.Slider.Transform);
        stage.Scenery.Span(
            new(WallX - 0.02f, 0, 1.4f),
            new(WallX + 0.1f, TopHeight - 0.55f, 3.6f),
            Palette.Shade,
            bevel: 0
        );
        foreach (var side in Sides.Both)
        {
            // The far post keeps close to the shaft, where it stands in front of none of the roof's tiles.
            var knee = new Vector3(WallX - 0.1f, TopHeight + 2.2f, hub.Z + side * (side > 0 ? 1.2f : 1.55f));
            stage
                .Scenery.Girder(knee.WithY(0), knee, Vector3.Forward * side * 0.4f, Paintwork)
                .Beam(knee + Vector3.Forward * side * 0.3f, hub.WithX(knee.X + 0.08f), 0.15f, Paintwork)
                .Ball(knee + new Vector3(0, 0.2f, side * 0.4f), 0.09f, Palette.Accent.Glowing(), sides: 6);
            stage.Halo(knee + new Vector3(0, 0.2f, side * 0.4f), Palette.Accent.WithAlpha(0.6f), size: 1.2f);
        }
        stage.DrivenWheel(hub, Vector3.Right, SheaveRadius, () =>
            -deck.Position.Y / SheaveRadius / Maths.DegreesToRadians
        );

        var shoe = stage.Object("Shoe", (hub + Vector3.Forward * SheaveRadius).WithY(TopHeight - 0.2f), deck);
        shoe.Show(new MeshBuilder().Box(Vector3.Back * 0.1f, new(0.3f, 0.26f, 0.45f), Palette.Ironwork).ToMesh());
        var weight = stage.Object("Counterweight", hub + Vector3.Back * SheaveRadius).Transform;
        var plates = new MeshBuilder();
        for (var i = 1; i <= 4; i++)
            plates.Block(Vector3.Down * i * 0.24f, new(0.42f, 0.22f, 0.42f), Palette.Masonry, bevel: 0.03f);
        weight.Model("Plates", plates);
        weight.Object.Add(
            new Linkage { Move = _ => weight.Position = weight.Position.WithY(TopHeight + 1.1f - deck.Position.Y) }
        );
        foreach (var end in (Transform[])[shoe.Transform, weight])
        {
            var rope = end.Model(
                "Rope",
                new MeshBuilder().Cylinder(Vector3.Zero, 0.028f, 1, Palette.Stone, sides: 4)
            ).Transform;
            end.Object.Add(new Linkage { Move = _ => rope.LocalScale = new(1, SheaveHeight - end.Position.Y, 1) });
        }
    }

    /// <summary>
    /// Down in the yard the deck lies flush with the paving, so it has to be told from it as a lift: a painted rim, an iron
    /// post at each corner that rides up with it, and a dark slot round the shaft where the paving stops short of it.
    /// </summary>
    void StripeDeck(Stage stage)
    {
        var rim = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            var edge = rim.At(ShaftMiddle - LiftFoot, yaw: side * 90);
            for (var i = 0; i < 8; i++)
                edge.Slab(new(i * 0.235f - 0.8825f, 0.012f, 0.94f), new(0.235f, 0.03f, 0.12f), Stripe(i), bevel: 0);
            // At the very corner, clear of a box on the corner tile.
            edge.Box(new(0.99f, 0.2f, 0.99f), new(0.08f, 0.4f, 0.08f), Palette.CastIron, bevel: 0.015f)
                .Box(new(0.99f, 0.41f, 0.99f), new(0.11f, 0.03f, 0.11f), Palette.Trim, bevel: 0.01f);
        }
        Lift.Slider.Transform.Model("Rim", rim).CastsShadow = false;

        // Against the warehouse wall there is no paving to stop short.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180, 270])
            stage
                .Scenery.At(ShaftMiddle, yaw: yaw)
                .Slab(new(0, 0.004f, 1.035f), new(2.14f, 0.02f, 0.07f), Colors.Iron.Shaded(0.5f), bevel: 0);
    }

    Color Stripe(int index) => index % 2 == 0 ? Palette.Trim : Colors.Iron;

    /// <summary>
    /// Two striped bars across the shaft, marked pink while they bar it, as a shut door is, and plain once drawn back into
    /// the wall; and the wire that carries the plate's line on up the wall to their housings, pink while they bar the way
    /// and cyan while the plate holds them back.
    /// </summary>
    void Bolts(Stage stage)
    {
        var (blocker, bars, marks) = (Script.meca_blocker, new MeshBuilder(), new MeshBuilder());
        foreach (var side in Sides.Both)
        {
            var z = side * 0.72f;
            for (var i = 0; i < 9; i++)
                bars.Box(new(i * 0.28f - 1.24f, 0, z), new(0.28f), Stripe(i), bevel: 0);
            // A lit band along the top and the near face, and a cap on the tip that meets the lift.
            marks
                .Box(new(-0.12f, 0.15f, z), new(2.44f, 0.03f, 0.1f), Color.White, bevel: 0)
                .Box(new(-0.12f, 0, z - 0.15f), new(2.44f, 0.1f, 0.03f), Color.White, bevel: 0)
                .Box(new(-1.42f, 0, z), new(0.08f, 0.3f, 0.3f), Color.White, bevel: 0);
            stage.Scenery.Box(
                new(WallX + 0.02f, BoltHeight, ShaftMiddle.Z + z),
                new(0.1f, 0.56f, 0.5f),
                Palette.Masonry,
                bevel: 0
            );
        }
        blocker.Transform.Model("Bars", bars);
        BoltMarks = blocker
            .Transform.GlowIndicator(Colors.Pink, () => blocker.currentProgress)
            .Shape(marks)
            .Halo(new(-1.45f, 0, -0.72f), 1.1f)
            .Halo(new(-1.45f, 0, 0.72f), 1.1f);

        // From the plate's own line at the foot of the wall, up to the housings and along them both.
        var (start, foot) = (stage['P'].Spot + Vector3.Right * 0.46f, stage['w'].Spot.WithX(WallX));
        var (low, high) = (ShaftMiddle.Z - 0.72f, ShaftMiddle.Z + 0.72f);
        var wire = new MeshBuilder()
            .Tube(
                [start.WithY(0.03f), foot.WithY(0.03f), foot.WithY(BoltHeight), new(WallX, BoltHeight, low)],
                0.045f,
                Color.White,
                sides: 4
            )
            .Box(new(WallX, BoltHeight, ShaftMiddle.Z), new(0.1f, 0.1f, high - low + 0.1f), Color.White, bevel: 0);
        Conduit = stage.Object("Conduit").Transform.Indicator(wire, () => Plate.isHere ? 1 : 0);
    }
}
