namespace Zephrin.Content;

public sealed partial class ClockRamp
{
    static readonly Color Paintwork = Building.Verdigris.Shaded(0.8f);

    Town town = null!;

    /// <summary>A point measured from the ramp's lip.</summary>
    static Vector3 At(float x, float y, float z) => Lip + new Vector3(x, y, z);

    void Dress(Stage stage, Transform load, SenderoTile[] tiles)
    {
        stage.Mist(-5);
        town = new Town(stage, () => Sensor.IsServed);
        stage.Motes(density: 0.6f);
        stage.Weeds(tiles, share: 0.15f);
        stage.SoundZone(At(-5.5f, 1, 2), new(7, 4, 9), AmbientSounds.Crickets, volume: 0.6f);
        RampWorks(stage, load);
        ClockTower(stage, At(3.6f, 0, 6));
        Loft(stage);
        Terrace(stage);
        OldTown(stage);
    }

    /// <summary>The plate under the ramp's lip, and the pink line from it to the fence.</summary>
    static Transform Pad(Stage stage, Fence fence)
    {
        var pad = stage.Object("Pad", At(0.32f, 0, 0)).Transform;
        pad.Model(
            "Plate",
            new MeshBuilder().Box(Vector3.Zero, new(0.55f, 0.1f, 1.25f), stage.Palette.Ironwork, bevel: 0.02f)
        );
        var line = new MeshBuilder()
            .Outline(At(0.32f, 0.06f, 0), 0.2f, 0.05f, Color.White)
            .Tube(
                [At(0.32f, 0.02f, 0.2f), At(0.32f, 0.02f, 0.9f), At(0.06f, 0.02f, 0.9f), At(0.06f, 0.02f, 2)],
                0.025f,
                Color.White,
                sides: 4
            );
        var glow = stage.Object("Tripwire").Transform.Indicator(line, () => fence.Beams[0].isOn ? 1 : 0);
        (glow.Off, glow.On) = (Colors.Pink.WithAlpha(0.4f), Colors.Pink);
        return pad;
    }

    void RampWorks(Stage stage, Transform load)
    {
        var (mesh, marks) = (new MeshBuilder(), new MeshBuilder());
        mesh.Span(new(-RampLength, -0.08f, -0.5f), new(0, -0.16f, 0.5f), Palette.Ironwork, bevel: 0);
        foreach (var z in (ReadOnlySpan<float>)[-0.56f, 0.56f])
            mesh.Girder(new(1 - RampLength, -0.06f, z), new(0, -0.06f, z), Vector3.Down * 0.48f, Paintwork)
                .Beam(new(-RampLength, -0.06f, z), new(1 - RampLength, -0.06f, z), 0.11f, Paintwork)
                .Beam(new(-RampLength, -0.08f, z), new(1 - RampLength, -0.54f, z), 0.1f, Paintwork);
        load.Model("Truss", mesh);

        // The arrows grow up the ramp, and are double where a cube has run enough to fly. They lie dim while the ramp is
        // up, and light cyan once it is down and open, as the way on to the terrace below, with no lit cube left up here.
        for (var i = 1; i < RampLength; i++)
        {
            var flies = i >= Script.slide_minDistanceForSuccess;
            var (size, paint) = (0.1f + 0.03f * i, flies ? Color.White : Color.White.Shaded(0.55f + 0.06f * i));
            foreach (var x in flies ? (float[])[-0.14f, 0.14f] : [0])
                marks
                    .At(new(i + 0.5f - RampLength + x, 0, 0), scale: size)
                    .Tube([new(0.5f, 0, -1), new(-0.4f, 0, 0), new(0.5f, 0, 1)], 0.11f, paint, sides: 4);
        }
        var arrows = load.Child("Arrows").Transform.Indicator(marks, () => LeadsOnBelow ? 1 : 0);
        (arrows.Off, arrows.On) = (Colors.ColdLight.WithAlpha(0.22f), Colors.Cyan);
        WayOn(stage);

        // Where a cube set on the ramp flies when it is lowered: cyan, as everywhere a thing goes, until one lies there.
        foreach (var step in ThrowTiles.Select(i => Ramp[i]))
        {
            step.Transform.Child("Throw Mark", Vector3.Up * 0.03f)
                .Transform.GlowIndicator(Colors.Cyan, () => CallsForTheCube ? 1 : 0)
                .Shape(new MeshBuilder().Outline(Vector3.Zero, 0.38f, 0.05f, Color.White));
        }
        // Over the one beside the loft's head stands a faint cube of light, as over a dock or a hoist's table: the
        // squares alone were read as the ramp's paint.
        var ghost = Ramp[^1].Transform.Inlay("Cube Wanted", new MeshBuilder().CubeEdges(0.44f, 0.08f), Colors.Cyan);
        ghost.Dim(() => CallsForTheCube, level => ghost.Color = Inlays.Level(0.8f * level)).Seconds = 0.4f;
        // A tap on the cube of light is a tap on its tile, as a tap on the hub's flames is: above the tile's own slab the
        // finger would fall through to the alley below.
        var slab = Ramp[^1].Require<BoxCollider>();
        (slab.Center, slab.Size) = (new Vector3(0, slab.Center.Y + 0.5f, 0), slab.Size.WithY(slab.Size.Y + 1));
        FlightMarks(stage);

        var wheel = Wheel.Mechanism;
        stage.DrivenWheel(
            Axle + new Vector3(-0.15f, -1.05f, -1.1f),
            Vector3.Right,
            0.85f,
            () => wheel.currentRotationDegree / 2,
            teeth: 18
        );
        stage.DrivenWheel(
            Axle + new Vector3(-0.15f, -0.8f, -2.45f),
            Vector3.Right,
            0.42f,
            () => -wheel.currentRotationDegree,
            teeth: 9
        );
    }

    /// <summary>
    /// While the tiles it flies from call for the lit cube, and while it waits on them, a dotted cyan trail runs from them
    /// down the raised ramp and leaps off its lip, over the fence, to where the cube comes to rest: the way the wheel will
    /// send it across. A brighter swell runs along it, from the tiles to the landing, so that it reads as a way travelled
    /// rather than as sparkle.
    /// </summary>
    void FlightMarks(Stage stage)
    {
        const float Spacing = 0.5f;
        const int Leap = 10;
        const float SwellSeconds = 1.6f;
        const float Resting = 0.55f;
        var spots = new List<(Vector3 Spot, float Size)>();
        var (start, lip) = (Ramp[ThrowTiles[0]].Spot, Axle + Vector3.Left * RampLength);
        for (var along = 0f; along < start.X - lip.X; along += Spacing)
            spots.Add((start + new Vector3(-along, 0.08f, 0), 0.05f));
        var (from, to) = (lip + Vector3.Up * 0.3f, stage['3'].Spot + Vector3.Up * 0.12f);
        var over = Maths.Lerp(from, to, 0.3f) + Vector3.Up * 1.2f;
        for (var i = 0; i < Leap; i++)
        {
            var t = i / (float)Leap;
            spots.Add((Maths.Lerp(Maths.Lerp(from, over, t), Maths.Lerp(over, to, t), t), 0.05f + 0.04f * t));
        }

        var marks = stage.Object("Flight Marks").Transform;
        // Worked out once a frame for all the dots.
        var (clock, shown) = (0f, false);
        marks.Object.Add(
            new Linkage { Move = seconds => (clock, shown) = (seconds, CallsForTheCube || WaitsToBeThrown) }
        );
        for (var i = 0; i < spots.Count; i++)
        {
            var share = i / (float)spots.Count;
            marks
                .Child("Dot")
                .Transform.GlowIndicator(Colors.Cyan, () => shown ? Swell(share) : 0)
                .Shape(new MeshBuilder().Ball(spots[i].Spot, spots[i].Size, Color.White, sides: 4));
        }

        // Where it comes down is ringed in the trail's cyan while the trail shows: an amber square there, always lit,
        // was taken by readers for a second charger, and the dark cube carried to it.
        stage
            .Object("Landing Mark", stage['3'].Spot + Vector3.Up * 0.02f)
            .Transform.GlowIndicator(Colors.Cyan, () => shown ? 1 : 0)
            .Shape(new MeshBuilder().Outline(Vector3.Zero, 0.38f, 0.05f, Color.White));

        // Full at the front of the swell, resting behind it.
        float Swell(float share)
        {
            var behind = Maths.Repeat(clock / SwellSeconds - share, 1);
            return Resting + (1 - Resting) * MathF.Max(0, 1 - behind * 4);
        }
    }

    /// <summary>
    /// The ramp's arrows carry on from its foot, under the fence's curtain and round onto the terrace: the fence stops a
    /// cube's light, and is no wall to him.
    /// </summary>
    void WayOn(Stage stage)
    {
        const float Size = 0.24f;
        var foot = stage['0'].Spot + Vector3.Up * 0.02f;
        var marks = new MeshBuilder();
        // Along the foot's column, through the fence, then left to the terrace. Each arrow points the way on.
        foreach (
            var (step, yaw) in ((Vector3, float)[])
                [
                    (Vector3.Zero, 90),
                    (Vector3.Forward, 90),
                    (Vector3.Forward * 2, 90),
                    (new(0, 0, 3), 0),
                    (new(-1, 0, 3), 0),
                    (new(-2, 0, 3), 0),
                ]
        )
            marks
                .At(foot + step, yaw, scale: Size)
                .Tube([new(0.5f, 0, -1), new(-0.4f, 0, 0), new(0.5f, 0, 1)], 0.11f, Color.White, sides: 4);
        var way = stage.Object("Way On").Transform.Indicator(marks, () => LeadsOnBelow ? 1 : 0);
        (way.Off, way.On) = (Colors.ColdLight.WithAlpha(0.22f), Colors.Cyan);
    }

    void ClockTower(Stage stage, Vector3 middle)
    {
        const float Half = 1.7f,
            Gallery = 1.3f,
            Top = 4.6f;
        var corner = middle - new Vector3(Half, 0, Half);
        town.Building(
                corner.WithY(Gallery) - new Vector3(0.15f, 0, 0.15f),
                Half * 2 + 0.3f,
                Half * 2 + 0.3f,
                Building.Plaster
            )
            .Weathered()
            .Windowed(0.5f, arched: true)
            .FlatRoof();
        town.Building(corner.WithY(Top), Half * 2, Half * 2, Building.Plaster).FlatRoof();
        stage
            .Scenery.Lathe(
                middle.WithY(Top + 0.2f),
                4,
                Building.Verdigris,
                (2.75f, 0),
                (1.6f, 0.55f),
                (0.6f, 1.35f),
                (0.05f, 2.2f)
            )
            .Ball(middle.WithY(Top + 2.45f), 0.14f, Palette.Accent.Glowing(), sides: 6);
        foreach (var spot in MeshBuilder.Circle(middle.WithY(Top), Half * MathF.Sqrt(2), 4))
            stage.Scenery.Lathe(spot, 4, Palette.Masonry, (0.28f, 0), (0.28f, 0.5f), (0, 1.1f));
        foreach (var facing in (Vector3[])[Vector3.Left, Vector3.Back])
            Dial(stage, middle.WithY((Gallery + Top) / 2) + facing * Half, facing);
        stage.Ivy(corner + new Vector3(-0.3f, Gallery, 1.8f), corner + new Vector3(-0.3f, Gallery, 3.4f), length: 1.8f);
    }

    void Dial(Stage stage, Vector3 center, Vector3 facing)
    {
        const float Radius = 1.2f;
        var dial = stage.Mounted("Dial", center, facing);
        var (face, ink) = (stage.SceneryAt(dial).At(Vector3.Zero, Quaternion.Euler(-90, 0, 0)), Colors.Iron);
        face.Cylinder(Vector3.Zero, Radius, 0.06f, Color.Hex(0xF0C880).Glowing(0.85f), sides: 24)
            .Cylinder(Vector3.Zero, Radius * 0.62f, 0.07f, Color.Hex(0xFFE9BC).Glowing(0.9f), sides: 24)
            .Ring(Vector3.Up * 0.075f, Radius * 0.6f, Radius * 0.63f, ink)
            .Hoop(Vector3.Up * 0.04f, Radius + 0.05f, 0.2f, Palette.Masonry, segments: 24, sides: 4);
        foreach (var hour in MeshBuilder.Circle(Vector3.Zero, Radius, 12, turn: 0))
            face.Beam((hour * 0.7f).WithY(0.05f), (hour * 0.9f).WithY(0.05f), 0.07f, ink);
        foreach (var (length, start, speed) in ((float, float, float)[])[(0.62f, 305, 0.25f), (0.95f, 50, 3)])
        {
            var hand = dial
                .Transform.Model(
                    "Hand",
                    new MeshBuilder().Prism(
                        Vector3.Back * 0.12f,
                        0.03f,
                        ink,
                        (0, -0.22f),
                        (-0.08f, 0),
                        (0, length),
                        (0.08f, 0)
                    )
                )
                .Transform;
            dial.Add(new Linkage { Move = time => hand.LocalEulerAngles = new(0, 0, -start - time * speed) });
        }
        stage.Halo(center + facing * 1.5f + Vector3.Up * 0.6f, Palette.Accent.WithAlpha(0.12f), size: 4.5f);
    }

    void Loft(Stage stage)
    {
        var hinge = stage['t'].Spot;
        Vector3 On(float x, float z, float y = 0) => hinge + new Vector3(x, y, z);
        town.BuildingUnder(On(1, -5), 5, 8, Building.Plaster).Weathered().Windowed(0.5f);
        town.BuildingUnder(On(0, -5), 1.2f, 6, Building.Brick).Weathered();
        stage.StreetLamp(On(1, 2));
        stage.StreetLamp(On(5, -4.9f));
        stage.Garland(On(1, 2, 2.1f), On(5, 2, 2.3f));
        stage.Garland(On(5, 2, 2.3f), On(5, -4.9f, 2.1f));
        stage.Scenery.Beam(On(5, 2), On(5, 2, 2.4f), 0.08f, Palette.Ironwork);
        stage.ChimneyStack(On(5, -0.4f), height: 1.2f, smokes: true);
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(2.3f, 2, 1), (3.2f, 2.1f, 1.4f), (5, 1, 1.1f), (5, -2.2f, 1.3f), (5, -3.1f, 0.9f)]
        )
            stage.Planter(On(x, z), size);
        stage.Railing(On(3.48f, -5.6f), On(3.48f, -8.4f));
        town.Building(On(1.2f, -12.5f, -0.2f), 4.4f, 4, Building.Brick).Windowed().FlatRoof();
        stage.Ivy(On(-0.6f, -5.4f, -0.15f), On(-0.6f, -3.8f, -0.15f), length: 2.2f);
    }

    void Terrace(Stage stage)
    {
        town.BuildingUnder(At(-7.5f, 0, -1), 5, 8, Building.Plaster).Weathered().Windowed(0.55f);
        town.Building(At(-0.9f, -0.3f, -0.7f), 1.6f, 1.6f, Building.Brick).Weathered().Windowed(1, arched: true);
        stage.Scenery.Slab(At(0.35f, -0.06f, 0.1f), new(0.8f, 0.26f, 1.7f), Palette.Masonry);
        stage.Pier(At(-0.5f, -FloorKit.DeckDepth, 3));
        stage.Railing(At(-2.9f, 0, 3.46f), At(-0.04f, 0, 3.46f));
        stage.StreetLamp(At(-3.5f, 0, 4.1f), faltering: true);
        stage.Scenery.Tree(At(-3.7f, 0, 6), 2.6f, Palette.Foliage);
        stage.Planter(At(-7.4f, 0, 6), 1.3f);
        stage.Planter(At(-6.5f, 0, 6.1f));
        stage.Planter(At(-5.2f, 0, 6.1f), 0.8f);
        stage.Ivy(At(-8.1f, -0.15f, 3), At(-8.1f, -0.15f, 6.4f), length: 1.6f);
    }

    void OldTown(Stage stage)
    {
        town.Building(At(0.4f, -2.6f, -7.4f), 3.6f, 4.6f, Building.Plaster).Windowed().Gabled(Building.Terracotta);
        stage.ChimneyStack(At(2.9f, -2.2f, -6.4f), height: 1.6f, smokes: true);
        stage.Cat(At(2.2f, -0.95f, -3.8f));
        town.Building(At(-5.6f, -3.2f, -6.4f), 4.8f, 3.4f, Building.Plaster).Windowed().Gabled(Building.Slate);
        town.Building(At(3.6f, -3, -12.6f), 3.6f, 4.4f, Building.Brick).Windowed().Gabled(Building.Slate);
        town.Building(At(-4.6f, -1.2f, 8.4f), 4.8f, 3.4f, Building.Plaster).Windowed(0.6f).Gabled(Building.Terracotta);
        stage.Aerial(At(-1, 0.3f, 10.1f), height: 1.4f);
        town.Building(At(7, 0.4f, 4.6f), 5, 3.4f, Building.Brick).Windowed(0.6f).Gabled(Building.Terracotta);

        foreach (
            var corner in (Vector3[])
                [
                    new(1.6f, -0.6f, 13),
                    new(-4.5f, -2, 14.5f),
                    new(-11.5f, -3.5f, 8),
                    new(14.5f, 1.5f, 0),
                    new(15.5f, 0.5f, -6),
                ]
        )
            town.Building(Lip + corner, 3.2f, 4, Building.Plaster, isFar: true)
                .Windowed()
                .Gabled(Building.Slate, rise: 1.8f);
        // Pale paper, rising slowly: nothing warm that moves across the sky should pass for a light to carry.
        foreach (var lantern in stage.SkyLanterns(At(1, -3, 12), radius: 4, count: 6, Color.Hex(0xF2E6D2)))
            lantern.speedMultiplier *= 0.4f;
        stage.Stars();
    }
}
