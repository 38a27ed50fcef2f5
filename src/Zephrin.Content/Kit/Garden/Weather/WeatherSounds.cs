namespace Zephrin.Content;

/// <summary>The air of each of the garden's weathers, and its thunder, in the garden's key of D.</summary>
public static class WeatherSounds
{
    /// <summary>A breeze in the reeds and birds calling across the water, now near, now far.</summary>
    public static readonly AudioClip Sun = Synth.Loop(
        "garden sun",
        seconds: 14,
        s =>
        {
            s.Wash(700, 0.05f).Wash(2600, 0.02f);
            for (var call = 0; call < 9; call++)
            {
                var (at, pan, level) = (
                    s.Random.Range(0, s.Seconds),
                    s.Random.Range(-0.7f, 0.7f),
                    s.Random.Range(0.12f, 0.3f)
                );
                var pitch = Note.D + 2 * Note.Octave + s.Random.Pick(new[] { 0, 2, 4, 7, 9 });
                for (var note = 0; note < s.Random.Range(2, 5); note++)
                    s.Glide(at + note * 0.13f, pitch + 2, pitch - 1, 0.09f, level, attack: 0.015f, pan);
            }
        },
        level: 0.22f,
        reverb: 0.4f
    );

    /// <summary>Heavy rain on the lake, with the roll of far thunder under it.</summary>
    public static readonly AudioClip Storm = Synth.Loop(
        "garden storm",
        seconds: 10,
        s =>
        {
            s.Wash(4800, 0.4f, focus: 0.5f).Wash(1500, 0.4f).Wash(300, 0.3f).Wash(90, 0.25f, focus: 0.6f);
            s.Raindrops(90, 2500f, 6500, 1800, 0.08f, 0.25f);
        },
        level: 0.38f
    );

    /// <summary>Almost nothing: a hush of air and now and then the tinkle of ice settling.</summary>
    public static readonly AudioClip Snow = Synth.Loop(
        "garden snow",
        seconds: 12,
        s =>
        {
            s.Wash(420, 0.12f).Hush(0, 500, 800, 12, 0.3f, attack: 5, focus: 3);
            for (var i = 0; i < 6; i++)
                s.Bell(
                    s.Random.Range(0, s.Seconds),
                    Note.D + 3 * Note.Octave + s.Random.Pick(new[] { 0, 4, 7 }),
                    1.4f,
                    s.Random.Range(0.05f, 0.12f),
                    s.Random.Range(-0.6f, 0.6f)
                );
        },
        level: 0.25f,
        reverb: 0.6f
    );

    /// <summary>Gusts that rise and fall.</summary>
    public static readonly AudioClip Clouds = Synth.Loop(
        "garden wind",
        seconds: 12,
        s =>
        {
            s.Wash(260, 0.25f);
            for (var gust = 0; gust < 6; gust++)
                s.Hush(
                    s.Random.Range(0, s.Seconds),
                    s.Random.Range(300f, 520),
                    s.Random.Range(600f, 1100),
                    s.Random.Range(4f, 7),
                    0.6f,
                    attack: 2.2f,
                    focus: 3.5f,
                    s.Random.Range(-0.7f, 0.7f)
                );
        },
        level: 0.3f
    );

    /// <summary>Three thunders: a crack and a long roll, each its own.</summary>
    public static readonly AudioClip[] Thunders = [.. Enumerable.Range(0, 3).Select(Thunder)];

    static AudioClip Thunder(int which) =>
        Synth.Effect(
            $"garden thunder {which}",
            seconds: 4.5f,
            s =>
            {
                s.Hush(0, 7000, 900, 0.35f + which * 0.1f, 1, focus: 0.6f)
                    .Glide(0, Note.D - Note.Octave * 2 - which, Note.D - Note.Octave * 3, 3.6f, 1.1f, attack: 0.05f)
                    .Hush(0.05f, 220, 60, 4.2f, 1.2f, attack: 0.25f, focus: 0.7f);
                for (var rumble = 0; rumble < 5; rumble++)
                    s.Hush(
                        0.4f + rumble * s.Random.Range(0.4f, 0.7f),
                        180,
                        70,
                        1.4f,
                        s.Random.Range(0.4f, 0.8f),
                        attack: 0.2f,
                        focus: 0.8f,
                        pan: s.Random.Range(-0.6f, 0.6f)
                    );
            },
            level: 0.45f,
            reverb: 0.6f
        );
}
