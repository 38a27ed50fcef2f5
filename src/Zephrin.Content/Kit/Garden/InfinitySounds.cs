namespace Zephrin.Content;

/// <summary>The pad door's opening, the infinity launcher's voice and the music box's tune, in the garden's key of D.</summary>
public static class InfinitySounds
{
    const float Hall = 0.5f;

    /// <summary>The ground hums and every colour rings once, low to high, as the pad door wakes.</summary>
    public static readonly AudioClip Opening = Synth.Effect(
        "pad door opens",
        seconds: 7,
        s =>
        {
            s.Glide(0, Note.D - 2 * Note.Octave, Note.A - 2 * Note.Octave, 3, 0.9f, attack: 1.2f)
                .Pad(0.4f, Note.D - Note.Octave, 5.5f, 0.6f, 0.35f)
                .Pad(1.6f, Note.A - Note.Octave, 5, 0.45f, 0.35f)
                .Hush(2.8f, 300, 1800, 3, attack: 0.8f, focus: 0.5f);
            for (var i = 0; i < 9; i++)
                s.Bell(1 + i * 0.33f, Note.Step(i + 3), 2.4f, 0.55f, pan: (i - 4) * 0.18f);
        },
        level: 0.55f,
        Hall
    );

    /// <summary>A seed leaves the loop: a rising sweep of plucks.</summary>
    public static readonly AudioClip Throw = Synth.Effect(
        "infinity throw",
        seconds: 2.2f,
        s =>
        {
            for (var i = 0; i < 6; i++)
                s.Pluck(i * 0.06f, Note.Step(2 + i * 2), 1.2f, 0.7f - i * 0.06f, pan: (i - 2.5f) * 0.2f);
            s.Hush(0, 700, 4000, 0.8f, attack: 0.1f, focus: 0.5f);
        },
        level: 0.4f,
        Hall
    );

    /// <summary>The loop is full again.</summary>
    public static readonly AudioClip Ready = Synth.Effect(
        "infinity ready",
        seconds: 2.6f,
        s =>
            s.Bell(0, Note.A + Note.Octave, 2.2f, 0.6f, -0.3f)
                .Bell(0.14f, Note.D + 2 * Note.Octave, 2.2f, 0.5f, 0.3f)
                .Pad(0, Note.D, 2.2f, 0.3f),
        level: 0.3f,
        Hall
    );

    /// <summary>The music box's tune: a little waltz of high plucked teeth over a slow bell, looping without a seam.</summary>
    public static readonly AudioClip MusicBox = Synth.Loop(
        "music box",
        seconds: 12,
        s =>
        {
            const float Beat = 0.5f;
            int[] tune = [5, 7, 9, 8, 7, 5, 6, 4, 5, 3, 4, 2, 3, 5, 7, 6, 4, 2, 1, 2, 3, 2, 0, 0];
            for (var i = 0; i < tune.Length; i++)
                s.Pluck(i * Beat, Note.Step(tune[i]) + Note.Octave, 1.4f, i % 3 == 0 ? 0.8f : 0.55f, pan: 0.15f);
            for (var bar = 0; bar < 8; bar++)
                s.Bell(bar * 3 * Beat, Note.Step(bar % 2 == 0 ? 0 : -2), 2.6f, 0.35f, pan: -0.2f);
        },
        level: 0.35f,
        Hall
    );
}
