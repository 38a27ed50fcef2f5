/*
 * Lays out a puzzle level as character maps and connects its props to the level script that runs
 * them. Build lays the four floors first, because the later steps find their tiles by the letters
 * in those maps. It then goes through the rooms in walking order, from the terrace lesson through
 * the door and the holed causeway to the rotunda and the last door. Each step creates its props on
 * the stage and stores them in the script's fields, which is how the running game reaches them.
 */
namespace Zephrin.Content;

/// <summary>World 1: a gallery of neon signs in which the water has risen. It teaches the game, one thing at a time.</summary>
public sealed partial class DrownedGallery : Level<_C1S1_Controlador>
{
    /// <summary>
    /// Lies below the lowest floors, which are at height 0, so the water shows around and under
    /// them without covering them.
    /// </summary>
    const float WaterLevel = -1.9f;
    const float TerraceHeight = 2,
        BalconyHeight = 1.2f;

    /// <summary>
    /// Null until Build has run Exhibition, in spite of its non-null type.
    /// </summary>
    public LightBox ExhibitionCube { get; private set; } = null!;

    /// <summary>
    /// Set by Spring, the last step but one of Build, and null before then.
    /// </summary>
    public HandControl<MecaDeslizante> WallSwitch { get; private set; } = null!;

    public override string Name => SceneNames.World1;

    protected override Palette Palette => Palette.World1;

    protected override void Build(Stage stage, _C1S1_Controlador script)
    {
        stage.Title(world: 1);
        stage.Water(WaterLevel);
        // Must come before the first lookup by letter, which is the hero's tile 'H' below.
        LayFloors(stage);
        stage.View(new(6.1f, 0, 7.4f), size: 6.9f);
        stage.View(new(27.6f, 0, 4.7f));
        var hero = stage.Hero(stage['H'], Vector3.Back);

        Tutorial(stage, script);
        // Both calls also build their rooms, the exhibition first. Either sensor will do for the
        // lesson: TutorialPace moves on from its mark step once any one of them is served.
        var marks = new[] { Exhibition(stage, script), Entrance(stage, script) };
        // Has to follow Tutorial, which fills in m_Centinela; the orb is read here once, not
        // looked up later.
        script.Object.Add(
            new TutorialPace
            {
                Orb = script.m_Centinela,
                Hero = hero,
                Marks = marks,
            }
        );
        Causeway(stage, script);
        Rotunda(stage, script);
        Spring(stage, script);
        Dress(stage, script);
    }

    /// <summary>
    /// Each letter names one tile, so it may appear only once across the four maps. Case counts:
    /// 'd' is the tile before the door and 'D' the door's own.
    /// </summary>
    static void LayFloors(Stage stage)
    {
        stage.Floor(
            TerraceHeight,
            """
            # # # # # # # #
            # . . . . . l #
            . . . . . e . #
            . H . x . . . #
            # . . . . t . #
            """,
            x: -4,
            z: 9
        );
        stage.Floor(
            height: 0,
            """
            # f . . . . #
            . . . c . . . #     # #
            . . . . . . . . . . b #
            . . . . . . . . . . . #
            # . . . . . . . . . . #
                  . . . . . . . . #   # # #
                  # . . s . . . d D . . h . . . v
                    . . . . . . . #   # # #
                    # . . . . #
            """
        );
        // The offsets make the maps meet. With two characters to a tile and the bottom row at z,
        // 'v' in the hall falls at (18, 2), and this map's row with 'P' starts next to it at (19,
        // 2).
        stage.Floor(
            height: 0,
            """
                # . . a . . # #
              . . . . . . k . . #
            # . . . . . . . . . #
            . . . . . . . . . . #
            . P . . L . . . . . #
            . . . . . . . . . y Y . . .
            # . . . . . . . . . #     C
              . . . . . . . . #
                # . . . . #
            """,
            x: 19,
            z: -2
        );
        // By the same count 'u' is at (24, 9) and 'a' below at (24, 6), which leaves two rows free
        // for the stairs between them.
        stage.Floor(
            BalconyHeight,
            """
            # # # # # # # #
            # # # # # # # #
            # . . . w . . #
            # . u . . . . #
            """,
            x: 22,
            z: 9
        );
        stage.Ladder(stage['f'], stage['t']);
        stage.Stairs(stage['a'], stage['u']);
    }

    static void Tutorial(Stage stage, _C1S1_Controlador script)
    {
        var perch = new Vector3(2.4f, 3.2f, 7);
        script.m_Centinela = stage.TutorialOrb(new(6, 0, -7), new(7, 3, 3), new(1, 5, 10), new(-2, 3.2f, 7), perch);
        // Gives seven keys, C1/Tutorial0 to C1/Tutorial6.
        script.strings_tutorial = [.. Enumerable.Range(0, 7).Select(step => $"C1/Tutorial{step}")];
        // Also puts the script's help texts back on the canvas after the strip, so those texts
        // must exist by now.
        script.m_anim_Strips = stage.TextStrip();
        // Whoever walks on without hearing the orb out leaves it behind, and its last words must not follow him.
        script.Object.Add(
            new Cue
            {
                When = () => script.m_Centinela.stillShowingTutorial && script.perso.actualTile == stage['v'],
                Then = () => script.ManageTutorial(_C1S1_Controlador.LastTutorialStep),
            }
        );
        // One hint zone each for the exhibition sensor, the door sensor and the hole. Wider than a
        // tile, they also take in someone standing just beside the mark.
        foreach (var mark in "esh")
            stage.Trigger(stage[mark].Spot + Vector3.Up, new(2.6f, 2, 2.6f), _C1S1_Controlador.DropHintTrigger);
    }

    SensorBox Exhibition(Stage stage, _C1S1_Controlador script)
    {
        ExhibitionCube = stage.LightCube(stage['x']);
        var sensor = stage.Sensor(stage['e'], _C1S1_Controlador.ExhibitionSensor);
        stage.FloorLine(sensor, stage['l']);
        HangExhibits(stage, script);
        return sensor;
    }

    static SensorBox Entrance(Stage stage, _C1S1_Controlador script)
    {
        // A tile along from the ladder's foot, so that he comes down and takes it with his back to the camera rather than
        // holding it between the camera and himself.
        script.cube_light_entrance = stage.LightCube(stage['c']);
        var sensor = stage.Sensor(stage['s'], _C1S1_Controlador.DoorSensor);
        stage.FloorLine(sensor, stage['d']);
        var door = stage.Door(stage['D'], opensAtNodeZero: true);
        (script.meca_doorOne, script.tiles_toUnlock_One, script.particles_door) = (door.Slider, door.Tiles, door.Dust);
        script.mAudioSource = script.Object.Add<AudioSource>();
        (script.clip_doorOneMoves, script.clip_doorOneOpened) = (MechanismSounds.GrindDown, MechanismSounds.WayOpen);
        return sensor;
    }

    static void Causeway(Stage stage, _C1S1_Controlador script)
    {
        // The script's reference also serves the frame below, which lights for this box and no
        // other.
        script.cube_blocker = stage.Box(stage['b'], _C1S1_Controlador.BlockerBox);
        var hole = stage.Hole(script.tile_underHole = stage['h'], recoverable: true);
        // With the box in his hands, a cyan frame round the hole says where it goes, as it does everywhere a thing goes.
        stage['h']
            .Transform.Child("Wanted", Vector3.Up * Inlays.Flush)
            .Transform.GlowIndicator(Colors.Cyan, () =>
                script.perso?.movingBox == script.cube_blocker && !hole.IsServed ? 1 : 0
            )
            .Shape(new MeshBuilder().Outline(Vector3.Zero, 0.66f, 0.05f, Color.White));
        // Shares its spot with tile_underHole, so the script holds two tiles for one place: the
        // one in the hole and the one over it.
        script.tile_overHole = stage.HiddenTile(stage['h'].Spot);
        script.tile_startPhaseTwo = stage['P'];
        // One tile short of 'v', the causeway's last tile, and raised by one, half the trigger's
        // height.
        var crossing = stage['v'].Spot + new Vector3(-1, 1, 0);
        script.trigger_camera = stage.Trigger(crossing, new(2, 2, 1), _C1S1_Controlador.CameraTrigger, arg1: 18);
    }

    static void Rotunda(Stage stage, _C1S1_Controlador script)
    {
        // A tile along from the foot of the stairs, so that he comes down and takes the dark cube with his back to the
        // camera rather than holding it between the camera and himself.
        var dock = script.dock_finalbox = stage.Dock(stage['k']);
        script.cube_light = stage.LightCube(dock, lit: false, _C1S1_Controlador.DockedCube);
        script.finalLauncher = stage.Launcher(stage['L'].Spot);
        stage.FloorLine(dock, stage['L']);
        // The condition is a lambda because launcheAlreadyOn changes during play; passing its
        // value here would fix it at build time.
        stage.BrightenWhen(() => script.launcheAlreadyOn);
    }

    /// <summary>
    /// Not static like its neighbours, since it sets the WallSwitch property.
    /// </summary>
    void Spring(Stage stage, _C1S1_Controlador script)
    {
        WallSwitch = stage.WallSwitch(stage['w'], Vector3.Forward, _C1S1_Controlador.WallSwitch);
        script.persomec_wallswitch = WallSwitch.Grip;
        // The door's slider must have a child named "Leaf", whose object the script receives as
        // finalDoorObject.
        var door = stage.Door(stage['Y'], opensAtNodeZero: true, speed: 0.7f);
        (script.mecaDes_finalDoor, script.tiles_finalDoor) = (door.Slider, door.Tiles);
        (script.particles_doorDust, script.finalDoorObject) = (door.Dust, door.Slider.Transform.Find("Leaf")!.Object);
        script.mCameraShake = stage.CameraShake();
        stage.Charger(stage['C']);
    }
}
