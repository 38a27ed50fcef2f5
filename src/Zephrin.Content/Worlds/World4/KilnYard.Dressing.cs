/*
 * Adds the light, glass, machinery and ornament of the kiln yard around the play pieces that Build
 * has already laid. Dress is the way in: it places the fixed scenery and hands the belts, gantry,
 * target board and deck edges to helpers. It must run after the platforms, laser and door are
 * made, since it hangs meshes on the three lifts, the laser's horizontal slider and the door's
 * sensor. Winch stands apart: MountLaser calls it for the wheels that its sliders drive.
 */
namespace Zephrin.Content;

public partial class KilnYard
{
    void Dress(Stage stage, _C4S1_Controlador script)
    {
        // The test goes in as a lambda, so the panes can follow the door during play; a plain bool
        // would keep its value from building time.
        var glass = stage.Windows(() => script.doorOpened);
        stage.BrightenWhen(() => script.doorOpened).Gain = 1.5f;
        stage.GlassWall(glass, new(-5, 0, 7.4f), new(3, 0, 7.4f), height: 4.6f);
        // The far end comes to x 27, just past the target board's wall line at 26.9, and both stop
        // at z 9.4, so the two close a corner.
        stage.GlassWall(glass, new(18.4f, 0, 9.4f), new(TargetWall + 0.4f, 0, 9.4f), height: 4.2f);
        stage.GlassWall(glass, new(27, 0, -0.6f), new(27, 0, -5.2f), height: 3.6f);
        stage.Kiln(new(12.5f, -1.2f, 8.4f), radius: 2.2f);
        // Both belts start about 1.7 from the kiln's middle, inside its radius of 2.2, so the
        // bottles seem to come out of it. Move the belts with the kiln.
        BottleBelt(stage, new(11.5f, -1.2f, 7), new(11.5f, -1.2f, -12));
        BottleBelt(stage, new(13.5f, -1.9f, 7), new(13.5f, -1.9f, -12));
        Gantry(stage, script);
        TargetBoard(stage, script);

        foreach (
            var foot in (Vector3[])[new(-2, 0, 2), new(4, 0, -3), new(4, LoftHeight, 7), new(20, 0, -2), new(26, 0, 3)]
        )
            stage.GlobeLamp(foot);
        foreach (
            var foot in (Vector3[])
                [
                    new(-2, 0, 3),
                    new(-1, 0, 3),
                    new(-2, 0, -1),
                    new(1, 0, -3),
                    new(7, LoftHeight, 7),
                    new(5, LoftHeight, 7),
                    new(7, LoftHeight, 4),
                    new(26, 0, -2),
                    new(18, 0, -2),
                    new(26, 0, -1),
                ]
        )
            stage.Scenery.Bottles(foot);
        // The decks are edged in plain copper: their plates and the cube say what they are for, and neither amber nor the
        // works' coral is spent on a machine.
        foreach (var deck in (Lift[])[Lift, Ferry, Cradle])
            MarkDeck(deck);
        stage.PointLight(Cradle.Slider.Transform, Vector3.Up, Colors.LampLight, range: 2.6f, intensity: 0.6f);
        // Enough of the kiln's glow to show the cogs as copper, not so much that they burn.
        stage.PointLight(new(-1.4f, 0.4f, 5.2f), GlassworksKit.Ember, range: 3.5f, intensity: 0.5f);
        // The two cogs mesh: their centres lie about 2.19 apart and their radii add up to 2.15.
        // Opposite signs turn them against each other, and radius times speed nearly agrees (1.3 *
        // 14 = 18.2, 0.85 * 21 = 17.85), so the teeth don't seem to slip.
        stage.Cog(new(-0.6f, -0.5f, 6.95f), Vector3.Back, radius: 1.3f, speed: 14);
        stage.Cog(new(-2.75f, -0.9f, 6.95f), Vector3.Back, radius: 0.85f, speed: -21);
        stage.Pipe(
            0.16f,
            new(11, 2.4f, 8.2f),
            new(8.2f, 2.4f, 8.2f),
            new(8.2f, 4.2f, 8.2f),
            new(3, 4.2f, 8.2f),
            new(3, stage.Bed, 8.2f)
        );
        stage.Pipe(0.16f, new(14, 1.8f, 9), new(16.5f, 1.8f, 9), new(16.5f, 3.2f, 9), new(18.4f, 3.2f, 9));
        foreach (
            var top in (Vector3[])
                [
                    new(-5, 3, 13),
                    new(1, 3, 14),
                    new(8, 3, 14),
                    new(21, 2, 15),
                    new(33, 3, 7),
                    new(32, 2, -6),
                    new(36, 1, -1),
                    new(15, -1, -9),
                    new(-9, 0, 8),
                ]
        )
            stage.FarChimney(top);
        // The loft's front row is at z 4 and its edge at 3.5, so 3.42 hangs the ivy just clear of
        // the face.
        stage.Ivy(new(3.5f, LoftHeight - 0.1f, 3.42f), new(7.4f, LoftHeight - 0.1f, 3.42f));
        // Movable tiles are left out, since a weed planted on one could be left behind when it
        // moves, and so are tiles with no renderer to grow on.
        stage.Weeds(
            stage
                .Path.GetAllInChildren<SenderoTile>()
                .Where(tile => !tile.isMovableTile && tile.Get<MeshRenderer>().Exists()),
            share: 0.08f
        );
        stage.Motes(GlassworksKit.Ember);
        stage.SoundZone(new(12, 0, 2), new(16, 10, 16), AmbientSounds.Fire, volume: 0.6f);
    }

    /// <summary>A line of light round a deck tells it from the floor at which it waits.</summary>
    static void MarkDeck(Lift deck)
    {
        // Opposite corners in the slider's own space, 0.44 out from a tile's centre. This counts
        // on the first tile lying at the origin and the last at the far corner: a lone tile gets a
        // square 0.88 wide.
        var (near, far) = (
            new Vector3(-0.44f, 0.01f, -0.44f),
            deck.Tiles[^1].Transform.LocalPosition + new Vector3(0.44f, 0.01f, 0.44f)
        );
        deck
            .Slider.Transform.Model(
                "Edge",
                new MeshBuilder().Tube(
                    [near, near.WithZ(far.Z), far, far.WithZ(near.Z)],
                    0.035f,
                    GlassworksKit.Copper.Shaded(1.15f),
                    sides: 4,
                    closed: true
                )
            )
            .CastsShadow = false;
    }

    /// <summary>Green bottles, barely warm, leave the kiln and are lost in the mist: dim, so that nothing orange moves but fire.</summary>
    static void BottleBelt(Stage stage, Vector3 from, Vector3 to)
    {
        const int Bottles = 10;
        var wares = stage.Object("Wares");
        // The belt is laid between the same two points that the wares travel, so deck and bottles
        // keep to one line.
        wares.Add(
            new Procession
            {
                From = from,
                To = to,
                Belt = stage.BeltDeck(from, to).Material,
            }
        );
        // No bottle is given a place here; spacing them out is left to the Procession. Numbers 0,
        // 3, 6 and 9 are teal, the other six bottle green.
        for (var i = 0; i < Bottles; i++)
            wares
                .Transform.Model(
                    "Bottle",
                    new MeshBuilder(i).Bottle(
                        Vector3.Zero,
                        0.62f,
                        i % 3 == 0 ? Glazing.Teal : Glazing.Bottle,
                        glow: 0.15f
                    )
                )
                .CastsShadow = false;
    }

    static void Gantry(Stage stage, _C4S1_Controlador script)
    {
        const float Rail = -0.8f;
        // The top comes to 1.1 * 2 + 0.6 = 2.8 above the laser's home, which leaves 0.6 over its
        // highest place at 2.2. It follows Heights and HeightStep.
        var (iron, top) = (stage.Palette.CastIron, HeightStep * (Heights - 1) + 0.6f);
        var truck = new MeshBuilder()
            .Block(Vector3.Up * Rail, new(1, 0.3f, 0.9f), stage.Palette.Masonry)
            .Box(new(-0.3f, top, 0), new(0.3f, 0.2f, 0.9f), GlassworksKit.Copper);
        // The uprights join the truck's mesh and travel with it, while the rails go into the fixed
        // scenery. The rails run from -1.5 to 4.3 along z, beyond both ends of the truck's path
        // from 0 to 3.
        foreach (var side in Sides.Both)
        {
            truck.Beam(new(-0.3f, Rail, side * 0.33f), new(-0.3f, top, side * 0.33f), 0.11f, GlassworksKit.Copper);
            stage.Scenery.Beam(
                LaserHome + new Vector3(side * 0.3f, Rail - 0.08f, -1.5f),
                LaserHome + new Vector3(side * 0.3f, Rail - 0.08f, Lanes + 0.3f),
                0.16f,
                iron
            );
        }
        script.meca_laserHorizontal.Transform.Model("Truck", truck);
        // The rails are centred 0.08 below Rail and are 0.16 thick, so the piers meet their
        // underside.
        stage.Pier(LaserHome + new Vector3(0, Rail - 0.16f, 0.5f));
        stage.Pier(LaserHome + new Vector3(0, Rail - 0.16f, 3));
    }

    /// <summary>
    /// Without a carrier the winch stays where it is built, as the sweep's does; the height winch
    /// is given the truck's transform, so that it rides along from lane to lane.
    /// </summary>
    static MecaRotante Winch(Stage stage, Vector3 hub, float radius, Transform? carrier = null)
    {
        var winch = stage.Hinge("Winch", hub, Vector3.Left, degrees: 300, parent: carrier);
        // The cog has no speed of its own: as a child of the hinge's load it turns just as far as
        // the slider drives the returned rotator.
        stage.Cog(hub, Vector3.Left, radius, speed: 0).Transform.Parent = winch.Load;
        return winch.Rotator;
    }

    /// <summary>A blind socket marks each place that the beam can reach, and a line leads from the one eye among them to the door.</summary>
    static void TargetBoard(Stage stage, _C4S1_Controlador script)
    {
        var stone = stage.Palette.Masonry;
        stage.Wall(new(TargetWall + 0.3f, 0, 2.6f), new(TargetWall + 0.3f, 0, 9.4f), height: 4.2f);
        stage.Scenery.Span(new(TargetWall, stage.Bed, 2.6f), new(TargetWall + 0.6f, 0, 9.4f), stone.Shaded(0.75f));
        // Socket also places the door's sensor, so marks and target agree: lanes at z 5 to 8,
        // heights at y 0.9, 2 and 3.1. The rotation points each socket's up at the laser, so down
        // sinks it into the wall.
        for (var lane = 0; lane < Lanes; lane++)
        for (var height = 0; height < Heights; height++)
            stage
                .Scenery.At(Socket(lane, height), Quaternion.FromTo(Vector3.Up, Vector3.Left))
                .Cylinder(Vector3.Down * 0.1f, 0.3f, 0.14f, stage.Palette.SkyDark)
                .Hoop(Vector3.Up * 0.04f, 0.32f, 0.08f, GlassworksKit.Copper, segments: 10, sides: 4);
        // Drawn in the sensor carrier's space, so it slides with the target. At the carrier's
        // first place the rod ends at x 26.8, 0.2 inside the wall, and the ledge's top lies 0.5
        // down, where the target is mounted.
        script.meca_finaldoorSensor.Transform.Model(
            "Bolt",
            new MeshBuilder()
                .Tube([Vector3.Zero, Vector3.Right * 0.7f], 0.2f, GlassworksKit.Copper)
                .Span(new(-0.4f, -0.62f, -0.3f), new(0.7f, -0.5f, 0.3f), stone)
        );
        // Starts at (26.58, 3.5, 7), 0.4 above the target's socket and a little proud of the wall,
        // or the stone would swallow the line.
        var eye = Socket(TargetLane, TargetHeight) + new Vector3(-0.02f, 0.4f, 0);
        var line = new MeshBuilder().Tube(
            [eye, eye.WithY(3.85f), new(eye.X, 3.85f, 3.2f), new(eye.X, 2, 3.2f), new(eye.X, 2, 2.3f)],
            0.035f,
            Color.White,
            sides: 4
        );
        stage.Surroundings.Indicator(line, () => script.doorOpened ? 1 : 0);
    }
}
