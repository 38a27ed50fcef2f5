namespace Zephrin.Content;

/// <summary>What the hero wears.</summary>
internal static class HeroColors
{
    public static readonly Color Cream = Color.Hex(0xFFEDC6);
    public static readonly Color Linen = Color.Hex(0xE9D2AE);
    public static readonly Color Trim = Color.Hex(0xE2A04E);
    public static readonly Color Red = Color.Hex(0xF43E2E).Glowing(0.3f);
    public static readonly Color DeepRed = Color.Hex(0xB81F2E).Glowing(0.2f);
    public static readonly Color Leather = Color.Hex(0x84503A);
    public static readonly Color Dusk = Color.Hex(0x2C2440);
    public static readonly Color Night = Color.Hex(0x120E22).Glowing();
    public static readonly Color Eye = Color.Hex(0xFFF6D8).Glowing();

    /// <summary>He takes on the light around him, but keeps some of his own, so that he is never lost in the dark.</summary>
    public static readonly Shader Cloth = new(
        "Cloth",
        """
        vec4 shade() {
            vec3 paint = color.rgb * _Color.rgb;
            float turned = dot(normalize(normal), vec3(-0.62, 0.76, -0.19)) * 0.5 + 0.5;
            vec3 own = paint * mix(vec3(0.5, 0.44, 0.56), vec3(1.06, 1.04, 0.96), turned * turned);
            vec3 worn = own * 0.8 + min(lit(paint), paint * 1.2) * 0.33;
            return vec4(fogged(mix(paint, worn, color.a), 0.6), 1.0);
        }
        """
    )
    {
        IsSmooth = true,
    };
}
