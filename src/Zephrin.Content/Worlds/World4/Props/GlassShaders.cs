namespace Zephrin.Content;

/// <summary>The shaders of leaded glass. They expect the panes of a <see cref="Glazing"/>.</summary>
public static class GlassShaders
{
    /// <summary>
    /// Windows with light behind them. They are fully awake by "_Awake" and below the height "_Tide", and blaze by "_Flare"
    /// round the height "_FlareHeight".
    /// </summary>
    public static readonly Shader Leaded = new(
        "Leaded glass",
        """
        uniform float _Awake = 0.0;
        uniform float _Tide = -100.0;
        uniform float _Flare = 0.0;
        uniform float _FlareHeight = 0.0;
        vec4 shade() {
            float near = saturate(1.0 - abs(world.y - _FlareHeight + uv.y * 3.0) * 0.14);
            float awake = max(_Awake, saturate((_Tide - world.y + uv.y * 4.0) * 0.3));
            float shimmer = abs(fract(uv.y * 7.0 + time * 0.12) - 0.5);
            float level = (0.48 + awake * 0.45 + near * near * _Flare) * (0.85 + shimmer * 0.5);
            vec3 glass = color.rgb * level * (0.7 + uv.x * 0.6);
            return vec4(fogged(mix(skyDark, glass + skyDark * 0.6, saturate(uv.x * 16.0 - 0.7)), 0.35), 1.0);
        }
        """
    )
    {
        IsTwoSided = true,
    };

    /// <summary>Stone that fills much of the picture, too far off to take lamplight or shadows.</summary>
    public static readonly Shader FarStone = new(
        "Far stone",
        """
        vec4 shade() {
            vec3 light = mix(ambientBelow, ambientAbove, saturate(normal.y * 0.75 + 0.25)) + keyLight * max(dot(normal, toKeyLight), 0.0);
            return vec4(fogged(color.rgb * mix(vec3(1.0), sqrt(light), color.a)), 1.0);
        }
        """
    );

    /// <summary>A pane that is seen through, as a floor is.</summary>
    public static readonly Shader Clear = new(
        "Clear glass",
        """
        vec4 shade() {
            float sheen = saturate(1.0 - abs(fract((world.x - world.z * 0.4) * 0.06 - time * 0.13) - 0.5) * 9.0);
            vec4 glass = vec4(color.rgb * (0.75 + uv.x * 0.45) + sheen * 0.3, 0.55 + uv.x * 0.2);
            return mix(vec4(0.05, 0.13, 0.15, 1.0), glass, saturate(uv.x * 20.0 - 0.8));
        }
        """,
        Blend.Alpha
    );

    /// <summary>A broken piece: white along its edges, and flashing as it turns through the light.</summary>
    public static readonly Shader Shard = new(
        "Shard",
        """
        vec4 shade() {
            float turn = abs(dot(normalize(normal), vec3(-0.45, 0.62, -0.64)));
            float flash = smoothstep(0.84, 1.0, turn), edge = saturate(1.3 - uv.x * 11.0);
            vec3 prism = abs(fract(turn * 1.7 + uv.y + local.x * 0.3 + vec3(0.0, 0.33, 0.67)) * 2.0 - 1.0);
            vec3 glass = color.rgb * (0.7 + turn * 0.6) + prism * 0.2;
            return vec4(mix(glass, vec3(1.0, 0.98, 0.92), max(edge * 0.9, flash * 0.8)), 0.58 + max(edge, flash) * 0.42);
        }
        """,
        Blend.Alpha
    );

    /// <summary>A glass tube, up which rings of light climb.</summary>
    public static readonly Shader Tube = new(
        "Glass tube",
        """
        vec4 shade() {
            float rise = fract(world.y * 0.22 - time * 0.25), middle = facing();
            vec3 glow = color.rgb * _Color.rgb * (0.16 + middle * middle * 0.55 + rise * rise * rise * 0.45);
            return vec4(fogged(glow + skyDark, 0.4), 1.0);
        }
        """
    );

    /// <summary>Dusk, with spokes of coloured light that wheel about its middle. "_Turn" turns them.</summary>
    public static readonly Shader Radiance = new(
        "Radiance",
        """
        uniform float _Turn = 0.0;
        vec4 shade() {
            vec2 from = uv * 2.0 - 1.0;
            float far = length(from), bearing = atan(from.y, from.x) * 0.159155;
            float wide = abs(fract(bearing * 12.0 + _Turn) * 2.0 - 1.0), fine = abs(fract(bearing * 19.0 - _Turn * 1.3) * 2.0 - 1.0);
            float fade = saturate(1.0 - far * 1.25), hoop = saturate(1.0 - abs(far - 0.115) * 22.0);
            float light = (wide * wide * 0.75 + fine * fine * fine * 0.5) * fade * fade * smoothstep(0.06, 0.15, far) + hoop * hoop * 0.6;
            vec3 hue = mix(vec3(1.0, 0.86, 0.55), mix(vec3(1.0, 0.36, 0.26), vec3(0.25, 0.95, 0.85), fine), saturate(far * 3.4 - 0.45));
            float dusk = 0.92 * smoothstep(0.75, 0.1, far), cover = dusk + light * (1.0 - dusk);
            return vec4((skyDark * dusk + hue * light) / max(cover, 0.001), cover * _Alpha);
        }
        """,
        Blend.Alpha
    );

    /// <summary>
    /// A screen pass that draws the picture out upwards into fine streaks of speed, the longer the further from its
    /// middle. Its taps are scattered pixel by pixel, so the smear shows grain rather than steps.
    /// </summary>
    public static readonly Shader Streaks = new(
        "Streaks",
        """
        vec4 shade() {
            float reach = (0.012 + abs(uv.x - 0.5) * 0.08) * (0.55 + 0.9 * noise(vec2(uv.x * 70.0, 3.0)));
            float jitter = hash(uv * 977.0);
            vec3 sum = vec3(0.0);
            float weight = 0.0;
            for (int i = 0; i < 10; i++) {
                float along = (float(i) + jitter) / 10.0;
                float share = 1.0 - along * 0.7;
                sum += textureLod(_MainTex, vec2(uv.x, saturate(uv.y + reach * (along - 0.3))), 0.0).rgb * share;
                weight += share;
            }
            return vec4(sum / weight * 1.04, 1.0);
        }
        """
    );
}
