namespace Zephrin.Content;

/// <summary>What a box is set on or in. One with an identifier reports to the scene script.</summary>
public static class SensorKit
{
    const float Flush = Inlays.Flush;

    /// <summary>Narrow enough not to touch a box on the next tile, and tall enough to meet a carried one.</summary>
    static readonly Vector3 VolumeSize = new(0.7f, 1.4f, 0.7f);

    /// <summary>A cyan square that answers to a lit cube. Lead it to what it works with <see cref="FloorLineKit"/>.</summary>
    public static SensorBox Sensor(this Stage stage, SenderoTile tile, int? identifier = null)
    {
        var sensor = tile.BareSensor<SensorBox>("Sensor", identifier);
        var root = sensor.Transform;
        root.Model("Plate", Plate(stage));
        var target = new MeshBuilder()
            .Outline(Vector3.Up * Flush, 0.4f, 0.085f, Color.White)
            .Ring(Vector3.Up * Flush, 0.1f, 0.16f, Color.White, 16);
        var pool = root.Decal("Pool", Flush, 2.4f, Materials.Halo(Colors.Cyan.Shaded(1.3f)));
        sensor.neonControllers =
        [
            root.Inlay("Target", target, Colors.Cyan).Switched(true, pool),
            Ripple(0.63f, 0.03f).Switched(false),
            Ripple(0.74f, 0.018f).Switched(false),
        ];
        var column = root.LightColumn(MeshBuilder.Square(0.53f), 0.9f, Colors.Cyan, gain: 0.55f);
        sensor.neonStatusOn = Ripple(0.55f, 0.05f).Switched(false, column);
        var sparks = root.Sparks(Colors.Cyan, rate: 3, box: new(1.1f, 0, 1.1f), speed: 0.7f);
        sparks.PlaysOnEnable = true;
        var lamp = root.Lamp(0.7f, Colors.Cyan, range: 3);
        sensor.Dim(() => sensor.IsServed, Shine, BoxSounds.SensorOn, BoxSounds.SensorOff);
        return sensor;

        SpriteRenderer Ripple(float halfSide, float width) =>
            root.Inlay(
                "Ripple",
                new MeshBuilder().Outline(Vector3.Up * Flush, halfSide, width, Color.White),
                Colors.Cyan
            );

        void Shine(float level)
        {
            lamp(0.6f + 0.3f * level);
            sparks.Rate = 3 + 9 * level;
        }
    }

    /// <summary>A gap in the floor, rimmed in pink until a box fills it and opens its tile.</summary>
    /// <param name="recoverable">A tap on the box lifts it out again; otherwise it only walks the hero there.</param>
    public static SensorBoxHole Hole(
        this Stage stage,
        SenderoTile tile,
        bool recoverable = false,
        int? identifier = null
    )
    {
        tile.Unpave();
        var hole = tile.BareSensor<SensorBoxHole>("Hole", identifier);
        hole.Transform.LocalPosition = Vector3.Down * BoxMechanism.RestHeight;
        (hole.unfreezeWhenConnected, hole.boxCanBeRecovered) = (true, recoverable);
        if (!recoverable)
            tile.Require<BoxCollider>().Size = new(
                BoxMechanism.RestingSize + 0.02f,
                0.42f,
                BoxMechanism.RestingSize + 0.02f
            );
        hole.Transform.Model("Pit", Pit(stage.Palette));
        var rim = new MeshBuilder().Outline(Vector3.Up * (0.5f + Flush), 0.54f, 0.05f, Color.White);
        var waiting = hole.Transform.Inlay("Rim", rim, Colors.Pink);
        var depth = hole.Transform.LightColumn(MeshBuilder.Square(0.44f, -0.45f), 0.5f, Colors.Pink, gain: 0.08f);
        hole.Dim(
            () => hole.IsServed,
            level => waiting.Color = depth.Color = Inlays.Level(1 - level),
            BoxSounds.HoleFilled
        );
        return hole;
    }

    /// <summary>A column of light that kindles a cube carried into it, and that a stone box cuts.</summary>
    public static SensorBoxLaser FloorLaser(this Stage stage, SenderoTile tile, float height = 4, bool isOn = true)
    {
        var laser = tile.BareSensor<SensorBoxLaser>("FloorLaser", identifier: null);
        var root = laser.Transform;
        root.Model(
            "Lens",
            Plate(stage).Lathe(Vector3.Zero, 12, Colors.Iron.Shaded(1.8f), (0.3f, 0), (0.24f, 0.06f), (0.14f, 0.06f))
        );
        (laser.isActive, laser.lenghtsRay) = (isOn, [0.05f, height]);
        laser.originLaser = root.Child("Foot").Transform;
        laser.destinationLaser = root.Child("Top", Vector3.Up * 0.05f).Transform;
        var beam = stage.Line(root, laser.originLaser.Object, laser.destinationLaser.Object, Colors.Amber, width: 0.4f);
        // It ends in the air, where a lid would show.
        beam.cylinderMesh = new MeshBuilder()
            .Band(MeshBuilder.Circle(Vector3.Down, 0.5f, 16), MeshBuilder.Circle(Vector3.Up, 0.1f, 16), Color.White)
            .ToMesh();
        laser.starDust = root.Sparks(Colors.Amber, rate: 12, box: new(0.4f, 0, 0.4f), speed: height / 2);
        laser.ascendingRing = stage.AscendingRing(root, Colors.Amber, radius: 0.3f, height);
        var eye = root.Inlay(
            "Eye",
            new MeshBuilder().Ring(Vector3.Up * 0.065f, 0, 0.15f, Color.White, 12),
            Colors.Amber
        );
        laser.neonStatusOn = eye.Switched(true, root.Decal("Pool", Flush, 2, Materials.Halo(Colors.Amber)));
        var lamp = root.Lamp(1, Colors.Amber, range: 3.5f);
        laser.Dim(() => laser.currentPower > 0, lamp, BoxSounds.PowerUp, BoxSounds.PowerDown);
        return laser;
    }

    extension(SensorBox sensor)
    {
        /// <summary>It has what it is waiting for: a lit cube, or for a hole any box, or for a socket a plug.</summary>
        public bool IsServed =>
            sensor.isHole || sensor.isWirePlug
                ? sensor.isConnectedTo.Exists()
                : sensor.isConnectedTo is LightBox { isLighten: true };
    }

    internal static T BareSensor<T>(this SenderoTile tile, string name, int? identifier)
        where T : SensorBox, new()
    {
        var holder = tile.Transform.Child(name);
        holder.AddTrigger(VolumeSize);
        return holder.Add(
            new T
            {
                waypointToFreeze = tile,
                isActive = true,
                notifyToController = identifier is not null,
                identifier = identifier ?? 0,
            }
        );
    }

    /// <summary>The dark plate on which a piece lies in the floor.</summary>
    internal static MeshBuilder Plate(Stage stage) =>
        new MeshBuilder().Slab(
            Vector3.Up * 0.012f,
            new(0.88f, 0.02f, 0.88f),
            stage.Palette.Shade.Shaded(0.8f),
            bevel: 0.01f
        );

    // A missing tile has to read as a drop at a glance: walls that darken going down, and a floor far below. Only the
    // two far walls are seen from the camera; near ones would hide the sides of the box that fills it.
    static MeshBuilder Pit(Palette palette)
    {
        var mesh = new MeshBuilder().Block(
            Vector3.Down * 0.62f,
            new(1.04f, 0.12f, 1.04f),
            palette.Shade.Shaded(0.3f),
            bevel: 0
        );
        foreach (var (from, shade) in new[] { (-0.5f, 0.35f), (-0.01f, 0.55f) })
        foreach (var side in new[] { Vector3.Right, Vector3.Forward })
        {
            var across = new Vector3(MathF.Abs(side.Z), 0, MathF.Abs(side.X)) * 0.88f;
            var size = across + new Vector3(MathF.Abs(side.X), 0, MathF.Abs(side.Z)) * 0.06f + Vector3.Up * 0.5f;
            mesh.Block(side * 0.47f + Vector3.Up * from, size, palette.Shade.Shaded(shade), bevel: 0);
        }
        foreach (var corner in MeshBuilder.Square(0.5f, -0.6f))
            mesh.Block(corner, new(0.09f, 1, 0.09f), Colors.Iron, bevel: 0);
        return mesh;
    }
}
