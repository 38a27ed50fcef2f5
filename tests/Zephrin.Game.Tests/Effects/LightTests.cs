/*
 * Checks lights that ramp up and down, groups that switch them, flickering fires and lamps, and a
 * video screen. Each test builds its light in the bench's empty scene, steps a known number of
 * frames, and compares brightness or alpha with values worked out per frame or per second. Several
 * look at a running animation being interrupted, by a switch or by deactivation, and at the state
 * it leaves.
 */
namespace Zephrin.Game.Tests;

/// <summary>Lights that ramp, glow and switch in groups.</summary>
public sealed class LightTests : EffectBench
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.4)]
    public void Only_a_forced_switch_cuts_a_ramp_short(bool forced, float peak)
    {
        var light = Light();
        var flare = light.Require<LensFlare>();
        Step();
        light.TurnOn(forced: false);
        Step(5);
        // Five frames reach a level of 0.4, and the flare shows that share of its own brightness
        // of 3.
        Assert.Equal(0.4f * 3, flare.Brightness, 0.001f);
        light.TurnOff(forced);
        // Unforced, the ramp first climbs to 1 and only then falls; forced, it turns back from
        // about 0.4. The tolerance allows for a frame's step on either side.
        Assert.Equal(peak, Watch(40, () => light.Level).Max(), 0.14f);
        Assert.True(light is { Level: 0, isOn: false, busyAnimating: false });
    }

    [Fact]
    public void A_light_deactivated_in_mid_ramp_works_again()
    {
        var light = Light();
        Wait(3);
        light.TurnOn(forced: false);
        // Deactivation stops coroutines, so a ramp cut off here must not leave the light marked as
        // busy and deaf to later switches.
        Blink(light);
        Wait(1);
        Assert.Equal(1, light.Level);
        light.TurnOff(forced: false);
        Wait(1);
        Assert.Equal(0, light.Level);
    }

    [Fact]
    public void A_group_finds_its_lights_and_switches_them_in_turn()
    {
        var group = new SceneObject("Group").Add<LightOfMaterialController>();
        LightOfMaterial[] lights = [Light(group.Transform), Light(group.Transform), Light(group.Transform)];
        // The group needs a frame to find the lights among its children before it can switch them.
        Step();
        group.TurnOn_OneByOne();
        Assert.Equal([1, 1, 2, 2, 2, 3], Watch(6, () => lights.Count(light => light.isOn)));
    }

    [Fact]
    public void Loops_with_nothing_to_do_still_let_frames_pass()
    {
        new SceneObject("Chase").Add<ProgressiveNeonController>();
        Prop().Object.Add(new LightOfMaterialController { isAutonomous = true, blinkMode = true });
        var cone = Prop(material: Materials.Lit.Copy().With(Material.MainAlpha, 0.04f));
        var lamp = cone.Object.Add(new StreetLightAlphaHalo { haloCone = cone });
        var fire = new SceneObject("Fire")
            .Add<Light>()
            .Object.Add(new LightSparks { minIntensityLight = 1, maxIntensityLight = 1 });
        // A loop that never yielded would hang the run here instead of failing an assertion.
        Wait(6);
        Assert.True(lamp is { parpadeando: true, minIntensityLight: 0.15f } && fire.parpadeando);
    }

    /// <summary>
    /// The glow moves by one unit a second and turns at 0.2. At 10 frames a second it lands on 0.2
    /// exactly; at 4 its first step is already 0.25, and the way back stops at 0.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 0.1f, 0.2f, 0.1f, 0 })]
    [InlineData(4, new[] { 0.25f, 0, 0, 0.25f })]
    public void A_glow_may_step_past_its_peak(int frameRate, float[] expected)
    {
        App.Time.TargetFrameRate = frameRate;
        var glow = new SceneObject("Patio").Add(new PatioGlow { material = Materials.Lit });
        Assert.Equal(expected, Watch(4, () => Materials.Lit.GetFloat(PatioGlow.Blend)));
    }

    [Fact]
    public void A_fire_flickers_within_its_range_until_it_is_put_out()
    {
        var (light, shadow) = (new SceneObject("Fire").Add(new Light { Intensity = 0.1f }), Prop());
        var fire = light.Object.Add(new LightSparks { rend_grad_shadow = shadow });
        Wait(1);
        var seen = Watch(40, () => (light.Intensity, Shadow: MathF.Round(shadow.Material.Color.A, 3)));
        // Tuples compare by intensity first, so the pairs also show that the shadow is faintest
        // when the light is dimmest.
        Assert.Equal(((0.1f, 0.1f), (0.4f, 0.25f)), (seen.Min(), seen.Max()));
        fire.TurnOffAndDisable();
        Wait(0.9f);
        Assert.True(light is { Intensity: 0.1f, IsLive: true });
        Wait(0.2f);
        // Going out takes about a second: the light is still live after 0.9 and gone by 1.1.
        Assert.False(light.IsLive);
    }

    [Fact]
    public void A_street_lamp_trades_its_shadow_for_its_cone()
    {
        var (cone, shadow) = (
            Prop(material: Materials.Flat(Color.Clear)),
            Prop(material: Materials.Flat(Color.Black.WithAlpha(0.6f)))
        );
        var lamp = cone.Object.Add(
            new StreetLight
            {
                haloCone = cone,
                associatedShadow = shadow,
                isOn = true,
            }
        );
        Wait(1);
        Assert.Equal((0.117f, 0), (cone.Material.Color.A, shadow.Material.Color.A));
        lamp.turnOff(force: false);
        Wait(1);
        // The shadow returns to the 0.6 its material had at the start, so that value has to
        // outlive the time at 0.
        Assert.Equal((0, 0.6f), (cone.Material.Color.A, shadow.Material.Color.A));
    }

    /// <summary>
    /// The flare is added before the light, with a brightness other than 1 so that scaling shows,
    /// and the light starts dark.
    /// </summary>
    static LightOfMaterial Light(Transform? parent = null)
    {
        var lamp = Prop(parent).Object;
        lamp.Add(new LensFlare { Brightness = 3 });
        return lamp.Add(new LightOfMaterial { initStatusOn = false });
    }

    [Fact]
    public void A_video_screen_is_parked_until_switched_on_then_flickers_and_dies_down_uncovered()
    {
        var (root, halo, cover) = (new SceneObject("Screen"), Prop(), Prop());
        root.Add<VideoPlayer>();
        var screen = root.Add(
            new ScreenController
            {
                screenHalo = halo,
                screenHaloFloor = Prop(),
                screenCover = cover,
                screenDust = root.Add<ParticleSystem>(),
                moveIfOff = true,
            }
        );
        Step();
        // While off, the screen is moved 30 units up, out of the way.
        Assert.Equal(30, root.Transform.Position.Y);

        screen.TurnOn();
        Wait(1.5f);
        var flicker = Watch(60, () => halo.Material.Alpha);
        Assert.InRange(flicker.Min(), 0.35f, 0.45f);
        Assert.Equal(0.6f, flicker.Max());

        screen.TurnOff();
        Wait(1);
        // Just after switching off, the screen is still in place at height 0, with its halo out
        // and its cover transparent.
        Assert.True(halo.Material.Alpha == 0 && cover.Material.Color.A <= 0 && root.Transform.Position.Y == 0);
    }
}
