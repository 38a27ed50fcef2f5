namespace Zephrin.Content;

/// <summary>The garden's glass and paint that light up when switched.</summary>
public static class GardenShaders
{
    /// <summary>Painted glass by day, glowing towards "_LightOverlayColor" as "_LightOverlayValue" rises to 1.</summary>
    public static readonly Shader Lamp = new(
        "GardenLamp",
        """
        uniform float _LightOverlayValue = 0.0;
        uniform vec4 _LightOverlayColor = vec4(1.0, 1.0, 1.0, 1.0);
        vec4 shade() {
            float on = saturate(_LightOverlayValue);
            vec3 paint = lit(tinted().rgb);
            vec3 glow = hot(_LightOverlayColor.rgb * tinted().rgb, 0.25 + 0.35 * on);
            return vec4(fogged(mix(paint, glow, on), on), 1.0);
        }
        """
    );

    /// <summary>
    /// The leaf of a seed board: its own pale paint while "_Color" is white, a soft grey as the colour falls to the grey
    /// of a won puzzle, so that a won board still reads as a leaf.
    /// </summary>
    public static readonly Shader Leaf = new(
        "GardenLeaf",
        """
        vec4 shade() {
            float open = saturate((_Color.r - 0.3) / 0.7);
            vec3 paint = mix(vec3(0.58, 0.59, 0.6), color.rgb, open);
            return vec4(fogged(lit(paint)), 1.0);
        }
        """
    );

    /// <summary>
    /// A planted tree while it fades out of the hero's way: lit as it is when solid, see-through by "_Alpha", showing only
    /// its nearest faces and keeping its whole shadow. It is drawn after everything else that is see-through, so that
    /// all of what stands behind it shows.
    /// </summary>
    public static readonly Shader FadingTree = new(
        "GardenFadingTree",
        """
        uniform vec4 _EmissionColor = vec4(0.0);
        vec4 shade() {
            vec3 paint = color.rgb * _Color.rgb;
            return vec4(fogged(mix(paint, lit(paint), color.a) + _EmissionColor.rgb, 1.0 - color.a), _Alpha);
        }
        """,
        Blend.Alpha
    )
    {
        WritesDepth = true,
        IsTwoSided = false,
        CastsSolidShadow = true,
        Queue = Shader.TransparentQueue + 100,
    };

    public static Material LampGlass(Color color) => new(Lamp) { Color = color };
}
