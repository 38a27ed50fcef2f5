/*
 * Builds the carry, light, sensor, plug and magnet sounds by chaining layers on a Synth, whose
 * calls return the synth so that the next can follow. Struck and gliding layers begin with their
 * start in seconds, so the order of calls does not set the order in which they are heard. Pitches
 * are Note constants, Note.Step values or bare numbers on the same scale. Run and Thud hold the
 * phrases that several clips share, and return the synth too, so they can open a chain or wrap
 * one.
 */
namespace Zephrin.Content;

/// <summary>Cubes are glass, boxes are stone, and whatever takes light answers with bells.</summary>
public static class BoxSounds
{
    /// <summary>
    /// The three bells enter 0.09 seconds apart, from left to right, over a glide that climbs an
    /// octave.
    /// </summary>
    public static readonly AudioClip TakeCube = Synth.Effect(
        "cube-take",
        seconds: 1.8f,
        s =>
            s.Hush(0, 500, 2600, 0.45f, level: 0.1f, attack: 0.15f, focus: 2)
                .Glide(0, Note.D - Note.Octave, Note.D, 0.55f, level: 0.4f, attack: 0.12f)
                .Bell(0.03f, Note.Step(3), 1.1f, level: 0.6f, pan: -0.25f)
                .Bell(0.12f, Note.Step(5), 1.3f, level: 0.55f)
                .Bell(0.21f, Note.Step(8), 1.5f, level: 0.35f, pan: 0.25f),
        level: 0.36f,
        reverb: 0.35f
    );

    /// <summary>
    /// The landing sits at 0.09 seconds, where glide, knock and hush start together; the bell at 0
    /// is heard before it.
    /// </summary>
    public static readonly AudioClip DropCube = Synth.Effect(
        "cube-drop",
        seconds: 1.6f,
        s =>
            s.Bell(0, Note.Step(3), 0.7f, level: 0.35f, pan: 0.2f)
                .Glide(0.09f, 50, 38, 0.28f, level: 1)
                .Knock(0.09f, Note.D, 0.14f, level: 0.35f)
                .Bell(0.1f, Note.D, 1.4f, level: 0.55f, pan: -0.15f)
                .Hush(0.09f, 1400, 400, 0.25f, level: 0.1f),
        level: 0.4f,
        reverb: 0.3f
    );

    /// <summary>What a lit cube sings while it is carried.</summary>
    public static readonly AudioClip CubeHum = Synth.Loop(
        "cube-hum",
        seconds: 6,
        s =>
            s.Drone(Note.D - Note.Octave, level: 0.45f, brightness: 0.15f)
                .Pad(0, Note.A, 4.5f, level: 0.5f, brightness: 0.15f)
                .Pad(2, Note.Step(5), 4.5f, level: 0.4f, brightness: 0.15f)
                .Pad(4, Note.Step(6), 4, level: 0.25f, brightness: 0.1f)
                .Bell(1.2f, Note.Step(13), 2, level: 0.07f, pan: 0.5f)
                .Bell(4.3f, Note.Step(11), 2, level: 0.07f, pan: -0.5f),
        level: 0.25f,
        reverb: 0.45f
    );

    /// <summary>
    /// Run gets the synth after the hush and adds bells at 0.1, 0.2, 0.3 and 0.4 seconds; the
    /// closing pair at 0.55 follows the last of them.
    /// </summary>
    public static readonly AudioClip LightOn = Synth.Effect(
        "cube-light",
        seconds: 2.8f,
        s =>
            Run(s.Hush(0, 600, 5000, 0.9f, level: 0.14f, attack: 0.5f, focus: 3), at: 0.1f, gap: 0.1f, 0, 3, 5, 6)
                .Pad(0, Note.D, 1.8f, level: 0.5f)
                .Bell(0.55f, Note.Step(10), 2.2f, level: 0.7f)
                .Bell(0.55f, Note.Step(8), 2.2f, level: 0.6f),
        level: 0.42f,
        reverb: 0.4f
    );

    /// <summary>
    /// Falls where LightOn rises: bells on steps 5, 2 and -1 over a glide two octaves down.
    /// </summary>
    public static readonly AudioClip LightOff = Synth.Effect(
        "cube-dark",
        seconds: 1.3f,
        s =>
            Run(s, at: 0, gap: 0.09f, 5, 2, -1)
                .Glide(0, Note.A, Note.A - 2 * Note.Octave, 0.8f, level: 0.6f)
                .Hush(0, 3000, 300, 0.6f, level: 0.15f, focus: 2),
        level: 0.34f
    );

    public static readonly AudioClip TakeStone = Synth.Effect(
        "box-take",
        seconds: 0.9f,
        s =>
            s.Hush(0, 260, 900, 0.4f, level: 0.4f, attack: 0.06f, focus: 1.5f)
                .Glide(0, 43, 55, 0.45f, level: 0.6f, attack: 0.1f)
                .Knock(0, Note.G - Note.Octave, 0.2f, level: 0.5f)
                .Pluck(0.12f, Note.D, 0.7f, level: 0.25f),
        level: 0.34f
    );

    /// <summary>
    /// Thud at pitch 50 glides down to 36 and knocks at 55, with the same 0.09-second delay as the
    /// landing in DropCube.
    /// </summary>
    public static readonly AudioClip DropStone = Synth.Effect(
        "box-drop",
        seconds: 0.9f,
        s => Thud(s, 0.09f, 50),
        level: 0.45f
    );

    public static readonly AudioClip Refusal = Synth.Effect(
        "box-refusal",
        seconds: 0.6f,
        s =>
            s.Knock(0, Note.B - Note.Octave, 0.22f)
                .Knock(0.13f, Note.G - Note.Octave, 0.34f)
                .Glide(0.13f, 50, 43, 0.25f, 0.4f),
        level: 0.32f,
        reverb: 0.1f
    );

    /// <summary>
    /// A lower thud than DropStone's, gliding from 45 to 31, and without the delay; two plucks
    /// follow at 0.12 and 0.24 seconds.
    /// </summary>
    public static readonly AudioClip HoleFilled = Synth.Effect(
        "hole-filled",
        seconds: 1.6f,
        s => Thud(s, 0, 45).Pluck(0.12f, Note.G, level: 0.3f).Pluck(0.24f, Note.Step(5), level: 0.3f),
        reverb: 0.3f
    );

    /// <summary>
    /// Five rising bells from 0 to 0.34 seconds ring over two pads; SensorOff answers with three
    /// falling ones, so the direction tells on from off.
    /// </summary>
    public static readonly AudioClip SensorOn = Synth.Effect(
        "sensor-on",
        seconds: 3,
        s =>
            Run(s, at: 0, gap: 0.085f, 2, 5, 7, 9, 10)
                .Pad(0, Note.G - Note.Octave, 2.2f, 0.7f)
                .Pad(0, Note.D, 2.2f, 0.5f),
        level: 0.42f,
        reverb: 0.45f
    );

    public static readonly AudioClip SensorOff = Synth.Effect(
        "sensor-off",
        seconds: 1.6f,
        s => Run(s, at: 0, gap: 0.11f, 4, 2, -1),
        level: 0.2f,
        reverb: 0.35f
    );

    public static readonly AudioClip TakePlug = Synth.Effect(
        "plug-take",
        seconds: 0.7f,
        s =>
            s.Knock(0, Note.Step(5), 0.08f, 0.7f)
                .Hush(0, 700, 1800, 0.3f, 0.25f, attack: 0.05f)
                .Pluck(0.05f, Note.A, 0.5f, 0.4f),
        level: 0.28f
    );

    public static readonly AudioClip DropPlug = Synth.Effect(
        "plug-drop",
        seconds: 0.7f,
        s => s.Hush(0, 1800, 500, 0.3f, 0.25f).Knock(0.12f, Note.E, 0.12f).Knock(0.24f, Note.D, 0.1f, 0.45f),
        level: 0.28f
    );

    /// <summary>
    /// The knocks at 0 and 0.06 seconds are heard before Run's bells at 0.12 and 0.22, though Run
    /// is called first.
    /// </summary>
    public static readonly AudioClip Plugged = Synth.Effect(
        "plug-in",
        seconds: 2,
        s =>
            Run(s, at: 0.12f, gap: 0.1f, 5, 8)
                .Knock(0, Note.Step(8), 0.06f)
                .Knock(0.06f, Note.D, 0.18f)
                .Glide(0.06f, 38, 50, 0.8f, 0.5f, 0.2f),
        level: 0.42f,
        reverb: 0.3f
    );

    public static readonly AudioClip PowerUp = Synth.Effect(
        "power-up",
        seconds: 1.6f,
        s =>
            s.Glide(0, 38, 57, 1.2f, attack: 0.4f)
                .Pad(0.2f, Note.A, 1.3f, 0.5f)
                .Hush(0, 300, 2400, 1, 0.12f, 0.5f, focus: 5),
        level: 0.26f
    );

    /// <summary>
    /// Starts at 57, where PowerUp's glide ends, so a change to one pitch calls for the same change
    /// to the other.
    /// </summary>
    public static readonly AudioClip PowerDown = Synth.Effect(
        "power-down",
        seconds: 1.1f,
        s => s.Glide(0, 57, 33, 1, attack: 0.03f).Hush(0, 2000, 250, 0.8f, 0.12f, focus: 5),
        level: 0.22f
    );

    /// <summary>
    /// Drones at 38 and 38.25 are close enough to beat against each other, which makes the hum
    /// throb.
    /// </summary>
    public static readonly AudioClip MagnetHum = Synth.Loop(
        "magnet-hum",
        seconds: 2,
        s => s.Drone(38, brightness: 0.5f).Drone(38.25f, 0.5f, 0.4f).Drone(45, 0.4f).Wash(900, 0.03f, focus: 4),
        level: 0.25f
    );

    public static readonly AudioClip MagnetPull = Synth.Effect(
        "magnet-pull",
        seconds: 1.6f,
        // The cube comes home to the magnet softly: a cushioned landing rather than a blow.
        s =>
            s.Glide(0, 38, 62, 0.9f, attack: 0.55f)
                .Glide(0.6f, 55, 43, 0.4f, 0.6f, attack: 0.03f)
                .Hush(0.58f, 900, 250, 0.45f, 0.22f, attack: 0.05f)
                .Bell(0.62f, Note.D, 0.9f, 0.4f),
        level: 0.3f
    );

    /// <summary>Bells one after another, spread from left to right.</summary>
    static Synth Run(Synth synth, float at, float gap, params int[] steps)
    {
        // Level starts at 0.6 and drops 0.05 a bell, so a thirteenth would have none left; keep
        // runs shorter. Pan starts at -0.3 and moves by 0.8 / steps.Length: four bells get -0.3,
        // -0.1, 0.1 and 0.3. With no steps, nothing is added.
        for (var i = 0; i < steps.Length; i++)
            synth.Bell(
                at + i * gap,
                Note.Step(steps[i]),
                1.6f,
                level: 0.6f - 0.05f * i,
                pan: 0.8f * i / steps.Length - 0.3f
            );
        return synth;
    }

    /// <summary>
    /// A blow in three layers that start together. The pitch given is where the glide begins; it
    /// falls by 14, and the knock sits 5 above it.
    /// </summary>
    static Synth Thud(Synth synth, float at, int pitch) =>
        synth
            .Glide(at, pitch, pitch - 14, 0.35f)
            .Knock(at, pitch + 5, 0.18f, level: 0.5f)
            .Hush(at, 1100, 220, 0.4f, level: 0.28f);
}
