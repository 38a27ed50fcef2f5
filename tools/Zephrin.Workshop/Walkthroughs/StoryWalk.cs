namespace Zephrin.Workshop;

/// <summary>The whole story, from an empty data folder to the last world that is built.</summary>
public static class StoryWalk
{
    public const string Name = "story";

    /// <summary>The island offers the worlds in turn, so the story reaches as far as every world before it is built.</summary>
    public static int LastWorld
    {
        get
        {
            var built = Story.Levels.Select(level => StartControlador.GetWorldNumber(level.Name)).ToHashSet();
            var last = 0;
            while (built.Contains(last + 1))
                last++;
            return last;
        }
    }

    public static void Play(Player player) => Play(player, LastWorld);

    /// <summary>
    /// Ends on the island, with the world after that one on offer; or, after the last world of all, with the dawn, the
    /// credits and the garden's presentation.
    /// </summary>
    public static void Play(Player player, int lastWorld)
    {
        player.UntilScene(Story.Hub).Wait(6).Picture("Title");
        for (var world = 1; world <= lastWorld; world++)
        {
            HubWalk.Enter(player, Hub(), world);
            while (player.Scene != Story.Hub)
                player.PlayScene();
            if (world == GameData.LastWorld)
            {
                HubWalk.WatchDawn(player, Hub());
                HubWalk.HearOfFlow(player, Hub());
                return;
            }
            HubWalk.ReleaseButterfly(player, Hub());
        }
        HubWalk.UntilOffered(player, Hub(), lastWorld + 1);

        _C0S0_Controlador Hub() => player.Level<HubLevel>().Script;
    }
}
