/*
 * Samples door, hero and camera state over time in two scenes and ends in Assert.Fail, so the
 * collected lines appear as the failure message. Eight samples cover 2 seconds of the tower and 4
 * of the cabin.
 */
namespace Zephrin.Game.Tests;

public sealed class ProbeTests
{
    [Fact]
    public void Probe()
    {
        var output = new System.Text.StringBuilder();
        using var player = Player.In(out ScreenTower tower);
        for (var i = 0; i < 8; i++)
        {
            player.Wait(0.25f);
            var d = tower.Doors[0];
            output.AppendLine($"{player.App.Time.SinceSceneLoad:F2} frozen={d.Tiles[0].frozenWayPoint} node={d.Slider.initialNode} open={d.OpenNode} prog={d.Slider.currentProgress:F2} hero={player.Hero.actualTile?.Spot} lock={tower.Script.busyMovingCamera}");
        }
        // The first player stays open beside this one until the method ends.
        using var p2 = Player.In(out GlassCabin cabin);
        for (var i = 0; i < 8; i++)
        {
            p2.Wait(0.5f);
            output.AppendLine($"{p2.App.Time.SinceSceneLoad:F2} hero={p2.Hero.actualTile?.Spot} moving={p2.Hero.isMoving} D={cabin.Exit.frozenWayPoint} route={p2.Hero.rutaAseguir.Count} lock={cabin.Script.busyMovingCamera}");
        }
            Assert.Fail(output.ToString());
    }
}
