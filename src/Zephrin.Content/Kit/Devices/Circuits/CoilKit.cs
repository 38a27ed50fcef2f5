namespace Zephrin.Content;

/// <summary>
/// Circuits in which power flows by contact: from coil to coil through the air, up to three tiles, and through a tesla box's
/// foot to and from sockets and puddles. A node with an identifier reports to the scene script.
/// </summary>
public static class CoilKit
{
    /// <summary>Half the longest arc.</summary>
    const float Reach = 1.58f;
    const float PylonHeight = 2.1f;

    /// <summary>From the centre of a tesla box.</summary>
    const float BoxCoilHeight = 1.02f;

    static readonly Vector3 ContactSize = new(0.5f, 0.4f, 0.5f);

    /// <summary>A box that bears a coil. Its top arcs even while it is carried; its foot conducts once it rests.</summary>
    public static TeslaBox TeslaBox(this Stage stage, SenderoTile tile, int? identifier = null)
    {
        var box = stage.BareBox<TeslaBox>("TeslaBox", BoxKit.Above(tile), identifier).StandingOn(tile).Shadowed(stage);
        box.objectToOscillate.Model("Coil", CircuitMeshes.CoilBox(BoxCoilHeight));
        var top = stage.CoilTop(box.objectToOscillate, BoxCoilHeight, bulb: 0.15f);
        var foot = box.Transform.Child("Foot", Vector3.Down * BoxMechanism.RestHeight, Layers.Device);
        foot.Add(new BoxCollider { IsTrigger = true, Size = ContactSize });
        top.Join(foot.Node(ElectroCircuitNode.typeOfNode.teslabase));
        box.m_electroTesla = top.Require<ElectroTesla>();
        return box;
    }

    /// <summary>A coil that stands for good, and closes its tile. Its <see cref="ElectroTesla"/> is on the same object.</summary>
    /// <param name="isSource">It powers the coils near it, though no wire.</param>
    public static ElectroCircuitNode Pylon(
        this Stage stage,
        Vector3 foot,
        bool isSource = false,
        int? identifier = null
    )
    {
        stage.CloseTilesUnder(foot, foot);
        stage
            .Scenery.At(foot)
            .Plinth(stage.Palette)
            .Insulator(Vector3.Up * 0.4f, 0.32f, sheds: 3)
            .Winding(Vector3.Up * 0.82f, isSource ? 0.28f : 0.2f, 1.05f)
            .Crown(Vector3.Up * PylonHeight, isSource ? 0.48f : 0.34f);
        var top = stage.CoilTop(
            stage.Object("Pylon", foot).Transform,
            PylonHeight,
            isSource ? 0.26f : 0.19f,
            identifier
        );
        top.isMasterNode = isSource;
        if (isSource)
            top.Require<ElectroTesla>().typeOfTesla = ElectroTesla.kindOfTesla.alwayson;
        return top;
    }

    /// <summary>Copper rings in the floor, on which a tesla box is set.</summary>
    public static ElectroCircuitNode FloorPlug(this Stage stage, SenderoTile tile, int? identifier = null)
    {
        var flush = Vector3.Up * Inlays.Flush;
        var holder = tile.Transform.Child("FloorPlug", layer: Layers.Device);
        holder.Add(new BoxCollider { IsTrigger = true, Size = ContactSize });
        var plate = new MeshBuilder()
            .Face(Colors.Iron, BoxMeshes.Square(0.46f, Inlays.Flush / 2))
            .Ring(flush, 0.26f, 0.35f, CircuitMeshes.Copper)
            .Ring(flush, 0, 0.14f, CircuitMeshes.Copper);
        holder.Transform.Model("Plate", plate);
        var rim = new MeshBuilder().Outline(flush, 0.58f, 0.07f, Color.White);
        var plug = holder.Node(ElectroCircuitNode.typeOfNode.floorplug, identifier);
        plug.rend_relatedCircuit = holder.Transform.Model("Rim", rim, Materials.Neon(Colors.Live.WithAlpha(0.45f)));
        var pool = holder.Transform.Decal("Pool", Inlays.Flush, 3, Materials.Halo(Colors.Live));
        plug.Dim(
            () => plug.isOn,
            level => pool.Color = Inlays.Level(0.15f + 0.55f * level),
            CircuitSounds.PowerUp,
            CircuitSounds.PowerDown
        );
        return plug;
    }

    /// <summary>A copper strip in the floor from point to point, which conducts to any other that it touches. Answers its runs.</summary>
    /// <remarks><see cref="Join"/> its ends to sockets, pylons and puddles.</remarks>
    public static ElectroCircuitNode[] FloorWire(this Stage stage, params Vector3[] path) =>
        [.. path.Zip(path[1..], stage.WireRun)];

    /// <summary>A wire whose ends are joined to two nodes.</summary>
    public static ElectroCircuitNode[] FloorWire(
        this Stage stage,
        ElectroCircuitNode from,
        ElectroCircuitNode to,
        params Vector3[] path
    )
    {
        var runs = stage.FloorWire(path);
        from.Join(runs[0]);
        to.Join(runs[^1]);
        return runs;
    }

    /// <summary>Water over these tiles, which joins every tesla box that stands in it.</summary>
    public static ElectroCircuitNode Puddle(this Stage stage, SenderoTile[] tiles, int? identifier = null)
    {
        var holder = stage.Object("Puddle", tiles[0].Spot);
        holder.Layer = Layers.Device;
        var (sheet, area) = (new MeshBuilder(), Bounds.Of([.. tiles.Select(tile => tile.Spot)]));
        foreach (var offset in tiles.Select(tile => tile.Spot - tiles[0].Spot))
        {
            holder.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = offset,
                    Size = new(1, ContactSize.Y, 1),
                }
            );
            sheet.At(offset).Face(Color.White, BoxMeshes.Square(0.5f, 0.04f));
            foreach (var turn in Enumerable.Range(0, 4).Select(side => Quaternion.Euler(0, 90 * side, 0)))
                if (
                    !tiles.Any(tile =>
                        Vector3.Distance(tile.Spot, tiles[0].Spot + offset + turn * Vector3.Forward) < 0.1f
                    )
                )
                    stage
                        .Scenery.At(tiles[0].Spot + offset, turn)
                        .Block(Vector3.Forward * 0.5f, new(1.08f, 0.07f, 0.08f), stage.Palette.Masonry, 0.015f);
        }
        var puddle = holder.Node(ElectroCircuitNode.typeOfNode.water, identifier);
        var water = new Material(DeviceShaders.Puddle) { Color = Colors.Live.WithAlpha(0) };
        puddle.rend_relatedCircuit = holder.Transform.Model("Water", sheet, water);
        var sparks = holder.Transform.Sparks(
            Colors.Live,
            tiles.Length * 1.5f,
            area.Size + new Vector3(1, 0, 1),
            0.4f,
            area.Center - tiles[0].Spot
        );
        puddle.Dim(() => puddle.isOn, level => sparks.PlayWhile(level > 0));
        return puddle;
    }

    /// <summary>Two horns on insulators, with an arc between them while it is on.</summary>
    public static WaveElectric Arc(this Stage stage, Vector3 from, Vector3 to, float height = 2.6f, bool isOn = true)
    {
        var (tip, length) = (Vector3.Up * height, Vector3.Distance(from, to));
        foreach (var foot in (Vector3[])[from, to])
        {
            stage.CloseTilesUnder(foot, foot);
            stage
                .Scenery.At(foot)
                .Plinth(stage.Palette)
                .Lathe(Vector3.Zero, 4, Fittings.Iron(stage.Palette), (0.3f, 0.4f), (0.16f, height - 1))
                .Insulator(Vector3.Up * (height - 1), 0.28f, sheds: 6)
                .Ball(tip, 0.2f, CircuitMeshes.Copper);
        }
        var holder = stage.Object("Arc", from + tip);
        var root = holder.Transform;
        root.Rotation = Quaternion.Look(to - from);
        holder.Add(new LineRenderer { Points = [], Material = Materials.Beam(Colors.Live) });
        var arc = holder.Add(
            new WaveElectric
            {
                startPoint = root.Child("Start").Transform,
                endPoint = root.Child("End", Vector3.Forward * length).Transform,
                numberOfNodes = Maths.RoundToInt(length * 6),
                lineWidth = 0.24f,
                highphase_max = 0.45f,
                isOn = isOn,
            }
        );
        var middle = root.Child("Middle", Vector3.Forward * length / 2);
        var (lamp, crackle) = (middle.Transform.Lamp(0, Colors.Live, range: 6), middle.Hum(CircuitSounds.Arc));
        var (near, far) = (
            root.Glow(Vector3.Zero, Colors.Live, 2.4f),
            root.Glow(Vector3.Forward * length, Colors.Live, 2.4f)
        );
        arc.Dim(() => arc.isOn, Show, CircuitSounds.PowerUp, CircuitSounds.PowerDown).Seconds = 0.15f;
        return arc;

        void Show(float level)
        {
            (near.Color, far.Color, crackle.Volume) = (Inlays.Level(level), Inlays.Level(level), level);
            lamp(level * 1.3f);
        }
    }

    /// <summary>Power flows between these two, either way, wherever they are.</summary>
    public static void Join(this ElectroCircuitNode node, ElectroCircuitNode other)
    {
        node.hardLinkTo.Add(other);
        other.hardLinkTo.Add(node);
    }

    static ElectroCircuitNode WireRun(this Stage stage, Vector3 from, Vector3 to)
    {
        var (turn, length) = (Quaternion.Look(to - from), Vector3.Distance(from, to));
        var holder = stage.Object("FloorWire", (from + to) / 2);
        (holder.Layer, holder.Transform.Rotation) = (Layers.Device, turn);
        holder.Add(new BoxCollider { IsTrigger = true, Size = new(0.2f, 0.2f, length + 0.2f) });
        stage.SceneryAt(holder).Box(Vector3.Zero, new(0.08f, 0.016f, length + 0.08f), CircuitMeshes.Copper, bevel: 0);
        var end = new Vector3(0, 0.01f, length / 2 + 0.05f);
        var wire = holder.Node(ElectroCircuitNode.typeOfNode.floorwire);
        wire.rend_relatedCircuit = holder.Show(
            FloorLineKit.Strip([end.WithZ(-end.Z), end]).Strip,
            Materials.Beam(Colors.Live.WithAlpha(0))
        );
        return wire;
    }

    static ElectroCircuitNode CoilTop(
        this Stage stage,
        Transform parent,
        float height,
        float bulb,
        int? identifier = null
    )
    {
        var holder = parent.Child("Top", Vector3.Up * height, Layers.Device);
        var root = holder.Transform;
        holder.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
        root.Child("Bolt")
            .Add(
                new LightningBolt
                {
                    StartObject = holder,
                    Width = 0.2f,
                    Chaos = 0.13f,
                    Material = Materials.Beam(Colors.Live),
                }
            );
        var ions = root.Sparks(Colors.Live, rate: 16, box: Vector3.Zero, speed: 1.1f);
        (ions.Spread, ions.StartLifetime, ions.Wander) = (180, 0.6f, 1);
        var hum = holder.Emits(CircuitSounds.CoilHum, range: 10);
        hum.Loop = true;
        var coil = holder.Add(new ElectroTesla { particles_ions = ions, mAudioSource = hum });

        var glass = Materials.Emissive(Colors.Live);
        root.Model("Bulb", new MeshBuilder().Ball(Vector3.Zero, bulb, Color.White), glass);
        var (halo, lamp) = (root.Glow(Vector3.Zero, Colors.Live, bulb * 14), root.Lamp(0.2f, Colors.Live, range: 4.5f));
        coil.Dim(() => coil.isOn, Show, CircuitSounds.PowerUp, CircuitSounds.PowerDown).Seconds = 0.2f;
        return holder.Node(ElectroCircuitNode.typeOfNode.teslatop, identifier);

        void Show(float level)
        {
            (glass.Alpha, halo.Color) = (level, Inlays.Level(level * 0.8f));
            lamp(level * 0.8f);
        }
    }

    static ElectroCircuitNode Node(
        this SceneObject holder,
        ElectroCircuitNode.typeOfNode type,
        int? identifier = null
    ) =>
        holder.Add(
            new ElectroCircuitNode
            {
                nodeType = type,
                notifyOnConnectionToMaster = identifier is not null,
                identifier = identifier ?? 0,
            }
        );
}
