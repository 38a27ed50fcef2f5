/*
 * Makes short melodic clips out of scale steps, five to the octave from middle D, so the tunes
 * stay in one set of notes. Arpeggio lays down the bells from time 0 and hands back the synth, so
 * that pads and noise can be chained under them.
 */
namespace Zephrin.Content;

/// <summary>The hub's buttons, and the hatching of a butterfly.</summary>
public static class HubSounds
{
    /// <summary>
    /// Rises from step 5 to step 8, pitch 74 to 81; MenuBack starts on the same note and falls to
    /// 67.
    /// </summary>
    public static readonly AudioClip MenuOk = Synth.Effect(
        "menu ok",
        1.1f,
        s => s.Pluck(0, Note.Step(5), 0.7f).Pluck(0.07f, Note.Step(8), 0.9f, 0.7f),
        level: 0.25f
    );

    public static readonly AudioClip MenuBack = Synth.Effect(
        "menu back",
        1.1f,
        s => s.Pluck(0, Note.Step(5), 0.6f, 0.7f).Pluck(0.07f, Note.Step(2), 0.9f),
        level: 0.22f
    );

    public static readonly AudioClip GoToWorld = Synth.Effect(
        "go to world",
        seconds: 4,
        s =>
            Arpeggio(s, 0, 2, 5, 7)
                .Pad(0, Note.G - Note.Octave, 3.2f, 0.7f)
                .Hush(0, 400, 2400, 2.4f, 0.12f, attack: 0.9f, focus: 3),
        level: 0.42f,
        reverb: 0.45f
    );

    public static readonly AudioClip Poof = Synth.Effect(
        "poof",
        seconds: 2,
        // A puff of dust: a soft low thump, the air rushing out, and a few sparks that die at once. Nothing rings on.
        s =>
        {
            s.Hush(0, 1800, 300, 0.7f).Hush(0, 4000, 1500, 0.35f, 0.4f, focus: 0.6f);
            s.Glide(0, Note.G, Note.G - Note.Octave, 0.3f, 0.6f);
            // The remainder shuffles the sparks without repeating a note, giving steps 10, 12, 14,
            // 11 and 13, while the pan moves evenly from -1 to 1.
            for (var i = 0; i < 5; i++)
                s.Tine(0.04f + 0.05f * i, Note.Step(10 + i * 2 % 5), 0.25f, 0.18f, pan: i / 2f - 1);
        },
        level: 0.3f
    );

    public static readonly AudioClip FlowNews = Synth.Effect(
        "flow news",
        4.5f,
        s => Arpeggio(s, 2, 4, 5, 7, 9, 10, 12).Pad(0.1f, Note.G, 3.6f, 0.5f),
        level: 0.38f,
        reverb: 0.45f
    );

    public static readonly AudioClip GoToFlow = Synth.Effect(
        "go to flow",
        seconds: 3.5f,
        s => Arpeggio(s, 9, 7, 10).Hush(0, 900, 3000, 2, 0.2f, attack: 0.5f),
        level: 0.4f,
        reverb: 0.45f
    );

    /// <summary>
    /// Notes sound in the order given, 0.11 s apart, and ring over each other for 2.6 s. Seven
    /// notes therefore last until 3.26 s, which the clip length must cover.
    /// </summary>
    static Synth Arpeggio(Synth synth, params int[] steps)
    {
        foreach (var (i, step) in steps.Index())
            synth.Bell(i * 0.11f, Note.Step(step), 2.6f, 0.6f, pan: i % 2 - 0.5f);
        return synth;
    }
}
