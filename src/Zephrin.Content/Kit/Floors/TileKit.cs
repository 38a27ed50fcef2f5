namespace Zephrin.Content;

/// <summary>Single path tiles, with the sensors by which they find each other.</summary>
public static class TileKit
{
    const float SensorRadius = 0.1f;
    const float RelayDepth = 80;
    const float DoorwayHeight = 2.8f;

    // The top lies a little above the floor, so that a resting box overlaps it.
    static readonly Vector3 ColliderSize = new(1, 0.24f, 1);
    static readonly Vector3 ColliderCenter = new(0, -0.1f, 0);

    /// <summary>How far from a piece's foot a tile still counts as under it.</summary>
    internal static readonly Vector3 UnderAPiece = new(0.45f, 0.2f, 0.45f);

    static readonly Vector3[] SensorSpots =
    [
        new(0, 0, 0.5f),
        new(0.5f, 0, 0),
        new(0, 0, -0.5f),
        new(-0.5f, 0, 0),
        new(0.5f, 0, 0.5f),
        new(0.5f, 0, -0.5f),
        new(-0.5f, 0, -0.5f),
        new(-0.5f, 0, 0.5f),
    ];

    /// <summary>A paved tile. One on a carrier moves with it, and the landings beside its way must be made movable too.</summary>
    public static SenderoTile Tile(this Stage stage, Vector3 spot, Transform? carrier = null)
    {
        var tile = stage.HiddenTile(spot, carrier);
        var slab = new MeshBuilder(stage.Random.Range(0, int.MaxValue)).Slab(
            Vector3.Zero,
            new(0.965f, FloorKit.SlabHeight, 0.965f),
            stage.Palette.Stone.Shaded(0.9f + 0.2f * Noise.Perlin(spot.X * 0.61f + 0.3f, spot.Z * 0.61f + 0.3f))
        );
        var renderer = tile.Object.Show(slab.ToMesh());
        (renderer.IsStatic, renderer.CastsShadow) = (carrier is null, carrier is not null);
        return tile;
    }

    /// <summary>A tile that can be tapped and walked on, but shows nothing: over a hole, on a box, on a bridge of light.</summary>
    public static SenderoTile HiddenTile(this Stage stage, Vector3 spot, Transform? carrier = null)
    {
        var tile = stage.BareTile(spot, carrier);
        foreach (var offset in SensorSpots)
            tile.AddSensor(tile.Transform.TransformPoint(offset));
        return tile;
    }

    /// <summary>A hidden tile with no sensors yet, and so no neighbours.</summary>
    public static SenderoTile BareTile(this Stage stage, Vector3 spot, Transform? carrier = null)
    {
        var holder = stage.Object("Tile", spot, carrier ?? stage.Path);
        holder.Layer = Layers.BaldosaSendero;
        holder.Add(new BoxCollider { Size = ColliderSize, Center = ColliderCenter });
        return holder.Add(new SenderoTile { isMovableTile = carrier is not null });
    }

    /// <summary>Makes two tiles neighbours wherever they lie, by a pair of sensors between them.</summary>
    public static void Join(this SenderoTile tile, SenderoTile other)
    {
        // Raised clear of the floor's own sensors, so that no third tile is drawn in.
        var between = (tile.Spot + other.Spot) / 2 + Vector3.Up * 0.25f;
        tile.AddSensor(between);
        other.AddSensor(between);
    }

    /// <summary>A tap on this part of the picture that would hit nothing counts as a tap on the tile.</summary>
    public static void TakesTapsOn(this SenderoTile tile, Vector3 center, Vector3 facing, Vector3 size)
    {
        // The camera never turns, so far down its line of sight the volume covers the same pixels, hides nothing and meets nothing.
        var relay = tile.Transform.Child("Tap Relay", Vector3.Zero, Layers.BaldosaSendero);
        relay.Transform.Position = center + Stage.CameraRotation * Vector3.Forward * RelayDepth;
        relay.Transform.Rotation = Quaternion.Look(facing);
        relay.AddTrigger(size);
        relay.Add(new TapRelay { Tile = tile });
    }

    /// <summary>Lets a tap on a doorway that stands there, and faces along that axis, count as a tap on the tile.</summary>
    public static void TakesTapsOnDoorway(this SenderoTile tile, Vector3 foot, Vector3 through, float width = 1.9f) =>
        tile.TakesTapsOn(foot + Vector3.Up * DoorwayHeight / 2, through, new(width, DoorwayHeight, 0.4f));

    /// <summary>Closed when the scene starts.</summary>
    public static SenderoTile[] Frozen(this SenderoTile[] tiles)
    {
        foreach (var tile in tiles)
            tile.frozenWayPoint = true;
        return tiles;
    }

    /// <summary>For landings: they forget a neighbour that moves away.</summary>
    public static SenderoTile[] Movable(this SenderoTile[] tiles)
    {
        foreach (var tile in tiles)
            tile.isMovableTile = true;
        return tiles;
    }

    /// <summary>Takes the tile's stone and the deck under it away, leaving a square hole.</summary>
    public static void Unpave(this SenderoTile tile) => tile.Get<MeshRenderer>()?.DestroyNow();

    /// <summary>
    /// Closes the tiles along a line for good, whichever floor brings them. Under a control they take no box either: a box
    /// set down there by a hero facing it would stand inside the control.
    /// </summary>
    public static void CloseTilesUnder(this Stage stage, Vector3 from, Vector3 to, bool takesBoxes = true) =>
        stage.AtLast(() =>
        {
            foreach (var tile in stage.TilesWithin(from, to, UnderAPiece).Frozen())
                tile.avoidBoxesHere |= !takesBoxes;
        });

    public static SenderoTile[] TilesWithin(this Stage stage, Vector3 corner, Vector3 opposite, Vector3 margin)
    {
        var area = new Bounds(Vector3.Min(corner, opposite) - margin, Vector3.Max(corner, opposite) + margin);
        return [.. stage.Path.GetAllInChildren<SenderoTile>().Where(tile => area.Contains(tile.Spot))];
    }

    static void AddSensor(this SenderoTile tile, Vector3 position)
    {
        var sensor = tile.Transform.Child("Sensor", tile.Transform.InverseTransformPoint(position), Layers.TileSensor);
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add<SenderoTileNode>();
    }
}
