namespace Zephrin.Content;

/// <summary>
/// Circuits in which power flows by contact: from coil to coil through the air, up to three tiles, and through a tesla box's
/// foot to and from sockets and puddles. A node with an identifier reports to the scene script.
/// </summary>
public static partial class CoilKit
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
        foot.AddTrigger(ContactSize);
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
        return top.Sourcing(isSource);
    }

    /// <summary>A coil that rides a moving part, a carriage or a trolley, from that part's origin up.</summary>
    /// <param name="isSource">It powers the coils near it, though no wire.</param>
    public static ElectroCircuitNode CarriedCoil(
        this Stage stage,
        Transform carrier,
        bool isSource = false,
        int? identifier = null
    )
    {
        carrier.Model(
            "Coil",
            new MeshBuilder()
                .Insulator(Vector3.Up * 0.4f, 0.32f, sheds: 3)
                .Winding(Vector3.Up * 0.82f, isSource ? 0.28f : 0.2f, 1.05f)
                .Crown(Vector3.Up * PylonHeight, isSource ? 0.48f : 0.34f)
        );
        return stage.CoilTop(carrier, PylonHeight, isSource ? 0.26f : 0.19f, identifier).Sourcing(isSource);
    }

    static ElectroCircuitNode Sourcing(this ElectroCircuitNode top, bool isSource)
    {
        top.isMasterNode = isSource;
        if (isSource)
            top.Require<ElectroTesla>().typeOfTesla = ElectroTesla.kindOfTesla.alwayson;
        return top;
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
                .Lathe(Vector3.Zero, 4, stage.Palette.CastIron, (0.3f, 0.4f), (0.16f, height - 1))
                .Insulator(Vector3.Up * (height - 1), 0.28f, sheds: 6)
                .Ball(tip, 0.2f, CircuitMeshes.Copper);
        }
        var holder = stage.Object("Arc", from + tip).Facing(to - from);
        var root = holder.Transform;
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
