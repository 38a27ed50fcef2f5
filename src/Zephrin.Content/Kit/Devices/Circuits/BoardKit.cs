/*
 * Assembles switch boards, generators, electromagnets and iron weights: it adds scenery, closes
 * tiles, attaches the component that holds the state, and ties the look to that state. The tie is
 * a Dim call, which pairs a condition with a function that turns a level from 0 to 1 into colours,
 * light, sound or motion. SwitchBoard links what it feeds through nodes that Adapter finds or
 * adds. Electromagnet and Ingot depend on each other's measures, since an ingot judges from its
 * own height whether a magnet holds it.
 */
namespace Zephrin.Content;

/// <summary>Switch boards, and the generators and electromagnets that hang on them.</summary>
public static class BoardKit
{
    const float LampPitch = 0.36f;

    /// <summary>From the floor to an electromagnet's face: the hero can walk under what it holds.</summary>
    const float MagnetHeight = 3.1f;
    /// <summary>
    /// Also the height of the mesh from CircuitMeshes.Ingot, which runs from -0.4 to 0.4; change
    /// them together.
    /// </summary>
    const float IngotHeight = 0.8f;

    /// <summary>A cabinet with a lamp for each feed, which closes the tiles under it. A script steps it on.</summary>
    /// <param name="facing">-x or -z, since the camera must see its front.</param>
    public static ElectroSwitch SwitchBoard(this Stage stage, Vector3 foot, Vector3 facing, params Feed[] feeds)
    {
        var holder = stage.Mounted("SwitchBoard", foot, facing);
        // Never narrower than three lamps need: up to three feeds give 1.38, and five give 2.1.
        var (root, width) = (holder.Transform, MathF.Max(feeds.Length, 3) * LampPitch + 0.3f);
        // The end points are drawn in by half a unit each, as a tile reaches that far beyond its
        // middle. A width of 2.1 gives points 0.55 to either side of the foot.
        stage.CloseTilesUnder(foot - root.Right * (width - 1) / 2, foot + root.Right * (width - 1) / 2);
        var cabinet = stage
            .SceneryAt(holder)
            .Block(Vector3.Zero, new(width + 0.1f, 0.25f, 0.8f), stage.Palette.Masonry.Shaded(0.85f))
            .Block(Vector3.Zero, new(width, 2.3f, 0.6f), stage.Palette.Masonry)
            .Block(Vector3.Up * 2.3f, new(width + 0.16f, 0.14f, 0.76f), stage.Palette.Masonry.Shaded(1.1f))
            .Box(new(0, 1.3f, -0.3f), new(width - 0.2f, 1.7f, 0.06f), Colors.Iron, 0.02f);
        // The needle's pivot, just in front of the panel; the cabinet's front is its local -z.
        // Needle, contacts and wires are all laid out from here.
        var hub = new Vector3(0, 0.75f, -0.36f);
        var needle = root.Child("Needle", hub + Vector3.Back * 0.05f).Transform;
        needle.Model(
            "Arm",
            new MeshBuilder()
                .Beam(Vector3.Zero, Vector3.Up * 0.55f, 0.07f, CircuitMeshes.Porcelain.Glowing(0.7f))
                .Ball(Vector3.Zero, 0.13f, CircuitMeshes.Copper)
        );

        // Lamp answers a function that sets the brightness. It is called once, so this light stays
        // at 0.9 whichever feed is on.
        root.Child("Lamp", Vector3.Back * 1.3f).Transform.Lamp(1.9f, Colors.LampLight, range: 4)(0.9f);
        var board = holder.Add<ElectroSwitch>();
        // The common source of the feeds that name none. Adapter gives it a single node, which
        // they share.
        var mains = root.Child("Mains").Transform;
        foreach (var (i, feed) in feeds.Index())
        {
            // Counts from the middle of the row: four feeds get -1.5, -0.5, 0.5 and 1.5. Their
            // angles are then 48.75, 16.25, -16.25 and -48.75 degrees, negated because a positive
            // turn about z leans the needle to the left. Dividing by the number of feeds keeps the
            // fan within 130 degrees.
            var along = i - (feeds.Length - 1) / 2f;
            var (socket, angle) = (new Vector3(along * LampPitch, 1.85f, -0.36f), -along * 130 / feeds.Length);
            // At 0.58 from the hub, just beyond the tip of the needle's arm at 0.55.
            var contact = hub + Quaternion.Euler(0, 0, angle) * Vector3.Up * 0.58f;
            cabinet
                .Tube(
                    [contact, socket + Vector3.Down * 0.35f, socket + Vector3.Down * 0.14f],
                    0.02f,
                    CircuitMeshes.Copper,
                    sides: 4
                )
                .Ball(socket + Vector3.Forward * 0.04f, 0.09f, CircuitMeshes.Porcelain, sides: 8)
                .Ball(contact, 0.055f, CircuitMeshes.Copper, sides: 6)
                .Insulator(new(socket.X, 2.44f, 0), 0.13f, sheds: 2);
            var lamp = stage.Neon(root, Figure.Circle.Scaled(0.11f).At(socket), Colors.Live, lit: false);
            lamp.avoidBlinking = true;
            var connection = new ElectroSwitchConnection
            {
                input = (feed.From ?? mains).Adapter(ElectroSwitchNode.ElectroNodeKind.input),
                output = feed.To.Adapter(ElectroSwitchNode.ElectroNodeKind.output),
                leds = [lamp],
                powercircuitindicators = feed.Trail is []
                    ? null
                    : stage.LightTrail(stage.Surroundings, feed.Trail, Colors.Live),
            };
            board.arrayOfConnections.Add(connection);
            // Each connection has its own watcher and its own angle, but they all turn the one
            // needle.
            board.Dim(() => board.currentConnection == connection, Point, CircuitSounds.Relay).Seconds = 0.15f;

            void Point(float level)
            {
                // A connection that is fading out must not drag the needle back from the new one,
                // so below level 1 only the current connection may move it. The turn starts from
                // wherever the needle stands, and at level 1 it lands exactly on the angle.
                if (board.currentConnection == connection || level == 1)
                    needle.LocalRotation = Maths.Slerp(needle.LocalRotation, Quaternion.Euler(0, 0, angle), level);
            }
        }
        return board;
    }

    /// <summary>A dynamo whose flywheel spins while it is on. It closes its tile.</summary>
    public static ElectroSwitchGenerator Generator(this Stage stage, Vector3 foot, Vector3 facing, bool isOn = false)
    {
        const float AxleHeight = 0.85f;
        stage.CloseTilesUnder(foot, foot);
        stage.Scenery.At(foot).Plinth(stage.Palette);
        var holder = stage.Object("Generator", foot + Vector3.Up * AxleHeight);
        var root = holder.Transform;
        // Points the local z up and the local y along facing. Parts modelled upright, such as
        // winding and flywheel, therefore lie on a level axle.
        root.Rotation = Quaternion.Look(Vector3.Up, facing);
        stage
            .SceneryAt(holder)
            .Winding(Vector3.Down * 0.35f, 0.38f, 0.6f)
            .Cylinder(Vector3.Down * 0.45f, 0.46f, 0.1f, stage.Palette.Masonry)
            .Cylinder(Vector3.Up * 0.25f, 0.46f, 0.1f, stage.Palette.Masonry);
        var wheel = root.Model("Flywheel", CircuitMeshes.Flywheel(0.58f));
        wheel.Transform.LocalPosition = Vector3.Up * 0.5f;
        var spin = wheel.Object.Add<Spin>();
        var ring = root.Inlay(
            "Ring",
            new MeshBuilder().Hoop(Vector3.Up * 0.37f, 0.36f, 0.04f, Color.White),
            Colors.Live
        );
        var (halo, hum) = (root.Glow(Vector3.Up * 0.5f, Colors.Live, 2.6f), holder.Hum(CircuitSounds.Dynamo));
        var generator = holder.Add(new ElectroSwitchGenerator { isOn = isOn });
        // The level takes a second to change, so the wheel gathers speed and runs down instead of
        // jumping.
        generator.Dim(() => generator.isOn, Show, CircuitSounds.PowerUp, CircuitSounds.PowerDown).Seconds = 1;
        return generator;

        // At level 0.5 the wheel turns 210 degrees a second and the hum has half its volume at
        // pitch 0.75. At 0 the volume is 0 too, so the lowest pitch isn't heard.
        void Show(float level)
        {
            (ring.Color, halo.Color) = (Inlays.Level(level), Inlays.Level(level * 0.5f));
            (spin.DegreesPerSecond, hum.Volume, hum.Pitch) = (level * 420, level, 0.5f + level / 2);
        }
    }

    /// <summary>A magnet that hangs over a spot from a gantry, whose legs stand one unit to either side.</summary>
    public static ElectroMagnet Electromagnet(this Stage stage, Vector3 spot, Vector3 across)
    {
        // The face is the origin of the device, and the other heights are measured from it. With
        // across of length 1, the legs stand on the tiles next to the spot.
        var face = spot + Vector3.Up * MagnetHeight;
        var (iron, girder) = (stage.Palette.CastIron, face + Vector3.Up * 1.05f);
        foreach (var side in Sides.Both)
        {
            var foot = spot + across * side;
            stage.CloseTilesUnder(foot, foot);
            // The plinth comes last because At moves and scales the frame for what follows it; the
            // beams need the stage's own frame.
            stage
                .Scenery.Beam(foot, girder + across * side, 0.18f, iron, 0.02f)
                .Beam(face + across * side + Vector3.Up * 0.4f, girder + across * side * 0.45f, 0.09f, iron)
                .At(foot, scale: 0.7f)
                .Plinth(stage.Palette);
        }
        stage
            .Scenery.Beam(girder - across * 1.25f, girder + across * 1.25f, 0.26f, stage.Palette.Masonry, 0.03f)
            .Cylinder(face, 0.62f, 0.14f, iron, sides: 12)
            .Winding(face + Vector3.Up * 0.14f, 0.5f, 0.4f)
            .Lathe(face, 12, iron, (0.6f, 0.54f), (0.56f, 0.62f), (0.1f, 0.74f), (0.1f, 1));

        var holder = stage.Object("Electromagnet", face);
        var root = holder.Transform;
        holder.Layer = Layers.Device;
        // Fills the column from the face down to the floor, 1 by 1 and 3.1 high, with its centre
        // 1.55 below the face.
        holder.AddTrigger(new(1, MagnetHeight, 1), center: Vector3.Down * MagnetHeight / 2);
        // Keeps iron from being pulled past the face towards the centre, which lies 2.2 above it.
        root.Stop(Vector3.Up * 0.5f);
        holder.Emits(CircuitSounds.MagnetHum, range: 14).Loop = true;
        var magnet = holder.Add(
            new ElectroMagnet
            {
                // The pull dwindles towards the centre, so one that is to hold iron fast lies well above the face.
                centerMagnetT = root.Child("Centre", Vector3.Up * 2.2f).Transform,
                mAudioClip = CircuitSounds.MagnetHum,
                mParticles =
                [
                    root.Sparks(Colors.Live, rate: 14, box: new(0.9f, 0, 0.9f), speed: 2, Vector3.Down * MagnetHeight),
                ],
            }
        );
        var ring = root.Inlay(
            "Ring",
            new MeshBuilder().Hoop(Vector3.Up * 0.05f, 0.64f, 0.045f, Color.White),
            Colors.Live
        );
        var (halo, lamp) = (root.Glow(Vector3.Zero, Colors.Live, 3.4f), root.Lamp(-1.3f, Colors.Live, range: 4));
        magnet.Dim(() => magnet.isOn, Show, CircuitSounds.PowerUp, CircuitSounds.PowerDown);
        return magnet;

        // The ring keeps a tenth of its light when the magnet is off, while halo and lamp go out.
        void Show(float level)
        {
            (ring.Color, halo.Color) = (Inlays.Level(0.1f + 0.9f * level), Inlays.Level(level * 0.6f));
            lamp(level);
        }
    }

    /// <summary>An iron weight that closes its tile, except while an electromagnet over it holds it up.</summary>
    public static ElectroMagnetable Ingot(this Stage stage, SenderoTile tile)
    {
        var holder = stage.Object("Ingot", tile.Spot + Vector3.Up * IngotHeight / 2);
        holder.Layer = Layers.Device;
        holder.Transform.Model("Iron", CircuitMeshes.Ingot(stage.Palette));
        holder.Add(new BoxCollider { Size = new(IngotHeight) });
        // The locked rotation keeps the weight upright, which Clearance relies on when it takes
        // half the height off the centre.
        holder.Add(new Body { Mass = 0.2f, Locks = BodyLocks.Rotation });
        // Bears the ingot at floor level.
        tile.Transform.Stop(Vector3.Down * 0.5f);
        var ingot = holder.Add<ElectroMagnetable>();
        ingot.Dim(() => Clearance() < 0.05f, null, CircuitSounds.Clang);
        // Against a magnet's face the ingot's underside is 3.1 - 0.8 = 2.3 above the tile, so a
        // threshold of 2.2 leaves 0.1 of slack. The short time makes the tile follow almost at
        // once.
        ingot.Dim(() => Clearance() > MagnetHeight - IngotHeight - 0.1f, Open, CircuitSounds.Clang).Seconds = 0.01f;
        return ingot;

        float Clearance() => holder.Transform.Position.Y - IngotHeight / 2 - tile.Spot.Y;

        // The tile opens at any level above 0 and closes only when the level is back at 0. While
        // the ingot rises or falls below the threshold, the tile stays closed.
        void Open(float level)
        {
            if (level > 0)
                tile.unfreeze();
            else
                tile.freeze();
        }
    }

    /// <summary>A block that only iron meets.</summary>
    static void Stop(this Transform parent, Vector3 center) =>
        parent.Child("Stop", center, Layers.Device).Add<BoxCollider>();

    /// <summary>
    /// Reuses the node an element already has, so several feeds can share one. Such a node keeps
    /// the kind it was first given.
    /// </summary>
    static ElectroSwitchNode Adapter(this Component element, ElectroSwitchNode.ElectroNodeKind kind) =>
        element.Get<ElectroSwitchNode>() ?? element.Object.Add(new ElectroSwitchNode { kindOfIO = kind });
}
