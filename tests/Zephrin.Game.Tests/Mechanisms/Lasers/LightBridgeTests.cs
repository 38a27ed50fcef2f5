/*
 * Switches a bridge of light off at three moments after it was switched on, then on again, to show
 * that an interrupted fade leaves nothing half lit.
 */
namespace Zephrin.Game.Tests;

/// <summary>Bridges of light.</summary>
public sealed class LightBridgeTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(1.2f)]
    public void A_bridge_closed_while_it_is_lighting_up_ends_dark_and_lights_up_whole_the_next_time(float seconds)
    {
        using var player = Player.In(out LightBridgeTrial trial);
        var bridge = trial.Bridge;
        bridge.TurnOn();
        player.Wait(seconds);
        bridge.TurnOff();
        AssertEnds(lit: false);
        bridge.TurnOn();
        AssertEnds(lit: true);

        void AssertEnds(bool lit)
        {
            // The tiles must open or close at once, before the wait; only the bars and the glare
            // take time to fade.
            Assert.All(bridge.controledWaypoints, tile => Assert.Equal(!lit, tile.frozenWayPoint));
            player.Wait(3);
            Assert.All(bridge.barMaterials, bar => Assert.Equal(lit ? 1 : 0, bar.Color.A));
            Assert.Equal(lit ? 1 : 0, bridge.glareMaterial.Alpha);
        }
    }
}
