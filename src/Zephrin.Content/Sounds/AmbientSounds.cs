/*
 * Describes looping beds and one-off effects as static clips. A clip hands Synth a lambda that
 * layers sounds on the synth it is given, at start times in seconds from the clip's beginning.
 * Busy textures come from Scatter, which draws a time and a side for each sound and passes them to
 * a callback; the callback may draw its own pitch and level, often through Faint or Bubble. The
 * draws come one after another from the synth's Random, so adding, removing or moving one changes
 * what later draws get.
 */
namespace Zephrin.Content;

/// <summary>The sounds of places and of what lives in them.</summary>
public static class AmbientSounds
{
    public static readonly AudioClip Fire = Synth.Loop(
        "fire",
        seconds: 7,
        s =>
        {
            s.Wash(140, 0.5f).Wash(900, 0.08f);
            Scatter(s, 60, (at, pan) =>
                s.Hush(
                    at,
                    s.Random.Range(1500f, 4500),
                    1200,
                    s.Random.Range(0.015f, 0.05f),
                    Faint(s) * 2,
                    focus: 2,
                    pan: pan
                )
            );
        },
        level: 0.4f,
        reverb: 0.08f
    );

    public static readonly AudioClip Falls = Synth.Loop(
        "falls",
        seconds: 6,
        s =>
        {
            s.Wash(260, 0.7f).Wash(1100, 0.55f).Wash(3800, 0.15f);
            Scatter(s, 50, (at, pan) => Bubble(s, at, Faint(s) * 0.3f, pan));
        },
        level: 0.4f
    );

    public static readonly AudioClip Dripping = Synth.Loop(
        "dripping",
        seconds: 9,
        s =>
        {
            s.Wash(320, 0.03f);
            Scatter(s, 11, (at, pan) => Bubble(s, at, 0.3f + Faint(s), pan));
        },
        level: 0.3f,
        reverb: 0.5f
    );

    public static readonly AudioClip Wind = Synth.Loop(
        "wind",
        seconds: 12,
        s =>
        {
            s.Wash(300, 0.3f);
            // Five gusts of 6 seconds in a 12-second clip must overlap, which gives an uneven
            // swell; the 2.5-second attack lets a gust rise gradually.
            Scatter(s, 5, (at, pan) =>
                s.Hush(at, s.Random.Range(350f, 600), s.Random.Range(500f, 950), 6, 0.7f, attack: 2.5f, focus: 4, pan)
            );
        },
        level: 0.35f
    );

    public static readonly AudioClip Crickets = Synth.Loop("crickets", seconds: 8, s => Scatter(s, 14, (at, pan) =>
            {
                // The side sets the pitch: left of centre gets step 18, centre and right get 19.
                // The four chirps start 0.055 seconds apart and last 0.045, which leaves a short
                // gap between them.
                var (pitch, level) = (Note.Step(pan < 0 ? 18 : 19), 0.3f + Faint(s));
                for (var chirp = 0; chirp < 4; chirp++)
                    s.Glide(at + chirp * 0.055f, pitch, pitch - 0.3f, 0.045f, level, attack: 0.012f, pan);
            }), level: 0.3f, reverb: 0.35f);

    public static readonly AudioClip NeonHum = Synth.Loop(
        "neon hum",
        seconds: 3,
        s =>
            s.Drone(Note.A - 2 * Note.Octave, brightness: 0.6f)
                .Drone(Note.E - Note.Octave, 0.2f)
                .Wash(5200, 0.02f, focus: 3),
        level: 0.25f
    );

    public static readonly AudioClip Flap = Synth.Effect(
        "flap",
        seconds: 0.25f,
        s => s.Hush(0, 500, 1100, 0.14f, attack: 0.04f, focus: 1.5f),
        level: 0.3f
    );

    public static readonly AudioClip Slats = Synth.Effect(
        "slats",
        seconds: 1.6f,
        s =>
        {
            s.Hush(0, 350, 600, 1.4f, 0.15f, attack: 0.3f);
            // Ten knocks from 0.2 to 1.1 seconds alternate between steps -3 and -2, while i / 9f
            // carries them from pan -0.5 to 0.5.
            for (var i = 0; i < 10; i++)
                s.Knock(0.2f + i * 0.1f, Note.Step(-3 + i % 2), 0.12f, pan: i / 9f - 0.5f);
        },
        level: 0.3f
    );

    public static readonly AudioClip Splash = Synth.Effect(
        "splash",
        seconds: 1.5f,
        s =>
        {
            s.Glide(0, Note.D - Note.Octave, Note.A, 0.16f).Hush(0.02f, 2600, 700, 0.7f, 0.6f, attack: 0.03f);
            for (var i = 0; i < 9; i++)
                Bubble(s, s.Random.Range(0.15f, 0.8f), Faint(s) * 0.4f, s.Random.Range(-0.6f, 0.6f));
        },
        level: 0.3f,
        reverb: 0.3f
    );

    /// <summary>Calls for that many sounds, each at a random time and side.</summary>
    static void Scatter(Synth synth, int count, Action<float, float> sound)
    {
        // Times span the whole clip, so a sound may start with less time left than its own length.
        for (var i = 0; i < count; i++)
            sound(synth.Random.Range(0, synth.Seconds), synth.Random.Range(-0.7f, 0.7f));
    }

    /// <summary>A random level that is seldom high.</summary>
    static float Faint(Synth synth) => MathF.Pow(synth.Random.Value, 2);

    static void Bubble(Synth synth, float at, float level, float pan)
    {
        // The glide starts 7 below the drawn note and rises to it in 0.09 seconds, which gives the
        // blip of a bubble.
        var pitch = Note.Step(synth.Random.Range(6, 13));
        synth.Glide(at, pitch - 7, pitch, 0.09f, level, pan: pan);
    }
}
