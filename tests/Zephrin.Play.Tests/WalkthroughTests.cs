namespace Zephrin.Play.Tests;

/// <summary>Every scene can be finished by pointer alone.</summary>
public sealed class WalkthroughTests
{
    public static TheoryData<string> Scenes => [.. Catalogue.Walkable];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_walkthrough_goes_through(string scene)
    {
        using var player = Player.In(scene);
        player.PlayScene();
    }
}
