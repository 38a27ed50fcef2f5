namespace Zephrin.Game.Tests;

/// <summary>World 3 as a whole, left and resumed.</summary>
public sealed class World3Tests
{
    [Fact]
    public void After_leaving_by_Home_the_world_resumes_at_its_unfinished_scene_and_ends_with_its_butterfly()
    {
        using var player = new Player(Story.Setup);
        StoryWalk.Play(player, lastWorld: 2);
        HubWalk.Enter(player, Hub(), world: 3);
        player.PlayScene();

        foreach (var scene in (string[])[SceneNames.World3Second, SceneNames.World3Third])
        {
            // The footbridge's opening lets go of the input for a moment, long before it ends.
            player.Wait(15).GoHome();
            HubWalk.Enter(player, Hub(), world: 3);
            Assert.Equal(scene, player.Scene);
            Catalogue.WalkthroughOf(scene).Play(player);
        }
        HubWalk.ReleaseButterfly(player, Hub());
        HubWalk.UntilOffered(player, Hub(), world: 4);

        _C0S0_Controlador Hub() => player.Level<HubLevel>().Script;
    }
}
