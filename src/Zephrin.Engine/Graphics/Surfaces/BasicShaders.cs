namespace Zephrin.Engine;

/// <summary>What renderers are drawn with until they are given something else.</summary>
public static class BasicShaders
{
    /// <summary>A vertex colour's alpha below 1 makes it shine by itself by that much.</summary>
    public static readonly Shader Lit = new(
        "Lit",
        """
        uniform vec4 _EmissionColor = vec4(0.0);
        vec4 shade() {
            vec3 paint = color.rgb * _Color.rgb;
            return vec4(fogged(mix(paint, lit(paint), color.a) + _EmissionColor.rgb, 1.0 - color.a), 1.0);
        }
        """
    )
    {
        IsSmooth = true,
    };

    /// <summary>Unlit and see-through.</summary>
    public static readonly Shader Flat = new("Flat", "vec4 shade() { return tinted() * mainTexture(); }", Blend.Alpha);

    public static readonly Shader Additive = new("Additive", "vec4 shade() { return tinted(); }", Blend.Additive);

    /// <summary>A soft dot of light.</summary>
    public static readonly Shader Spark = new(
        "Spark",
        """
        vec4 shade() {
            float fall = max(1.0 - radius(), 0.0);
            return tinted() * vec4(1.0, 1.0, 1.0, min(fall * fall * 2.5, 1.0));
        }
        """,
        Blend.Additive
    );
}
