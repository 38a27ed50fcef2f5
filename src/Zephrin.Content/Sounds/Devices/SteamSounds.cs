namespace Zephrin.Content;

/// <summary>The sounds of boilers, vents and the steam organ.</summary>
public static class SteamSounds
{
    public static readonly AudioClip Hiss = Synth.Loop(
        "steam-hiss",
        2,
        s => s.Wash(3400, focus: 0.9f).Wash(700, 0.5f),
        level: 0.3f
    );

    public static readonly AudioClip Simmer = Synth.Loop(
        "boiler-simmer",
        2,
        s => s.Wash(160, focus: 1.5f).Drone(Note.D - Note.Octave * 2, 0.3f),
        level: 0.25f
    );

    public static readonly AudioClip Open = Synth.Effect(
        "steam-open",
        0.9f,
        s => s.Knock(0, Note.D - Note.Octave, 0.15f, 0.6f).Hush(0.02f, 900, 4200, 0.7f, attack: 0.06f),
        level: 0.35f
    );

    public static readonly AudioClip Shut = Synth.Effect(
        "steam-shut",
        0.9f,
        s => s.Hush(0, 3600, 500, 0.45f, 0.7f).Knock(0.3f, Note.A - Note.Octave * 2, 0.3f),
        level: 0.35f
    );

    /// <summary>From the longest pipe to the shortest.</summary>
    public static readonly AudioClip[] Pipes = [.. Enumerable.Range(0, 5).Select(Pipe)];

    static AudioClip Pipe(int step)
    {
        var pitch = Note.Step(step + 2);
        var hertz = Synth.Hertz(pitch);
        return Synth.Effect(
            $"steam-pipe-{step}",
            1.7f,
            // A stopped pipe blown by steam: the chiff of its mouth, its hollow odd harmonics, and the steam hissing round it.
            s =>
                s.Hush(0, hertz * 6, hertz * 3, 0.1f, 0.8f, attack: 0.01f, focus: 1)
                    .Reed(0.02f, pitch, 1.1f, 0.6f)
                    .Bow(0.03f, pitch + Note.Octave + 7, 0.9f, 0.25f)
                    .Pad(0, pitch - Note.Octave, 1.1f, 0.25f, brightness: 0.6f)
                    .Hush(0, hertz * 2, hertz * 2, 0.9f, 0.3f, attack: 0.04f, focus: 5)
                    .Hush(0, 4500, 3000, 1.1f, 0.6f, attack: 0.05f, focus: 0.7f),
            level: 0.4f,
            reverb: 0.3f
        );
    }
}
