namespace Zephrin.Game;

/// <summary>Finds the cheapest route over the tiles' neighbours. Heights play no part, and a frozen tile is dear, not shut.</summary>
public sealed class AStar
{
    const float StraightCost = 10;
    const float DiagonalCost = 14;
    const float InLine = 0.1f;

    readonly List<Node> openList = [];
    readonly HashSet<SenderoTile> closeList = [];
    SenderoTile endSenderoTile = null!;
    Node? end;

    /// <summary>The goal may be entered only by a straight step.</summary>
    public bool LastMoveMustBeRect { get; init; }

    public void FindPath(SenderoTile startCell, SenderoTile goalCell)
    {
        endSenderoTile = goalCell;
        openList.Add(new Node(startCell, 0));
        // Of equally good nodes, the one that was found first wins.
        while (openList.MinBy(static node => node.F) is { } best)
        {
            openList.Remove(best);
            closeList.Add(best.Cell);
            if (best.Cell == endSenderoTile)
            {
                end = best;
                return;
            }
            if (best.Parent is null || best.Cell.IsWalkable())
                FindValidFourNeighbours(best);
        }
    }

    /// <summary>From the first step to the goal; empty when there is no way, or no need to move.</summary>
    public List<SenderoTile> CellsFromPath()
    {
        var cells = new List<SenderoTile>();
        for (var node = end; node?.Parent is not null; node = node.Parent)
            cells.Add(node.Cell);
        cells.Reverse();
        return cells;
    }

    /// <summary>Whether any tile of the route that was found is a rung, the one it starts from included.</summary>
    public bool PathHasLadders()
    {
        var node = end;
        while (node is { Cell.isHandLadder: false })
            node = node.Parent;
        return node is not null;
    }

    public void CleanForReuse()
    {
        openList.Clear();
        closeList.Clear();
        end = null;
    }

    static bool IsStraight(SenderoTile from, SenderoTile to)
    {
        var step = Vector3.Abs(to.Position - from.Position);
        return step.X <= InLine || step.Z <= InLine;
    }

    static bool CutsFrozenCorner(SenderoTile from, SenderoTile to) =>
        from.BaldosasEnContacto.Exists(corner =>
            corner.frozenWayPoint && IsStraight(from, corner) && to.Touches(corner)
        );

    /// <summary>The diagonal ones too.</summary>
    void FindValidFourNeighbours(Node node)
    {
        foreach (var neighbour in node.Cell.BaldosasEnContacto)
            if (neighbour.Exists() && !closeList.Contains(neighbour) && CanStep(node.Cell, neighbour))
                Consider(node, neighbour);
    }

    float MovementCost(SenderoTile from, SenderoTile to) =>
        (IsStraight(from, to) ? StraightCost : DiagonalCost) + to.MovementCost(to == endSenderoTile);

    bool CanStep(SenderoTile from, SenderoTile to)
    {
        if (IsStraight(from, to))
            return true;
        if (LastMoveMustBeRect && to == endSenderoTile)
            return false;
        return from.frozenWayPoint || to.frozenWayPoint || !CutsFrozenCorner(from, to);
    }

    void Consider(Node from, SenderoTile tile)
    {
        var cost = from.G + MovementCost(from.Cell, tile);
        var node = openList.Find(open => open.Cell == tile);
        if (node is null)
            openList.Add(node = new Node(tile, Glide.LevelDistance(endSenderoTile.Position, tile.Position)));
        else if (cost >= node.G)
            return;
        (node.G, node.Parent) = (cost, from);
    }

    sealed class Node(SenderoTile cell, float heuristic)
    {
        public SenderoTile Cell => cell;
        public Node? Parent { get; set; }
        public float G { get; set; }
        public float F => G + heuristic;
    }
}
