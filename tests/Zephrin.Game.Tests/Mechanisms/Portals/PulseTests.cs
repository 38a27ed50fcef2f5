/*
 * Fires pulses through portals, from a pooled emitter and between mirrors, and checks how long
 * they live and what they leave behind. The constructor runs before each test and sets the Power
 * box down on its tile. A crossing pulse has a copy for a while, so the first test follows both
 * frame by frame until the copy is gone.
 */
namespace Zephrin.Game.Tests;

/// <summary>Pulses, their emitter and their mirrors.</summary>
public sealed class PulseTests : TrialTest<PulseTrial>
{
    public PulseTests() => player.Take(trial.Power).SetDownOn(trial.Stage['s']);

    Pulse Pulse => trial.Pulse;

    [Fact]
    public void A_pulse_crosses_once_while_its_copy_finishes_flying_in()
    {
        player.Slide(trial.Slider, 1).Tap(trial.Stage['p']).Until(() => Pulse.isBeingTeleported).Frames(2);
        var copy = Pulse.mClone!;
        for (var frame = 0; frame < 20; frame++, player.Frames(1))
        {
            // Each depth is measured along its own portal's axis. As one falls the other must rise
            // by as much: 0.15 and 0.05 may become -0.05 and 0.25, but the sum stays near 0.2.
            var (entering, leaving) = (DepthAt(trial.Near, copy), DepthAt(trial.Far, Pulse));
            Assert.Equal(0.2f, entering + leaving, 0.11f);
        }
        player.Until(() => !Pulse.isBeingTeleported, seconds: 1).Frames(1);
        Assert.False(copy.Exists());
        Assert.Equal(Shader.TransparentQueue, Pulse.particle_main.Material.Queue);

        player.Until(() => !Pulse.isOn);
        Assert.True(trial.Cube.isLighten);
        Assert.False(Pulse.particle_collision.IsPlaying);
        Assert.Single(player.Sounds, PortalSounds.Pass.Name);

        static float DepthAt(Portal portal, Pulse pulse) =>
            portal.Transform.InverseTransformPoint(pulse.Transform.Position).Z;
    }

    [Fact]
    public void Requests_beyond_the_pool_are_dropped_and_spent_pulses_fly_again()
    {
        var emitter = trial.Emitter;
        for (var round = 1; round <= 2; round++)
        {
            // The bound is inclusive, so there is one request more than the pool holds: four for a
            // pool of three. The count of firing sounds shows that the extra one was dropped.
            for (var request = 0; request <= emitter.pulseList.Count; request++)
                emitter.TestCubeAndLaunchPulse();
            Assert.All(emitter.pulseList, pulse => Assert.True(pulse.isOn));
            player.Wait(4);
            Assert.All(emitter.pulseList, pulse => Assert.False(pulse.isOn || pulse.mClone.Exists()));
            Assert.Equal(round * emitter.pulseList.Count, player.Sounds.Count(PortalSounds.Fire.Name.Equals));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pulse_lives_ten_seconds_unless_mirrors_keep_it_going(bool hasMirrors)
    {
        var start = new Vector3(0, 0, 20);
        if (hasMirrors)
            foreach (var side in new[] { Vector3.Left, Vector3.Right })
                trial.Stage.PulseMirror(start + side * 2, -side);
        Pulse.TurnOn(start + Vector3.Up * LaserKit.BeamHeight, Vector3.Right, overrideSpeed: -1);
        player.Wait(9.5f);
        Assert.True(Pulse.isOn);
        // The two readings, at 9.5 and 11 seconds, lie on either side of the ten-second limit.
        player.Wait(1.5f);
        Assert.Equal(hasMirrors, Pulse.isOn);
    }
}
