/*
 * Builds the hums, arcs and switching sounds of electric devices from layered Synth calls. CoilHum
 * and Arc pass their drones through Crackle, which scatters sparks over them; the other clips are
 * plain chains. Crackle returns nothing, so it has to wrap a chain rather than stand inside one.
 */
namespace Zephrin.Content;

/// <summary>The sounds of coils, boards and electromagnets.</summary>
public static class CircuitSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip CoilHum = Synth.Loop(
        "coil-hum",
        2,
        s => Crackle(s.Drone(Note.A - Octave * 2, 1, 0.6f).Drone(Note.E - Octave, 0.3f), sparks: 7, level: 0.5f),
        level: 0.25f
    );

    /// <summary>
    /// Forty sparks in 3 seconds make about 13 a second, against CoilHum's 3.5, and at twice its
    /// spark level.
    /// </summary>
    public static readonly AudioClip Arc = Synth.Loop(
        "arc",
        3,
        s => Crackle(s.Drone(Note.D - Octave * 2, 0.6f, 0.9f).Wash(4200, 0.15f, 2), sparks: 40, level: 1),
        level: 0.3f
    );

    public static readonly AudioClip Dynamo = Synth.Loop(
        "dynamo",
        2,
        s => s.Drone(Note.D - Octave * 2).Drone(Note.A - Octave, 0.25f, 0.5f).Wash(420, 0.4f, 2),
        level: 0.25f
    );

    /// <summary>
    /// The last two drones lie 0.12 apart in pitch and beat against each other, so the hum wavers.
    /// </summary>
    public static readonly AudioClip MagnetHum = Synth.Loop(
        "electromagnet-hum",
        2,
        s => s.Drone(Note.G - Octave * 3, 1, 0.7f).Drone(Note.D - Octave, 0.3f).Drone(Note.D - Octave + 0.12f, 0.3f),
        level: 0.3f
    );

    public static readonly AudioClip PowerUp = Synth.Effect(
        "circuit-up",
        1.4f,
        s =>
            s.Hush(0, 5000, 2000, 0.12f, 0.7f)
                .Glide(0, Note.A - Octave * 2, Note.A - Octave, 0.5f, 0.7f, attack: 0.15f)
                .Bell(0.18f, Note.E + Octave, 1, 0.4f),
        level: 0.3f
    );

    public static readonly AudioClip PowerDown = Synth.Effect(
        "circuit-down",
        0.9f,
        s => s.Knock(0, Note.A - Octave, 0.06f, 0.5f).Glide(0, Note.A - Octave, Note.D - Octave * 3, 0.7f),
        level: 0.22f
    );

    public static readonly AudioClip Relay = Synth.Effect(
        "relay",
        0.6f,
        s => s.Knock(0, Note.B, 0.04f).Knock(0.06f, Note.E - Octave, 0.14f).Pluck(0.07f, Note.B, 0.4f, 0.3f),
        level: 0.35f
    );

    /// <summary>
    /// The bell at Note.A + 0.4 falls between notes, which gives the ring a metallic clash.
    /// </summary>
    public static readonly AudioClip Clang = Synth.Effect(
        "iron-clang",
        1.3f,
        s =>
            s.Glide(0, Note.D - Octave, Note.D - Octave * 2, 0.2f)
                .Bell(0, Note.G - Octave, 1, 0.5f)
                .Bell(0, Note.A + 0.4f, 0.4f, 0.25f),
        level: 0.4f
    );

    static void Crackle(Synth synth, int sparks, float level)
    {
        // A spark lasts 0.04 seconds and starts at a random moment. The random factor makes sparks
        // uneven: with a level of 0.5 they lie between 0.15 and 0.5.
        for (var i = 0; i < sparks; i++)
            synth.Hush(synth.Random.Range(0, synth.Seconds), 6000, 2500, 0.04f, level * synth.Random.Range(0.3f, 1));
    }
}
