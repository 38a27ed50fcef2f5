namespace Zephrin.Play.Tests;

/// <summary>The samples of every clip.</summary>
public sealed class ClipTests
{
    /// <summary>A step between two samples that is heard as a click, beside the steps round it.</summary>
    const float Click = 0.02f;

    [Fact]
    public void Every_clip_has_its_own_name_is_heard_and_neither_clips_nor_clicks()
    {
        var clips = SoundsCommand.AllClips.ToList();
        Assert.Empty(clips.GroupBy(clip => clip.Name).Where(named => named.Count() > 1).Select(named => named.Key));
        Assert.Equal("", string.Join('\n', clips.AsParallel().WithDegreeOfParallelism(3).SelectMany(Faults)));
    }

    static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Samples;
        clip.Release();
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
