namespace Zephrin.Content;

/// <summary>
/// The dam where the river leaves the lake (seed 9). A timber gate stands between the two abutments with a walk over
/// it, and behind it a stone lintel holds three brass sliders. The button on the west abutment moves the first, the one
/// on the east the third, and the plate in the middle of the walk the second, for as long as the hero stands on it.
/// A lightning rod on the west abutment feeds a circuit to the lintel; with the middle slider on its lit notch, the
/// circuit runs on to the gate's winch, and the next strike sinks the gate and the walk with it, and the water running
/// out over it bares two stones behind the dam.
/// </summary>
public sealed partial class LakeGarden
{
    public const int FirstSliderNodes = 3,
        SecondSliderNodes = 3,
        ThirdSliderNodes = 4;

    const float GateSinksTo = -1.7f;
    const float GateSpeed = 0.8f;
    const float SliderSpeed = 1.4f;
    const float LintelFront = 22.55f;
    const float SlotFoot = 1.15f,
        SlotTop = 2.15f;
    const float RodHeight = 4.2f;
    const float LineLift = 0.03f;

    static readonly Color GateTimber = Color.Hex(0x8A6446);
    static readonly Vector3 DamBoard = new(-16.2f, 0, 21.2f);
    static readonly Vector3 LightningRod = new(-15.7f, 0, 22.95f);

    /// <summary>The gate, whose node 0 is open, and the walk over it with the plate in its middle.</summary>
    public MecaDeslizante DamGate { get; private set; } = null!;
    public SenderoTile[] DamWalk { get; private set; } = [];
    public BaldosaInterruptor DamPlate { get; private set; } = null!;

    /// <summary>The three sliders on the lintel, west to east.</summary>
    public MecaDeslizante[] DamSliders { get; private set; } = [];
    public HandControl<MecaDeslizante> DamFirstButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> DamThirdButton { get; private set; } = null!;

    /// <summary>Where he leaps clear of the sinking walk, and the stones that show once it has sunk.</summary>
    public SenderoTile DamEscape { get; private set; } = null!;
    public SenderoTile[] RiverStones { get; private set; } = [];
    public FlowSeedEmitter_Complete DamOpened { get; private set; } = null!;

    FlowSeedEmitter_Complete BuildTheDam(Stage stage)
    {
        var script = Script;
        var dam = stage.Object("Dam", DamGap).Transform;
        var (west, east) = (TileAt(DamGap.X - 2, DamGap.Z), TileAt(DamGap.X + 2, DamGap.Z));
        HangTheGate(stage, script);
        RaiseTheLintel(stage, dam, script);

        DamFirstButton = stage.FloorButton(west, Vector3.Left, _Flow_Controlador.DamFirstButton, springsBack: true);
        DamThirdButton = stage.FloorButton(east, Vector3.Right, _Flow_Controlador.DamThirdButton, springsBack: true);
        foreach (var button in new[] { DamFirstButton, DamThirdButton })
            button.Grip.delayUntilNextMessage = 0;
        script.dam_buttons = [DamFirstButton.Grip, DamThirdButton.Grip];
        script.dam_tileToEscape = DamEscape = west;

        CarryTheLightning(stage, script);
        ShowTheRiverStones(stage, script);

        var board = stage.SeedBoard(DamBoard.WithY(TurfLevel));
        DamOpened = stage.AllDonePuzzle(
            DamGap + new Vector3(0, 1.6f, -1.4f),
            KindOf(DamPuzzle),
            needed: 1,
            board,
            launchOverHero: true
        );
        DamOpened.showProgressText = false;
        script.dam_containerSeedEmitter = DamOpened.Transform;
        return DamOpened;
    }

    /// <summary>The gate between the abutments: timber boards in iron bands, with the three tiles of the walk on its top.</summary>
    void HangTheGate(Stage stage, _Flow_Controlador script)
    {
        var gate = DamGate = stage.Carrier(
            "DamGate",
            DamGap + Vector3.Up * GateSinksTo,
            DamGap,
            nodes: 2,
            startNode: 1,
            speed: GateSpeed
        );
        var boards = new MeshBuilder();
        for (var board = 0; board < 6; board++)
            boards.Box(
                new(0, -0.2f - board * 0.27f, 0),
                new(3.1f, 0.25f, 0.8f),
                GateTimber.Shaded(0.92f + 0.05f * (board % 3)),
                bevel: 0.03f
            );
        foreach (var x in new[] { -1.1f, 0, 1.1f })
            boards.Box(new(x, -0.85f, -0.41f), new(0.1f, 1.5f, 0.04f), stage.Palette.CastIron, bevel: 0.01f);
        gate.thisTransform.Model("Boards", boards);
        DamWalk = [.. new[] { -1, 0, 1 }.Select(x => stage.Tile(DamGap + Vector3.Right * x, gate.thisTransform))];
        foreach (var tile in DamWalk)
            tile.blockFlowTree = true;
        DamPlate = stage.Plate(DamWalk[1], _Flow_Controlador.DamPlate, takesBoxes: false);
        script.dam_meca = gate;
        // While shut, the gate turns the boat back to the lake's side.
        script.dam_obstacles =
        [
            stage.ShoreWall(
                [DamGap + Vector3.Left * 1.8f, DamGap + Vector3.Right * 1.8f],
                DamGap + Vector3.Forward * 2
            ),
        ];
        script.dam_baldosainterruptor = DamPlate;
        script.dam_senderoToHide = gate.Object;
        script.dam_foam = gate
            .thisTransform.Parent!.Child("Foam", new(0, WaterLevel + 0.05f, 0.5f))
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    PlaysOnEnable = false,
                    Loops = true,
                    Duration = 5,
                    Rate = 40,
                    StartColor = Color.White.WithAlpha(0.55f),
                    StartSize = 0.3f,
                    Growth = 2.5f,
                    StartSpeed = 1.4f,
                    StartLifetime = 1.6f,
                    Direction = new Vector3(0, 0.6f, 1),
                    Spread = 30,
                    Acceleration = Vector3.Down * 1.2f,
                    Box = new Vector3(2.8f, 0, 0.2f),
                    MaxParticles = 120,
                }
            );
    }

    /// <summary>Two stone piers behind the gate and the lintel between them, with a slot for each slider and a stud at each of its notches.</summary>
    void RaiseTheLintel(Stage stage, Transform dam, _Flow_Controlador script)
    {
        var (mesh, masonry) = (stage.Scenery, stage.Palette.Masonry);
        foreach (var side in Sides.Both)
            mesh.Span(
                new(DamGap.X + side * 1.65f - 0.22f, WaterLevel - 0.8f, LintelFront),
                new(DamGap.X + side * 1.65f + 0.22f, 2.45f, LintelFront + 0.45f),
                masonry
            );
        mesh.Span(new(DamGap.X - 1.9f, 0.95f, LintelFront), new(DamGap.X + 1.9f, 2.35f, LintelFront + 0.4f), masonry);
        mesh.Span(
            new(DamGap.X - 2, 2.35f, LintelFront - 0.08f),
            new(DamGap.X + 2, 2.5f, LintelFront + 0.48f),
            masonry.Shaded(1.08f)
        );

        int[] nodes = [FirstSliderNodes, SecondSliderNodes, ThirdSliderNodes];
        DamSliders = new MecaDeslizante[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            var x = DamGap.X + (i - 1) * 1.05f;
            mesh.Span(
                new(x - 0.06f, SlotFoot - 0.12f, LintelFront - 0.01f),
                new(x + 0.06f, SlotTop + 0.12f, LintelFront + 0.02f),
                stage.Palette.Shade,
                bevel: 0
            );
            var slider = DamSliders[i] = stage.Carrier(
                $"DamSlider{i + 1}",
                new(x, SlotFoot, LintelFront - 0.08f),
                new(x, SlotTop, LintelFront - 0.08f),
                nodes[i],
                startNode: 0,
                speed: SliderSpeed,
                parent: dam
            );
            slider.thisTransform.Model(
                "Knob",
                new MeshBuilder()
                    .Box(Vector3.Zero, new(0.46f, 0.26f, 0.14f), Colors.Brass, bevel: 0.05f)
                    .Box(Vector3.Back * 0.075f, new(0.34f, 0.06f, 0.02f), Colors.PaleRim, bevel: 0)
            );
            for (var node = 0; node < nodes[i]; node++)
            {
                var y = Maths.Lerp(SlotFoot, SlotTop, node / (nodes[i] - 1f));
                var isWorking = i == 1 && node == _Flow_Controlador.DamWorkingNode;
                mesh.Box(
                    new(x - 0.33f, y, LintelFront - 0.02f),
                    new(0.14f, 0.06f, 0.05f),
                    isWorking ? Colors.Live.Shaded(0.8f) : Colors.PaleRim.Shaded(0.85f),
                    bevel: 0
                );
            }
        }
        (script.dam_puzzle_slide1, script.dam_puzzle_slide2, script.dam_puzzle_slide3) = (
            DamSliders[0],
            DamSliders[1],
            DamSliders[2]
        );
    }

    /// <summary>
    /// The rod and the two circuits. The first runs from the rod's foot to the lintel and up beside the middle slot to
    /// its lit notch; the second runs on from there, when the slider bridges them, down to the gate's winch.
    /// </summary>
    void CarryTheLightning(Stage stage, _Flow_Controlador script)
    {
        var (mesh, iron) = (stage.Scenery, stage.Palette.CastIron);
        var rod = LightningRod.WithY(TurfLevel);
        mesh.Lathe(rod, 8, stage.Palette.Masonry, (0.32f, 0), (0.26f, 0.3f), (0.1f, 0.34f))
            .Cylinder(rod + Vector3.Up * 0.3f, 0.05f, RodHeight - 0.3f, iron, sides: 6)
            .Lathe(rod + Vector3.Up * RodHeight, 6, Colors.Brass, (0.09f, 0), (0, 0.35f));
        var tip = stage.Object("RodTip", rod + Vector3.Up * (RodHeight + 0.3f));
        script.storm_lightningDestiny = tip;
        var sky = stage.Object("StormCloud", rod + new Vector3(-4, 15, 5));
        script.storm_lightning = stage
            .Object("Bolt")
            .Add(
                new LightningBolt
                {
                    StartObject = sky,
                    Width = 0.22f,
                    Chaos = 0.16f,
                    Material = Materials.Beam(Color.Hex(0xE8F0FF)),
                }
            );
        var sparks = tip.Transform.SparkShower(Vector3.Zero, Colors.Live);
        (sparks.Burst, sparks.MaxParticles, sparks.StartSpeed) = (24, 40, 3);
        script.storm_lightning_particles = sparks;

        var winch = new Vector3(DamGap.X + 2.2f, TurfLevel, LintelFront + 0.2f);
        mesh.Block(winch, new(0.6f, 0.55f, 0.6f), iron)
            .Cylinder(winch + new Vector3(-0.32f, 0.3f, 0), 0.2f, 0.08f, Colors.Brass, sides: 10);
        var slot = DamGap.X;
        var notch = Maths.Lerp(SlotFoot, SlotTop, _Flow_Controlador.DamWorkingNode / (SecondSliderNodes - 1f));
        var pier = (West: DamGap.X - 1.65f, East: DamGap.X + 1.65f);
        var ground = TurfLevel + LineLift;
        var face = LintelFront - 0.015f;
        script.storm_circuitA =
        [
            Circuit(
                stage,
                "CircuitA",
                FloorStrip([rod + Vector3.Forward * -0.35f, new(pier.West, ground, face - 0.1f)])
            ),
            Circuit(
                stage,
                "CircuitA",
                WallStrip(
                    face,
                    (pier.West - 0.24f, ground),
                    (pier.West - 0.24f, 0.85f),
                    (slot - 0.2f, 0.85f),
                    (slot - 0.2f, notch)
                )
            ),
        ];
        script.storm_circuitB =
        [
            Circuit(
                stage,
                "CircuitB",
                WallStrip(
                    face,
                    (slot + 0.2f, notch),
                    (slot + 0.2f, 0.85f),
                    (pier.East + 0.24f, 0.85f),
                    (pier.East + 0.24f, ground)
                )
            ),
            Circuit(stage, "CircuitB", FloorStrip([new(pier.East + 0.24f, ground, face - 0.1f), winch.WithY(ground)])),
        ];
    }

    /// <summary>A groove in the stone, dark by day, that the storm's light runs along.</summary>
    static Renderer Circuit(Stage stage, string name, Mesh strip)
    {
        var groove = stage.Object(name).Show(strip, new Material(WeatherShaders.Circuit) { Color = Colors.Live });
        groove.CastsShadow = false;
        return groove;
    }

    static Mesh FloorStrip(Vector3[] path) => FloorLineKit.Strip(path).Strip;

    /// <summary>A thin band on the lintel's face, in the plane z = <paramref name="z"/>, whose u runs along it.</summary>
    static Mesh WallStrip(float z, params (float X, float Y)[] path)
    {
        const float HalfWidth = 0.045f;
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        var length = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var here = new Vector2(path[i].X, path[i].Y);
            var before = i > 0 ? here - new Vector2(path[i - 1].X, path[i - 1].Y) : Vector2.Zero;
            var after = i < path.Length - 1 ? new Vector2(path[i + 1].X, path[i + 1].Y) - here : Vector2.Zero;
            var heading = (before.Normalized + after.Normalized).Normalized;
            var side = new Vector2(-heading.Y, heading.X) * HalfWidth * MathF.Sqrt(2);
            length += before.Length();
            vertices.AddRange(new Vector3(here - side, z), new Vector3(here + side, z));
            uvs.AddRange(new Vector2(length, 0), new Vector2(length, 1));
            if (i > 0)
                triangles.AddRange(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i - 1);
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
    }

    /// <summary>Two flat stones behind the dam, each on its rock, that show once the gate has sunk.</summary>
    void ShowTheRiverStones(Stage stage, _Flow_Controlador script)
    {
        var river = stage.Object("RiverStones", DamGap, stage.Path);
        RiverStones =
        [
            .. new[] { (-1.4f, 1.8f), (-0.2f, 3.4f) }.Select(spot =>
            {
                var tile = stage.Tile(DamGap + new Vector3(spot.Item1, 0, spot.Item2), river.Transform);
                tile.Transform.Model(
                    "Rock",
                    new MeshBuilder().Rock(new(0, -0.45f, 0), new(1.2f, 0.8f, 1.1f), Pebbles.Shaded(0.9f))
                );
                return tile;
            }),
        ];
        script.dam_senderoToShow = river;
        river.Active = false;
    }
}
