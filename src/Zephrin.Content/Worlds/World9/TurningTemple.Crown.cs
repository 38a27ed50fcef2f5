/*
 * Builds the top of the tower in two halves that move differently. What LayTemple hangs on the
 * hinge's load turns with the temple, while the sanctuary stands on the stage's path or directly
 * on the stage and stays where it is. Both methods mostly make parts and store them in the
 * script's fields, and their conditions read the script's flags to drive the grinding sound and
 * open the torches to taps. LayTemple has to come first, since LaySanctuary puts a trigger on the
 * entrance tile that LayTemple lays.
 */
namespace Zephrin.Content;

public sealed partial class TurningTemple
{
    const float TempleTurnSpeed = 0.045f;
    /// <summary>
    /// Shared by the leaves, the frame, the screen and the distances they travel, so a change here
    /// keeps them in step.
    /// </summary>
    const float DoorHeight = 2.6f;

    /// <summary>The crown's door and its frame fade in together: a door that was not there.</summary>
    static readonly Shader Apparition = new(
        "Apparition",
        """
        vec4 shade() {
            vec4 paint = tinted();
            float shimmer = 0.5 + 0.5 * sin(world.y * 9.0 - time * 3.0);
            vec3 stone = lit(paint.rgb) + paint.rgb * (1.0 - paint.a) * shimmer * 0.6;
            return vec4(fogged(stone), paint.a);
        }
        """,
        Blend.Alpha
    );

    public MecaRotante Temple { get; private set; } = null!;
    public SenderoTile Entrance => Stage['E'];
    /// <summary>
    /// Read through the script, so it holds a tile only after LayTemple has stored one there; the
    /// second walkway depends on LaySanctuary in the same way.
    /// </summary>
    public SenderoTile FirstWalkway => Script.tile_top_pasarela1;
    public SenderoTile SecondWalkway => Script.tile_top_pasarela2;

    /// <summary>
    /// The crown of the tower, on the rotator that turns the whole temple. Its door faces the lift; turned a quarter, it
    /// faces the sanctuary.
    /// </summary>
    void LayTemple(Stage stage, _C9S1_Controlador script)
    {
        // Positions below are given in world space for the temple as it stands before its quarter
        // turn; the load then carries whatever is parented to it.
        var (rotator, load) = stage.Hinge("Temple", TempleAxis, Vector3.Up, 90, parent: stage.Path);
        (rotator.restorePositionOnLock, rotator.correctionSpeedMultiplier) = (true, TempleTurnSpeed);
        // Stone grinds on stone for as long as the temple turns.
        var grind = rotator.Object.Add(
            new AudioSource
            {
                Clip = MechanismSounds.GrindUp,
                Loop = true,
                PlaysOnEnable = true,
                Volume = 0,
            }
        );
        // The loop plays from the start at volume 0, and this only raises it, to 0.7 at most. The
        // flag alone would not end the sound, so the progress check does, at 0.999 so that it need
        // not reach exactly 1.
        rotator
            .Dim(
                () => script.topTempleAlreadyRotated && rotator.currentProgress < 0.999f,
                level => grind.Volume = 0.7f * level,
                offSound: MechanismSounds.Thump
            )
            .Seconds = 0.8f;
        Temple = script.mecaRot_top_wholeTemple = rotator;
        script.transform_top_Temple = load;

        var crown = stage.Floor(Crown, "E", x: 10, z: 2, support: Support.None, carrier: load);
        // The tile rides on the load, so it is marked as movable like the walkway tiles.
        crown.Tiles.Movable();
        // The foot of the door, 1.45 from the axis towards negative x. It is a world position:
        // meshes modelled on the load need load.Position taken off, which is right only while the
        // load is unturned.
        var doorFace = TempleAxis.WithY(Crown) + new Vector3(-1.45f, 0, 0);

        // The first node lies on the entrance tile itself and the last one a full tile further
        // out, beyond the door.
        var walkway = stage.Carrier(
            "Walkway",
            new(10, Crown, 2),
            new(9, Crown, 2),
            nodes: 3,
            speed: 1.2f,
            parent: load
        );
        script.mecaDes_top_pasarela1 = walkway;
        // The tile hangs from the moving part of the carrier, so the place to stand travels with
        // the deck.
        script.tile_top_pasarela1 = stage.Tile(new(10, Crown, 2), walkway.thisTransform);
        script.tile_top_pasarela1.isMovableTile = true;
        walkway.thisTransform.Model("Deck", WalkwayDeck(stage.Palette));
        script.particles_top_pasarela1 = stage.StoneDust(walkway.thisTransform, new(1, 0.1f, 1));

        // The shader scales its shimmer by one minus the paint's alpha: at alpha 1 the leaf is
        // plain lit stone, while at 0.5 the shimmer adds up to 0.3 of the paint's colour.
        script.mat_top_exteriorDoor = new Material(Apparition) { Color = Color.White };
        // The rise is 2.7, which lifts the foot of the leaf just over the frame's top edge at
        // about 2.66.
        var door = script.mecaDes_top_exteriorDoor = stage.Carrier(
            "Crown Door",
            doorFace,
            doorFace + Vector3.Up * (DoorHeight + 0.1f),
            speed: 1.6f,
            parent: load
        );
        door.thisTransform.Model("Leaf", DoorLeaf(stage.Palette), script.mat_top_exteriorDoor);
        script.mat_top_scpecific_fadeSection = Materials.Neon(stage.Palette.Accent);
        load.Model("Door Frame", DoorFrame(doorFace - load.Position), script.mat_top_scpecific_fadeSection);

        var sensor = script.touch_top_doorSensor = stage.TapTarget(
            doorFace + new Vector3(-0.15f, 1.2f, -0.85f),
            _C9S1_Controlador.DoorSensor
        );
        sensor.startBeingOn = false;
        // The tap target was placed in world space, so it is hung on the load afterwards;
        // otherwise it would stay behind when the temple turns.
        sensor.Transform.Parent = load;
        script.lightmat_led_top_door = stage.MaterialLight(
            load,
            new MeshBuilder().Ball(
                doorFace - load.Position + new Vector3(-0.08f, DoorHeight + 0.25f, 0),
                0.1f,
                Color.White
            ),
            Colors.Cyan,
            lit: false,
            halo: 1.2f
        );

        // The second node is lower by the screen's full height, which brings its top edge level
        // with the crown's floor.
        var wall = script.mecaDes_top_fakeWall = stage.Carrier(
            "Screen",
            new(10.5f, Crown, 2),
            new(10.5f, Crown - DoorHeight, 2),
            speed: 1,
            parent: load
        );
        wall.thisTransform.Model("Screen", Screen(stage.Palette));

        script.go_top_InteriorStuff = CrownLantern(stage, load);
        script.go_top_sectionMark = stage.Object("Section Mark", TempleAxis.WithY(Crown), load);
        // The ring is raised 0.02 so that it does not flicker against a surface at the crown's
        // height.
        script.go_top_sectionMark.Transform.Inlay(
            "Ring",
            new MeshBuilder().Ring(Vector3.Up * 0.02f, 1.2f, 1.28f, Color.White, segments: 32),
            stage.Palette.Accent
        );
        DressTower(stage, load);
    }

    static MeshBuilder WalkwayDeck(Palette palette) =>
        new MeshBuilder()
            .Span(new(-0.48f, -0.1f, -0.48f), new(0.48f, -0.3f, 0.48f), palette.Masonry)
            .Box(new(0, -0.34f, 0), new(0.7f, 0.06f, 0.9f), palette.CastIron, bevel: 0);

    /// <summary>
    /// The origin is at the foot of the leaf. At yaw 0 it is thin along x and closes a way that
    /// runs along x; the sanctuary door passes 90 because its way runs along z.
    /// </summary>
    static MeshBuilder DoorLeaf(Palette palette, float yaw = 0)
    {
        var mesh = new MeshBuilder();
        mesh.At(Vector3.Zero, yaw)
            .Box(new(0, DoorHeight / 2, 0), new(0.12f, DoorHeight, 0.9f), palette.Stone.Shaded(0.95f))
            .Box(new(-0.07f, DoorHeight * 0.62f, 0), new(0.04f, 0.5f, 0.5f), palette.Accent.Shaded(0.7f), bevel: 0);
        return mesh;
    }

    static MeshBuilder DoorFrame(Vector3 foot)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides.Both)
            mesh.Box(
                foot + new Vector3(-0.1f, DoorHeight / 2, side * 0.52f),
                new(0.05f, DoorHeight, 0.05f),
                Color.White,
                0
            );
        // The lintel's 1.09 is the distance between the posts' middles, 1.04, plus one post's
        // thickness of 0.05, so it ends flush with their outer faces.
        return mesh.Box(foot + new Vector3(-0.1f, DoorHeight + 0.03f, 0), new(0.05f, 0.05f, 1.09f), Color.White, 0);
    }

    /// <summary>
    /// At 1.2 wide it overlaps the 0.9 leaf on both sides, and like the leaf it carries its inlay
    /// on the negative x side.
    /// </summary>
    static MeshBuilder Screen(Palette palette) =>
        new MeshBuilder()
            .Box(new(0, DoorHeight / 2, 0), new(0.14f, DoorHeight, 1.2f), palette.Masonry)
            .Box(new(-0.08f, DoorHeight * 0.55f, 0), new(0.03f, 0.9f, 0.5f), palette.Accent.Shaded(0.5f), bevel: 0);

    /// <summary>The crown's own lantern, which is lit once the door has shown itself.</summary>
    static SceneObject CrownLantern(Stage stage, Transform load)
    {
        var spot = TempleAxis.WithY(Crown);
        var lantern = stage.Object("Crown Lantern", spot, load);
        lantern.Transform.Model(
            "Lantern",
            new MeshBuilder()
                .Cylinder(Vector3.Zero, 0.25f, 0.9f, stage.Palette.CastIron, sides: 6)
                .Ball(Vector3.Up * 1.15f, 0.28f, stage.Palette.Accent.Glowing(0.9f), sides: 6)
        );
        // At 1.3 the light sits inside the glowing ball, which reaches from 0.87 to 1.43, and it
        // hangs from the lantern so that the returned object holds both.
        stage.PointLight(lantern.Transform, Vector3.Up * 1.3f, stage.Palette.Accent, range: 4.5f);
        return lantern;
    }

    /// <summary>The sanctuary, on the far side of the crown, behind a veil until the crown has turned to it.</summary>
    void LaySanctuary(Stage stage, _C9S1_Controlador script)
    {
        // The group stands at the middle of the hall, whose tiles run from x 9 to 13 and z 5 to 8.
        // Its parent is the path and not the temple's load, so the turn leaves it in place.
        var group = script.go_wholeInteriorTiles = stage.Object("Sanctuary", new(11, Crown, 6.5f), stage.Path);
        var hall = stage.Floor(
            Crown,
            """
            t . T . t
            . . L . .
            . . a . .
            # . i . #
            """,
            x: 9,
            z: 5,
            support: Support.None,
            carrier: group.Transform
        );
        hall.Tiles.Movable();
        // Torches take their identifiers by position in the order that All returns the tiles.
        // Adding or moving a mark can change which identifier a torch gets, and there must be at
        // least as many identifiers as marks.
        Torches = [.. hall.All('t', 'T').Select((tile, i) => stage.Torch(tile.Spot, _C9S1_Controlador.Torches[i]))];
        foreach (var torch in Torches)
        {
            torch.Transform.Parent = group.Transform;
            // They are lit from within: seen from the crown, they do not yet take a tap.
            var reach = torch.Require<SphereCollider>();
            // Read before the next line sets it to zero. These locals are new on each pass, so
            // each cue gives its own torch its own radius back.
            var radius = reach.Radius;
            reach.Radius = 0;
            stage
                .Object("Torch Reach")
                .Add(new Cue { When = () => script.topTempleAlreadyInside, Then = () => reach.Radius = radius });
        }
        script.mLauncher = stage.Launcher(stage['L'].Spot, orbs: 0);
        script.mLauncher.Transform.Parent = group.Transform;
        stage.Trigger(stage['a'], _C9S1_Controlador.InsideTrigger);
        stage.Trigger(Entrance, _C9S1_Controlador.EntranceTrigger);

        // The door has no parent here, so it does not turn with the crown. It stands at z 4.55,
        // between the hall's first tile at 5 and the walkway's outer end at 4.
        var inner = script.mecaDes_top_interiorDoor = stage.Carrier(
            "Sanctuary Door",
            new(11, Crown, 4.55f),
            new(11, Crown + DoorHeight + 0.1f, 4.55f),
            speed: 1.4f
        );
        inner.thisTransform.Model("Leaf", DoorLeaf(stage.Palette, yaw: 90));

        // Starts on the hall's front tile and reaches one tile out through the doorway, towards
        // the crown.
        var walkway = script.mecaDes_top_pasarela2 = stage.Carrier(
            "Inner Walkway",
            new(11, Crown, 5),
            new(11, Crown, 4),
            speed: 1.2f
        );
        script.tile_top_pasarela2 = stage.Tile(new(11, Crown, 5), walkway.thisTransform);
        script.tile_top_pasarela2.isMovableTile = true;
        walkway.thisTransform.Model("Deck", WalkwayDeck(stage.Palette));
        script.particles_top_pasarela2 = stage.StoneDust(walkway.thisTransform, new(1, 0.1f, 1));

        script.go_top_transparentCutout = stage.Object("Veil", new(11, Crown, 4.9f));
        // The pane is 5 wide, as wide as the hall's five tiles, and its middle is raised by half
        // its height of 3.4 so that its foot rests at the crown's level.
        script.go_top_transparentCutout.Transform.Model(
            "Veil",
            new MeshBuilder().Box(new(0, 1.7f, 0), new(5, 3.4f, 0.04f), Color.White, 0),
            Materials.Glass(stage.Palette.Accent.Towards(Color.White, 0.4f).WithAlpha(0.12f))
        );
        LayFinalOrbs(stage, script);
    }
}
