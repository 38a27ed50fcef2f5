namespace Zephrin.Content;

/// <summary>The sounds of air lanes and pinball tables.</summary>
public static class FairSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip Air = Synth.Loop("air", 3, s => s.Wash(1500).Wash(380, 0.6f, 2), peak: 0.2f);

    public static readonly AudioClip Rebound = Synth.Effect(
        "puck-rebound",
        0.6f,
        s => s.Knock(0, Note.A - Octave, 0.18f).Glide(0, Note.D, Note.D - Octave, 0.15f, 0.5f),
        peak: 0.3f
    );

    public static readonly AudioClip Hatch = Synth.Effect(
        "hatch",
        0.7f,
        s => s.Knock(0, Note.E - Octave, 0.1f).Hush(0.03f, 1800, 600, 0.3f, 0.4f).Knock(0.3f, Note.A - Octave * 2),
        peak: 0.3f
    );

    public static readonly AudioClip Plunge = Synth.Effect(
        "pinball-plunge",
        0.8f,
        s => s.Knock(0, Note.D - Octave, 0.15f).Glide(0, Note.D - Octave, Note.D + Octave, 0.4f, 0.5f),
        peak: 0.35f
    );

    /// <summary>From the lowest to the highest.</summary>
    public static readonly AudioClip[] Bumps =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(step =>
                Synth.Effect(
                    $"pinball-bump-{step}",
                    1.2f,
                    s => s.Knock(0, Note.D - Octave, 0.08f, 0.7f).Bell(0, Note.Step(step + 3), 1),
                    peak: 0.35f
                )
            ),
    ];

    public static readonly AudioClip Whirl = Synth.Effect("pinball-whirl", 1.4f, s => Run(s, 0, 7, 0.08f), peak: 0.3f);

    public static readonly AudioClip Tunnel = Synth.Effect(
        "pinball-tunnel",
        0.8f,
        s => s.Hush(0, 400, 1600, 0.5f, attack: 0.15f, focus: 4),
        peak: 0.25f
    );

    public static readonly AudioClip Tick = Synth.Effect(
        "pinball-tick",
        0.6f,
        s => s.Bell(0, Note.D + Octave * 2, 0.4f),
        peak: 0.2f
    );

    public static readonly AudioClip Lost = Synth.Effect(
        "pinball-lost",
        1.4f,
        s => s.Pluck(0, Note.G).Pluck(0.15f, Note.E).Pluck(0.3f, Note.A - Octave).Knock(0.6f, Note.D - Octave * 2),
        peak: 0.3f
    );

    public static readonly AudioClip Won = Synth.Effect(
        "pinball-won",
        2.6f,
        s => Run(s, 3, 5, 0.1f).Bell(0.5f, Note.D + Octave).Bell(0.5f, Note.A + Octave),
        peak: 0.4f
    );

    static Synth Run(Synth synth, int first, int notes, float gap)
    {
        for (var i = 0; i < notes; i++)
            synth.Pluck(i * gap, Note.Step(first + i), 0.6f, 0.7f);
        return synth;
    }
}
