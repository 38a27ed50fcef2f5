namespace Zephrin.Workshop;

/// <summary>The whole story, from an empty data folder to the last world that is built.</summary>
public static class StoryWalk
{
    public const string Name = "story";

    public static int LastWorld => Story.Levels.Max(level => StartControlador.GetWorldNumber(level.Name));

    public static void Play(Player player) => Play(player, LastWorld);

    /// <summary>Ends on the island, with the world after that one on offer.</summary>
    public static void Play(Player player, int lastWorld)
    {
        player.UntilScene(Story.Hub).Wait(6).Picture("Title");
        for (var world = 1; world <= lastWorld; world++)
        {
            HubWalk.Enter(player, Hub(), world);
            while (player.Scene != Story.Hub)
                player.PlayScene();
            HubWalk.ReleaseButterfly(player, Hub());
        }
        HubWalk.UntilOffered(player, Hub(), lastWorld + 1);

        _C0S0_Controlador Hub() => player.Level<HubLevel>().Script;
    }
}
