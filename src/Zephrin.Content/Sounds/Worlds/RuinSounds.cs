namespace Zephrin.Content;

/// <summary>Old stone on the move, and what plays among it.</summary>
public static class RuinSounds
{
    const int Low = -2 * Note.Octave;

    /// <summary>A long rumble, with a bell for each pylon as it sets off.</summary>
    public static readonly AudioClip PylonsSink = Synth.Effect(
        "pylons sink",
        seconds: 6,
        s =>
        {
            s.Hush(0, 240, 110, 5.6f, attack: 1.2f, focus: 1.5f).Pad(0, Note.D + Low, 5.6f, 0.5f);
            for (var pylon = 0; pylon < 5; pylon++)
                s.Bell(pylon * 0.5f, Note.Step(5 - pylon), 2.5f, 0.3f, pan: pylon * 0.15f);
        },
        level: 0.45f,
        reverb: 0.35f
    );

    /// <summary>A far-off tune through the hiss of an old set.</summary>
    public static readonly AudioClip Radio = Synth.Loop(
        "radio",
        seconds: 6,
        s =>
        {
            int[] tune = [3, 5, 4, 2, 3, 0, 1, 2];
            s.Wash(1800, 0.12f, focus: 1.4f);
            for (var beat = 0; beat < tune.Length; beat++)
                s.Pluck(beat * 0.75f, Note.Step(tune[beat]), level: 0.6f);
        },
        level: 0.25f
    );
}
