/*
 * Builds the clips for walking, splashing and refusing once, when the type is initialised. The two
 * arrays run an index through Step or Splash, which turns it into a clip name and shifted pitches,
 * so each entry is a variant of one recipe.
 */
namespace Zephrin.Content;

/// <summary>The hero's soft boots, and his way of saying no.</summary>
public static class HeroSounds
{
    public static readonly AudioClip[] Steps = [.. Enumerable.Range(0, 5).Select(Step)];
    public static readonly AudioClip[] Splashes = [.. Enumerable.Range(0, 4).Select(Splash)];

    public static readonly AudioClip Refusal = Synth.Effect(
        "refusal",
        seconds: 0.7f,
        s =>
            s.Knock(0, Note.G, 0.22f)
                .Knock(0.13f, Note.D, 0.4f)
                .Glide(0.13f, Note.D - Note.Octave, Note.B - 2 * Note.Octave, 0.3f, 0.5f),
        level: 0.35f
    );

    /// <summary>
    /// The glide drops four scale steps whatever the kind: kind 0 goes from -5 to -9, kind 4 from
    /// -1 to -5. The second, fainter hush starts at 0.045 seconds, before the first has ended at
    /// 0.07.
    /// </summary>
    static AudioClip Step(int kind) =>
        Synth.Effect(
            $"step-{kind}",
            seconds: 0.3f,
            s =>
                s.Glide(0, Note.Step(kind - 5), Note.Step(kind - 9), 0.1f)
                    .Hush(0, 1500 + kind * 170, 600, 0.07f, 0.7f)
                    .Hush(0.045f, 2600, 1400 + kind * 200, 0.08f, 0.25f, attack: 0.015f),
            level: 0.25f,
            reverb: 0.1f
        );

    static AudioClip Splash(int kind) =>
        Synth.Effect(
            $"splash-{kind}",
            seconds: 0.5f,
            s =>
                s.Hush(0, 900 + kind * 150, 3200, 0.24f, attack: 0.02f)
                    .Glide(0.02f, Note.Step(kind), Note.Step(kind + 5), 0.09f, 0.45f)
                    .Glide(0.13f, Note.Step(kind + 6), Note.Step(kind + 9), 0.06f, 0.2f),
            level: 0.3f
        );
}
