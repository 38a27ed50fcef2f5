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
            PlayWorld(player, world);
        if (lastWorld < GameData.LastWorld)
            HubWalk.UntilOffered(player, Hub(player), lastWorld + 1);
    }

    /// <summary>
    /// From the island, through that world and back, until its butterfly is out; after the last world, on through the dawn
    /// and the credits to the garden's presentation.
    /// </summary>
    public static void PlayWorld(Player player, int world)
    {
        HubWalk.Enter(player, Hub(player), world);
        while (player.Scene != Story.Hub)
            player.PlayScene();
        if (world < GameData.LastWorld)
        {
            HubWalk.ReleaseButterfly(player, Hub(player));
            return;
        }
        HubWalk.WatchDawn(player, Hub(player));
        HubWalk.HearOfFlow(player, Hub(player));
    }

    static _C0S0_Controlador Hub(Player player) => player.Level<HubLevel>().Script;
}
