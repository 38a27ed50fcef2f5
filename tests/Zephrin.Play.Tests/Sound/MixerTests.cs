/*
 * Checks the mixer by its output: for each frame Listen steps the app, lets the mixer follow the
 * sources and mixes one block, whose left samples join a list that the assertions search for
 * jumps, gaps and peaks. The clips hold a constant level, so a change in the output comes from
 * playback and not from the clip. The last test does without the mixer and checks when ClipStore
 * makes samples and lets them go.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>What the mixer makes of the playing voices.</summary>
public sealed class MixerTests : EmptyScene
{
    /// <summary>
    /// A thirtieth of a second, with the channels interleaved.
    /// </summary>
    const int SamplesPerFrame = AudioClip.SampleRate / 30 * AudioClip.Channels;

    readonly AudioSource source;
    readonly List<float> left = [];
    readonly Mixer mixer;

    public MixerTests() => (source, mixer) = (new SceneObject("Source").Add<AudioSource>(), new Mixer(App));

    [Fact]
    public void Starting_turning_down_pausing_stopping_and_running_out_never_click()
    {
        (source.Clip, source.Loop) = (Level(0.9f, 0.1f), true);
        source.Play();
        Assert.Equal(0.9f, Listen(10), 0.001f);
        source.Volume = 0.5f;
        Assert.Equal(0.45f, Listen(10), 0.001f);
        App.SetPaused(true);
        Assert.Equal(0, Listen(10));
        App.SetPaused(false);
        Assert.Equal(0.45f, Listen(10), 0.001f);
        source.Stop();
        Assert.Equal(0, Listen(10));
        App.Audio.PlayAt(source.Clip, Vector3.Zero);
        // The 0.1 s clip lasts three frames: after two it still sounds in full, and five more
        // carry it past its end.
        Assert.Equal(0.9f, Listen(2), 0.001f);
        Assert.Equal(0, Listen(5));
        // The list runs on across the Listen calls, so the joins between them are measured too.
        // With steps of at most 0.011, going from 0.9 to 0 takes at least 82 samples.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.011f);
    }

    [Fact]
    public void A_loop_has_no_seam_and_double_pitch_halves_a_sound()
    {
        (source.Clip, source.Loop) = (Level(0.5f, 0.2f), true);
        source.Play();
        Listen(30);
        // Thirty frames are one second, or five passes of the 0.2 s clip. The first 100 samples
        // are skipped because the sound may still be fading in.
        Assert.All(left.Skip(100), sample => Assert.Equal(0.5f, sample));
        source.Stop();
        // Lets the stopped loop die away before the list is emptied, or its tail would be counted
        // below.
        Listen(10);
        left.Clear();
        source.Pitch = 2;
        source.PlayOnce(source.Clip);
        Listen(10);
        // 0.2 s at double pitch is 0.1 s, a tenth of SampleRate. Loop is still set, so the exact
        // count also shows that PlayOnce does not repeat.
        Assert.Equal(AudioClip.SampleRate / 10, left.Count(sample => sample > 0));
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_the_level_comes_back()
    {
        source.PlayOnce(Level(0.2f, 3));
        for (var i = 0; i < 10; i++)
            source.PlayOnce(Level(0.8f, 0.2f));
        // The sounds add up to 0.2 + 10 × 0.8 = 8.2. After 75 frames, or 2.5 s, only the 3 s clip
        // still plays, and it must be back at its own level.
        Assert.Equal(0.2f, Listen(75), 0.001f);
        Assert.InRange(left.Max(), 0.9f, 1);
    }

    [Fact]
    public void Samples_are_made_on_another_thread_ahead_of_need_and_ended_music_is_let_go()
    {
        var (gameThread, makers) = (Thread.CurrentThread, new System.Collections.Concurrent.ConcurrentBag<Thread>());
        var (chime, music) = (Clip(1), Clip(60));
        using var game = new App(
            new AppSetup
            {
                Scenes = [new("Scene", () => new SceneObject("Source").Add(new AudioSource { Clip = chime }))],
            }
        );
        var store = new ClipStore(game);
        game.Step();
        var speaker = SceneObject.Find("Source")!.Add(new AudioSource());
        speaker.PlayOnce(music);
        store.Follow();
        SpinWait.SpinUntil(() => store.IsIdle, TimeSpan.FromMinutes(1));
        Assert.Equal(2, makers.Count(maker => maker != gameThread));
        speaker.Stop();
        game.Step();
        store.Follow();
        // Nothing plays the music after Stop, but the chime is still the Clip of a source in the
        // scene, so it keeps its samples.
        Assert.Null(music.ReadySamples);
        Assert.NotNull(chime.ReadySamples);

        AudioClip Clip(float seconds) => new("Clip", seconds, () =>
            {
                makers.Add(Thread.CurrentThread);
                return [0, 0];
            });
    }

    /// <summary>A constant level shows every step in loudness as it is.</summary>
    static AudioClip Level(float level, float seconds)
    {
        var clip = new AudioClip("Level", seconds, () =>
            [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate) * 2)]
        );
        // Reading Samples runs the maker now, as the tests that use this clip create no ClipStore
        // to do it.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Plays some frames, and gives the last sample heard.</summary>
    float Listen(int frames)
    {
        var block = new float[SamplesPerFrame];
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            mixer.Follow();
            mixer.Mix(block);
            left.AddRange(block.Where((_, index) => index % 2 == 0));
        }
        return left[^1];
    }
}
