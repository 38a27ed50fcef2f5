/*
 * Taps at random on a portal stage, 600 rounds for each seed, to find states that a planned test
 * would miss. Each round waits for control, logs the scene and taps; it then either breaks in
 * after a few frames or waits for rest and checks where the hero and his clone are.
 */
namespace Zephrin.Game.Tests;

public sealed class Fuzz
{
    [Theory]
    [InlineData(1)][InlineData(2)][InlineData(3)][InlineData(4)][InlineData(5)][InlineData(6)]
    public void Go(int seed)
    {
        using var player = Player.In(out PortalTrial trial);
        var r = new System.Random(seed); var hero = player.Hero; var log = new List<string>();
        var tiles = trial.Stage.Path.GetAllInChildren<SenderoTile>().Where(t => t.Object.Layer != 0).ToArray();
        for (var i = 0; i < 600; i++)
        {
            var near = tiles.Where(t => Vector3.Distance(t.Spot, trial.Near.tile_inFront!.Spot) < 1.5f || Vector3.Distance(t.Spot, trial.Far.tile_inFront!.Spot) < 1.5f).ToArray();
            // Out of ten draws, two go to each portal, one to the cube, three to a tile near a
            // portal and two to any tile.
            Component what = r.Next(10) switch { < 2 => trial.Near, < 4 => trial.Far, 4 => trial.Cube, < 8 => near[r.Next(near.Length)], _ => tiles[r.Next(tiles.Length)] };
            player.UntilControl();
            log.Add($"{i} {what} {what.Transform.Position} hero {hero.Transform.Position} mv {hero.isMoving} box {hero.movingBox} clone {hero.GetClone().Exists()} cube {trial.Cube.Transform.Position}");
            // A tap that cannot be carried out counts as a harmless move; failing to come to rest,
            // below, fails the test.
            try { player.Tap(what); } catch (PlayFailure) { }
            // Half the rounds skip the check, so that the next tap can catch things still in
            // motion.
            if (r.Next(2) == 0) { player.Frames(r.Next(50)); continue; }
            try { player.UntilRest().Wait(1); } catch (PlayFailure e) { Assert.Fail(e.Message + string.Join("\n", log.TakeLast(5))); }
            // At rest, a clone may exist only while the hero stands in the middle of a portal.
            var ok = hero.actualTile.Object.Layer != 0 && (!hero.GetClone().Exists() || hero.actualTile == trial.Near.tile_middle || hero.actualTile == trial.Far.tile_middle);
            Assert.True(ok, $"at {hero.Transform.Position} clone {hero.GetClone().Exists()}\n" + string.Join("\n", log.TakeLast(4)));
            if (r.Next(6) == 0) { log.Add("hold"); player.Hold(); }
        }
    }
}
