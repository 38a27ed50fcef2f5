namespace Zephrin.Content;

/// <summary>The calls of the garden's duck and birds: short and soft, pitched on the notes that the garden's bells keep to.</summary>
public static class CreatureSounds
{
    /// <summary>A single quack, and a pair.</summary>
    public static readonly AudioClip[] Quacks =
    [
        Synth.Effect(
            "duck quack",
            seconds: 0.5f,
            s => Quack(s, 0.01f, Note.A - Note.Octave, 0.22f),
            level: 0.3f,
            reverb: 0.15f
        ),
        Synth.Effect(
            "duck quack twice",
            seconds: 0.7f,
            s => Quack(Quack(s, 0.01f, Note.A - Note.Octave, 0.17f), 0.22f, Note.G - Note.Octave, 0.2f),
            level: 0.3f,
            reverb: 0.15f
        ),
    ];

    /// <summary>Four little phrases of quick rising notes.</summary>
    public static readonly AudioClip[] Chirps =
    [
        .. new[] { new[] { 10, 12 }, new[] { 12, 11, 13 }, new[] { 9, 12, 12 }, new[] { 13, 10 } }.Select(
            (phrase, i) =>
                Synth.Effect(
                    $"bird chirp {i}",
                    seconds: 0.6f,
                    s =>
                    {
                        for (var note = 0; note < phrase.Length; note++)
                        {
                            var pitch = Note.Step(phrase[note]);
                            s.Glide(note * 0.09f, pitch - 2, pitch + 3, 0.07f, 1 - note * 0.15f, attack: 0.01f);
                        }
                    },
                    level: 0.22f,
                    reverb: 0.3f
                )
        ),
    ];

    /// <summary>A nasal buzz that falls a little: its harmonics pass through the duck's two hollows.</summary>
    static Synth Quack(Synth synth, float at, float pitch, float seconds)
    {
        const int Harmonics = 10;
        var phase = 0f;
        return synth.Add(at, seconds, Voice);

        float Voice(float t)
        {
            var hertz = Synth.Hertz(Maths.Lerp(pitch + 1, pitch - 3, t / seconds)) * (1 + 0.015f * MathF.Sin(t * 90));
            phase = (phase + hertz / AudioClip.SampleRate) % 1;
            var sum = 0f;
            for (var k = 1; k <= Harmonics; k++)
                sum += MathF.Sin(phase * MathF.Tau * k) * Hollows(hertz * k) / k;
            return sum * MathF.Min(1, t / 0.012f) * MathF.Pow(1 - t / seconds, 1.4f);
        }

        static float Hollows(float hertz) =>
            0.2f
            + MathF.Exp(-MathF.Pow((hertz - 1150) / 420, 2))
            + 0.6f * MathF.Exp(-MathF.Pow((hertz - 2500) / 600, 2));
    }
}
