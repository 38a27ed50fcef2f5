namespace Zephrin.Workshop;

/// <summary>The whole story, from an empty data folder to the last world that is built.</summary>
public static class StoryWalk
{
    public const string Name = "story";

    public static void Play(Player player) => player.UntilScene(Story.Hub);
}
