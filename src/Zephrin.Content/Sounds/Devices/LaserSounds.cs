/*
 * Gives the laser, the fence and the bridge of light a looping hum each, and effects for their
 * events. Clips are chains of Synth calls whose layers overlap by their start times in seconds.
 * BridgeOn and BridgeOff share Run, which plays one phrase up or down the scale; it returns
 * nothing, so BridgeOn lays its pad first and hands the synth in.
 */
namespace Zephrin.Content;

/// <summary>The sounds of lasers, fences and bridges of light.</summary>
public static class LaserSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip Hum = Synth.Loop(
        "laser-hum",
        2,
        s => s.Drone(Note.A - Octave * 2, brightness: 0.5f).Drone(Note.E, 0.2f).Wash(5200, 0.04f, focus: 4),
        level: 0.3f
    );

    public static readonly AudioClip FenceHum = Synth.Loop(
        "fence-hum",
        2,
        s => s.Drone(Note.D - Octave * 2, brightness: 0.7f).Drone(Note.A - Octave, 0.3f).Wash(3000, 0.06f, focus: 3),
        level: 0.3f
    );

    /// <summary>
    /// The glide climbs two octaves in 0.35 seconds, and the bell enters at 0.28, just before it
    /// arrives.
    /// </summary>
    public static readonly AudioClip On = Synth.Effect(
        "laser-on",
        1.2f,
        s =>
            s.Glide(0, Note.A - Octave, Note.A + Octave, 0.35f, 0.7f, attack: 0.1f)
                .Hush(0, 800, 6000, 0.35f, 0.4f, attack: 0.15f, focus: 3)
                .Bell(0.28f, Note.E + Octave, 0.8f, 0.5f),
        level: 0.4f
    );

    public static readonly AudioClip Off = Synth.Effect(
        "laser-off",
        0.9f,
        s => s.Glide(0, Note.A, Note.A - Octave * 2, 0.6f).Hush(0, 4000, 400, 0.4f, 0.3f, focus: 3),
        level: 0.35f
    );

    public static readonly AudioClip Struck = Synth.Effect(
        "laser-struck",
        1.8f,
        s => s.Bell(0, Note.A, 1.4f).Bell(0.09f, Note.E + Octave, 1.5f, 0.7f).Hush(0, 6000, 3000, 0.3f, 0.2f),
        level: 0.4f
    );

    public static readonly AudioClip Fizzle = Synth.Effect(
        "fence-fizzle",
        0.6f,
        s => s.Hush(0, 7000, 1200, 0.3f, focus: 2).Glide(0, Note.D + Octave, Note.D - Octave, 0.22f, 0.6f),
        level: 0.3f
    );

    public static readonly AudioClip BridgeHum = Synth.Loop(
        "bridge-hum",
        2,
        s => s.Drone(Note.G - Octave).Drone(Note.D, 0.5f).Drone(Note.B, 0.15f),
        level: 0.3f
    );

    public static readonly AudioClip BridgeOn = Synth.Effect(
        "bridge-on",
        2.4f,
        s => Run(s.Pad(0, Note.G - Octave, 2, 0.5f), from: 2, way: 1),
        level: 0.4f,
        reverb: 0.35f
    );

    public static readonly AudioClip BridgeOff = Synth.Effect(
        "bridge-off",
        1.8f,
        s => Run(s, from: 6, way: -1),
        level: 0.3f,
        reverb: 0.35f
    );

    static void Run(Synth synth, int from, int way)
    {
        // Seven plucks run from 0.2 to 0.74 seconds. From 2 with way 1 they take steps 2 to 8;
        // from 6 with way -1, steps 6 to 0. Pan goes from -0.45 to 0.45 either way; the 3 centres
        // it, so it must change with the count.
        for (var i = 0; i < 7; i++)
            synth.Pluck(0.2f + i * 0.09f, Note.Step(from + i * way), 0.9f, pan: (i - 3) * 0.15f);
    }
}
