/*
 * Raises the Stone court: its isles, the ring of tiles round the sand, and the walls with their
 * gate. RaiseStoneCourt also fills in Places.CourtTiles, Places.Sand and CourtApproach, and
 * LayTheZenGarden reads Places.Sand, so the court has to be raised first. Wall draws each stretch
 * of stone and sets a taller unseen collider over it.
 */
namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    /// <summary>The middle of the Stone court's sand. The court lies where walls stop a leap.</summary>
    static readonly Vector3 CourtCentre = new(-66, 0, 0);

    /// <summary>
    /// Half-widths from CourtCentre: the sand ends at 3, the ring of tiles runs at 4 and the walls
    /// stand at 5. Changing one means checking the others and the floor map.
    /// </summary>
    const float CourtHalf = 5;
    const float SandHalf = 3;
    const float BackWall = 1.5f;
    const float FrontWall = 0.45f;

    /// <summary>Higher than a leap's rays pass, whatever is seen of the wall.</summary>
    const float WallReach = 3;

    static readonly Color Sand = Color.Hex(0xD8CCAE);
    static readonly Color Hedge = Color.Hex(0x5E9A4C);

    /// <summary>Stones on the shore beside the court, where a tree may be planted.</summary>
    public SenderoTile[] ShoreStones { get; private set; } = [];

    void RaiseStoneCourt(Stage stage)
    {
        foreach (var z in new[] { -3.5f, 0.5f, 4.5f })
            Isle(stage, new(-57, 0, z), 3.3f, sides: 12);
        // A stone on each side isle of the shore, where the court's trees may grow, outside its walls.
        ShoreStones = [Stone(stage, -57, -4), Stone(stage, -57, 5)];
        // The walls' corners lie about 7.1 from the centre (5 times the root of 2), so 7.6 keeps
        // them on land.
        Isle(stage, CourtCentre, 7.6f, sides: 20);
        // The map starts 4 west and 4 south of the centre, which sets its hollow square round the
        // sand. The middle row goes on east through the gate to the shore.
        var ring = stage.Floor(
            0,
            """
            . . . . . . . . .
            .               .
            .               .
            .               .
            .               . g . . .
            .               .
            .               .
            .               .
            . . . . . . . . .
            """,
            x: CourtCentre.X - 4,
            z: CourtCentre.Z - 4,
            support: Support.None
        );
        Places.CourtTiles = ring.Tiles;
        // The largest X is the outer end of the row that leaves by the gate.
        CourtApproach = ring.Tiles.MaxBy(tile => tile.Spot.X)!;
        Places.Sand = Bounds.Around(CourtCentre + Vector3.Up * TurfLevel, new(SandHalf * 2, 0.1f, SandHalf * 2));
        foreach (var tile in ring.Tiles)
            tile.blockFlowTree = true;

        stage.Scenery.Span(
            CourtCentre + new Vector3(-SandHalf, TurfLevel - 0.04f, -SandHalf),
            CourtCentre + new Vector3(SandHalf, TurfLevel + 0.03f, SandHalf),
            Sand,
            bevel: 0.02f
        );
        var (west, east, south, north) = (
            CourtCentre.X - CourtHalf,
            CourtCentre.X + CourtHalf,
            CourtCentre.Z - CourtHalf,
            CourtCentre.Z + CourtHalf
        );
        // Half the opening's width: the east wall stops 0.9 either side of the middle, leaving 1.8
        // for the row of tiles.
        const float Gate = 0.9f;
        Wall(stage, new(west, south), new(west, north), FrontWall);
        Wall(stage, new(west, south), new(east, south), FrontWall);
        Wall(stage, new(west, north), new(east, north), BackWall);
        Wall(stage, new(east, north), new(east, CourtCentre.Z + Gate), BackWall);
        Wall(stage, new(east, CourtCentre.Z - Gate), new(east, south), BackWall);
        foreach (var side in new[] { -Gate, Gate })
            stage.Scenery.Block(
                new(east, TurfLevel, CourtCentre.Z + side),
                new(0.32f, 2.3f, 0.32f),
                Colors.Wood.Shaded(0.75f)
            );
        stage.Scenery.Box(new(east, 2.35f, CourtCentre.Z), new(0.4f, 0.16f, Gate * 2 + 0.7f), Colors.Wood.Shaded(0.7f));
    }

    /// <summary>A stone wall with a hedge along its top, which a leap cannot pass over.</summary>
    static void Wall(Stage stage, Vector2 from, Vector2 to, float height)
    {
        const float Thickness = 0.36f;
        var (a, b) = (new Vector3(from.X, TurfLevel, from.Y), new Vector3(to.X, TurfLevel, to.Y));
        var half = new Vector3(Thickness / 2, 0, Thickness / 2);
        // Min and Max let the ends come in either order, and the added half thickness makes walls
        // overlap at the corners. Walls must run along X or Z; a slanting one would fill its whole
        // rectangle.
        var (low, high) = (Vector3.Min(a, b) - half, Vector3.Max(a, b) + half);
        stage.Scenery.Span(low, high.WithY(height), stage.Palette.Masonry);
        stage.Scenery.Span(
            low.WithY(height) - half * 0.3f,
            high.WithY(height + 0.12f) + half * 0.3f,
            stage.Palette.Masonry.Shaded(1.1f)
        );
        // Only the back walls are tall enough for a hedge. It is five clumps whatever the length,
        // so they stand 2 apart on the north wall and closer on the short east ones.
        if (height > 1)
            for (var t = 0.1f; t < 1; t += 0.2f)
                stage.Scenery.Rock(Maths.Lerp(a, b, t).WithY(height + 0.28f), new(0.8f, 0.5f, 0.7f), Hedge);
        // The collider rises WallReach from the turf whatever the drawn height, so even the 0.45
        // front walls stop a leap. Raising the centre by half of WallReach puts its foot at turf
        // level.
        var stop = stage.Object("CourtWall", (low + high) / 2 + Vector3.Up * WallReach / 2);
        stop.Layer = Layers.AuxLayer3;
        stop.Add(new BoxCollider { Size = (high - low).WithY(WallReach) });
    }
}
