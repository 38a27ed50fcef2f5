namespace Zephrin.Content;

/// <summary>The sounds of the menu and of tapping.</summary>
public static class InterfaceSounds
{
    /// <summary>Three bells upward: the menu opens, or the hero goes home.</summary>
    public static readonly AudioClip GoHome = Synth.Effect(
        "SFX_GoHome",
        seconds: 2.4f,
        s =>
            s.Hush(0, 500, 2400, 0.5f, 0.12f, attack: 0.2f)
                .Bell(0, Note.D, 1.6f, 0.7f, -0.3f)
                .Bell(0.09f, Note.A, 1.6f, 0.6f)
                .Bell(0.18f, Note.E + Note.Octave, 2, 0.5f, 0.3f),
        level: 0.3f,
        reverb: 0.35f
    );

    public static readonly AudioClip CloseMenu = Synth.Effect(
        "SFX_CloseMenu",
        seconds: 1.6f,
        s =>
            s.Hush(0, 2000, 400, 0.45f, 0.12f, attack: 0.08f)
                .Pluck(0, Note.A, 0.9f, 0.7f, 0.2f)
                .Pluck(0.1f, Note.D, 1.2f, 0.8f, -0.2f),
        level: 0.25f,
        reverb: 0.3f
    );

    /// <summary>Drops of water, each on a note of the scale, so that tapping about makes a small tune.</summary>
    public static readonly AudioClip[] Taps = [.. Enumerable.Range(3, 5).Select(Tap)];

    public static readonly AudioClip Touched = Synth.Effect(
        "touched",
        seconds: 1.8f,
        s =>
            s.Knock(0, Note.G, 0.15f, 0.5f)
                .Bell(0, Note.G + Note.Octave, 1.5f)
                .Bell(0.07f, Note.B + Note.Octave, 1.3f, 0.5f),
        level: 0.3f,
        reverb: 0.3f
    );

    static AudioClip Tap(int step) =>
        Synth.Effect(
            $"tap-{step}",
            seconds: 0.9f,
            s => s.Knock(0, Note.Step(step), 0.25f).Bell(0.005f, Note.Step(step) + Note.Octave, 0.6f, 0.2f),
            level: 0.3f,
            reverb: 0.3f
        );
}
