/*
 * Starts from a save brought home from world 5, releases the butterfly, enters world 6 from the
 * island and plays it to the end. The return must add butterfly 6, count the scene as completed
 * once and restore the usual physics step, which would otherwise leak into the hub.
 */
namespace Zephrin.Game.Tests;

/// <summary>World 6 from the island and back: its one scene is entered, finished and recorded as the world.</summary>
public sealed class World6Tests
{
    [Fact]
    public void The_island_leads_to_the_fairground_and_its_last_orb_brings_the_hero_home_with_the_world_done()
    {
        using var player = Player.In(out DawnTrial earlier);
        DawnTrial.ComeHome(earlier.Script, world: 5);
        HubWalk.ReleaseButterfly(player, Hub(player));
        HubWalk.Enter(player, Hub(player), world: 6);
        Assert.Equal(SceneNames.World6, player.UntilScene(SceneNames.World6).Scene);

        player.PlayScene();
        HubWalk.ReleaseButterfly(player, Hub(player));
        player.Until(() => GameData.current.dicc_Mariposas!.ContainsKey(6));
        Assert.Equal(1, GameData.current.dicc_ScenesCompleted[SceneNames.World6]);
        Assert.Equal(_C6S1_Controlador.UsualPhysicsStep, player.App.Time.PhysicsStep);
    }

    static _C0S0_Controlador Hub(Player player) => player.UntilScene(Story.Hub).Level<HubLevel>().Script;
}
