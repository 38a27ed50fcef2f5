/*
 * Turns a text map into walkable tiles and builds the stonework that carries them. Floor reads the
 * map at once, but leaves the supports to a step the stage runs at the end, so that tiles unpaved
 * in the meantime count as holes. That step, HoldUp, works from the recorded cells: it lays ledges
 * and undersides, has Edge dress each exposed side, and sets piers where the support asks for
 * them. Everything it builds goes into the stage's shared scenery.
 */
namespace Zephrin.Content;

/// <summary>Floors from maps, and what holds them up.</summary>
public static class FloorKit
{
    /// <summary>
    /// Also the thickness of the paving in TileKit, so ledges and tiles end at the same depth,
    /// where the edge stonework begins.
    /// </summary>
    public const float SlabHeight = 0.1f;

    /// <summary>From the floor to the underside of its deck.</summary>
    public const float DeckDepth = 0.55f;

    const char Plain = '.',
        Ledge = '#';

    static readonly Vector3[] Directions = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>
    /// A floor from a map with a cell in every second column: '.' is a tile, a letter a tile to be found again, '#' a
    /// ledge that cannot be walked on. Rightwards is +x and upwards is +z, from the lower-left cell at <paramref name="x"/>,
    /// <paramref name="z"/>. The camera looks from the lower left.
    /// </summary>
    public static Floor Floor(
        this Stage stage,
        float height,
        string map,
        float x = 0,
        float z = 0,
        Support support = Support.Piers,
        Transform? carrier = null
    )
    {
        var floor = new Floor();
        // A cell has three states here: a tile, null for a ledge, or no entry at all for blank map
        // space. HoldUp relies on the difference.
        var cells = new Dictionary<Vector3, SenderoTile?>();
        var rows = map.Split('\n');
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column += 2)
        {
            // Odd columns are never read, and the last row lies at z. In a three-row map from the
            // origin, the mark at column 4 of the first row stands at x 2, z 2. A trailing line
            // break counts as one more row and moves the floor up by one.
            var (mark, spot) = (rows[row][column], new Vector3(x + column / 2, height, z + rows.Length - 1 - row));
            if (mark == Ledge)
                cells[spot] = null;
            if (mark == Ledge || char.IsWhiteSpace(mark))
                continue;
            var tile = cells[spot] = stage.Tile(spot, carrier);
            floor.Add(mark, tile);
            if (mark != Plain)
                stage[mark] = tile;
        }
        // A floor on a carrier gets no supports, since they would be fixed scenery that stays
        // behind when it moves.
        if (support != Support.None && carrier is null)
            stage.AtLast(() => stage.HoldUp(cells, support));
        return floor;
    }

    /// <summary>A stone pier from under a deck down to the stage's bed.</summary>
    public static void Pier(this Stage stage, Vector3 top, float width = 0.62f)
    {
        var (mesh, stone) = (stage.Scenery, stage.Palette.Masonry);
        mesh.Box(top + Vector3.Down * 0.09f, new(width + 0.3f, 0.18f, width + 0.3f), stone, bevel: 0);
        mesh.Box(top + Vector3.Down * 0.26f, new(width + 0.14f, 0.16f, width + 0.14f), stone, bevel: 0);
        mesh.Block(top.WithY(stage.Bed), new(width, top.Y - stage.Bed, width), stone.Shaded(0.9f), bevel: 0.06f);
        // Bands start 1.35 below the top and repeat every 2.2 until the bed. A pier from 5 down to
        // 0 has them at 3.65 and 1.45; one shorter than 1.35 has none.
        for (var y = top.Y - 1.35f; y > stage.Bed; y -= 2.2f)
            mesh.Box(top.WithY(y), new(width + 0.16f, 0.2f, width + 0.16f), stone, bevel: 0);
    }

    static void HoldUp(this Stage stage, Dictionary<Vector3, SenderoTile?> cells, Support support)
    {
        // Ledges count as solid, and so do tiles that still have their paving. An unpaved tile
        // drops out here but keeps its entry in the cells, which marks it as a hole rather than
        // the floor's outer edge.
        var solid = cells
            .Where(cell => cell.Value is null || cell.Value.Get<MeshRenderer>().Exists())
            .Select(cell => cell.Key)
            .ToList();
        var isSolid = solid.ToHashSet();
        var piers = new List<Vector3>();
        foreach (var spot in solid)
        {
            if (cells[spot] is null)
                stage.Scenery.Slab(spot, new(1, SlabHeight, 1), stage.Palette.Masonry.Shaded(0.8f), bevel: 0.015f);
            // Four points at radius √0.5 make a square of side 1, a full cell, which puts shade
            // behind the joints between the narrower paving stones.
            stage.Scenery.Face(
                stage.Palette.Shade,
                MeshBuilder.Circle(spot + Vector3.Down * (SlabHeight - 0.02f), MathF.Sqrt(0.5f), 4)
            );
            // Only the water sees the underside.
            stage.Scenery.Face(
                stage.Palette.Shade,
                Vector3.Down,
                MeshBuilder.Circle(spot + Vector3.Down * (DeckDepth - 0.02f), MathF.Sqrt(0.5f), 4)
            );
            foreach (var side in Directions.Where(side => !isSolid.Contains(spot + side)))
                stage.Edge(spot, side, support, facesHole: cells.ContainsKey(spot + side));
        }
        if (support != Support.Piers)
            return;
        // Corners first, then the edges between them.
        foreach (var spot in solid.OrderByDescending(OpenSides).Where(spot => OpenSides(spot) > 0))
        {
            // Keeps piers at least 2.4 apart. In a single row of seven cells the two ends come
            // first, then the fourth, which is 3 from both; the rest are too near.
            if (piers.Any(pier => Vector3.Distance(pier, spot) < 2.4f))
                continue;
            piers.Add(spot);
            stage.Pier(spot + Vector3.Down * DeckDepth, width: 0.52f);
        }

        // Holes do not count as open sides, so a cell beside a hole alone gets no pier.
        int OpenSides(Vector3 spot) => Directions.Count(side => !cells.ContainsKey(spot + side));
    }

    static void Edge(this Stage stage, Vector3 spot, Vector3 side, Support support, bool facesHole)
    {
        const float Cornice = 0.17f,
            Course = 0.75f;
        // Turned so that +z points out of the cell, with its border at z 0.5.
        var (mesh, stone) = (stage.Scenery.At(spot, Quaternion.Look(side)), stage.Palette.Masonry);
        if (facesHole)
        {
            // A hole gets only a plain dark lining, kept just inside the border so that nothing
            // juts into the opening.
            mesh.Span(new(-0.5f, -SlabHeight, 0.45f), new(0.5f, -1.05f, 0.495f), stage.Palette.Shade, bevel: 0);
            return;
        }
        mesh.Span(
            new(-0.555f, -SlabHeight, 0.3f),
            new(0.555f, -SlabHeight - Cornice, 0.56f),
            stone.Shaded(1.1f),
            bevel: 0
        );
        mesh.Span(
            new(-0.47f, -SlabHeight - Cornice, 0.2f),
            new(0.47f, -DeckDepth, 0.48f),
            stone.Shaded(0.85f),
            bevel: 0
        );
        // Dark filling behind the set-back course, which shows in the narrow gaps left at the ends
        // of those stones.
        mesh.Span(
            new(-0.5f, -SlabHeight - Cornice, -0.5f),
            new(0.5f, -DeckDepth, 0.45f),
            stage.Palette.Shade,
            bevel: 0
        );
        if (support != Support.Plinth)
            return;
        // Each course is 0.73 high with a 0.02 joint, and its face varies slightly in depth. With
        // the floor at 2 and the bed at 0, courses start at 1.45 and 0.70; the last may reach
        // below the bed.
        for (var y = -DeckDepth; spot.Y + y > stage.Bed; y -= Course)
            mesh.Span(
                new(-0.495f, y, 0.3f),
                new(0.495f, y - Course + 0.02f, 0.5f + stage.Random.Range(-0.012f, 0.012f)),
                stone.Shaded(0.9f),
                bevel: 0
            );
    }
}
