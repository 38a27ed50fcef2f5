/*
 * Tests how long voices last and how distance changes their gain and pan, by stepping the app and
 * reading the source or App.Audio.
 */
namespace Zephrin.Engine.Tests;

/// <summary>How long and how loud a source plays.</summary>
public sealed class AudioTests : EmptyScene
{
    /// <summary>
    /// The loader throws, so a test that made the engine read the samples would fail.
    /// </summary>
    static readonly AudioClip Second = new("Second", 1, () => throw new InvalidOperationException("No one listens."));

    readonly AudioSource source;

    public AudioTests() => source = new SceneObject("Source").Add(new AudioSource { Clip = Second });

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void A_clip_plays_for_its_length_over_its_pitch_whatever_the_time_scale(float pitch, int frames)
    {
        (source.Pitch, App.Time.Scale) = (pitch, 0.1f);
        source.Play();
        Step(frames);
        // At a time scale of 0.1 scaled time would need 300 frames; the clip still ends on the
        // frame after its 30, or 15 at double pitch.
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Only_the_sources_own_clip_loops_and_it_ends_with_its_object()
    {
        var heard = new List<Voice>();
        App.Audio.Started += heard.Add;
        source.Loop = true;
        source.Play();
        source.PlayOnce(Second);
        source.PlayOnce(null);
        Step(100);
        // Two voices are heard, so the null clip started none.
        Assert.Equal([false, true], heard.Select(voice => voice.IsOver));
        source.Object.Active = false;
        source.Play();
        // The loop was cut off, the single shot had ended by itself, and playing on an inactive
        // object added no third voice.
        Assert.Equal([true, false], heard.Select(voice => voice.WasStopped));
    }

    [Theory]
    [InlineData(0, 10, 0.5f)]
    [InlineData(1, float.PositiveInfinity, 0.5f)]
    [InlineData(1, 40, 0.25f)]
    [InlineData(1, 10, 0)]
    public void Distance_softens_only_a_spatial_sound_that_has_a_range(float blend, float range, float gain)
    {
        At(new(20, 0, 0)).Add<AudioListener>();
        (source.SpatialBlend, source.Range, source.Volume) = (blend, range, 0.5f);
        source.Play();
        Step();
        // At distance 20, a range of 40 halves the volume of 0.5 and a range of 10 silences it.
        Assert.Equal(gain, App.Audio.Voices[0].Gain, 0.001f);
        Assert.Equal(blend * -0.3f, App.Audio.Voices[0].Pan, 0.001f);
    }
}
