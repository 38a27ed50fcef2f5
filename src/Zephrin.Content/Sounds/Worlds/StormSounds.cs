namespace Zephrin.Content;

/// <summary>The power station of world 7: its rain, its breaking glass and the shudder of an overload.</summary>
public static class StormSounds
{
    /// <summary>A steady downpour, with drops ticking on iron here and there.</summary>
    public static readonly AudioClip Rain = Synth.Loop(
        "rain",
        seconds: 8,
        s =>
        {
            s.Wash(5200, 0.45f, focus: 0.5f).Wash(1800, 0.35f).Wash(420, 0.2f);
            s.Raindrops(70, 3500f, 7500, 2500, 0.1f, 0.35f);
        },
        level: 0.4f
    );

    /// <summary>The cabin bursts: a crash, and a fall of small bells as the shards settle.</summary>
    public static readonly AudioClip Burst = Synth.Effect(
        "cabin burst",
        seconds: 3.5f,
        s =>
        {
            s.Hush(0, 9000, 1200, 0.8f, 1.2f).Glide(0, Note.A - Note.Octave, Note.A - Note.Octave * 3, 0.7f, 0.8f);
            for (var i = 0; i < 16; i++)
                s.Bell(
                    0.05f + i * i * 0.008f,
                    Note.Step(s.Random.Range(7, 16)),
                    1.2f,
                    s.Random.Range(0.1f, 0.3f),
                    pan: s.Random.Range(-0.9f, 0.9f)
                );
        },
        level: 0.45f,
        reverb: 0.4f
    );

    /// <summary>An overload: a deep boom that rolls round the hall, and grit falling.</summary>
    public static readonly AudioClip Quake = Synth.Effect(
        "quake",
        seconds: 3.2f,
        s =>
        {
            s.Glide(0, Note.E - Note.Octave * 2, Note.E - Note.Octave * 3, 2.6f, 1.1f)
                .Hush(0, 160, 60, 3, 1, attack: 0.05f, focus: 0.6f)
                .Hush(0.4f, 2400, 900, 2.2f, 0.25f, attack: 0.3f);
            for (var i = 0; i < 12; i++)
                s.Knock(s.Random.Range(0.3f, 2.6f), Note.Step(s.Random.Range(-4, 6)), 0.2f, s.Random.Range(0.1f, 0.3f));
        },
        level: 0.45f,
        reverb: 0.5f
    );
}
