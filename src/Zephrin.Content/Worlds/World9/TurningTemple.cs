namespace Zephrin.Content;

/// <summary>
/// The last scene. A stone cube lies buried under a chest on the lakeside court; with gravity switched off it floats out of
/// its hole, and with the chest pushed back under it, it comes down on the chest's lid. Set in the gap of the causeway it
/// leads to the column lift, which carries the hero to the temple's crown. The crown turns him round to the sanctuary, where
/// three torches wake the altar and the last orbs rise towards the dawn.
/// </summary>
public sealed partial class TurningTemple : Level<_C9S1_Controlador>
{
    public const float Crown = 6;
    const float WaterLevel = -0.9f;

    /// <summary>The temple turns about this upright line.</summary>
    static readonly Vector3 TempleAxis = new(11, 0, 2);

    /// <summary>Where the cube lies while the chest covers it, and how far it may float then.</summary>
    const float BuriedHeight = -0.85f,
        CappedHeight = -0.45f;

    public override string Name => SceneNames.World9;

    public HandControl<MecaPersoDeslizante> Chest { get; private set; } = null!;
    public HandControl<MecaRotante> GravityLever { get; private set; } = null!;
    public SensorBoxHole Gap { get; private set; } = null!;
    public GravityObject HeavyStone { get; private set; } = null!;
    public BaldosaInterruptor LiftPlate { get; private set; } = null!;
    public SenderoTile Sanctuary => Stage['a'];
    public TorchLight[] Torches { get; private set; } = [];

    protected override Palette Palette => Palette.World9;

    protected override void Build(Stage stage, _C9S1_Controlador script)
    {
        script.waterMirr_lake = stage.Water(WaterLevel).Require<WaterMirrorReflection>();
        // The court whole below the temple whole, from the lake's edge to the top of the sanctuary's back walls, so that he
        // sees from the start where the lift leads: this is as close as the two fit in one picture. Close on the crown
        // and the sanctuary; and wide as the last orbs rise, since the camera draws back from the temple towards the dawn.
        stage.View(new(6.65f, 5.2f, 2.97f), size: 8.75f);
        stage.View(new(11.5f, Crown + 0.2f, 5.5f), size: 6);
        stage.View(new(10.6f, Crown + 5.6f, 6.2f), size: 8.7f);
        stage.CameraShake();
        stage.Title(world: 9);

        var court = stage.Floor(
            height: 0,
            """
            # # # # # #
            . . . . . .
            . c c c c
            . . . . . . h b
            H m . . . . .
            . . . . . s
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        script.tile_moveTo = stage['m'];
        Gap = stage.Hole(stage['h']);
        script.tile_beforeElevator = stage['b'];
        script.clip_button = InterfaceSounds.Touched;
        script.sfx_finishedGame = OrbSounds.TutorialEnd;
        script.Object.Add<AudioSource>();

        LayChestAndCube(stage, script, court);
        LayElevator(stage, script);
        LayTemple(stage, script);
        LaySanctuary(stage, script);
        Dress(stage, script, court);
    }

    void LayChestAndCube(Stage stage, _C9S1_Controlador script, Floor court)
    {
        // The chest runs from its hole at the court's far end back towards the lake, so that he pulls it, and comes to take the
        // cube off it, from the lake's side: with his back to the camera, rather than holding the cube between it and himself.
        Chest = stage.Cart([.. court.All('c').Reverse()]);
        var chest = script.mecapersodes_cofre = Chest.Mechanism.Reporting(_C9S1_Controlador.ChestReport);
        var hole = chest.Transform.Position;
        var lid = chest.thisTransform;

        // The tile in the chest's cell: at floor level while the cube lies on the lid, for him to come and take it.
        script.tile_underBoxCofre = stage.HiddenTile(hole, lid);
        var tile = script.tile_underBoxCofre.Transform;
        tile.LocalPosition = tile.LocalPosition.WithY(-1);
        (script.tile_underBoxCofre.isMovableTile, script.tile_underBoxCofre.frozenWayPoint) = (true, true);

        var cube = script.cube_blockbox = stage.Box(hole.WithY(BuriedHeight), _C9S1_Controlador.CubeBox);
        cube.notifyOnAction = true;
        cube.StandingOn(script.tile_underBoxCofre);
        var floater = script.gravityObj_cube = stage.Floating(cube, rise: 3);
        floater.Object.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        floater.Object.Layer = Layers.Device;

        script.node_positionBuried = stage.Object("Buried", hole.WithY(BuriedHeight)).Transform;
        script.node_positionLimitedHeight = stage.Object("Capped", hole.WithY(CappedHeight)).Transform;
        script.node_positionOverCofre = stage
            .Object("Over Chest", hole.WithY(HandKit.CartLid + BoxMechanism.RestHeight))
            .Transform;

        // The cube floats up its column, and the chest may not run into it there.
        stage.Trigger(
            hole + Vector3.Up * 1.1f,
            new(0.9f, 1.7f, 0.9f),
            _C9S1_Controlador.ChestLockTrigger,
            Notices.Devices
        );
        stage.Trigger(hole + Vector3.Up * 1.2f, new(1.6f, 1.4f, 1.6f), StoryScript.ExtraHoverTrigger, Notices.Boxes);

        GravityLever = stage.Lever(stage['s'], Vector3.Right, _C9S1_Controlador.GravitySwitch);
        HeavyStone = stage.Keystone(court.Tiles[5], rise: 2.2f, identifier: _C9S1_Controlador.HeavyStone);
        script.m_gravityObjects = [floater, HeavyStone];
    }

    void LayElevator(Stage stage, _C9S1_Controlador script)
    {
        var foot = new Vector3(8, 0, 2);
        var lift = stage.Lift(foot, foot.WithY(Crown), nodes: 3, speed: 1.4f, carriesHero: false);
        var column = script.meca_elevator_column = lift.Slider;
        var tile = script.tile_Elevator = lift.Tiles[0];
        (tile.isMovableTile, tile.avoidBoxesHere) = (true, true);
        LiftPlate = stage.Plate(tile, _C9S1_Controlador.ElevatorPlate, takesBoxes: false);
        // It reaches back onto the tile before the lift, so that he is aboard as soon as he treads on the plate.
        stage.Trigger(
            foot + new Vector3(-0.2f, 0.9f, 0),
            new(1.3f, 1.8f, 0.6f),
            _C9S1_Controlador.ElevatorTrigger,
            parent: column.thisTransform
        );
        script.lightmat_elevator = stage.MaterialLight(
            column.thisTransform,
            new MeshBuilder().Outline(Vector3.Down * 0.2f, 0.5f, 0.04f, Color.White),
            stage.Palette.Accent,
            lit: false,
            halo: 1.5f,
            lightRange: 3
        );
    }
}
