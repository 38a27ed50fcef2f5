namespace Zephrin.Play.Tests;

/// <summary>Every scene stands up to random input.</summary>
public sealed class WanderTests
{
    [Theory]
    [MemberData(nameof(WalkthroughTests.Scenes), MemberType = typeof(WalkthroughTests))]
    public void A_short_wander_finds_nothing(string scene) => new Wanderer(scene, seed: 1).Wander(minutes: 2);
}
