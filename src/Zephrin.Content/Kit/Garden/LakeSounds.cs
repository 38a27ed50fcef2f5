namespace Zephrin.Content;

/// <summary>The lake's sounds, in the garden's key of D: the boat's hum, and the race's ticking and its missed time.</summary>
public static class LakeSounds
{
    /// <summary>A soft low putter with the hiss of water under the bow, looping without a seam.</summary>
    public static readonly AudioClip EngineHum = Synth.Loop(
        "boat engine",
        seconds: 4,
        s =>
            s.Drone(Note.D - 2 * Note.Octave, 0.55f, brightness: 0.22f)
                .Drone(Note.A - 2 * Note.Octave, 0.18f, brightness: 0.15f)
                .Wash(420, 0.12f, focus: 0.4f),
        level: 0.22f,
        reverb: 0.1f
    );

    /// <summary>A wooden tick and a higher tock, looping, which the race speeds up as the time runs out.</summary>
    public static readonly AudioClip Ticking = Synth.Loop(
        "race ticking",
        seconds: 1,
        s => s.Knock(0, Note.A + Note.Octave, 0.12f, 0.8f).Knock(0.5f, Note.D + 2 * Note.Octave, 0.1f, 0.5f),
        level: 0.3f,
        reverb: 0.15f
    );

    /// <summary>Two falling plucks and a breath: the time for the next halo ran out.</summary>
    public static readonly AudioClip TimedOut = Synth.Effect(
        "race timed out",
        seconds: 1.6f,
        s => s.Pluck(0, Note.A, 0.9f, 0.7f).Pluck(0.18f, Note.E, 1.1f, 0.6f).Hush(0.1f, 500, 900, 0.8f, 0.15f),
        level: 0.3f,
        reverb: 0.4f
    );
}
