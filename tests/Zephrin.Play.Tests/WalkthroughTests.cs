namespace Zephrin.Play.Tests;

/// <summary>
/// Every scene can be finished by pointer alone; in the story, with nothing that matters under the corner button, and the
/// hero never hidden, the garden's planted trees included.
/// </summary>
public sealed class WalkthroughTests
{
    public static TheoryData<string> Scenes => [.. Catalogue.Walkable];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_walkthrough_goes_through(string scene)
    {
        using var player = Player.In(scene);
        var (corner, sight) = (new CornerWatch(player), new SightWatch(player));
        player.PlayScene();
        // Trials are workshop stagings that no player sees, framed for what they try out.
        if (Story.Levels.Any(level => level.Name == scene))
        {
            Assert.True(corner.Faults.Count == 0, string.Join('\n', corner.Faults));
            Assert.True(sight.Faults.Count == 0, string.Join('\n', sight.Faults));
        }
    }
}
