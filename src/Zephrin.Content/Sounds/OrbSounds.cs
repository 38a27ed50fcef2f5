/*
 * Builds one-shot clips by handing Synth.Effect a function that layers voices into one stereo
 * buffer. Each voice call returns the same synth, so chained calls mix rather than play in turn.
 * Voice levels count only against each other, because the finished clip is scaled to its own
 * level. The clip name seeds the random numbers, so renaming a clip changes its noise.
 */
namespace Zephrin.Content;

/// <summary>Bells and breath for the orbs, their launcher and the torches.</summary>
public static class OrbSounds
{
    /// <summary>
    /// Reverb amount for the clips that ring; those that leave it out get the smaller default of
    /// Synth.Effect.
    /// </summary>
    const float Hall = 0.4f;

    /// <summary>Each a step above the last, so that bursting a launcher's orbs plays a rising tune.</summary>
    public static readonly AudioClip[] Bursts = [.. Enumerable.Range(3, 9).Select(Burst)];

    public static readonly AudioClip Awaken = Synth.Effect(
        "launcher awakens",
        seconds: 4.5f,
        s =>
        {
            // Two stacked fifths, 50, 57 and 64, entering 0.3 s apart; the last pad ends at 3.8 s,
            // before the closing fade starts at 3.9 s.
            s.Pad(0, Note.D - Note.Octave, 3.5f)
                .Pad(0.3f, Note.A - Note.Octave, 3.4f, 0.8f)
                .Pad(0.6f, Note.E, 3.2f, 0.5f);
            Climb(s, at: 0.5f, every: 0.22f, notes: 5, level: 0.3f);
        },
        level: 0.4f,
        Hall
    );

    public static readonly AudioClip Throw = Synth.Effect(
        "orbs thrown",
        seconds: 3,
        s =>
        {
            s.Glide(0, Note.D - Note.Octave, Note.D - 2 * Note.Octave, 0.4f)
                .Hush(0.05f, 400, 4500, 1.2f, 0.3f, attack: 0.15f, focus: 2);
            // Runs through steps 3 to 11, the same nine notes as Bursts, so change both together.
            Climb(s, at: 0.1f, every: 0.06f, notes: 9, level: 0.4f);
        },
        level: 0.45f,
        Hall
    );

    public static readonly AudioClip TutorialStep = Synth.Effect(
        "tutorial step",
        seconds: 1.6f,
        s => s.Bell(0, Note.A, 1.2f).Bell(0.09f, Note.D + Note.Octave, 1.4f, 0.7f),
        level: 0.3f,
        Hall
    );

    public static readonly AudioClip TutorialEnd = Synth.Effect(
        "tutorial end",
        seconds: 3,
        s => Climb(s.Pad(0, Note.D, 2.2f, 0.5f), at: 0, every: 0.1f, notes: 6, level: 0.7f),
        level: 0.35f,
        Hall
    );

    public static readonly AudioClip Kindle = Synth.Effect(
        "torch kindles",
        seconds: 1.8f,
        s =>
        {
            s.Hush(0, 220, 1100, 0.9f, attack: 0.12f).Bell(0.1f, Note.G, 1.5f, 0.5f);
            // Crackles: seven 0.02 s ticks at random times and sides. The noise draws from the
            // same generator, so a voice added above moves them.
            for (var i = 0; i < 7; i++)
                s.Hush(s.Random.Range(0.15f, 1.1f), 3500, 2500, 0.02f, 0.4f, pan: s.Random.Range(-0.5f, 0.5f));
        },
        level: 0.35f
    );

    public static readonly AudioClip Snuff = Synth.Effect(
        "torch snuffed",
        seconds: 1,
        s => s.Hush(0, 1800, 250, 0.6f, attack: 0.03f).Pluck(0.02f, Note.G - Note.Octave, 0.7f, 0.5f),
        level: 0.28f
    );

    /// <summary>
    /// Five steps make an octave, so the pluck doubles the bell an octave below: step 3 is 69 and
    /// step -2 is 57.
    /// </summary>
    static AudioClip Burst(int step) =>
        Synth.Effect(
            $"orb bursts {step}",
            seconds: 2.6f,
            s =>
                s.Bell(0, Note.Step(step), 2.2f)
                    .Pluck(0, Note.Step(step - 5), 1.4f, 0.5f)
                    .Bell(0.07f, Note.Step(step + 3), 1.2f, 0.2f, pan: 0.4f)
                    .Hush(0, 6000, 2500, 0.5f, 0.08f),
            level: 0.42f,
            Hall
        );

    /// <summary>
    /// Bells start on step 3 and alternate between pans -0.5 and 0.5.
    /// </summary>
    static void Climb(Synth synth, float at, float every, int notes, float level)
    {
        for (var i = 0; i < notes; i++)
            synth.Bell(at + i * every, Note.Step(3 + i), 1.8f, level, pan: i % 2 - 0.5f);
    }
}
