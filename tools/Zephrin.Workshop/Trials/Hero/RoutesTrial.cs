/*
 * Sends the hero about by taps and judges the routes from the tiles a Trail notes down. Build bars
 * the direct ways with frozen tiles and one costly tile; Walk then makes four trips, each starting
 * where the last one ended. Taking the trail empties it, so a check sees just the tiles reached
 * since the take before.
 */
namespace Zephrin.Workshop;

/// <summary>The cheapest route, a second tap on the way, and frozen tiles that turn him aside or stop him.</summary>
public sealed class RoutesTrial : Trial
{
    protected override void Build(Stage stage, TrialScript script)
    {
        var floor = stage.Floor(
            height: 0,
            """
            n . . . . . .
            . . . f . . .
            H . . f . . e . g F x
            . . . d . . .
            s . . . . . w
            """
        );
        floor.All('f', 'F').Frozen();
        foreach (var tile in floor.All('f', 'F'))
            stage.Column(tile.Spot, height: 0.6f, broken: true);
        // The tile stays passable but dear. Column x 3 is frozen at z 2 and 3 and costly at z 1,
        // which leaves z 0 and 4 as the cheap crossings.
        stage['d'].extraDifficulty = 100;
        stage.Weeds(floor.Tiles);
        stage.Water();
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        var trail = new Trail(player.UntilControl());
        var ring = player.Hero.pub_myTouchRing!;
        player.Step("Tap the corner").Tap(Stage['s']).Until(() => ring.alpha > 0, seconds: 0.5f).Frames(2);
        player.Picture("The tap rings").Expect(Vector3.Distance(ring.Transform.Position, Stage['s'].Spot) < 0.2f);
        // From H at (0, 2) to s at (0, 0) he reaches two tiles; the starting tile is not noted.
        player.UntilRest().Expect(() => trail.Take().Count == 2);

        player.Step("Go round the frozen tiles and the dear one").Walk(Stage['e']);
        player.Expect(player.Hero.actualTile == Stage['e']);
        player.Expect(
            trail.Take() is var tiles && !tiles.Contains(Stage['d']) && !tiles.Exists(tile => tile.frozenWayPoint)
        );

        player.Step("Stop before a frozen tile with no way round").Walk(Stage['x']);
        player.Expect(player.Hero.actualTile == Stage['g']);

        player
            .Step("Set off for one corner")
            .Tap(Stage['n'])
            .Until(() => player.Hero.actualTile == Stage['e'])
            .Frames(2);
        // Called for its side effect: it sets StillFrames back to 0, so the check below covers
        // just the change of course and not earlier rests.
        trail.Take();
        player.Step("Change your mind on the way").Tap(Stage['w']).Until(() => player.Hero.actualTile == Stage['w']);
        player
            .Expect(trail.StillFrames == 0)
            .UntilRest()
            .Expect(() => player.Hero.Transform.Position == Stage['w'].Spot);
        player.Expect(player.Sounds.Exists(sound => sound.StartsWith("step-")));
    }
}
