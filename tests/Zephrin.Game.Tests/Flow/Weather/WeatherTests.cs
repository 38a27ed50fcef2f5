/*
 * Drives the garden through its weathers in a running game and checks what each change does to
 * light, sound, particles, water, clouds and the ice map. The constructor builds the player and
 * the garden for each test, so a test begins in sun. Weather advances either by a tap on the
 * switch or by Change, which goes straight to the script, in the order sun, storm, snow, clouds
 * and round to sun. Time passes only through the player's calls, so values are read between waits
 * and depend on those before them.
 */
namespace Zephrin.Game.Tests;

/// <summary>The garden's weathers: the switch's cycle, the looks and the air that follow it, the freeze and the clouds.</summary>
public sealed class WeatherTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public WeatherTests() => player = LakeGardenTests.OutOfTheDoor(out garden);

    _Flow_Controlador Script => garden.Script;

    float Look(Renderer look) => look.Material.GetFloat(_Flow_Controlador.LightOverlay);

    float Ice => Script.m_matWaters[0].GetFloat(_Flow_Controlador.IcePercentage);

    /// <summary>
    /// Hands the script the switch's own message, without a touch. No frame passes here, so several
    /// calls in a row change the weather within one frame.
    /// </summary>
    void Change() => Script.MessageGeneric(null, _Flow_Controlador.WeatherSwitch, 0);

    [Fact]
    public void The_switch_brings_a_storm_whose_look_rises_as_the_sun_s_fades_and_four_quick_changes_come_back_to_sun()
    {
        var (sun, storm) = (Script.m_renderWeather_sun, Script.m_renderWeather_storm);
        Assert.InRange(Look(sun), Script.m_sun_maxlight, Script.m_sun_maxlight + 0.04f);
        Assert.Equal((WeatherSounds.Sun, 0.4f), (Script.weather_audioSource.Clip, Script.weather_audioSource.Volume));

        // The tap does not promise an immediate change, so the test waits for the type to leave
        // sun before it reads anything else.
        player
            .Tap(garden.WeatherSwitch.Grip)
            .Until(() => Script.m_typeOfWeather != _Flow_Controlador.typeOfWeather.sun);
        Assert.Equal(_Flow_Controlador.typeOfWeather.storm, Script.m_typeOfWeather);
        Assert.True(Script.storm_rain.IsPlaying);
        // Just over half a second into the change the sun's look is already down to nothing, while
        // the storm's is still on its way up.
        player.Wait(0.55f);
        Assert.Equal(0, Look(sun));
        Assert.InRange(Look(storm), 0.45f, 0.65f);
        player.Wait(1);
        Assert.InRange(Look(storm), Script.m_storm_maxlight, Script.m_storm_maxlight + 0.04f);
        Assert.Equal((WeatherSounds.Storm, 0.4f), (Script.weather_audioSource.Clip, Script.weather_audioSource.Volume));

        // Each change cuts the rise of the last, but every weather that ends fades out to nothing; the storm's own
        // fade-out, still running when it comes round again, does not take its look away.
        for (var i = 0; i < 4; i++)
        {
            // One frame between changes lets each fade begin before the next change interrupts it.
            player.Frames(1);
            Change();
        }
        // One tap and four changes make five steps in a cycle of four, which ends one past sun, at
        // storm.
        Assert.Equal(_Flow_Controlador.typeOfWeather.storm, Script.m_typeOfWeather);
        player.Wait(1.5f);
        Assert.All(
            new[] { Script.m_renderWeather_sun, Script.m_renderWeather_snow, Script.m_renderWeather_clouds },
            look => Assert.Equal(0, Look(look))
        );
        Assert.InRange(Look(storm), Script.m_storm_maxlight, 1);
        Assert.True(
            Script.storm_rain.IsPlaying && !Script.m_snowParticles.IsPlaying && !Script.wind_particles.IsPlaying
        );
        Assert.False(Script.isWaterFrozen);
        // The cycle has passed through snow, which set the water animating. The ice can be judged
        // only once that animation has run out, and it must end at none.
        player.Until(() => !Script.isWaterAnimatingFreezing, seconds: 2);
        Assert.Equal(0, Script.m_matWaters[0].GetFloat(_Flow_Controlador.IcePercentage));
    }

    [Fact]
    public void Snow_freezes_the_lake_after_three_seconds_and_some_four_in_all_and_its_end_thaws_from_where_it_had_got_to()
    {
        // Two steps from sun, through storm, reach snow.
        Change();
        Change();
        var start = player.App.Time.SinceSceneLoad;
        Assert.True(Script.isWaterFrozen && Script.isWaterAnimatingFreezing && Script.m_snowParticles.IsPlaying);
        // Freezing is flagged at once but the ice waits: just short of three seconds its share is
        // still exactly 0.
        player.Wait(2.9f);
        Assert.Equal(0, Ice);
        player.Until(() => Script.IsWaterIce, seconds: 3);
        // Counted from the change, so it takes in the three seconds' wait and leaves some 1.3 to
        // 1.6 seconds for the freezing itself.
        Assert.InRange(player.App.Time.SinceSceneLoad - start, 4.3f, 4.6f);
        Assert.Equal(1, Ice);
        Assert.Equal(1, Script.m_snowDecals.GetFloat(_Flow_Controlador.SnowProcess));

        // Snow goes again, and comes back before the lake has half frozen.
        Change();
        Assert.False(Script.isWaterFrozen || Script.m_snowParticles.IsPlaying);
        // The thaw has the same three seconds' delay, so the ice is still whole here.
        player.Wait(2.9f);
        Assert.Equal(1, Ice);
        // Now 3.7 seconds after the snow ended, some 0.7 into the thaw, which leaves the ice part
        // melted.
        player.Wait(0.8f);
        var half = Ice;
        Assert.InRange(half, 0.4f, 0.75f);
        // From clouds, three steps lead through sun and storm back to snow, with no frame between
        // them for the ice to move.
        for (var i = 0; i < 3; i++)
            Change();
        Assert.True(Script.isWaterFrozen && Script.isWaterAnimatingFreezing);
        player.Wait(2.9f);
        // The new delay holds the ice where the thaw left it; a restart from 0 or 1 would show
        // here.
        Assert.Equal(half, Ice, 0.001f);
        player.Until(() => Script.IsWaterIce, seconds: 2);
        Assert.All(new[] { Ice, Script.m_snowDecals.GetFloat(_Flow_Controlador.SnowProcess) }, value =>
            Assert.Equal(1, value)
        );
    }

    [Fact]
    public void A_garden_left_in_snow_comes_back_frozen_almost_at_once()
    {
        Change();
        Change();
        player.Until(() => Script.IsWaterIce, seconds: 5).LookAway();
        Assert.Equal((int)_Flow_Controlador.typeOfWeather.snow, Flow_GameData.current.savedState!.weatherState);

        // Without this entry set, the launch would open the hub instead of the garden, as
        // BootTests checks.
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow);
        // The restart brings a new script. The Script property still reads the garden of the
        // earlier run, so this test must use its own reference from here on.
        var again = player.Level<LakeGarden>().Script;
        var loaded = player.App.Time.SinceSceneLoad;
        player.Until(() => again.IsWaterIce, seconds: 1);
        // A quarter of a second rules out the usual freeze, which needs more than four.
        Assert.InRange(player.App.Time.SinceSceneLoad - loaded, 0, 0.25f);
        Assert.Equal(_Flow_Controlador.typeOfWeather.snow, again.m_typeOfWeather);
        Assert.Equal(0, again.m_renderWeather_sun.Material.GetFloat(_Flow_Controlador.LightOverlay));
    }

    [Fact]
    public void Clouds_swell_drift_along_their_right_across_the_view_and_shrink_away_once_it_is_crossed()
    {
        for (var i = 0; i < 3; i++)
            Change();
        Assert.True(Script.wind_particles.IsPlaying && Script.wind_fabric.Rotation != Script.wind_fabric_default);
        var clouds = garden.Clouds;
        var first = clouds.clouds[0];
        // The status turns true when the cloud sets out. Half a second later it is about half
        // grown, which puts full size at about one second.
        player.Until(() => clouds.dicc_cloudStatus[0]).Wait(0.5f);
        Assert.InRange(first.LocalScale.X, 0.4f, 0.6f);
        player.Wait(0.6f);
        Assert.Equal(Vector3.One, first.LocalScale);
        var from = first.Position;
        player.Wait(1);
        var way = first.Position - from;
        AssertNear(first.Right, way.Normalized, 1e-3f);
        // The distance covered in one second, so these are also the bounds of the cloud's speed.
        Assert.InRange(way.Length(), 0.55f, 3.7f);

        var renderer = clouds.cloud_renderers[0];
        // The cloud must first be seen: it may set out beyond the view, and then a wait for it to
        // be invisible would end at once.
        player.Until(() => renderer.IsVisible, seconds: 40, what: "the first cloud in view");
        player.Until(() => !renderer.IsVisible, seconds: 60, what: "the first cloud out of view").Wait(0.6f);
        // Leaving the view starts the shrinking, so 0.6 seconds later the cloud is part way down
        // and still active.
        Assert.InRange(first.LocalScale.X, 0.3f, 0.7f);
        player.Until(() => !first.Object.Active, seconds: 1);
        Assert.False(clouds.dicc_cloudStatus[0]);

        // Without wind, a drifting cloud shrinks where it is.
        var drifting = Enumerable.Range(0, clouds.clouds.Length).First(i => clouds.dicc_cloudStatus[i]);
        // The fourth change closes the cycle and brings sun, which stops the wind.
        Change();
        Assert.False(Script.wind_particles.IsPlaying);
        Assert.Equal(Script.wind_fabric_default, Script.wind_fabric.Rotation);
        var still = clouds.clouds[drifting].Position;
        player.Wait(1.2f);
        // The cloud may coast a little, but 0.15 is well under the 0.55 that a drifting one covers
        // at least in a single second.
        Assert.True(Vector3.Distance(still, clouds.clouds[drifting].Position) < 0.15f);
        Assert.False(clouds.clouds[drifting].Object.Active);
    }

    [Fact]
    public void The_ice_map_is_blue_about_its_nodes_as_the_first_view_saw_them_and_goes_to_the_lake_s_ice()
    {
        var generator = SceneObject.FindAll<Flow_IceMap_Generator>().Single();
        var map = generator.m_MapTexture!;
        Assert.Equal((1048, 1048, false, "Ice Map Texture"), (map.Width, map.Height, map.IsSmooth, map.Name));
        Assert.Same(map, Script.m_matWaters[0].GetTexture(Flow_IceMap_Generator.IceMapProperty));
        // Pixels lie row by row, so the index is row times width plus column: 4 * 1048 + 4 = 4196
        // near the corner and 524 * 1048 + 524 = 549676 in the middle.
        var (corner, middle) = (map.Pixels[4 * 1048 + 4], map.Pixels[524 * 1048 + 524]);
        Assert.Equal(1, map.Pixels.Max(pixel => pixel.B));
        Assert.True(corner.B > 2 * middle.B && middle.B > 0, $"{corner} at the corner, {middle} in the middle");
        Assert.Equal((0, 0), (middle.R, middle.G));
        // A second call must keep the same texture object, since the water's material holds a
        // reference to it.
        generator.CreateTexture();
        Assert.Same(map, generator.m_MapTexture);
    }

    public void Dispose() => player.Dispose();
}
