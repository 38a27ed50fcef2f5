namespace Zephrin.Content;

/// <summary>Low lamps, and the long shadows they throw, on which the hero can walk.</summary>
public static class ShadowKit
{
    /// <summary>Over the light that it falls in.</summary>
    const int ShadowQueue = 3010;
    const float Lift = 0.03f;
    const int Reach = 5;
    const int TotemTiles = 3;

    static readonly Color Limelight = Color.Hex(0xFFE2B0);

    /// <summary>A lamp on a stand, which closes its tile, and the light that it lays along the floor from the next cell on.</summary>
    /// <param name="wallHeight">Above 0, the light climbs a wall at its far end.</param>
    public static void Floodlight(
        this Stage stage,
        Vector3 foot,
        Vector3 direction,
        float length,
        float width = 1,
        float wallHeight = 0
    )
    {
        var lamp = stage.Object("Floodlight", foot).Facing(direction).Transform;
        stage.Stand(foot, 0.5f, carrier: null);
        stage.Scenery.At(foot + Vector3.Up * 0.55f, lamp.Rotation).Lying().Floodlight(Limelight, stage.Palette);
        stage.Halo(lamp, new(0, 0.55f, 0.45f), Limelight.WithAlpha(0.8f), size: 2.4f);
        stage.PointLight(lamp, new(0, 0.9f, 1.3f), Limelight, range: 4, intensity: 0.5f);
        var light = new Material(ShadowShaders.Flood) { Color = Limelight };
        lamp.FloorPane("Flood", new(0, Inlays.Flush, 0.5f + length / 2), new(width + 1.2f, length), light);
        if (wallHeight == 0)
            return;
        lamp.Pane("Wash", new(0, wallHeight / 2, 0.49f + length), new(width + 1.2f, wallHeight), light);
        stage.PointLight(lamp, new(0, wallHeight / 2, length - 1.5f), Limelight, range: 5);
    }

    /// <summary>
    /// Gives a box a shadow towards +z while it rests among those tiles. Within five of the wall the shadow climbs it, and bears two
    /// stepping stones at that height: one against the wall, and one a cell to -x and -z of it. Make the tiles they meet movable.
    /// </summary>
    /// <param name="wallZ">The face of the wall, at the edge of a row of cells.</param>
    public static ShadowBoxController LongShadow(
        this Stage stage,
        BoxMechanism box,
        SenderoTile[] lit,
        float wallZ,
        float height
    )
    {
        var root = box.Transform.Child("LongShadow", Vector3.Down * BoxMechanism.RestHeight).Transform;
        var ink = stage.Ink(alpha: 0).With("_Wall", wallZ);
        var onFloor = root.Piece(Vector3.Up * Lift, new(0, Lift, Reach + 0.5f), ink);
        // The wall piece is placed by its distance from the box's face, and its nodes stand half a cell short of the wall.
        var onWall = root.Piece(Vector3.Zero, Vector3.Up * height, ink, sunk: 0.5f - Lift);
        var stones = stage.Object("Stepping stones", parent: stage.Path).Transform;
        var shadow = root.Object.Add(
            new ShadowBoxController
            {
                shadows = [onFloor, onWall],
                wallPosition = Vector3.Forward * wallZ,
                maxDistanceForVertShadow = Reach,
                areaToShowShadow = Around(lit),
            }
        );
        shadow.associatedWaypoints =
        [
            .. new[] { Vector3.Zero, new(-1, 0, -1) }.Select(offset =>
                stage.SteppingStone(offset + Vector3.Up * 50, stones, _ =>
                    shadow.showingShadow && onWall.currentPercentage > 0
                )
            ),
        ];
        shadow.Dim(() => shadow.showingShadow, null, ShadowSounds.Firm, ShadowSounds.Melt);
        return shadow;
    }

    /// <summary>
    /// A column sunk in a tile, which it closes. Risen, its shadow bridges three free cells. A plain one has one tile between it and them.
    /// One that needs boxes has two, and bridges a cell for itself and one for each box on it.
    /// </summary>
    public static ShadowTotem Totem(this Stage stage, SenderoTile tile, Vector3 direction, bool needsBoxes = false)
    {
        var root = stage.Object("Totem", tile.Spot).Facing(direction).Transform;
        var column = stage.Column(tile);
        column.canHaveBoxOnTop = needsBoxes;
        var (ink, firstCell) = (stage.Ink(alpha: 1), needsBoxes ? 3 : 2);
        var part = needsBoxes ? 1 : 4 / 3f;
        var totem = root.Object.Add(
            new ShadowTotem
            {
                theTottem = column.Transform,
                hiddenNode = root.Child("Hidden", Vector3.Down * 0.45f).Transform,
                fullshownNode = root.Child("Shown", Vector3.Up * BoxMechanism.RestHeight).Transform,
                needsBoxOnTop = needsBoxes,
                shadowList =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i =>
                            root.Piece(new(0, Lift, 0.5f + i * part), new(0, Lift, 0.5f + (i + 1) * part), ink)
                        ),
                ],
                tilesToManage =
                [
                    .. Enumerable
                        .Range(firstCell, TotemTiles)
                        .Select(i =>
                            stage.SteppingStone(tile.Spot + direction * i, null, stone => !stone.frozenWayPoint)
                        ),
                ],
            }
        );
        foreach (var stone in totem.tilesToManage.Frozen())
            stone.Dim(() => !stone.frozenWayPoint, null, ShadowSounds.Firm, ShadowSounds.Melt);
        column.objectToOscillate.Indicator(ShadowMeshes.Eyes(), () => totem.currentPercentage);
        var grind = root.Object.Hum(ShadowSounds.Grind);
        grind.Dim(
            () => totem.currentPercentage is > 0 and < 1,
            level => grind.Volume = level * 0.7f,
            offSound: MechanismSounds.Thump
        );
        return totem;
    }

    static BlockBox Column(this Stage stage, SenderoTile tile)
    {
        var column = stage.BareBox<BlockBox>("Column", tile.Spot + Vector3.Up * BoxMechanism.RestHeight);
        (column.isDockBase, column.canBeMoved, column.dontCheckWaypoints) = (true, false, true);
        (column.closestWaypoint, column.closestWaypointT, tile.frozenWayPoint) = (tile, tile.Transform, true);
        column.triggerCollider.Size = new(1, 1.1f, 1);
        column.objectToOscillate.Model("Carving", ShadowMeshes.Totem(stage.Palette));
        return column;
    }

    static Material Ink(this Stage stage, float alpha) =>
        new(ShadowShaders.Ink) { Color = stage.Palette.SkyDark.WithAlpha(alpha), Queue = ShadowQueue };

    /// <param name="sunk">How far behind its nodes the shadow lies.</param>
    static SingleShadowController Piece(this Transform parent, Vector3 from, Vector3 to, Material ink, float sunk = 0)
    {
        var holder = parent.Child("Shadow").Transform;
        var piece = holder.Child("Piece").Transform;
        piece.LocalRotation = Quaternion.FromTo(Vector3.Forward, to - from);
        piece.Model("Ink", ShadowMeshes.Strip(sunk), ink).CastsShadow = false;
        return holder.Object.Add(
            new SingleShadowController
            {
                shadowPiece = piece,
                originNode = holder.Child("Origin", from).Transform,
                finalNode = holder.Child("End", to).Transform,
            }
        );
    }

    /// <summary>A tile of shadow, whose rim shines while it can be walked on.</summary>
    static SenderoTile SteppingStone(this Stage stage, Vector3 spot, Transform? carrier, Func<SenderoTile, bool> isFirm)
    {
        var tile = stage.HiddenTile(spot, carrier);
        tile.avoidBoxesHere = tile.dontLeaveFootprints = true;
        var rim = new Material(Shaders.Neon) { Queue = ShadowQueue + 1 };
        tile.Transform.GlowIndicator(Colors.Cyan, () => isFirm(tile) ? 1 : 0).Shape(ShadowMeshes.Rim(Lift), rim);
        tile.Transform.GlowIndicator(Color.White, () => isFirm(tile) ? 1 : 0)
            .Shape(ShadowMeshes.Stone(), stage.Ink(alpha: 1));
        return tile;
    }

    static Vector3[] Around(SenderoTile[] tiles)
    {
        var low = tiles.Select(tile => tile.Spot).Aggregate(Vector3.Min) - new Vector3(0.5f);
        var high = tiles.Select(tile => tile.Spot).Aggregate(Vector3.Max) + new Vector3(0.5f);
        return [low, low.WithZ(high.Z), high, high.WithZ(low.Z)];
    }
}
