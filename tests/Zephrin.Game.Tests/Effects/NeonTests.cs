/*
 * Drives tubes made by the bench's Neon helper, whose callback sets fields, and samples their
 * Level frame by frame. Switching calls such as TurnOn, FastBlink and ManualBlink play out over
 * the following frames, so each test steps or watches before it judges. Exact counts and levels
 * depend on the frame rate and on the number of frames stepped beforehand. The chase test puts
 * three tubes under one ProgressiveNeonController and reads their isOn flags as text.
 */
namespace Zephrin.Game.Tests;

/// <summary>Neon tubes, alone and in chases.</summary>
public sealed class NeonTests : EffectBench
{
    [Fact]
    public void The_glare_joins_the_ramp_late_and_a_dead_tube_stays_faintly_visible()
    {
        App.Time.TargetFrameRate = 120;
        var neon = Neon(neon => (neon.initialStatusOn, neon.avoidBlinking) = (false, true));
        Step(10);
        Assert.Equal((0.03f, 0.03f), (neon.Level, neon.bloomSprite!.Color.A));

        neon.TurnOn();
        var ramp = Watch(3, () => (MathF.Round(neon.Level, 2), MathF.Round(neon.bloomSprite.Color.A, 2)));
        // At 120 frames a second the level gains 0.25 a frame from its resting 0.03: 0.28, 0.53,
        // 0.78. The glare is still at 0 on the first two frames.
        Assert.Equal([(0.28f, 0), (0.53f, 0), (0.78f, 0.45f)], ramp);
        Step(2);
        Assert.All(Watch(300, () => neon.Level), level => Assert.Equal(1, level));

        neon.TurnOff();
        Step(10);
        // TurnOff leaves a tube at the faint level seen at the start, while CustomOff takes both
        // the tube and its glare down to a true 0.
        neon.CustomOff(speed: 1);
        Step(10);
        Assert.Equal((0, 0), (neon.Level, neon.bloomSprite.Color.A));
    }

    [Fact]
    public void A_tube_flickers_only_once_it_has_been_switched_on()
    {
        var neon = Neon();
        Assert.Equal(1, Watch(90, () => neon.Level).Min());
        neon.FastBlink(10);
        // The nine samples stay inside the dark part of a ten-pass blink; the five steps after
        // them let the tube come back on before flicker is measured.
        Assert.All(Watch(9, () => neon.Level), level => Assert.True(level <= 0.03f));
        Step(5);
        var flicker = Watch(150, () => neon.Level);
        Assert.InRange(flicker.Min(), 0.5f, 0.9f);
        Assert.Equal(1, flicker.Max());
    }

    [Fact]
    public void Switching_a_tube_often_does_not_multiply_its_sparks()
    {
        var sparks = new SceneObject("Sparks").Add(new ParticleSystem { PlaysOnEnable = false });
        var neon = Neon(neon => neon.sparks = [sparks]);
        for (var i = 0; i < 10; i++)
        {
            neon.FastBlink(2);
            Step(10);
        }
        // Stopping the particles right after reading them makes each burst count once, however
        // long it would have played. Spark loops left over from the ten blinks would add up and
        // break the upper bound.
        var bursts = Watch(450, () =>
        {
            var hasBurst = sparks.IsPlaying;
            sparks.Stop();
            return hasBurst;
        });
        Assert.InRange(bursts.Count(hasBurst => hasBurst), 3, 16);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 6)]
    public void A_manual_blink_dips_as_often_as_asked_or_until_interrupted(float times, int expected)
    {
        var neon = Neon();
        Step();
        neon.ManualBlink(speed: 4, minbright: 0.5f, times);
        var levels = Watch(52, () => neon.Level);
        neon.InterruptCurrentMode();
        Step();
        // A dip touches the minimum on a single frame, so counting exact hits on 0.5 counts dips.
        // With times at 0 the blinking goes on, and six dips fit into the 52 frames.
        Assert.Equal(expected, levels.Count(level => level == 0.5f));
        Assert.Single(Watch(90, () => neon.Level).Distinct());
        Assert.True(neon is { isOn: true, hasToInterrupt: false });
    }

    /// <summary>
    /// In the expected text each group is the row at one step, sampled every 30 frames, with # for
    /// a lit tube. A filling chase has an extra step with the whole row dark before it starts
    /// again.
    /// </summary>
    [Theory]
    [InlineData(false, "#.. .#. ..# #.. .#.")]
    [InlineData(true, "#.. ##. ### ... #..")]
    public void A_chase_travels_or_fills_and_its_glare_grows_with_the_square(bool fills, string expected)
    {
        var glare = new SceneObject("Floor").Add<SpriteRenderer>();
        SingleNeonController[] row = [Neon(), Neon(), Neon()];
        var chase = new SceneObject("Chase").Add(
            new ProgressiveNeonController
            {
                neonControllers = row,
                isCumulative = fills,
                floorGlareSprite = glare,
            }
        );
        Wait(0.5f);
        var steps = Watch(150, () => (Row: string.Concat(row.Select(neon => neon.isOn ? '#' : '.')), glare.Color.A))
            .Where((_, frame) => frame % 30 == 0)
            .ToArray();
        Assert.Equal(expected, string.Join(' ', steps.Select(step => step.Row)));
        // The second of three steps gives (2/3) squared, or 4/9. This holds in both modes, though
        // a travelling chase has just one tube lit then, so the glare follows the step and not the
        // number of lit tubes.
        Assert.Equal(4 / 9f, steps[1].A, 0.001f);

        chase.TurnOff();
        Wait(3);
        Assert.DoesNotContain(row, neon => neon.isOn);
    }

    [Fact]
    public void A_fast_blink_keeps_the_tube_dark_until_its_last_pass()
    {
        var neon = Neon(neon => neon.avoidBlinking = true);
        Step();
        neon.FastBlink(10);
        var levels = Watch(14, () => neon.Level);
        // The first two samples are left out because the tube is still dimming, and the range
        // allows a level slightly below 0.
        Assert.All(levels[2..10], level => Assert.InRange(level, -0.01f, SingleNeonController.OffLevel));
        Assert.True(neon.isOn && levels[^1] == 1);
    }
}
