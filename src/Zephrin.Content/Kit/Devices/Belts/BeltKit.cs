namespace Zephrin.Content;

/// <summary>Conveyor belts. Their points lie on the belt's surface, a whole number of units apart along x or z.</summary>
public static class BeltKit
{
    const float NodeRadius = 0.2f;

    /// <summary>Boxes on neighbouring nodes just fail to touch.</summary>
    const float CargoSize = 0.98f;

    /// <summary>Far to the side of any view.</summary>
    static readonly Vector3 Store = new(60, 0, -60);

    /// <summary>A lane with a node at every unit. An end hands its boxes to any other lane one unit beyond it, and else drops them.</summary>
    /// <param name="speed">At most 5.</param>
    public static BeltLane Belt(
        this Stage stage,
        Vector3 from,
        Vector3 to,
        int state = BeltLane.Forward,
        float speed = 2
    )
    {
        var surface = stage.BeltDeck(from, to);
        var lane = stage
            .Object("Belt", from)
            .Add(
                new BeltLane
                {
                    currentState = state,
                    speed = speed,
                    mRenderer = surface,
                }
            );
        var step = (to - from).Normalized;
        var nodes = Enumerable
            .Range(0, Maths.RoundToInt(Vector3.Distance(from, to)) + 1)
            .Select(i => lane.AddNode(from + step * i))
            .ToList();
        foreach (var node in nodes)
            node.isCrossIntersectionNode = true;
        lane.Object.Add(new BeltMotor { Lane = lane, Hum = nodes[nodes.Count / 2].Object.Hum(BeltSounds.Rumble) });
        stage.AtLast(() =>
        {
            nodes[0].connectedTo ??= stage.Surroundings.NodeAt(from - step);
            nodes[^1].connectedTo ??= stage.Surroundings.NodeAt(to + step);
        });
        return lane;
    }

    /// <summary>Only the look of a belt. Its surface runs towards <paramref name="to"/> as its texture's offset rises.</summary>
    public static MeshRenderer BeltDeck(this Stage stage, Vector3 from, Vector3 to)
    {
        var (holder, length) = (stage.Object("BeltSurface", from).Facing(to - from), Vector3.Distance(from, to));
        stage.SceneryAt(holder).BeltFrame(length, from.Y - stage.Bed, stage.Palette);
        var rubber = new Material(DeviceShaders.Belt) { Color = Colors.Iron.Towards(stage.Palette.Stone, 0.25f) };
        return holder.Show(BeltMeshes.Band(length).ToMesh(), rubber);
    }

    /// <summary>An end of the circuit, one unit beyond the lane. A box waits there until the next one pushes it off the far side.</summary>
    public static BeltNode BeltCradle(this Stage stage, BeltLane lane, Vector3 spot)
    {
        var last = lane.GetAllInChildren<BeltNode>().MinBy(node => Vector3.Distance(node.Transform.Position, spot))!;
        var cradle = last.connectedTo = lane.AddNode(spot);
        cradle.isFinalCircuitNode = true;
        stage.Scenery.At(spot).Cradle(stage.Palette);
        stage.Pier(spot + Vector3.Down * 0.3f, width: 0.45f);
        stage
            .Neon(cradle.Transform, Figure.Square.Scaled(0.36f).Laid().At(Vector3.Down * 0.02f), Colors.Cyan)
            .avoidBlinking = true;
        return cradle;
    }

    /// <summary>A hood over the first node of a lane, under which boxes can be spawned unseen. That lane should never stop.</summary>
    public static BeltNode BeltSpawn(this Stage stage, BeltLane lane)
    {
        var nodes = lane.GetAllInChildren<BeltNode>();
        var (spot, turn) = (
            nodes[0].Transform.Position,
            Quaternion.Look(nodes[1].Transform.Position - nodes[0].Transform.Position)
        );
        stage.Scenery.At(spot, turn).Hood(stage.Palette);
        stage.Pier(spot + Vector3.Down * 0.5f, width: 0.95f);
        return nodes[0];
    }

    /// <summary>A furnace that swallows the boxes dropped at that point, which is one unit beyond a lane or a cradle.</summary>
    public static BeltBoxDestroyer BeltChute(this Stage stage, Vector3 spot)
    {
        var mouth = spot + Vector3.Down * 0.75f;
        stage.Scenery.At(mouth).Chute(mouth.Y - stage.Bed, stage.Palette);
        var holder = stage.Object("BeltChute", mouth + Vector3.Down * 1.7f);
        holder.Layer = Layers.Belt;
        holder.AddTrigger(new(1.4f, 1, 1.4f));
        holder.Transform.Glow(Vector3.Up * 1.6f, stage.Palette.Accent.WithAlpha(0.8f), 2.6f);
        holder
            .Transform.Sparks(stage.Palette.Accent, rate: 4, box: new(0.8f, 0, 0.8f), speed: 0.8f, Vector3.Up * 1.5f)
            .PlaysOnEnable = true;
        return holder.Add<BeltBoxDestroyer>();
    }

    /// <summary>A stone box that waits out of sight, at the height of that node, to be spawned.</summary>
    public static BeltBox BeltBox(this Stage stage, BeltNode spawn) => stage.Box(stage.StoreFor(spawn)).OnBelts();

    /// <summary>A light cube that waits likewise. The cube is the belt box's <c>containedBox</c>.</summary>
    public static BeltBox BeltCube(this Stage stage, BeltNode spawn, bool lit = true) =>
        stage.LightCube(stage.StoreFor(spawn), lit).OnBelts();

    /// <summary>
    /// A slider with a laser on it, and three markers at which the laser points: back, stop and forward, at its nodes 0, 1 and 2.
    /// The lanes obey it. The markers take three cells of a floor in a row, and slider and laser two such rows.
    /// </summary>
    /// <param name="middle">The slider's middle cell.</param>
    /// <param name="aim">From there to the middle marker.</param>
    /// <param name="forward">From there to the slider's forward end.</param>
    public static MecaDeslizante BeltSwitch(
        this Stage stage,
        Vector3 middle,
        Vector3 aim,
        Vector3 forward,
        params BeltLane[] lanes
    )
    {
        const float Ahead = 0.62f;
        var slider = stage.Slider(middle - forward, middle + forward, nodes: 3, startNode: lanes[0].currentState + 1);
        var center = slider.Transform.Position.WithY(middle.Y + LaserKit.BeamHeight) + aim.Normalized * Ahead;
        var laser = stage.LaserHead(center, aim, aim.Length() - Ahead, carrier: slider.Transform);
        stage.CloseTilesUnder(middle - forward + aim.Normalized, middle + forward + aim.Normalized);
        stage.BeltMarkers(laser, middle + aim, forward, lanes);
        return slider;
    }

    /// <summary>Three markers in a row on the floor, by which any laser steers the lanes.</summary>
    /// <param name="forward">From the stop marker to the forward one.</param>
    public static void BeltMarkers(
        this Stage stage,
        LaserLightRay laser,
        Vector3 stop,
        Vector3 forward,
        params BeltLane[] lanes
    )
    {
        var (back, halt, onward) = (Marker(BeltLane.Back), Marker(BeltLane.Stopped), Marker(BeltLane.Forward));
        foreach (var lane in lanes)
            (lane.laserSwitch, lane.collider_stateBack, lane.collider_stateStop, lane.collider_stateForw) = (
                laser,
                back,
                halt,
                onward
            );

        Collider Marker(int state)
        {
            var foot = stop + forward * state;
            stage.CloseTilesUnder(foot, foot);
            stage.Scenery.At(foot).MarkerPost(stage.Palette);
            var marker = stage.BeamStop(foot + Vector3.Up * LaserKit.BeamHeight, new(0.5f, 1, 0.5f));
            var sign = state == BeltLane.Stopped ? Figure.Square.Scaled(0.5f) : Figure.Chevron;
            var laid = sign.Scaled(0.3f)
                .Laid()
                .Turned(y: Quaternion.Look(forward * (state | 1)).EulerAngles.Y)
                .At(Vector3.Up * 0.36f);
            var color = state == BeltLane.Stopped ? Colors.Pink : Colors.Cyan;
            var tube = marker.Transform.Inlay(
                "Sign",
                new MeshBuilder().Tube(laid.Strokes[0], 0.04f, Color.White),
                color
            );
            var halo = marker.Transform.Glow(Vector3.Up * 0.4f, color, 1.8f);
            marker
                .Dim(
                    () => lanes[0].currentState == state,
                    level =>
                        (tube.Color, halo.Color) = (Inlays.Level(0.45f + 0.55f * level), Inlays.Level(level * 0.8f))
                )
                .Seconds = 0.15f;
            return marker;
        }
    }

    /// <summary>The belt node below this object that lies at that point.</summary>
    public static BeltNode? NodeAt(this Transform parent, Vector3 spot) =>
        parent
            .GetAllInChildren<BeltNode>()
            .FirstOrDefault(node => Vector3.Distance(node.Transform.Position, spot) < NodeRadius);

    static BeltNode AddNode(this BeltLane lane, Vector3 spot)
    {
        var holder = lane.Transform.Child("Node", spot - lane.Transform.Position, Layers.Belt);
        holder.Add(new SphereCollider { IsTrigger = true, Radius = NodeRadius });
        return holder.Add<BeltNode>();
    }

    static Vector3 StoreFor(this Stage stage, BeltNode spawn) =>
        spawn.Transform.Position + Store + new Vector3(stage.Boxes.Children.Count * 2, BoxMechanism.RestHeight, 0);

    static BeltBox OnBelts(this BoxMechanism box)
    {
        var holder = box.Transform.Child("BeltBox", layer: Layers.Belt);
        holder.AddTrigger(new(CargoSize));
        var cargo = holder.Add(new BeltBox { containedBox = box });
        cargo.Dim(() => cargo.canBeSpawned, null, BeltSounds.Swallow, BeltSounds.Spawn);
        cargo.Dim(() => cargo.isExternallyMoved, null, BeltSounds.Clack);
        cargo.Dim(() => cargo.isWaitingAtCircuitEnd, null, BeltSounds.Arrive);
        return cargo;
    }
}
