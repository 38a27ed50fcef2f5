/*
 * Checks which neighbours tiles record in BaldosasEnContacto, and which routes AStar finds between
 * tiles. Neighbours are sensed while frames run, so a test that moves a tile must play a few
 * before it looks. The tests use two different scenes, so each starts its own player and disposes
 * of it at the end.
 */
namespace Zephrin.Game.Tests;

/// <summary>Neighbouring tiles, and the routes over them.</summary>
public sealed class RouteTests
{
    [Fact]
    public void Tiles_find_just_the_neighbours_that_their_sensors_touch()
    {
        using var player = Player.In(out ClimbingTrial trial);
        var stage = trial.Stage;
        Assert.Equal(3, stage['H'].BaldosasEnContacto.Count);
        Assert.Equal(8, stage['H'].BaldosasEnContacto.Max(tile => tile.BaldosasEnContacto.Count));
        Assert.Equal(
            (stage['a'], stage['b'], 2),
            (trial.Stairs.downStepWaypoint, trial.Stairs.upperStepWaypoint, trial.Stairs.BaldosasEnContacto.Count)
        );
        // Sorting by height makes the comparison independent of the order in which the contacts
        // were recorded.
        Assert.Equal([stage['F'], trial.Rungs[1]], trial.Rungs[0].BaldosasEnContacto.OrderBy(tile => tile.Height));
        Assert.All([stage['F'], stage['T']], edge =>
            Assert.True(edge.isHandLadderEdge && edge.Get<BoxCollider>() is null)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_movable_tile_forgets_a_neighbour(bool isMovable)
    {
        using var player = Player.In(out RoutesTrial trial);
        var (tile, leaving) = (trial.Stage['F'], trial.Stage['x']);
        tile.isMovableTile = isMovable;
        // Lifting the tile by one unit takes it out of the other's reach; only a movable tile then
        // drops it from its neighbours.
        leaving.Transform.Position += Vector3.Up;
        player.Frames(2);
        Assert.Equal(!isMovable, tile.Touches(leaving));
    }

    // From (0, 0). Cells are written as their x and z.
    [Theory]
    [InlineData("22", "", false, "11 22")]
    [InlineData("11", "10", false, "01 11")]
    [InlineData("11", "10 11", false, "11")]
    [InlineData("11", "10 11", true, "01 11")]
    [InlineData("20", "10", false, "01 11 21 20")]
    [InlineData("00", "", false, "")]
    public void The_cheapest_route_cuts_no_frozen_corner(string goal, string frozen, bool endsStraight, string route)
    {
        using var player = Player.In(out RoutesTrial _);
        // The keys are x and z run together, so tiles from x 10 on are left out: (11, 0) and (1,
        // 10) would both read 110, and a repeated key makes ToDictionary throw.
        var tiles = player.Hero.sendero.Where(tile => tile.Spot.X < 10).ToDictionary(CellOf);
        foreach (var cell in frozen.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            tiles[cell].freeze();
        var finder = new AStar { LastMoveMustBeRect = endsStraight };
        // The route leaves out the starting cell, so 00 to 00 is empty. With 10 frozen, the
        // diagonal to 11 would cut its corner and the route goes by 01. If 11 is frozen as well,
        // the diagonal is taken after all, unless the last move has to be straight.
        finder.FindPath(tiles["00"], tiles[goal]);
        Assert.Equal(route, string.Join(' ', finder.CellsFromPath().Select(CellOf)));

        static string CellOf(SenderoTile tile) => $"{tile.Spot.X}{tile.Spot.Z}";
    }

    [Fact]
    public void A_route_has_ladders_if_it_climbs_one_or_starts_on_one()
    {
        using var player = Player.In(out ClimbingTrial trial);
        var (stage, finder) = (trial.Stage, new AStar());
        Assert.Equal(
            [true, false, true],
            [Climbs(stage['F'], stage['T']), Climbs(stage['H'], stage['a']), Climbs(trial.Rungs[0], stage['F'])]
        );

        bool Climbs(SenderoTile from, SenderoTile to)
        {
            // One finder serves all three searches, so what the last one left must be cleared
            // first.
            finder.CleanForReuse();
            finder.FindPath(from, to);
            return finder.PathHasLadders();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tile_that_stops_sensing_keeps_its_neighbours_and_finds_no_new_one(bool losesItsSensors)
    {
        using var player = Player.In(out RoutesTrial trial);
        var (tile, newcomer) = (trial.Stage['H'], trial.Stage['w']);
        // A copy is needed, because comparing the live collection with itself would pass whatever
        // had changed.
        var neighbours = tile.BaldosasEnContacto.ToArray();
        if (losesItsSensors)
            tile.DeactivateNodes();
        else
            tile.removeRbOnStart();
        // One unit to the left is where a neighbour would lie, so a tile still sensing would pick
        // the newcomer up.
        newcomer.Transform.Position = tile.Position + Vector3.Left;
        player.Frames(3);
        Assert.Equal(neighbours, tile.BaldosasEnContacto);
        Assert.False(newcomer.Touches(tile));
    }
}
