namespace Zephrin.Content;

/// <summary>Cables, their sockets, and wires that only hang. A cable lies on a floor at height 0.</summary>
public static class CableKit
{
    const float CordWidth = 0.085f;

    /// <summary>A dropped plug comes to rest only once its cable has shrunk to this much less than its reach.</summary>
    const float Recoil = 2;

    /// <summary>What the joints of a cable give before they pull hard enough to move it.</summary>
    const float Slack = 2.2f;

    static readonly Surface Slippery = new(0.012f);

    /// <summary>A post with a mouth on the side it faces, where the hero stands. It closes its tile.</summary>
    public static SensorBoxWirePlug Socket(this Stage stage, SenderoTile tile, Vector3 facing, int? identifier = null)
    {
        var socket = tile.BareSensor<SensorBoxWirePlug>("Socket", identifier);
        var root = socket.Transform;
        root.Forward = facing;
        root.Model("Post", CableMeshes.SocketPost(stage));
        socket.wirePlug = root.Child("Mouth", new(0, CableMeshes.MouthHeight, 0.36f)).Transform;
        socket.wirePlug.Forward = -facing;
        var lips = new MeshBuilder();
        lips.Lying(new(0, CableMeshes.MouthHeight, 0.24f)).Hoop(Vector3.Zero, 0.19f, 0.05f, Color.White, 14, 4);
        lips.Outline(Vector3.Up * Inlays.Flush, 0.42f, 0.035f, Color.White);
        socket.neonControllers =
        [
            root.Inlay("Lips", lips, Colors.Cyan)
                .Switched(true, root.Decal("Pool", Inlays.Flush, 2, Materials.Halo(Colors.Cyan.WithAlpha(0.5f)))),
        ];
        var band = new MeshBuilder().Box(new(0, 0.6f, -0.04f), new(0.55f, 0.05f, 0.55f), Color.White, bevel: 0);
        socket.neonStatusOn = root.Inlay("Band", band, Colors.Cyan)
            .Switched(false, root.Glow(Vector3.Up * 0.6f, Colors.Cyan.WithAlpha(0.5f), 2));
        var bulb = new Vector3(0, 0.88f, -0.04f);
        socket.neonIndicator = root.Inlay("Bulb", new MeshBuilder().Ball(bulb, 0.125f, Color.White), Colors.Amber)
            .Switched(false, root.Glow(bulb, Colors.Amber, 1.6f));
        root.Sparks(Colors.Amber, rate: 5, box: new Vector3(0.2f), speed: 0.5f, position: bulb);
        socket.Dim(
            () => socket.IsServed,
            root.Lamp(0.9f, Colors.Cyan, range: 3),
            BoxSounds.Plugged,
            BoxSounds.SensorOff
        );
        return socket;
    }

    /// <summary>A cable from a drum, which closes its tile, to a plug that starts on a tile or in a socket.</summary>
    /// <param name="reach">The length at which the plug slips from the hero's hands, at least 5. The plug gets about 1 further.</param>
    public static WireGenerator Cable(this Stage stage, SenderoTile drum, Component plugAt, float reach = 6)
    {
        var heading = (plugAt.Transform.Position - drum.Spot).WithY(0).Normalized;
        drum.frozenWayPoint = true;
        var stand = drum.Transform.Model("Drum", CableMeshes.Drum(stage)).Transform;
        stand.EulerAngles = Vector3.Up * Glide.NearestRightAngle(Quaternion.Look(heading).EulerAngles.Y);
        var cable = stage.Strung(drum, plugAt, reach, fromDrum: true);
        cable.originalWireBox.canBeMoved = false;
        cable.originalWireBox.HideColliders();
        cable.original.Transform.Find("Plug")!.Object.Active = false;
        return cable;
    }

    /// <summary>A cable with a plug at each end, and each end on a tile or in a socket.</summary>
    public static WireGenerator LooseCable(this Stage stage, Component from, Component to, float reach = 6) =>
        stage.Strung(from, to, reach, fromDrum: false);

    /// <param name="fromDrum">The plug at its start is never taken, so it does not ask to be.</param>
    static WireGenerator Strung(this Stage stage, Component from, Component to, float reach, bool fromDrum)
    {
        var holder = stage.Object("Cable");
        var (start, finish) = (Lying(from), Lying(to));
        var heading = (finish - start).Normalized;
        var cord = Cord(CableMeshes.CordColor);
        holder.Add(new LineRenderer { Material = cord });
        // It is strung short and pulled out, so that it can always shrink enough to let a dropped plug rest.
        var (first, last) = (
            stage.Plug(holder, start, -heading),
            stage.Plug(holder, start + heading * (reach - Recoil - Slack), heading)
        );
        var cable = holder.Add(
            new WireGenerator
            {
                maxAllowedDistance = reach,
                lineWidth = CordWidth,
                emptySegmentTemplate = Link(),
                original = first.Transform.Parent!.Object,
                end = last.Transform.Parent!.Object,
                originalWireBox = first,
                endWireBox = last,
                connectOriginTo = from as SensorBoxWirePlug,
                connectEndTo = to as SensorBoxWirePlug,
                moveEndTo = stage.Object("Start", finish, holder.Transform).Transform,
            }
        );
        var floor = stage.Object("Floor", start.WithY(-0.5f), holder.Transform);
        floor.Layer = Layers.PlugCableFloor;
        floor.Add(new BoxCollider { Size = new(100, 1, 100), Surface = Slippery });
        cable.Dim(() => IsLive(first) && IsLive(last), level => cord.SetFloat("_Power", level));
        holder.Add(
            new CableStrain
            {
                Cable = cable,
                Cord = cord,
                Flash = stage.Halo(holder.Transform, start, Colors.Pink, 2),
                Hold = stage.Halo(holder.Transform, start, Colors.Pink, 1),
                Ripple = stage.Rings(holder.Transform, Colors.Pink, count: 1)[0],
            }
        );
        foreach (var plug in fromDrum ? [last] : (WireBox[])[first, last])
            stage.Beckon(holder, plug);
        Trails(cable, first, atEnd: false);
        Trails(cable, last, atEnd: true);
        return cable;

        static Vector3 Lying(Component place) => place.Transform.Position + Vector3.Up * WireBox.LyingHeight;

        static bool IsLive(WireBox plug) => plug.triggerCollider.Size == Vector3.Zero || plug.IsPluggedIn;
    }

    /// <summary>A wire that sags between two points and sways. A scene script can pull it taut.</summary>
    public static WireFakeGenerator HangingWire(
        this Stage stage,
        Vector3 from,
        Vector3 to,
        float sag = 0.6f,
        Transform? endFollows = null
    )
    {
        var holder = stage.Object("Wire");
        holder.Add(new LineRenderer { Material = Cord(stage.Palette.Masonry) });
        Vector3[] nodes = [from, (from + to) / 2 + Vector3.Down * sag * 2, to];
        return holder.Add(
            new WireFakeGenerator
            {
                groupOfNodes = [.. nodes.Select(node => stage.Object("Node", node, holder.Transform))],
                smoothSpline = 5,
                endMustFollowThis = endFollows,
                canBeTighten = true,
                canOscillateBefore = true,
                oscil_direc = Vector3.Cross(Vector3.Up, to - from).Normalized,
                oscil_amplit = sag / 3,
            }
        );
    }

    static Material Cord(Color color) =>
        new Material(BoxShaders.Cord) { Color = color }
            .With("_Glow", Colors.Cyan)
            .With("_Taut", Colors.Pink);

    static SceneObject Link()
    {
        var link = SceneObject.Template("Link");
        link.Layer = Layers.PlugCable;
        link.Transform.LocalScale = new Vector3(0.2f);
        link.Add<Body>();
        link.Add(new SphereCollider { Surface = Slippery });
        return link;
    }

    static WireBox Plug(this Stage stage, SceneObject cable, Vector3 position, Vector3 heading)
    {
        var end = stage.Object("End", position, cable.Transform);
        (end.Layer, end.Transform.Forward) = (Layers.PlugCable, heading);
        end.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 0.5f,
                Drag = 2,
                AngularDrag = 5,
            }
        );
        end.Add(new SphereCollider { Radius = WireBox.LyingHeight, Surface = Slippery });
        end.Transform.Model("Plug", CableMeshes.Plug());

        var plug = stage.BareBox<WireBox>("Grip", position);
        plug.objectToOscillate.Object.DestroyNow();
        plug.Transform.Parent = end.Transform;
        plug.canHaveBoxOnTop = false;
        plug.triggerCollider.Size = plug.nonTriggerCollider.Size = new(0.7f, 1, 0.7f);
        plug.Dim(() => plug.isMoving, show: null, BoxSounds.TakePlug, BoxSounds.DropPlug);
        return plug;
    }

    /// <summary>
    /// Off a socket a plug lies level with its cord running into its back, however its end turns on the cable; over one
    /// it turns with its end, which the socket draws in prongs first.
    /// </summary>
    static void Trails(WireGenerator cable, WireBox plug, bool atEnd)
    {
        const float TurnRate = 10;
        // The links just by the plug crumple; the way the cord runs shows further along it.
        const float Lead = 0.4f;
        var end = plug.Transform.Parent!;
        var look = end.Find("Plug")!;
        var then = 0f;
        look.Object.Add(
            new Linkage
            {
                Move = now =>
                {
                    var step = MathF.Min(1, TurnRate * (now - then));
                    then = now;
                    var away = Vector3.Zero;
                    for (var i = 0; i < cable.joints.Count && away.LengthSquared() < Lead * Lead; i++)
                        away = (end.Position - cable.joints[atEnd ? ^(i + 1) : i].Transform.Position).WithY(0);
                    var wanted =
                        plug.isOverSensors.Exists(sensor => sensor.isWirePlug) || away.LengthSquared() < Lead * Lead
                            ? end.Rotation
                            : Quaternion.Look(away);
                    look.Rotation = Maths.Slerp(look.Rotation, wanted, step);
                },
            }
        );
    }

    /// <summary>
    /// Until he first picks a plug up, pale rings spread from it to ask for the tap, as from a hand wheel; while his hands
    /// hold something else they wait. They lie level wherever the plug goes, however it turns on its cable.
    /// </summary>
    static void Beckon(this Stage stage, SceneObject cable, WireBox plug)
    {
        var end = plug.Transform.Parent!;
        const float Below = 0.06f;
        var script = stage.Script;
        var hasBeenTaken = false;
        var rim = stage.Object("Beckoning", end.Position + Vector3.Down * Below, cable.Transform).Transform;
        rim.Object.Add(
            new Linkage
            {
                Move = _ =>
                {
                    hasBeenTaken |= plug.isMoving;
                    rim.Position = end.Position + Vector3.Down * Below;
                },
            }
        );
        stage.AsksForAFinger(rim, () => !hasBeenTaken && !script.HandsFull, from: 0.22f, to: 0.8f);
    }
}
