namespace Zephrin.Game.Tests;

/// <summary>The ball run has to work every time, whatever the dice: the hint book on ten seeds. Asked for by name, being slow.</summary>
public sealed class ShutteredFairSeedTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory(Explicit = true)]
    [MemberData(nameof(Seeds))]
    public void The_fairground_is_finished_by_its_hint_book_on_any_seed(int seed)
    {
        using var player = Player.In(SceneNames.World6, setup => setup with { Seed = seed });
        Catalogue.WalkthroughOf(SceneNames.World6).Play(player);
        Assert.Equal(Story.Hub, player.Scene);
    }
}
