namespace Zephrin.Content;

/// <summary>
/// Turns the garden's light with its weather: each look's overlay value, from nothing to its fullest, carries the sun's
/// light and sky a share of the way to that weather's. A look at nothing is not drawn at all.
/// </summary>
public sealed class WeatherSky : Behaviour
{
    const float Unseen = 0.001f;

    /// <summary>The light of one weather at its fullest.</summary>
    public readonly record struct Mood(Color SkyGlow, Color Above, Color Below, Color Key, float Brightness);

    public Renderer[] Looks = [];

    /// <summary>For each look: its value at its fullest, and its light then; none keeps the sun's.</summary>
    public float[] Fullest = [];
    public Mood?[] Moods = [];

    /// <summary>The snow on the ground, drawn only once some has fallen.</summary>
    public Renderer? Snow;

    Ambience ambience = null!;
    Mood sun;

    protected override void OnStart()
    {
        ambience = Require<Ambience>();
        sun = new(
            ambience.SkyGlow,
            ambience.AmbientAbove,
            ambience.AmbientBelow,
            ambience.KeyLight,
            ambience.Brightness
        );
    }

    protected override void OnLateUpdate()
    {
        var mood = sun;
        for (var i = 0; i < Looks.Length; i++)
        {
            var value = Looks[i].Material.GetFloat(_Flow_Controlador.LightOverlay);
            Looks[i].Enabled = value > Unseen;
            var share = Maths.SmoothStep(0, 1, Maths.Clamp01(value / Fullest[i]));
            if (share > 0 && Moods[i] is { } weather)
                mood = Towards(mood, weather, share);
        }
        (ambience.SkyGlow, ambience.AmbientAbove, ambience.AmbientBelow, ambience.KeyLight, ambience.Brightness) = (
            mood.SkyGlow,
            mood.Above,
            mood.Below,
            mood.Key,
            mood.Brightness
        );
        if (Snow.Exists())
            Snow.Enabled = Snow.Material.GetFloat(_Flow_Controlador.SnowProcess) > Unseen;
    }

    static Mood Towards(Mood from, Mood to, float share) =>
        new(
            Maths.Lerp(from.SkyGlow, to.SkyGlow, share),
            Maths.Lerp(from.Above, to.Above, share),
            Maths.Lerp(from.Below, to.Below, share),
            Maths.Lerp(from.Key, to.Key, share),
            Maths.Lerp(from.Brightness, to.Brightness, share)
        );
}
