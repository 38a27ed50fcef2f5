using System.Collections.Concurrent;

namespace Zephrin.Play.Tests;

/// <summary>The samples of every clip, and how they measure.</summary>
public sealed class ClipTests
{
    /// <summary>A step between two samples that is heard as a click, beside the steps round it.</summary>
    const float Click = 0.02f;

    /// <summary>Every clip made once for the class, looked at, measured and let go.</summary>
    static readonly Lazy<(SoundTable.Measures Measures, string Faults)> Everything = new(() =>
    {
        var faults = new ConcurrentBag<string>();
        var measures = SoundTable.Measure(SoundsCommand.AllClips, clip =>
        {
            foreach (var fault in Faults(clip))
                faults.Add(fault);
        });
        return (measures, string.Join('\n', faults.Order(StringComparer.Ordinal)));
    });

    [Fact]
    public void Every_clip_has_its_own_name_is_heard_and_neither_clips_nor_clicks()
    {
        var clips = SoundsCommand.AllClips.ToList();
        Assert.Empty(clips.GroupBy(clip => clip.Name).Where(named => named.Count() > 1).Select(named => named.Key));
        Assert.Equal("", Everything.Value.Faults);
    }

    [Fact]
    public void Every_clip_keeps_to_its_band_and_every_piece_to_a_key_and_beat_of_its_own() =>
        Assert.Equal("", string.Join('\n', SoundTable.Faults(Everything.Value.Measures)));

    static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = samples.Max(MathF.Abs);
        if (!(peak is > 0.05f and < 0.99f) || samples.Any(float.IsNaN))
            yield return $"{clip.Name} peaks at {peak}";
        if (MathF.Abs(samples.Average()) > 0.01f)
            yield return $"{clip.Name} lies off centre";

        // An effect starts and ends in silence, and a loop ends where it starts: either way its two ends meet.
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            float At(int frame) => samples[(frame * AudioClip.Channels + channel + samples.Length) % samples.Length];
            var usual = Enumerable
                .Range(-200, 400)
                .Where(frame => frame != 0)
                .Max(frame => MathF.Abs(At(frame) - At(frame - 1)));
            if (MathF.Abs(At(0) - At(-1)) > MathF.Max(usual, Click))
                yield return $"{clip.Name} clicks at its ends";
        }
    }
}
