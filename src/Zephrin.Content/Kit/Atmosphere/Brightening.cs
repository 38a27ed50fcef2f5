namespace Zephrin.Content;

/// <summary>Raises a scene's light and sky once it is solved.</summary>
public sealed class Brightening : Behaviour
{
    const float Seconds = 3;

    public Func<bool> IsSolved = null!;

    /// <summary>How many times more light there is afterwards.</summary>
    public float Gain = 1.6f;

    /// <summary>The sky takes on a little of this.</summary>
    public Color Tint = Color.White;

    protected override void OnStart() => Run(R_Brighten());

    IEnumerable<Wait> R_Brighten()
    {
        do yield return Wait.Frame;
        while (!IsSolved());
        var ambience = Require<Ambience>();
        var (brightness, glow) = (ambience.Brightness, ambience.SkyGlow);
        for (var progress = 0f; progress < 1; )
        {
            var eased = Maths.SmoothStep(0, 1, progress += Time.Delta / Seconds);
            ambience.Brightness = brightness * Maths.Lerp(1, Gain, eased);
            ambience.SkyGlow = glow.Towards(glow.Shaded(MathF.Sqrt(Gain)).Towards(Tint, 0.07f), eased);
            yield return Wait.Frame;
        }
    }
}
