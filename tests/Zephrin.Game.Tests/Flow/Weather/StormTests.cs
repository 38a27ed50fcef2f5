/*
 * Watches lightning frame by frame through the sky colour, the flash image, the bolt's target and
 * the circuits' glow. The first test switches the weather as the game does and follows one strike
 * from start to finish. The second runs the controller's routines itself, so that the storm is
 * sure to end while a flash is showing. Both note the default sky colour first, because the sky
 * has to return to it.
 */
namespace Zephrin.Game.Tests;

/// <summary>The storm's strikes: the bolt, the flash of the sky, the circuit's pulse, and the storm's end in mid-flash.</summary>
public sealed class StormTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public StormTests() => player = LakeGardenTests.OutOfTheDoor(out garden);

    _Flow_Controlador Script => garden.Script;

    Color Sky => Script.mCamara.BackgroundColor;

    [Fact]
    public void A_strike_throws_two_bolts_whitens_the_sky_twice_and_pulses_the_first_circuit_alone()
    {
        var clear = Script.storm_defaultCamColor;
        Assert.Equal(clear, Sky);
        Script.MessageGeneric(null, _Flow_Controlador.WeatherSwitch, 0);
        // No strike may come in the first 2.9 seconds. With the wait that follows, it has to
        // arrive within about 6.1 seconds of the switch.
        player.Wait(2.9f);
        Assert.False(Script.weather_image.Object.Active);
        player.Until(() => Script.weather_image.Object.Active, seconds: 3.2f, what: "the first strike");
        Assert.Same(Script.storm_lightningDestiny, Script.storm_lightning.EndObject);
        player.Wait(0.15f);
        Assert.Equal(Script.storm_whiteCamColor, Sky);
        // The flash's alpha is 0.07 times a factor from 1.2 to 3, which gives 0.084 to 0.21, with
        // 0.001 to spare.
        Assert.InRange(Script.weather_image.Color.A, 0.07f * 1.2f - 0.001f, 0.07f * 3 + 0.001f);
        player.Until(() => Script.storm_lightning.EndObject is null, seconds: 0.6f);

        // The pulse rises and falls within the strike, so its highest value is gathered on every
        // check instead of being read once at the end.
        var peak = 0f;
        player.Until(
            () =>
            {
                peak = MathF.Max(peak, Script.storm_mat_circuitA.GetFloat(_Flow_Controlador.LightOverlay));
                return !Script.weather_image.Object.Active;
            },
            seconds: 1.5f
        );
        Assert.Equal(clear, Sky);
        Assert.Equal(1, peak);
        // The second circuit stays dark because the sliders have not been set, and for the same
        // reason the dam stays shut.
        Assert.Equal(0, Script.storm_mat_circuitB.GetFloat(_Flow_Controlador.LightOverlay));
        player.Wait(1);
        Assert.Equal(0, Script.storm_mat_circuitA.GetFloat(_Flow_Controlador.LightOverlay));
        Assert.False(Script.dam_already);
        Assert.All(player.Sounds.Where(sound => sound.Contains("thunder")), sound =>
            Assert.Contains(sound, WeatherSounds.Thunders.Select(clip => clip.Name))
        );
    }

    [Fact]
    public void A_storm_that_ends_in_a_flash_puts_the_sky_back_and_fades_the_flash_away()
    {
        var clear = Script.storm_defaultCamColor;
        // With the rain already stopped, the loop treats the storm as over when it wakes and
        // finishes by itself, which ends the while below.
        Script.storm_rain.Stop();
        var loop = Script.Run(Script.R_Storm_Lightning_Loop());
        // Strikes one after another from before the loop wakes, until it has cut one off in its flash.
        player.Wait(2.9f);
        while (loop.IsRunning)
        {
            // A new strike starts only when no flash is showing, so they follow closely without
            // overlapping. Each is kept in the controller's own field, where the loop can reach
            // the one it cuts off.
            if (!Script.weather_image.Object.Active)
                Script.storm_routina_rayo = Script.Run(Script.R_CreateLightning(1.2f));
            player.Frames(1);
        }
        Assert.Equal(clear, Sky);
        Assert.Equal(0, Script.weather_image.Color.A);
        Assert.False(Script.weather_image.Object.Active);
    }

    public void Dispose() => player.Dispose();
}
