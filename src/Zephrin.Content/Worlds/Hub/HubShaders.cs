/*
 * Each shader pairs a name with a GLSL body whose shade() gives a pixel's colour and opacity. What
 * changes at run time comes in as uniforms, and those declared here start with their effect
 * absent: no tint on turf and needles, no dawn in the sky, no foam. The cloud has no such property
 * and follows the key light, keeping the sky's colour until the light's red passes 0.4.
 */
namespace Zephrin.Content;

/// <summary>The island's materials, each with a property by which the dawn changes it.</summary>
internal static class HubShaders
{
    /// <summary>
    /// The string becomes the uniform's name, so code that sets it must spell it the same way. At
    /// 0.5 the surface colour is multiplied by (1.275, 1.125, 0.9); values are not clamped, so
    /// going past 1 tints further.
    /// </summary>
    public static readonly Shader Ground = Waking("Island", "_Override");
    public static readonly Shader Needles = Waking("Needles", "_BlendSecondMap");

    /// <summary>
    /// A fixed 35 per cent of the plain colour is mixed in, so petals never go quite black in the
    /// dark. Depth is written despite the blending, so a fading blossom still hides what is drawn
    /// behind it later.
    /// </summary>
    public static readonly Shader Blossom = new(
        "Blossom",
        "vec4 shade() { return vec4(mix(lit(color.rgb), color.rgb, 0.35), _Alpha); }",
        Blend.Alpha
    )
    {
        WritesDepth = true,
        IsTwoSided = false,
    };

    /// <summary>Too far off for the fog to have a say.</summary>
    public static readonly Shader Cloud = new(
        "Dawn cloud",
        "vec4 shade() { return vec4(mix(sky(), mix(color.rgb, lit(color.rgb), 0.3), saturate(keyLight.r * 2.0 - 0.8)), 1.0); }"
    );

    /// <summary>For a wall that stands on the horizon, with its origin under the sun.</summary>
    public static readonly Shader Sky = new(
        "Dawn sky",
        """
        uniform float _DawnProgress = 0.0;
        vec4 shade() {
            vec3 dawn = mix(vec3(1.0, 0.80, 0.56), vec3(0.93, 0.55, 0.52), smoothstep(0.0, 3.6, local.y));
            dawn = mix(dawn, vec3(0.42, 0.40, 0.66), smoothstep(2.2, 8.5, local.y));
            dawn = mix(dawn, vec3(0.17, 0.27, 0.52), smoothstep(7.0, 14.0, local.y));
            float fromSun = length(vec2(local.x, (local.y - _DawnProgress * 2.6 + 1.5) * 0.93));
            dawn += vec3(1.0, 0.7, 0.35) * 0.5 * exp(-fromSun * 0.33);
            dawn = mix(dawn, vec3(1.0, 0.97, 0.86), smoothstep(1.56, 1.5, fromSun));
            return vec4(mix(sky(), dawn, _DawnProgress), 1.0);
        }
        """
    );

    /// <summary>The sun's path on the water.</summary>
    public static readonly Shader Glitter = new(
        "Glitter",
        """
        vec4 shade() {
            float sparkle = smoothstep(0.62, 0.9, noise(vec2(local.x * 1.1 + time * 0.3, local.z * 3.0 - time * 0.5)));
            return vec4(1.0, 0.82, 0.6, sparkle * exp(-local.x * local.x * 0.07) * 0.45 * _Alpha);
        }
        """,
        Blend.Additive
    );

    /// <summary>
    /// Rings about 0.9 apart travel outwards as time grows, and the noise bends them out of true
    /// circles. Nothing shows until the alpha of _ColorFoamOver is raised from 0.
    /// </summary>
    public static readonly Shader Foam = new(
        "Foam",
        """
        uniform vec4 _ColorFoamOver = vec4(1.0, 0.94, 0.88, 0.0);
        vec4 shade() {
            float crest = sin(length(local.xz) * 7.0 - time * 1.2 + noise(local.xz * 0.8) * 5.0);
            return vec4(_ColorFoamOver.rgb, _ColorFoamOver.a * smoothstep(0.55, 0.9, crest) * smoothstep(8.2, 6.4, length(local.xz)));
        }
        """,
        Blend.Alpha
    );

    /// <summary>
    /// The square roots pinch the shape into four points along the axes: halfway sums such as p =
    /// (0.25, 0) give 0.5, while (0.25, 0.25) already gives 0.
    /// </summary>
    public static readonly Shader Star = new(
        "Star",
        """
        vec4 shade() {
            vec2 p = abs(uv * 2.0 - 1.0);
            return vec4(1.0, 0.96, 0.9, _Alpha * saturate(1.0 - sqrt(p.x) - sqrt(p.y)) * 3.0);
        }
        """,
        Blend.Additive
    );

    /// <summary>Lit like any scenery, but warmer and greener as the property rises to 1.</summary>
    static Shader Waking(string name, string property) =>
        new(
            name,
            $$"""
            uniform float {{property}} = 0.0;
            vec4 shade() { return vec4(fogged(lit(color.rgb * mix(vec3(1.0), vec3(1.55, 1.25, 0.8), {{property}}))), 1.0); }
            """
        );
}
