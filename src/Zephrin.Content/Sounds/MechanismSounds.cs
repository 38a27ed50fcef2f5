/*
 * Builds the sounds of moving parts once, at type initialisation, as static clips. Grind, Click
 * and Latch are shared recipes for clips that differ only in name, pitch or level, while the rest
 * are written out in place. Synth calls change the synth they are given and return it, which is
 * why most recipes are a single chain.
 */
namespace Zephrin.Content;

/// <summary>Stone that grinds and brass that clicks.</summary>
public static class MechanismSounds
{
    /// <summary>
    /// Already negative, so it is added to a note: Note.D + Low lies two octaves under Note.D.
    /// </summary>
    const int Low = -2 * Note.Octave;

    public static readonly AudioClip GrindUp = Grind("grind up", Note.A + Low, 260);
    public static readonly AudioClip GrindDown = Grind("grind down", Note.E + Low, 190);

    public static readonly AudioClip Thump = Synth.Effect(
        "thump",
        seconds: 1.2f,
        s =>
            s.Glide(0, Note.D - Note.Octave, Note.D + Low - 5, 0.45f)
                .Knock(0, Note.D + Low, 0.5f, 0.7f)
                .Hush(0, 900, 200, 0.6f, 0.2f),
        level: 0.45f
    );

    /// <summary>A door that stands fully open.</summary>
    public static readonly AudioClip WayOpen = Synth.Effect(
        "way open",
        seconds: 2.6f,
        s =>
            s.Bell(0, Note.D, 2, 0.8f, -0.3f)
                .Bell(0.12f, Note.A, 2, 0.7f)
                .Bell(0.24f, Note.E + Note.Octave, 2.2f, 0.5f, 0.3f),
        level: 0.35f,
        reverb: 0.35f
    );

    /// <summary>The pawl of a wheel.</summary>
    public static readonly AudioClip[] Clicks = [Click(5), Click(7), Click(8)];

    public static readonly AudioClip Detent = Synth.Effect(
        "detent",
        seconds: 0.5f,
        s => s.Knock(0, Note.A, 0.12f).Pluck(0.01f, Note.A + Note.Octave, 0.4f, 0.3f).Hush(0, 3200, 2000, 0.03f, 0.3f),
        level: 0.3f
    );

    /// <summary>
    /// Latch takes the note of the release first and that of the strike second. The switch and
    /// plate pairs swap the two, so each return sounds as the reverse of its partner.
    /// </summary>
    public static readonly AudioClip Lever = Latch("lever", Note.D - Note.Octave, Note.A - Note.Octave);
    public static readonly AudioClip Button = Latch("button", Note.G - Note.Octave, Note.G + Low);
    public static readonly AudioClip SwitchUp = Latch("switch up", Note.A - Note.Octave, Note.E);
    public static readonly AudioClip SwitchDown = Latch("switch down", Note.E, Note.A - Note.Octave);
    public static readonly AudioClip PlateDown = Latch("plate down", Note.A + Low, Note.D - Note.Octave, level: 0.35f);
    public static readonly AudioClip PlateUp = Latch("plate up", Note.D - Note.Octave, Note.A + Low, level: 0.25f);

    /// <summary>
    /// The knocks stand half a second apart in a one-second loop, so the beat stays even across the
    /// join.
    /// </summary>
    public static readonly AudioClip Ticking = Synth.Loop(
        "ticking",
        seconds: 1,
        s => s.Knock(0, Note.A, 0.14f).Knock(0.5f, Note.E, 0.14f, 0.8f),
        level: 0.3f,
        reverb: 0.1f
    );

    public static readonly AudioClip TimeUp = Synth.Effect(
        "time up",
        seconds: 1.6f,
        s => s.Knock(0, Note.D - Note.Octave).Bell(0, Note.A, 1, 0.5f).Bell(0.16f, Note.D, 1.3f, 0.6f),
        level: 0.35f
    );

    /// <summary>
    /// The hertz value sets the low wash and, five times higher, a faint second one: 260 gives
    /// 1300. The pitch sets the drone and, an octave up, the knocks.
    /// </summary>
    static AudioClip Grind(string name, int pitch, float hertz) =>
        Synth.Loop(
            name,
            seconds: 2,
            s =>
            {
                s.Wash(hertz, 0.6f, focus: 1.4f).Wash(hertz * 5, 0.08f).Drone(pitch, 0.22f);
                // Over two seconds this places 16 knocks, the last at 1.875. The bound is strict
                // because a knock at 2 would double the one at the start of the next round. Each
                // lasts 0.1 seconds, so it ends before its neighbour begins.
                for (var at = 0f; at < s.Seconds; at += 0.125f)
                    s.Knock(at, pitch + Note.Octave, 0.1f, s.Random.Range(0.1f, 0.3f), s.Random.Range(-0.4f, 0.4f));
            },
            level: 0.25f,
            reverb: 0.12f
        );

    static AudioClip Click(int step) =>
        Synth.Effect(
            $"click {step}",
            seconds: 0.25f,
            s =>
                s.Knock(0, Note.Step(step), 0.07f)
                    .Knock(0, Note.Step(step - 10), 0.1f, 0.6f)
                    .Hush(0, 4200, 2600, 0.025f, 0.35f),
            level: 0.3f,
            reverb: 0.1f
        );

    /// <summary>A catch that lets go, a short scrape, and the part striking home.</summary>
    static AudioClip Latch(string name, int from, int to, float level = 0.35f) =>
        Synth.Effect(
            name,
            seconds: 0.9f,
            s =>
                s.Knock(0, from, 0.12f, 0.6f)
                    .Hush(0, 1500, 700, 0.12f, 0.18f, attack: 0.03f)
                    .Knock(0.09f, to, 0.35f)
                    .Pluck(0.09f, to + Note.Octave, 0.7f, 0.3f),
            level
        );
}
