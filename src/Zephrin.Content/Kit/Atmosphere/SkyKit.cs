namespace Zephrin.Content;

/// <summary>The sky, fog and moonlight of a scene.</summary>
public static class SkyKit
{
    const float ClearMargin = 1.5f;
    const float ClearBelowFloor = 0.4f;
    const float BestGlow = 0.38f;

    static readonly Color NightAir = Color.Hex(0x8C9CFF);
    static readonly Color Moonlight = Color.Hex(0xB4CCFF);
    static readonly Color Sunlight = Color.Hex(0xFFEBC8).Shaded(0.82f);

    /// <summary>Colours the sky and light from a palette. Every stage starts with its own palette's.</summary>
    public static Ambience Atmosphere(this Stage stage, Palette palette, float brightness = 1)
    {
        var (ambience, sky) = (stage.Ambience, palette.SkyLight);
        var value = MathF.Max(sky.R, MathF.Max(sky.G, sky.B));
        var hue = sky.Shaded(1 / value);
        stage.Camera.BackgroundColor = palette.SkyDark;
        // The floor must stay lighter than the sky behind it.
        ambience.SkyGlow = sky.Shaded(Math.Clamp(BestGlow / value, 0.82f, 1.12f));
        ambience.AmbientAbove = hue.Towards(NightAir, 0.45f).Shaded(0.58f);
        ambience.AmbientBelow = hue.Towards(NightAir, 0.2f).Shaded(0.4f);
        ambience.KeyLight = Moonlight.Towards(hue, 0.15f).Shaded(0.86f);
        ambience.Brightness = brightness;
        return ambience;
    }

    /// <summary>
    /// The garden's sun: a warm key light from high over the back of the scene, cool shade from the blue above, and the
    /// green of the grass thrown up from below. The floor stays the lightest thing, as it does by night.
    /// </summary>
    public static Ambience Daylight(this Stage stage)
    {
        var (ambience, palette) = (stage.Ambience, stage.Palette);
        stage.Camera.BackgroundColor = palette.SkyDark;
        ambience.SkyGlow = palette.SkyLight;
        ambience.AmbientAbove = palette.SkyDark.Towards(Color.White, 0.55f).Shaded(0.6f);
        ambience.AmbientBelow = Color.Hex(0xB7C99A).Shaded(0.42f);
        ambience.KeyLight = Sunlight;
        ambience.KeyDirection = new Vector3(0.5f, -0.78f, 0.36f).Normalized;
        ambience.Brightness = 1;
        return ambience;
    }

    /// <summary>Once the puzzle is solved, the sky and the light swell for good.</summary>
    public static Brightening BrightenWhen(this Stage stage, Func<bool> isSolved) =>
        stage.Ambience.Object.Add(new Brightening { IsSolved = isSolved, Tint = stage.Palette.Accent });

    /// <summary>The box round all tiles laid so far.</summary>
    public static Bounds Playfield(this Stage stage) =>
        Bounds.Of([.. stage.Path.GetAllInChildren<SenderoTile>(includeInactive: true).Select(tile => tile.Spot)]);

    /// <summary>Keeps the fog off the tiles, wherever the scene has not placed it itself.</summary>
    internal static void SettleFog(this Stage stage)
    {
        var (ambience, playfield, unset) = (stage.Ambience, stage.Playfield(), new Ambience());
        if (ambience.ClearZone == unset.ClearZone)
            ambience.ClearZone = playfield.Grown(ClearMargin);
        if (ambience.FogTop == unset.FogTop)
            stage.FogDownTo(stage.Bed);
    }

    /// <summary>Things fade from just under the lowest floor, and are lost at that height.</summary>
    public static void FogDownTo(this Stage stage, float height)
    {
        stage.Ambience.FogTop = MathF.Max(stage.Playfield().Min.Y - ClearBelowFloor, height + 1);
        stage.Ambience.FogDepth = stage.Ambience.FogTop - height;
    }
}
