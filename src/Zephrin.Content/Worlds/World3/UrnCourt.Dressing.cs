/*
 * Dresses the level once its puzzle is built, and ties lights and glows to the puzzle's state
 * through small functions that read the script or a mechanism. Dress comes last in Build, because
 * it needs the finished Causeway and the script's cube and door. LayLines is the exception:
 * BuildUrns calls it as soon as the levers and the plate exist. DressSanctuary also hands the
 * script its video player, so it is more than decoration.
 */
namespace Zephrin.Content;

public sealed partial class UrnCourt
{
    /// <summary>
    /// Shared with BuildSanctuary, which puts the doorway that takes taps at the same x, so gate
    /// and taps move together.
    /// </summary>
    const float TempleFront = 26.6f;

    /// <summary>
    /// Dress spreads this sand and Surround asks it for heights, so what stands out there follows
    /// the same ground.
    /// </summary>
    readonly Dunes dunes = new(
        SandLevel,
        Bounds.Of([new(-4.5f, 0, -0.5f), new(12.5f, 0, 13)]),
        Bounds.Of([new(12, 0, 3), new(18, 0, 7)])
    );

    void Dress(Stage stage, _C3S1_Controlador script)
    {
        dunes.Spread(stage, reach: 38);
        stage.Ambience.Brightness = 1.15f;
        DressCourt(stage);
        RaiseKeeper(stage, new(7.4f, 0, 9.9f), () => script.cube_movable.isLighten);
        DressSanctuary(stage, script);
        RaiseTemple(stage, script);
        Surround(stage);
        // Movable tiles and the causeway's hidden ones are left bare, since weeds would not belong
        // to a floor that comes and goes. Causeway has to be filled by now, or nothing is left out
        // for it.
        stage.Weeds(
            stage.Path.GetAllInChildren<SenderoTile>().Where(tile => !tile.isMovableTile).Except(Causeway),
            0.14f
        );
        stage.Motes(Colors.LampLight.WithAlpha(0.8f));
        stage.SoundZone(new(12, 1, 4), new(40, 12, 30), AmbientSounds.Wind, volume: 0.5f);
        stage.BrightenWhen(() => script.cube_movable.isLighten).Gain = 1.35f;
    }

    /// <summary>From each lever to its urn, and from the plate down a gutter to the charger's well.</summary>
    void LayLines(Stage stage, BaldosaInterruptor plate)
    {
        // In the order of Levers, since Zip pairs them by position. It stops at the shorter of the
        // two, so a lever without an entry here would get no line and no error.
        Vector3[][] lines =
        [
            [new(4.5f, 0, 11), new(-1.2f, 0, 11)],
            [new(4.5f, 0, 8), new(1, 0, 8), new(1, 0, 6), new(-1.2f, 0, 6)],
            [new(9, 0, 7.5f), new(9, 0, 6), new(10, 0, 6), new(10, 0, 2.8f)],
            [new(7, 0, 1.5f), new(7, 0, 1), new(4.8f, 0, 1)],
        ];
        foreach (var (line, lever) in lines.Zip(Levers))
            stage.FloorLine(() => lever.Mechanism.initialRotationDegree > 0, line);

        // The line is laid in two pieces that meet at the spout, level before it and sloping after
        // it. The well is at y -3.4.
        var (spout, well) = (new Vector3(0, 0, 2.5f), new Vector3(-1.7f, SandLevel + 0.5f, 5.05f));
        stage.FloorLine(() => plate.isHere, new(0, 0, 1.44f), spout);
        stage.FloorLine(() => plate.isHere, spout, well);
        // Turned so that z runs from the spout to the well, the gutter is simply as long as their
        // distance, about 4.58. Its top stays 0.03 below the line, so as not to cover it.
        stage
            .Scenery.At(spout, Quaternion.Look(well - spout))
            .Span(new(-0.24f, -0.3f, -0.1f), new(0.24f, -0.03f, Vector3.Distance(spout, well)), stage.Palette.Masonry);
    }

    static void DressCourt(Stage stage)
    {
        stage.Arch(new(0.5f, 0, 13), new(3.5f, 0, 13), height: 2.5f);
        // Hangs midway between the arch's feet, at 0.5 and 3.5.
        stage.RopeLantern(new(2, 3.75f, 13), length: 0.9f);
        stage.Ivy(new(0.3f, 2.7f, 12.65f), new(0.8f, 2.7f, 12.65f), length: 1.5f);
        stage.RuinedWall(new(3.9f, 0, 13), new(5.4f, 0, 13), 2.6f, 1.6f);
        stage.RuinedWall(new(10, 0, 8.4f), new(10, 0, 12), 0.6f, 2.2f, 3.2f, 2.4f);
        stage.Column(new(10, 0, 7.3f), height: 1.3f, broken: true);
        stage
            .Scenery.Urns(new(5, 0, 12))
            .Urns(new(0, 0, 12), 0.9f)
            .Urns(new(8, 0, 2), 0.8f)
            .Urn(new(0, 0, 9), 0.8f, true, true);
        stage.Scenery.FallenUrn(new(7, 0, 7.95f), 0.8f, yaw: 250).Urn(new(1, 0, 2), 0.7f, isStout: true);
        stage.Brazier(new(0, 0, 5), height: 0.5f);
        stage.Brazier(new(11, 0, 5), height: 0.6f);
        // The fern at y 0.7 grows from the mouth of the urn at (1, 0, 2), which is 0.7 high, so
        // move or resize the two together.
        foreach (
            var spot in (ReadOnlySpan<Vector3>)[new(5.2f, 0, 9.5f), new(6, 0, 2), new(1, 0.7f, 2), new(4.4f, 0, 12.5f)]
        )
            stage.Fern(spot);
        // Tiles reach 0.5 from their centres, so z 4.44 and x -0.56 are 0.06 outside the floor's
        // edge, and the ivy hangs down its side.
        stage.Ivy(new(4, -0.1f, 4.44f), new(8, -0.1f, 4.44f), length: 1.1f);
        stage.Ivy(new(-0.56f, -0.1f, 8), new(-0.56f, -0.1f, 10), length: 1.5f);
    }

    static void DressSanctuary(Stage stage, _C3S1_Controlador script)
    {
        stage.RuinedWall(new(17.6f, 0, 9), new(23.3f, 0, 9), 0.7f, 2.2f, 2.7f, 3.6f);
        stage.RuinedWall(new(23, 0, 8.75f), new(23, 0, 4.2f), 3.6f, 3.6f, 3.4f, 2.9f);
        stage.Niche(new(20, 0.45f, 8.7f), Vector3.Back);
        stage.Niche(new(21.6f, 0.45f, 8.7f), Vector3.Back);
        var screen = stage.VideoScreen(
            new(22.7f, 1.9f, 6.6f),
            Vector3.Left,
            width: 3.1f,
            aboveFloor: 1.87f,
            playing: false
        );
        // The script gets the player, and the cue below watches that same one: whatever starts the
        // video also turns the screen on.
        var video = script.video_screen = screen.GetInChildren<VideoPlayer>()!;
        screen.Object.Add(new Cue { When = () => video.IsPlaying, Then = screen.TurnOn });
        stage.Ivy(new(22.68f, 3.5f, 7.6f), new(22.68f, 3.5f, 8.6f), length: 1.1f);
        stage.Column(new(18, 0, 4), height: 0.7f, broken: true);
        stage.Scenery.Urns(new(18, 0, 8)).Urns(new(22, 0, -5), 1).FallenUrn(new(21, 0, -3), 0.8f, yaw: 200);
        stage.Brazier(new(20, 0, 1), height: 0.5f);
        stage.Brazier(new(24.6f, 0, -6), height: 0.6f);
        stage.Fern(new(23, 0, -6));
        stage.Fern(new(24.9f, 0, 3.8f), size: 0.9f);
        // Set into the side of the plinth: each x is the floor's left edge at that z, less 0.02 to
        // stand clear of it. From a sill at -2.2 they reach up to -0.8, below the floor.
        foreach (var (x, z) in new[] { (17.5f, 4.5f), (19.5f, 2), (20.5f, -1.5f), (21.5f, -4.5f) })
            stage.Niche(new(x - 0.02f, -2.2f, z), Vector3.Left, height: 1.4f);
    }

    /// <summary>Two leaning towers and the gate between them, whose carvings wake with the sensor.</summary>
    static void RaiseTemple(Stage stage, _C3S1_Controlador script)
    {
        // Height and z come from the door's tile, so the temple follows it if the floor plan
        // shifts; only x is fixed.
        var (gate, stone) = (stage['D'].Spot.WithX(TempleFront), stage.Palette.Masonry.Shaded(1.15f));
        // Masonry goes into the scenery, but the carvings need a mesh of their own to change
        // colour. Both are measured from the gate, where the temple object stands too, so they
        // line up.
        var (mesh, carvings) = (stage.Scenery.At(gate), new MeshBuilder());
        foreach (var side in Sides.Both)
        {
            // At 3.1 from the middle and 2.2 to each side, a tower's foot begins at 0.9, and the
            // jamb from 0.6 to 1.1 runs into it without a gap. The 5.25 below is the height of the
            // tower's top.
            Tower(mesh.At(Vector3.Forward * side * 3.1f), carvings.At(Vector3.Forward * side * 3.1f), stone, stage.Bed);
            stage.Scenery.Urns(gate + new Vector3(0.8f, 5.25f, side * 4.3f), 1.3f);
            stage.Fern(gate + new Vector3(1.7f, 5.25f, side * 2.6f), size: 1.1f);
            stage.Ivy(gate + new Vector3(0.02f, 5.2f, side * 1.1f), gate + new Vector3(0.02f, 5.2f, side * 2.3f), 1.6f);
            mesh.Span(new(-0.1f, 0, side * 0.6f), new(2.4f, 2.6f, side * 1.1f), Pottery.Clay.Shaded(0.8f));
        }
        mesh.Span(new(-0.15f, 2.6f, -1.3f), new(2.4f, 3.3f, 1.3f), stone)
            .Span(new(-0.3f, 3.3f, -1.5f), new(2.5f, 3.55f, 1.5f), Pottery.Clay)
            .Span(new(1.9f, 0, -0.6f), new(2, 2.6f, 0.6f), Colors.Cyan.Glowing(), bevel: 0)
            .Span(new(0.1f, 0, 0.57f), new(2, 2.6f, 0.6f), Colors.Cyan.Shaded(0.55f).Glowing(), bevel: 0)
            .Urn(new(0.8f, 3.55f, 0), 1.7f, isStout: true, isFull: true);
        var temple = stage.Object("Temple", gate).Transform;
        var glow = temple.Indicator(carvings, () => script.finalsensor_alreadyOn ? 1 : 0);
        (glow.Off, glow.On) = (stage.Palette.Accent.WithAlpha(0.18f), stage.Palette.Accent);
        // Dark while the door's tile is frozen, and lit once it is not.
        temple
            .GlowIndicator(Colors.Cyan, () => script.tile_finalDoor.frozenWayPoint ? 0 : 1)
            .Halo(Vector3.Up, 4)
            .Lamp(Vector3.Up, 5);
    }

    /// <summary>Its front stands at the mesh's x 0, and leans back.</summary>
    static void Tower(MeshBuilder mesh, MeshBuilder carvings, Color stone, float bed)
    {
        const float Course = 0.6f,
            Batter = 0.045f,
            Half = 2.2f;
        const int Courses = 8;
        // The footing reaches the bed and ends at -0.02, so that its top does not share a plane
        // with the bottom of the first course.
        mesh.Span(new(0.1f, bed, -Half - 0.1f), new(3.1f, -0.02f, Half + 0.1f), stone.Shaded(0.8f), bevel: 0);
        for (var course = 0; course < Courses; course++)
        {
            // Each course draws in by another 0.045 on all four sides; the eighth stands in by
            // 0.315.
            var (inset, isFrieze) = (course * Batter, course is 1 or 6);
            var color = isFrieze ? Pottery.Slip : stone.Towards(Pottery.Clay, mesh.Random.Range(0.05f, 0.2f));
            mesh.Span(
                new(inset, course * Course, inset - Half),
                new(3 - inset, (course + 1) * Course, Half - inset),
                color,
                0.025f
            );
            // Seven lozenges, from -1.5 to 1.5, on the front of a frieze course; on other courses
            // the loop does not run.
            for (var z = -1.5f; isFrieze && z <= 1.5f; z += 0.5f)
                Lozenge(new(inset, (course + 0.5f) * Course, z), 0.2f);
        }
        // These heights are written out: 4.8 is 8 courses of 0.6. A change to Courses or Course
        // has to be carried over here, and to what RaiseTemple stands on top at 5.25.
        mesh.Span(new(0.22f, 4.8f, -1.98f), new(2.78f, 5, 1.98f), Pottery.Clay)
            .Span(new(0.05f, 5, -2.15f), new(2.95f, 5.25f, 2.15f), stone)
            .Span(new(0.35f, 5.25f, -1.85f), new(2.65f, 5.26f, 1.85f), stone.Shaded(0.7f), bevel: 0);
        // Turned to face the front, at half of 4.8. The ring reaches down to 1.6, into the course
        // that stands in by 0.09, so at x 0.06 it clears the leaning wall.
        carvings.At(new(0.06f, 2.4f, 0), Quaternion.Euler(0, 0, 90)).Ring(default, 0.72f, 0.8f, Color.White);
        Lozenge(new(0.07f, 2.4f, 0), 0.52f);

        // Moved 0.015 out from the point it is given, because a frieze lozenge is placed right on
        // the stone's face and would share its plane.
        void Lozenge(Vector3 middle, float size) =>
            carvings
                .At(middle + Vector3.Left * 0.015f, scale: size)
                .Face(
                    Color.White,
                    Vector3.Left,
                    [Vector3.Up, Vector3.Forward * 0.7f, Vector3.Down, Vector3.Back * 0.7f]
                );
    }

    void Surround(Stage stage)
    {
        // Only x and z are chosen here, as the height comes from the dunes. Palms are sunk by 0.2
        // so that no foot shows on a slope.
        foreach (
            var (x, z, height) in new[]
            {
                (-2.4f, 16, 4.6f),
                (-6.5f, 18, 3.4f),
                (7, 15.5f, 6.5f),
                (13.5f, 12, 6.6f),
                (15.5f, 12.5f, 5.2f),
                (14.5f, -4.5f, 3),
                (25.5f, 8.5f, 6.5f),
                (31.5f, -10, 6.5f),
                (28.5f, -12.5f, 4.6f),
            }
        )
            stage.Palm(dunes.At(x, z) + Vector3.Down * 0.2f, height);
        // Each urn is sunk along its own tilted axis by 0.36 of its height, about 1 for the one of
        // 2.8. The sign of lean also picks the shape: the one that leans by -30 is not stout.
        foreach (
            var (x, z, height, lean) in new[]
            {
                (-9.5f, 9.5f, 2.8f, 24f),
                (9, -5, 3, -30),
                (21.5f, -10, 3.2f, 20),
                (1, 21.5f, 3.4f, 14),
            }
        )
            stage
                .Scenery.At(dunes.At(x, z), Quaternion.Euler(lean, 45, lean))
                .Urn(Vector3.Down * height * 0.36f, height, isStout: lean > 0);
        foreach (
            var (x, z) in new[]
            {
                (-6f, 10.2f),
                (-5, 3),
                (6.5f, -1),
                (1, -2),
                (13.5f, 1),
                (16, -1),
                (19, -6),
                (24.5f, -8.5f),
            }
        )
        {
            // The fern asks for its own height, since the sand may differ at that distance from
            // the blocks.
            stage.TumbledBlocks(dunes.At(x, z), blocks: 3);
            stage.Fern(dunes.At(x + 0.9f, z - 0.5f), size: 0.8f);
        }
        stage.FallenColumn(dunes.At(17, -4), dunes.At(18.5f, -8.5f));
        stage.Aqueduct(new(-4, 1.5f, 25), new(20, 1.5f, 19));
        // About 20.25 long, which rounds to 7 bays and ends some 0.75 past the second point.
        stage.Aqueduct(new(27, 2, 16), new(38, 2, -1));
        stage.PumpingPiston(new(3.2f, -1.2f, 17.6f));
        stage.PumpingPiston(new(21, 0.4f, 13.5f), radius: 0.7f);
    }
}
