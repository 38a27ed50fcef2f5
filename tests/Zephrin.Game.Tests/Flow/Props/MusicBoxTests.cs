/*
 * Checks that the music box keeps its sound, light, turning and volume slider in step as it is
 * switched on and off. The constructor brings the hero out of the door and onto the ember stone
 * from which the box is worked, so both tests begin there. One test uses taps and slides as a
 * player would, while the other writes the switch's node directly to change it faster than taps
 * allow.
 */
namespace Zephrin.Game.Tests;

/// <summary>The music box before the Chime terrace: its button, its volume slider, and the glides between.</summary>
public sealed class MusicBoxTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public MusicBoxTests()
    {
        player = LakeGardenTests.OutOfTheDoor(out garden);
        player.LeapTo(garden, garden.EmberStones[3]);
    }

    FlowMeca_Volume Box => garden.MusicBox;

    [Fact]
    public void Its_button_starts_it_at_the_volume_it_was_left_at_and_stops_it_with_the_slider_gliding_down_and_locked()
    {
        var (box, volume) = (Box, garden.MusicBoxVolume);
        // Asserting that an OR is false requires both parts to be false: silent, and locked.
        Assert.False(box.m_AudioSource.IsPlaying || volume.CanBeMoved);
        Assert.Equal(0, volume.currentProgress, 0.006f);
        Assert.Equal(box.m_minLightIntensity, box.m_lightAlpha);

        player.TapStill(garden, garden.MusicBoxSwitch.Grip).Until(() => box.m_AudioSource.IsPlaying).UntilControl();
        player.Wait(2);
        Assert.True(volume.CanBeMoved && box.m_RotateAround.isActive);
        Assert.Equal(0.2f, volume.currentProgress, 0.006f);

        // Slider position 4 gives a progress of 0.8. The box has to remember this value through
        // the switching off below.
        player.Slide(volume, 4).Wait(1);
        Assert.Equal(0.8f, volume.currentProgress, 0.006f);
        Assert.Equal(0.8f, box.m_AudioSource.Volume, 0.006f);
        // The glow runs from 0.15 at no volume to 1 at full, so 0.8 gives 0.15 + 0.68 = 0.83.
        Assert.Equal(0.15f + 0.85f * 0.8f, box.m_LightMaterial.GetFloat(FlowMeca_TapLight.OverlayValue), 0.006f);
        Assert.Equal(24, box.m_RotateAround.speed, 0.2f);

        player.TapStill(garden, garden.MusicBoxSwitch.Grip);
        // The clock starts at the tap, so the range checked below covers both the wait for silence
        // and the slider's glide from 0.8 to nothing.
        var off = player.App.Time.SinceLaunch;
        player.Until(() => !box.m_AudioSource.IsPlaying);
        Assert.False(volume.CanBeMoved || box.m_RotateAround.isActive);
        player.Until(() => volume.currentProgress < 0.006f, seconds: 5);
        Assert.InRange(player.App.Time.SinceLaunch - off, 0.9f, 2.5f);

        // Passing 0.79 proves a return to the 0.8 it was left at, since the first start only
        // reached 0.2.
        player.TapStill(garden, garden.MusicBoxSwitch.Grip).Until(() => volume.currentProgress > 0.79f, seconds: 5);
        Assert.True(box.m_AudioSource.IsPlaying);
    }

    [Fact]
    public void A_quick_off_and_on_leaves_one_glide_which_settles()
    {
        var (box, volume) = (Box, garden.MusicBoxVolume);
        box.meca_onOff.initialNode = FlowMeca_Volume.OnNode;
        // Four frames let each change be noticed but are far shorter than a glide, so the next
        // change arrives while the slider is still moving.
        player.Frames(4);
        box.meca_onOff.initialNode = FlowMeca_Volume.OffNode;
        player.Frames(4);
        box.meca_onOff.initialNode = FlowMeca_Volume.OnNode;
        player.Wait(3);
        var settled = volume.currentProgress;
        Assert.Equal(box.defaultVolumeProgressWhenOn, settled, 0.006f);
        player.Wait(1);
        // Exact equality is meant: a second glide still running would shift the value during this
        // last second.
        Assert.Equal(settled, volume.currentProgress);
    }

    public void Dispose() => player.Dispose();
}
