/*
 * Makes the conductors that lie in the floor: plugs, wires and puddles. Each is an object on the
 * device layer with a trigger for contact, a circuit node, and a renderer handed to that node as
 * rend_relatedCircuit. A wire is a chain of straight runs, one node per run, whereas a puddle is a
 * single node however many tiles it covers. Plugs and puddles also have an effect here that
 * follows the node's isOn.
 */
namespace Zephrin.Content;

public static partial class CoilKit
{
    /// <summary>Copper rings in the floor, on which a tesla box is set.</summary>
    public static ElectroCircuitNode FloorPlug(this Stage stage, SenderoTile tile, int? identifier = null)
    {
        var flush = Vector3.Up * Inlays.Flush;
        var holder = tile.Transform.Child("FloorPlug", layer: Layers.Device);
        holder.AddTrigger(ContactSize);
        // The iron lies at half the height of the copper rings, so the surfaces don't share a
        // plane and flicker.
        var plate = new MeshBuilder()
            .Face(Colors.Iron, MeshBuilder.Square(0.46f, Inlays.Flush / 2))
            .Ring(flush, 0.26f, 0.35f, CircuitMeshes.Copper)
            .Ring(flush, 0, 0.14f, CircuitMeshes.Copper);
        holder.Transform.Model("Plate", plate);
        var rim = new MeshBuilder().Outline(flush, 0.58f, 0.07f, Color.White);
        var plug = holder.Node(ElectroCircuitNode.typeOfNode.floorplug, identifier);
        plug.rend_relatedCircuit = holder.Transform.Model("Rim", rim, Materials.Neon(Colors.Live.WithAlpha(0.45f)));
        var pool = holder.Transform.Decal("Pool", Inlays.Flush, 3, Materials.Halo(Colors.Live));
        // The pool still glows at 0.15 when the plug is off, and rises to 0.7 when it is on.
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
        // The path needs two points or more: three points give two runs, while a single one gives
        // none and the index fails. Only the outer runs are joined to the nodes; those between
        // connect by touching.
        var runs = stage.FloorWire(path);
        from.Join(runs[0]);
        to.Join(runs[^1]);
        return runs;
    }

    /// <summary>Water over these tiles, which joins every tesla box that stands in it.</summary>
    public static ElectroCircuitNode Puddle(this Stage stage, SenderoTile[] tiles, int? identifier = null)
    {
        // The first tile is the origin for the offsets below, so the list can't be empty.
        var holder = stage.Object("Puddle", tiles[0].Spot);
        holder.Layer = Layers.Device;
        var (sheet, area) = (new MeshBuilder(), Bounds.Of([.. tiles.Select(tile => tile.Spot)]));
        foreach (var offset in tiles.Select(tile => tile.Spot - tiles[0].Spot))
        {
            // One trigger per tile on the same object lets a puddle of any outline act as one
            // conductor.
            holder.AddTrigger(new(1, ContactSize.Y, 1), center: offset);
            sheet.At(offset).Face(Color.White, MeshBuilder.Square(0.5f, 0.04f));
            // Looks one unit out from each of the tile's four sides and lays a kerb only where no
            // tile of the puddle follows. Two tiles side by side get six kerbs, none on the edge
            // they share. The distance of 0.1 allows for rounding in the turned vector.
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
        // The bounds enclose only the tiles' middles, so 1 is added along x and z to reach the
        // outer edges: two adjacent tiles give 2 by 1.
        var sparks = holder.Transform.Sparks(
            Colors.Live,
            tiles.Length * 1.5f,
            area.Size + new Vector3(1, 0, 1),
            0.4f,
            area.Center - tiles[0].Spot
        );
        // Sparks go on through the fade and stop only once the level is 0.
        puddle.Dim(() => puddle.isOn, level => sparks.PlayWhile(level > 0));
        return puddle;
    }

    static ElectroCircuitNode WireRun(this Stage stage, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var holder = stage.Object("FloorWire", (from + to) / 2).Facing(to - from);
        holder.Layer = Layers.Device;
        // Reaches 0.1 past both ends, so that the triggers of runs meeting at a corner overlap and
        // conduct.
        holder.AddTrigger(new(0.2f, 0.2f, length + 0.2f));
        stage.SceneryAt(holder).Box(Vector3.Zero, new(0.08f, 0.016f, length + 0.08f), CircuitMeshes.Copper, bevel: 0);
        // The glowing strip lies at 0.01, just over the copper's top at 0.008, and laps 0.01 past
        // its ends.
        var end = new Vector3(0, 0.01f, length / 2 + 0.05f);
        var wire = holder.Node(ElectroCircuitNode.typeOfNode.floorwire);
        // Starts fully transparent, so only the copper shows at first.
        wire.rend_relatedCircuit = holder.Show(
            FloorLineKit.Strip([end.WithZ(-end.Z), end]).Strip,
            Materials.Beam(Colors.Live.WithAlpha(0))
        );
        return wire;
    }
}
