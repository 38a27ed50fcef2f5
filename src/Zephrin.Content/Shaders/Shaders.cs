namespace Zephrin.Content;

/// <summary>The shaders that most pieces are made of. docs/shaders.md says how to write another.</summary>
public static class Shaders
{
    /// <summary>A near-white core in a coloured rim. "_Alpha" and the colour's alpha dim it to dead glass.</summary>
    public static readonly Shader Emissive = new(
        "Emissive",
        """
        uniform float _Core = 0.6;
        vec4 shade() {
            vec4 glow = tinted();
            vec3 dead = lit(mix(glow.rgb, vec3(0.5), 0.5) * 0.45);
            return vec4(fogged(mix(dead, hot(glow.rgb, _Core * facing()), saturate(glow.a)), glow.a), 1.0);
        }
        """
    );

    /// <summary>Like <see cref="Emissive"/>, but fading to nothing.</summary>
    public static readonly Shader Neon = new(
        "Neon",
        """
        uniform float _Core = 0.7;
        vec4 shade() {
            vec4 glow = tinted();
            return vec4(hot(glow.rgb, _Core * facing() * saturate(glow.a)), glow.a);
        }
        """,
        Blend.Alpha
    )
    {
        IsTwoSided = false,
    };

    /// <summary>A round glow over texture coordinates 0..1.</summary>
    public static readonly Shader Halo = new(
        "Halo",
        """
        vec4 shade() {
            float r = radius();
            float edge = saturate(1.0 - r * r);
            return tinted() * vec4(1.0, 1.0, 1.0, edge * edge * 0.8 / (1.0 + 9.0 * r * r));
        }
        """,
        Blend.Additive
    )
    {
        Queue = Shader.TransparentQueue + 100,
    };

    /// <summary>A glowing line with a white-hot middle, for ribbons.</summary>
    public static readonly Shader Beam = new(
        "Beam",
        """
        vec4 shade() {
            float middle = 1.0 - abs(uv.y * 2.0 - 1.0);
            vec4 glow = tinted();
            return vec4(hot(glow.rgb, smoothstep(0.6, 1.0, middle)), glow.a * middle * middle * 1.5);
        }
        """,
        Blend.Additive
    );

    /// <summary>A soft puff that covers what is behind it: smoke, dust, spray.</summary>
    public static readonly Shader Puff = new(
        "Puff",
        """
        vec4 shade() { return tinted() * vec4(1.0, 1.0, 1.0, smoothstep(1.0, 0.1, radius())); }
        """,
        Blend.Alpha
    );

    /// <summary>Lit and see-through, thickest where it is seen edge on.</summary>
    public static readonly Shader Glass = new(
        "Glass",
        """
        vec4 shade() {
            vec4 paint = tinted();
            return vec4(fogged(lit(paint.rgb) + paint.rgb * 0.2), paint.a * (1.4 - 0.7 * facing()));
        }
        """,
        Blend.Alpha
    )
    {
        IsTwoSided = false,
    };

    public static readonly Shader Mask = new("Mask", "vec4 shade() { return vec4(0.0); }", Blend.Mask)
    {
        Queue = Shader.OpaqueQueue + 5,
    };

    /// <summary>Blurs all that was drawn before it by "_Size", where 2 leaves only shapes.</summary>
    public static readonly Shader Blur = new(
        "Blur",
        """
        uniform float _Size = 0.0;
        vec4 shade() { return vec4(behind(screen(), _Size * 0.006) * _Color.rgb, 1.0); }
        """,
        Blend.Alpha
    )
    {
        FillsView = true,
        Queue = Shader.TransparentQueue + 900,
    };
}
