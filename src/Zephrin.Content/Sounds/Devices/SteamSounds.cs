namespace Zephrin.Content;

/// <summary>The sounds of boilers, vents and the steam organ.</summary>
public static class SteamSounds
{
    public static readonly AudioClip Hiss = Synth.Loop(
        "steam-hiss",
        2,
        s => s.Wash(3400, focus: 0.9f).Wash(700, 0.5f),
        peak: 0.3f
    );

    public static readonly AudioClip Simmer = Synth.Loop(
        "boiler-simmer",
        2,
        s => s.Wash(160, focus: 1.5f).Drone(Note.D - Note.Octave * 2, 0.3f),
        peak: 0.25f
    );

    public static readonly AudioClip Open = Synth.Effect(
        "steam-open",
        0.9f,
        s => s.Knock(0, Note.D - Note.Octave, 0.15f, 0.6f).Hush(0.02f, 900, 4200, 0.7f, attack: 0.06f),
        peak: 0.35f
    );

    public static readonly AudioClip Shut = Synth.Effect(
        "steam-shut",
        0.9f,
        s => s.Hush(0, 3600, 500, 0.45f, 0.7f).Knock(0.3f, Note.A - Note.Octave * 2, 0.3f),
        peak: 0.35f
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
            s =>
                s.Glide(0, pitch - 0.3f, pitch, 1.2f, attack: 0.09f)
                    .Pad(0, pitch - Note.Octave, 1.1f, 0.4f, brightness: 0.6f)
                    .Hush(0, hertz * 2, hertz * 2, 0.9f, 0.5f, attack: 0.04f, focus: 5),
            peak: 0.4f,
            reverb: 0.3f
        );
    }
}
