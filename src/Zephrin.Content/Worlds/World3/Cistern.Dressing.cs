/*
 * Adds the cistern's scenery, lights, sounds and plants to the playable layout. Build calls Dress
 * as its last step, because Gatehouse looks up tiles by letter and hangs rods on the slider of
 * Gate, and these must exist by then. DressHoist and Bollards run earlier, from BuildHoist and
 * Bridge, and supply meshes for parts that move. Still pieces are placed in world coordinates,
 * while meshes for the gate, pan, weight and bridge decks are built around the origin of the
 * transform that carries them.
 */
namespace Zephrin.Content;

public sealed partial class Cistern
{
    /// <summary>
    /// The hoist's columns, beam and cords are all measured from this height. DressHoist and Hang
    /// both add 0.17, half the beam's 0.34 thickness, so the beam's line and the pulleys share the
    /// height 5.47.
    /// </summary>
    const float BeamHeight = 5.3f;

    void Dress(Stage stage)
    {
        stage.Motes();
        stage.SoundZone(new(8, 0, 4), new(40, 10, 40), AmbientSounds.Dripping, volume: 0.5f);
        Causeway(stage);
        UrnWall(stage);
        Gatehouse(stage);
        Fountain(stage);
        Banks(stage);
        Temple(stage);
        Shallows(stage);
        Distance(stage);
    }

    /// <summary>
    /// Puts a point on the water's surface, so whatever is placed through it follows a change of
    /// WaterLevel.
    /// </summary>
    static Vector3 Afloat(float x, float z) => new(x, WaterLevel, z);

    static void Causeway(Stage stage)
    {
        // Seven tiles from x -10 to -4 end beside the hero's start tile at x -3, z 11, so the
        // causeway meets the court without a gap.
        stage.Floor(height: 0, "# # # # # # #", x: -10, z: 11);
        stage.Arch(Afloat(-4, 10), Afloat(-4, 12), height: 3.8f, width: 0.45f);
        stage.Ivy(new(-4.25f, 3.1f, 10.6f), new(-4.25f, 3.1f, 11.6f), length: 1.1f);
        stage.Rubble(new(-5.4f, 0, 11));
        stage.Brazier(new(0, 0, 12));
        stage.Scenery.FallenUrn(new(0, 0, 6), height: 1, yaw: 150);
        stage.Scenery.Urn(new(5, 0, 6), 0.6f, isStout: true, isFull: true);
    }

    /// <summary>The back of the first court, crumbling away towards the causeway.</summary>
    static void UrnWall(Stage stage)
    {
        stage.Wall(new(-0.4f, 0, 13.2f), new(1.4f, 0, 13.2f), height: 1);
        stage.Wall(new(1.4f, 0, 13.2f), new(6.4f, 0, 13.2f), height: 2.5f);
        // Stands on the joint at x 1.4 and is taller than both walls, which covers the step from
        // height 1 to height 2.5.
        stage.Pillar(new(1.4f, 0, 13.2f), height: 2.8f, width: 0.6f);
        stage.Scenery.Urn(new(1.4f, 3, 13.2f), 1.1f, isFull: true).Urns(new(0.3f, 1.22f, 13.2f), tallest: 0.9f);
        foreach (var x in (float[])[2.5f, 3.7f, 4.9f])
            stage.Niche(new(x, 0.7f, 12.94f), Vector3.Back);
        stage.Ivy(new(2, 2.6f, 12.8f), new(5.4f, 2.6f, 12.8f), length: 0.8f);
    }

    void Gatehouse(Stage stage)
    {
        stage.Wall(new(6, 0, 11.4f), new(6, 0, 13.5f), height: 4);
        stage.Ivy(new(5.62f, 4.1f, 11.6f), new(5.62f, 4.1f, 13.2f), length: 1.3f);
        // A mosaic of two boxes under a beam.
        var mosaic = new Vector3(5.74f, 1.25f, 12.2f);
        // A block stands on the point it is given: the 0.18 inset starts 0.12 above its 0.42 box,
        // (0.42 - 0.18) / 2, and so sits in the middle. The depths grow from 0.06 to 0.08 to 0.1
        // so that no layer's front shares a plane with the one behind it.
        stage
            .Scenery.At(mosaic, yaw: 90)
            .Block(Vector3.Down * 0.2f, new(1.2f, 1.65f, 0.06f), Pottery.Slip, bevel: 0)
            .Block(default, new(0.42f, 0.42f, 0.08f), Pottery.Glaze, bevel: 0)
            .Block(Vector3.Up * 0.52f, new(0.42f, 0.42f, 0.08f), Pottery.Glaze, bevel: 0)
            .Block(Vector3.Up * 0.12f, new(0.18f, 0.18f, 0.1f), Pottery.Slip, bevel: 0)
            .Block(Vector3.Up * 0.64f, new(0.18f, 0.18f, 0.1f), Pottery.Slip, bevel: 0)
            .Block(Vector3.Up * 1.04f, new(0.96f, 0.2f, 0.08f), Colors.Pink.Glowing(0.9f), bevel: 0);
        stage.PointLight(mosaic + new Vector3(-1.2f, 0.5f, -0.4f), Palette.Accent, range: 4, intensity: 0.7f);
        stage.Scenery.Outline(Seat.Spot + Vector3.Up * Inlays.Flush, 0.43f, 0.06f, Pottery.Glaze);
        stage.Scenery.Block(stage['m'].Spot, new(0.8f, 0.1f, 0.8f), Palette.Masonry.Shaded(0.8f));
        stage.Rubble(stage['m'].Spot + new Vector3(0.2f, 0.05f, 0));

        // The pistons that lift the gate stand in its frame.
        var lintel = stage['m'].Spot + Vector3.Up * 5.5f;
        foreach (var side in Sides.Both)
        {
            var aside = Vector3.Forward * side;
            stage.Scenery.Urn(lintel + aside * 2 + Vector3.Up * 0.56f, 0.9f, isStout: true, isFull: true);
            // Barrels and rods run downwards from their origin, so the half turn about X makes
            // them point up. The barrel is still scenery above the gate.
            stage
                .Scenery.At(lintel + aside * 0.85f + Vector3.Down * 0.1f, Quaternion.Euler(180, 0, 0))
                .PistonBarrel(0.25f, 2.3f);
            // The rod is modelled on the gate's slider and therefore rises with it. Rod and barrel
            // use the same 0.85 offset, which has to stay equal for the two to line up.
            var rod = new MeshBuilder();
            rod.At(aside * 0.85f + Vector3.Up * 2.5f, Quaternion.Euler(180, 0, 0)).PistonRod(0.1f, 2.4f);
            Gate.Slider.Transform.Model("Rod", rod);
        }
    }

    /// <summary>The colossal urn that toppled and filled the cistern, and has not yet run dry.</summary>
    void Fountain(Stage stage)
    {
        const float Height = 5;
        var (foot, lean) = (new Vector3(13.6f, -1, 15.2f), Quaternion.Euler(-66, 0, 0));
        // The turn of -66 degrees about X tips the urn's axis towards -Z, so the mouth comes to
        // about (13.6, 1.03, 10.63).
        var mouth = foot + lean * Vector3.Up * Height;
        // The builder is kept because the water's face below is drawn in the same leaning frame,
        // where Height is the distance along the urn's axis to its mouth.
        var urn = stage.Scenery.At(foot, lean).Urn(default, Height, isStout: true);
        // What is left in it lies along the lower side of its neck.
        urn.Face(Pottery.Glaze, MeshBuilder.Circle(Vector3.Up * (Height + 0.04f), 1.1f, 16)[5..11]);
        foreach (var rock in MeshBuilder.Circle(Afloat(13.6f, 13.4f), 1.5f, 6))
            stage.Scenery.Rock(rock, new Vector3(stage.Random.Range(1.2f, 1.9f)), Palette.Masonry.Shaded(0.8f));
        // Back, once leaned, points mostly down, which makes this the lowest part of the rim, at a
        // height of about 0.07.
        var lip = mouth + lean * Vector3.Back * 1.05f;
        // The drop is worked out from the lip so that the fall ends on the water however the urn
        // is placed: 0.07 + 0.2 + 1.7 is about 1.97.
        var fall = stage.Waterfall(lip + Vector3.Up * 0.2f, Vector3.Back, drop: lip.Y + 0.2f - WaterLevel, width: 1.3f);
        fall.Material.Color = Palette.Accent;
        stage.Halo(mouth + new Vector3(-1, 1, -1.4f), Palette.Accent.WithAlpha(0.4f), size: 5);
        stage.PointLight(foot + new Vector3(-3.8f, 3.6f, -6.4f), Colors.LampLight, range: 7, intensity: 1.1f);
    }

    void DressHoist(Stage stage, Vector3 landing, Transform pan, Transform weight)
    {
        // The weight rests 1.6 along +X and 1.6 along -Z from the landing, so this diagonal runs
        // from pan to weight, and the columns stand 1.2 beyond them.
        var across = new Vector3(1, 0, -1).Normalized;
        var (left, right) = (landing - across * 1.2f, weight.Position.WithY(0) + across * 1.2f);
        stage.Column(left, BeamHeight - 0.2f, radius: 0.24f);
        // This column starts at the water and not at floor level, so it is 1.7 longer, 6.8 against
        // 5.1, and both tops come level under the beam.
        stage.Column(right.WithY(WaterLevel), BeamHeight - 0.2f - WaterLevel, radius: 0.24f);
        var top = Vector3.Up * (BeamHeight + 0.17f);
        stage.Scenery.Beam(left + top - across / 2, right + top + across / 2, 0.34f, RuinKit.Bronze, bevel: 0.04f);
        stage.Ivy(right + top - across * 0.6f, right + top + across * 0.4f, length: 2);
        // The slab lies 0.3 down because the cradle's underside is 0.24 below the pan, which
        // leaves 0.06 between them when the pan has landed.
        stage.Floor(height: -0.3f, "#", landing.X, landing.Z);

        // The cradle's two tubes meet here, and the cord is hung from the same point, so both uses
        // must keep one value.
        var hook = Vector3.Up * 2;
        var cradle = new MeshBuilder().Span(new(-0.52f, -0.24f, -0.52f), new(0.52f, -0.06f, 0.52f), RuinKit.Bronze);
        foreach (var side in Sides.Both)
        {
            var corner = across * side * 0.74f;
            cradle.Tube(
                [corner.WithY(-0.1f), corner * 1.12f + Vector3.Up * 1.3f, hook],
                0.035f,
                RuinKit.Bronze,
                sides: 4
            );
        }
        pan.Model("Cradle", cradle);
        weight.Model("Urn", new MeshBuilder().Urn(default, 1.6f));
        Hang(stage, pan.Child("Hook", hook).Transform);
        Hang(stage, weight.Child("Hook", Vector3.Up * 1.6f).Transform);
        stage.Rubble(new(10, 0, 8));
        stage.Rubble(new(13, 0, 4));
    }

    /// <summary>
    /// Draws a pulley on the beam straight above the hook, and a cord between them. The hook has to
    /// be a child of the moving part, because the cord takes its length from the hook's current
    /// height.
    /// </summary>
    static void Hang(Stage stage, Transform hook)
    {
        var pulley = hook.Position.WithY(BeamHeight + 0.17f);
        stage
            .Scenery.At(pulley, Quaternion.Euler(-90, 45, 0))
            .Cylinder(default, 0.36f, 0.24f, RuinKit.Steel)
            .Cylinder(default, 0.13f, 0.28f, Pottery.Glaze);
        var line = stage.Object("Line", pulley).Transform;
        // The cord mesh is one unit long and starts at the pulley, so its Y scale is its length.
        // With the pan up the hook is at 4.6 and the scale is 0.87; with the pan landed it is at 2
        // and the scale is 3.47. X and Z stay at 1 to keep the thickness.
        line.Object.Add(new Linkage { Move = _ => line.LocalScale = Vector3.One.WithY(pulley.Y - hook.Position.Y) });
        line.Model("Cord", new MeshBuilder().Cylinder(Vector3.Down, 0.03f, 1, RuinKit.Steel, sides: 4));
    }

    void Banks(Stage stage)
    {
        // The second dock's light reaches its bridge along a pipe.
        var (inlet, bend) = (new Vector3(11, -0.2f, 1.6f), new Vector3(11, -0.2f, -2.2f));
        // The bend itself is left out, and points 0.15 before and after it cut the corner, so the
        // pipe turns in two gentler steps.
        stage.Scenery.Tube(
            [inlet, bend + Vector3.Forward * 0.15f, bend + Vector3.Down * 0.15f, bend.WithY(WaterLevel)],
            0.1f,
            RuinKit.Bronze
        );
        // The line runs 0.1 above the pipe's centre, along its top. The dock is read inside the
        // lambda, so the line follows its state during play.
        stage.FloorLine(() => Script.dock_puente2.HoldsLitCube, inlet.WithY(-0.1f), bend.WithY(-0.1f));
        stage.Scenery.Urns(new(8, 0, -4), tallest: 0.9f).FallenUrn(new(12, 0, 2), 0.8f, yaw: 100);
        stage.Rubble(new(8, 0, -3));
        stage.Scenery.Cypress(new(15, 0, -1), 3, Palette.Foliage.Shaded(1.2f));
        stage.Brazier(new(13, 0, -1));
        stage.Rubble(new(14, 0, -1));
        stage.Rubble(new(7, 0, 2));
    }

    /// <summary>Posts along a bridge, whose tips show where it lies under the water.</summary>
    static MeshBuilder Bollards(Vector3 from, Vector3 to)
    {
        // The cross product gives the level direction across the bridge, so the two ends must
        // differ in X or Z. For a bridge along Z the posts stand at X of -0.45 and 0.45, just
        // inside the tile's edge.
        var (mesh, aside) = (new MeshBuilder(), Vector3.Cross(Vector3.Up, to - from).Normalized * 0.45f);
        // Gives three pairs of posts. A waiting span lies at -1.8, 0.1 under the water, so the
        // tips at 0.46 above the deck show 0.36 above the surface.
        foreach (var spot in (Vector3[])[from, (from + to) / 2, to])
        foreach (var side in Sides.Both)
            mesh.Cylinder(spot + aside * side, 0.05f, 0.42f, RuinKit.Bronze, sides: 5)
                .Ball(spot + aside * side + Vector3.Up * 0.46f, 0.08f, Pottery.Glaze, sides: 5);
        return mesh;
    }

    static void Shallows(Stage stage)
    {
        stage.Fish(Afloat(3, 1.5f), new(4, 4), count: 5);
        // The frame tilts about a point on the water and the urn starts 0.9 below it along its own
        // axis, so 1.8 of its 2.7 stands clear.
        stage
            .Scenery.At(Afloat(-2.2f, 5.4f), Quaternion.Euler(18, 0, 24))
            .Urn(Vector3.Down * 0.9f, 2.7f, isStout: true);
        stage.Scenery.At(Afloat(3.4f, -2), Quaternion.Euler(-14, 0, -20)).Urn(Vector3.Down * 0.6f, 2.1f);
        stage.Drips(Afloat(-1, 3));
        (float, float)[] pads =
        [
            (-4.8f, 5.6f),
            (-5.6f, 4.9f),
            (-4.4f, 7.6f),
            (-0.8f, 0.4f),
            (1.2f, 0.1f),
            (4.7f, -1.4f),
            (5, -2.6f),
            (16, 1.5f),
            (16.9f, 0.9f),
            (14, -7.5f),
            (15.1f, -7.9f),
            (18.5f, -8.4f),
        ];
        foreach (var (x, z) in pads)
            stage.LilyPad(Afloat(x, z));
    }

    static void Distance(Stage stage)
    {
        stage.Ambience.FogDistance = 4.5f;
        stage.Aqueduct(new(-2, 2, 19.5f), new(13, 2, 19.5f));
        stage.Grove(Afloat(-1.4f, 16.2f), size: 2.2f);
        stage.Grove(Afloat(20.5f, 8.6f), size: 3.2f);
        stage.Grove(Afloat(20.5f, 3.6f), size: 2.2f, trees: 2);
        stage.Grove(Afloat(28, 4), size: 3.4f);
    }
}
