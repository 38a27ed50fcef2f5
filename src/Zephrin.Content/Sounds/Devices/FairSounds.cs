namespace Zephrin.Content;

/// <summary>The sounds of air lanes and pinball tables.</summary>
public static class FairSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip Air = Synth.Loop("air", 3, s => s.Wash(1500).Wash(380, 0.6f, 2), level: 0.3f);

    public static readonly AudioClip Rebound = Synth.Effect(
        "puck-rebound",
        0.6f,
        // The crack of hard plastic on the rail, the rail's own dull knock, and the rubber giving under it.
        s =>
            s.Hush(0, 5200, 2400, 0.04f, 1.4f, focus: 0.8f)
                .Hush(0, 1400, 600, 0.1f, 0.6f, focus: 1.2f)
                .Knock(0, Note.A - Octave, 0.09f, 0.7f)
                .Knock(0.002f, Note.E + 1, 0.06f, 0.5f)
                .Glide(0, Note.D, Note.D - Octave, 0.1f, 0.3f),
        level: 0.3f
    );

    public static readonly AudioClip Hatch = Synth.Effect(
        "hatch",
        0.7f,
        s => s.Knock(0, Note.E - Octave, 0.1f).Hush(0.03f, 1800, 600, 0.3f, 0.4f).Knock(0.3f, Note.A - Octave * 2),
        level: 0.3f
    );

    public static readonly AudioClip Plunge = Synth.Effect(
        "pinball-plunge",
        0.8f,
        s => s.Knock(0, Note.D - Octave, 0.15f).Glide(0, Note.D - Octave, Note.D + Octave, 0.4f, 0.5f),
        level: 0.35f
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
                    // The bumper's snap and thump, then its ring: two bells a little apart in pitch, so that the metal shimmers.
                    s =>
                        s.Hush(0, 3200, 900, 0.08f, 1.2f, focus: 0.8f)
                            .Glide(0, Note.D, Note.D - Octave, 0.14f, 0.6f)
                            .Knock(0, Note.D - Octave, 0.08f, 0.7f)
                            .Bell(0.005f, Note.Step(step + 3), 0.7f, 0.45f)
                            .Tine(0.005f, Note.Step(step + 3) + 0.2f, 0.5f, 0.35f)
                            .Hush(0.02f, 5000, 2000, 0.35f, 0.12f, attack: 0.02f, focus: 3),
                    level: 0.35f
                )
            ),
    ];

    public static readonly AudioClip Whirl = Synth.Effect("pinball-whirl", 1.4f, s => Run(s, 0, 7, 0.08f), level: 0.3f);

    public static readonly AudioClip Tunnel = Synth.Effect(
        "pinball-tunnel",
        0.8f,
        s => s.Hush(0, 400, 1600, 0.5f, attack: 0.15f, focus: 4),
        level: 0.25f
    );

    public static readonly AudioClip Tick = Synth.Effect(
        "pinball-tick",
        0.6f,
        // The ball nicks a post: a tick of steel on steel, a short bright ring, and the post's small knock.
        s =>
            s.Hush(0, 7000, 5000, 0.03f, 1.2f, focus: 1)
                .Tine(0, Note.D + Octave * 2, 0.14f, 0.5f)
                .Tine(0, Note.D + Octave * 2 + 6.7f, 0.1f, 0.35f)
                .Knock(0, Note.A + Octave, 0.05f, 0.5f),
        level: 0.3f
    );

    public static readonly AudioClip Lost = Synth.Effect(
        "pinball-lost",
        1.4f,
        s => s.Pluck(0, Note.G).Pluck(0.15f, Note.E).Pluck(0.3f, Note.A - Octave).Knock(0.6f, Note.D - Octave * 2),
        level: 0.3f
    );

    public static readonly AudioClip Won = Synth.Effect(
        "pinball-won",
        2.6f,
        s => Run(s, 3, 5, 0.1f).Bell(0.5f, Note.D + Octave).Bell(0.5f, Note.A + Octave),
        level: 0.4f
    );

    static Synth Run(Synth synth, int first, int notes, float gap)
    {
        for (var i = 0; i < notes; i++)
            synth.Pluck(i * gap, Note.Step(first + i), 0.6f, 0.7f);
        return synth;
    }
}
