namespace Zephrin.Play.Tests;

/// <summary>
/// From the walks' steps Home and a fresh start are within reach, in a few scenes that go there by different roads; the
/// workshop's walk --homes tries every step of every scene.
/// </summary>
public sealed class WaysHomeTests
{
    [Theory]
    [InlineData(SceneNames.Boot, 1)]
    [InlineData(SceneNames.Hub, 2)]
    [InlineData(SceneNames.World1, 4)]
    [InlineData(SceneNames.World3Second, 1)]
    [InlineData(SceneNames.World7FirstSide, 2)]
    public void Home_and_a_fresh_start_are_within_reach(string scene, int every)
    {
        var ways = new WaysHome(scene, every);

        ways.Check();

        Assert.True(ways.Tried > 0);
    }
}
