/*
 * Plays World 2 through the hub, leaving by Home and coming back, to check that the story resumes
 * at the right scene. One test starts from the story's beginning and ends by releasing the
 * butterfly; the other leaves every scene before playing it.
 */
namespace Zephrin.Game.Tests;

/// <summary>World 2 as a whole, left and resumed.</summary>
public sealed class World2Tests
{
    [Fact]
    public void After_leaving_by_Home_the_world_resumes_at_its_unfinished_scene_and_ends_with_its_butterfly()
    {
        using var player = new Player(Story.Setup);
        StoryWalk.Play(player, lastWorld: 1);
        HubWalk.Enter(player, Hub(), world: 2);
        // Stops on reaching the fourth scene without playing it, so that there is an unfinished
        // scene to resume.
        while (player.Scene != SceneNames.World2Fourth)
            player.PlayScene();

        player.GoHome();
        HubWalk.Enter(player, Hub(), world: 2);
        Assert.Equal(SceneNames.World2Fourth, player.Scene);

        new ClockRampWalk().Play(player);
        HubWalk.ReleaseButterfly(player, Hub());
        HubWalk.UntilOffered(player, Hub(), world: 3);

        // Looks the hub up afresh on each call, since the player leaves it and returns between
        // uses.
        _C0S0_Controlador Hub() => player.Level<HubLevel>().Script;
    }

    [Fact]
    public void Going_home_and_coming_back_never_skips_a_scene_nor_repeats_one()
    {
        using var player = Player.In(out DawnTrial trial);
        DawnTrial.ComeHome(trial.Script, 1, hasButterfly: true);
        EnterFromTheHub();

        foreach (var scene in (string[])[SceneNames.World2First, SceneNames.World2Second, SceneNames.World2Third])
        {
            GoHomeAndReturnTo(scene);
            Catalogue.WalkthroughOf(scene).Play(player);
        }
        GoHomeAndReturnTo(SceneNames.World2Fourth);

        void GoHomeAndReturnTo(string scene)
        {
            // Leaves before the scene is played, so the hub must lead back to this same scene.
            player.UntilControl().Wait(2).GoHome();
            EnterFromTheHub();
            Assert.Equal(scene, player.Scene);
        }

        void EnterFromTheHub() =>
            HubWalk.Enter(player, player.UntilScene(Story.Hub).Frames(2).Level<HubLevel>().Script, world: 2);
    }
}
