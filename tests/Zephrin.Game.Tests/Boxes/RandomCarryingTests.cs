/*
 * Plays seeded random taps in each trial level and checks, whenever the scene has come to rest,
 * that tiles, boxes and hero agree. One player and one set of dice last through all the rounds, so
 * later rounds start from whatever earlier taps left behind, and a fixed seed gives the same
 * sequence of choices.
 */
namespace Zephrin.Game.Tests;

/// <summary>What must hold after any run of taps among boxes.</summary>
public sealed class RandomCarryingTests
{
    const int Rounds = 12;
    const int GesturesPerRound = 15;

    public static MatrixTheoryData<string, int> Plays =>
        new(["Carrying", "LightSensor", "Holes", "Magnet", "Cable", "Charging"], [2]);

    [Theory]
    [MemberData(nameof(Plays))]
    public void At_rest_a_tile_is_closed_just_when_something_closes_it(string trial, int seed)
    {
        using var player = Player.In(trial).UntilControl();
        var dice = new SeededRandom(seed);
        var (tiles, boxes) = (SceneObject.FindAll<SenderoTile>(), SceneObject.FindAll<BoxMechanism>());
        player.Wait(1.5f);
        // A tile that is closed at the start with nothing to account for it belongs to the level's
        // layout and would fail every check, so it is left out.
        var fixtures = tiles.Where(tile => tile.frozenWayPoint && !IsTaken(tile)).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < GesturesPerRound; i++)
            {
                Component aim = dice.Chance(0.45f) ? dice.Pick(boxes) : dice.Pick(tiles);
                player.Press(player.OnScreen(aim.Transform.Position)).Wait(dice.Chance(0.3f) ? 0.6f : 0).Release();
                player.Wait(dice.Range(0, dice.Chance(0.4f) ? 0.3f : 2));
            }
            player.UntilRest().Wait(7);

            Assert.Empty(
                tiles
                    .Except(fixtures)
                    .Where(tile => tile.frozenWayPoint != IsTaken(tile))
                    .Select(tile => (tile.Spot, tile.frozenWayPoint))
            );
            // SingleOrDefault throws if two boxes are moving, and gives null when none is, which
            // the hero must match.
            Assert.Equal(boxes.SingleOrDefault(box => box.isMoving), player.Hero.movingBox);
            Assert.All(boxes, box =>
                Assert.True(box.isUnderThisbox is null || box.isUnderThisbox.isOverThisBox == box)
            );
        }

        // Either an empty hole or a resting box that is no wire accounts for a closed tile.
        bool IsTaken(SenderoTile tile) =>
            tile.GetInChildren<SensorBoxHole>() is { isConnectedTo: null }
            || boxes.Any(box =>
                box is { isMoving: false, isAwire: false }
                && Vector3.Distance(box.Transform.Position, tile.Spot + Vector3.Up * BoxMechanism.RestHeight) < 0.4f
            );
    }
}
