/*
 * Plays world 2 in order, and on arriving in each scene goes home through the menu and enters
 * again from the hub, expecting to land in the scene he left.
 */
namespace Zephrin.Game.Tests;

/// <summary>World 2 as a whole.</summary>
public class RooftopsTests
{
    [Fact]
    public void Going_home_and_coming_back_resumes_at_the_unfinished_scene()
    {
        using var player = Player.In(out DawnTrial trial);
        DawnTrial.ComeHome(trial.Script, 1, hasButterfly: true);
        EnterFromTheHub();

        foreach (var scene in (string[])["SceneC2S1", "SceneC2S2", "SceneC2S3"])
        {
            GoHomeAndReturnTo(scene);
            // Playing the scene through brings him to the next one, where the following round
            // begins.
            Catalogue.WalkthroughOf(scene).Play(player);
        }
        GoHomeAndReturnTo("SceneC2S4");

        void GoHomeAndReturnTo(string scene)
        {
            var script = player.UntilControl().Wait(2).Script!;
            player.Click(script.button_Show!).Click(script.button_Home!);
            EnterFromTheHub();
            Assert.Equal(scene, player.Scene);
        }

        void EnterFromTheHub() =>
            HubWalk.Enter(player, player.UntilScene(Story.Hub).Frames(2).Level<HubLevel>().Script, world: 2);
    }
}
