namespace Zephrin.Content;

/// <summary>What the hero wears.</summary>
internal static class HeroColors
{
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Linen = Color.Hex(0xE9D2AE);
    public static readonly Color Trim = Color.Hex(0xE2A04E);
    public static readonly Color Red = Color.Hex(0xF03A2E);
    public static readonly Color DeepRed = Color.Hex(0xB81F2E);
    public static readonly Color Leather = Color.Hex(0x6B3F36);
    public static readonly Color Dusk = Color.Hex(0x38304E);
    public static readonly Color Night = Color.Hex(0x120E22).Glowing();
    public static readonly Color Eye = Color.Hex(0xFFF6D8).Glowing();

    /// <summary>He takes on the light around him, but keeps some of his own, so that he is never lost in the dark.</summary>
    public static readonly Shader Cloth = new(
        "Cloth",
        """
        vec4 shade() {
            vec3 paint = color.rgb * _Color.rgb;
            float turned = dot(normalize(normal), vec3(-0.62, 0.76, -0.19)) * 0.5 + 0.5;
            vec3 own = paint * mix(vec3(0.42, 0.38, 0.58), vec3(1.04, 1.0, 0.94), turned * turned);
            vec3 worn = own * 0.72 + min(lit(paint), paint * 1.3) * 0.4;
            return vec4(fogged(mix(paint, worn, color.a), 0.6), 1.0);
        }
        """
    );
}
