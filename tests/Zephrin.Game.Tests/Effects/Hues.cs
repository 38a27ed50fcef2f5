namespace Zephrin.Game.Tests;

/// <summary>Where a colour stands on the colour wheel, to tell decoration from the colours that mean something.</summary>
static class Hues
{
    /// <summary>The angle on the wheel, 0 to 360, with red at 0.</summary>
    public static float Of(Color color)
    {
        var (high, low) = (
            MathF.Max(color.R, MathF.Max(color.G, color.B)),
            MathF.Min(color.R, MathF.Min(color.G, color.B))
        );
        if (high - low < 1e-4f)
            return 0;
        var sixths =
            high == color.R ? (color.G - color.B) / (high - low)
            : high == color.G ? 2 + (color.B - color.R) / (high - low)
            : 4 + (color.R - color.G) / (high - low);
        return (sixths * 60 + 360) % 360;
    }

    /// <summary>How far apart two colours are on the wheel, 0 to 180.</summary>
    public static float Apart(Color a, Color b)
    {
        var apart = MathF.Abs(Of(a) - Of(b));
        return MathF.Min(apart, 360 - apart);
    }

    /// <summary>How much colour there is beside white or grey: 0 for none, 1 for the full hue.</summary>
    public static float Strength(Color color)
    {
        var high = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return high <= 0 ? 0 : 1 - MathF.Min(color.R, MathF.Min(color.G, color.B)) / high;
    }
}
