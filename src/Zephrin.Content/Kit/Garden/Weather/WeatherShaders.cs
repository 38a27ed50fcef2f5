namespace Zephrin.Content;

/// <summary>How the garden's weathers paint the picture, each as far as its "_LightOverlayValue" says.</summary>
public static class WeatherShaders
{
    /// <summary>Veils lie over the lit world and the water, and under the rain, the glows and the lightning.</summary>
    const int VeilQueue = Shader.TransparentQueue - 50;

    /// <summary>A warm light from the sun's side of the sky.</summary>
    public static readonly Shader SunVeil = new(
        "Sun veil",
        """
        uniform float _LightOverlayValue = 0.0;
        vec4 shade() {
            vec2 fromSun = (screen() - vec2(0.85, 1.05)) * vec2(1.1, 1.4);
            float warmth = saturate(1.0 - length(fromSun)) * 0.075 * saturate(_LightOverlayValue);
            return vec4(vec3(1.0, 0.82, 0.55) * warmth, 1.0);
        }
        """,
        Blend.Additive
    )
    {
        FillsView = true,
        Queue = VeilQueue,
    };

    /// <summary>A low, heavy sky: everything darkens, most of all at the top and the edges of the picture.</summary>
    public static readonly Shader StormVeil = new(
        "Storm veil",
        """
        uniform float _LightOverlayValue = 0.0;
        vec4 shade() {
            vec2 place = screen() - 0.5;
            float edge = saturate(dot(place, place) * 2.2);
            vec3 dusk = mix(vec3(0.56, 0.6, 0.72), vec3(0.34, 0.37, 0.5), edge);
            dusk *= mix(1.0, 0.8, saturate(screen().y * 1.2 - 0.2));
            return vec4(dusk, saturate(_LightOverlayValue));
        }
        """,
        Blend.Multiply
    )
    {
        FillsView = true,
        Queue = VeilQueue,
    };

    /// <summary>A pale, still air that whitens the far side of the picture.</summary>
    public static readonly Shader SnowVeil = new(
        "Snow veil",
        """
        uniform float _LightOverlayValue = 0.0;
        vec4 shade() {
            float haze = mix(0.1, 0.26, saturate(screen().y));
            return vec4(vec3(0.93, 0.96, 1.0), haze * saturate(_LightOverlayValue));
        }
        """,
        Blend.Alpha
    )
    {
        FillsView = true,
        Queue = VeilQueue,
    };

    /// <summary>A soft grey that takes the edge off the sunlight.</summary>
    public static readonly Shader CloudVeil = new(
        "Cloud veil",
        """
        uniform float _LightOverlayValue = 0.0;
        vec4 shade() {
            vec2 place = screen() - 0.5;
            float edge = saturate(dot(place, place) * 1.6);
            return vec4(mix(vec3(0.9, 0.92, 0.95), vec3(0.8, 0.83, 0.88), edge), saturate(_LightOverlayValue) * 0.9);
        }
        """,
        Blend.Multiply
    )
    {
        FillsView = true,
        Queue = VeilQueue,
    };

    /// <summary>Snow lying on the turf in drifts that join up as "_Process" rises to 1.</summary>
    public static readonly Shader SnowCover = new(
        "Snow cover",
        """
        uniform float _Process = 0.0;
        vec4 shade() {
            vec2 ground = world.xz;
            float drift = noise(ground * 0.9) * 0.65 + noise(ground * 4.1) * 0.35;
            float cover = smoothstep(drift - 0.08, drift + 0.04, _Process * 1.25 - 0.1);
            vec3 snow = lit(vec3(0.95, 0.97, 1.0)) * (0.96 + 0.06 * noise(ground * 11.0));
            return vec4(fogged(snow), cover);
        }
        """,
        Blend.Alpha
    )
    {
        Queue = Shader.TransparentQueue - 300,
        IsTwoSided = false,
    };

    /// <summary>A cloud: soft at its edges, bright where the sun falls on it.</summary>
    public static readonly Shader Cloud = new(
        "Drifting cloud",
        """
        vec4 shade() {
            vec3 body = lit(tinted().rgb) * 1.08 + vec3(0.05, 0.06, 0.08);
            float soft = smoothstep(0.05, 0.6, facing());
            return vec4(fogged(body, 0.6), tinted().a * soft);
        }
        """,
        Blend.Alpha
    )
    {
        IsTwoSided = false,
    };

    /// <summary>A circuit let into the stone: a dark groove by day, running with light as "_LightOverlayValue" rises.</summary>
    public static readonly Shader Circuit = new(
        "Storm circuit",
        """
        uniform float _LightOverlayValue = 0.0;
        vec4 shade() {
            float on = saturate(_LightOverlayValue);
            float core = smoothstep(1.0, 0.3, abs(uv.y - 0.5) * 2.0);
            float spark = 0.8 + 0.2 * sin(uv.x * 6.0 - time * 9.0);
            vec3 groove = fogged(vec3(0.36, 0.38, 0.41));
            vec3 glow = hot(_Color.rgb, 0.35 + 0.5 * on) * spark;
            return vec4(mix(groove, glow, on * core), 1.0);
        }
        """,
        Blend.Alpha
    )
    {
        Queue = Shader.TransparentQueue - 20,
    };
}
