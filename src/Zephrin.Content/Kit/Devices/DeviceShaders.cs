namespace Zephrin.Content;

/// <summary>The shaders of beams, belts, portals and bridges.</summary>
public static class DeviceShaders
{
    /// <summary>For a ribbon: a white thread in a glow that ripples along it. "_Gain" makes up for a low "_Alpha".</summary>
    public static readonly Shader Laser = new(
        "Laser",
        """
        uniform float _Gain = 1.7;
        vec4 shade() {
            float middle = 1.0 - abs(uv.y * 2.0 - 1.0);
            float ripple = 0.85 + 0.15 * sin((world.x + world.y + world.z) * 7.0 - time * 16.0);
            float core = smoothstep(0.78, 0.92, middle);
            float power = saturate(_Alpha * _Gain);
            return vec4(hot(_Color.rgb, core * 0.8), power * saturate(middle * middle * 1.7 * ripple));
        }
        """,
        Blend.Alpha
    );

    /// <summary>For a round rod: lit air.</summary>
    public static readonly Shader Haze = new(
        "Haze",
        """
        vec4 shade() { return tinted() * vec4(1.0, 1.0, 1.0, 0.2 * pow(facing(), 4.0)); }
        """,
        Blend.Additive
    )
    {
        IsTwoSided = false,
    };

    /// <summary>
    /// Slats that run along +z, twenty units for each unit of the texture's offset. Its marks point the way of "_Flow", and
    /// flatten to bars at 0. They are painted, not lit: the markers beside a belt say how it runs.
    /// </summary>
    public static readonly Shader Belt = new(
        "Belt",
        """
        uniform float _Flow = 1.0;
        uniform vec3 _Running = vec3(0.62, 0.66, 0.64);
        uniform vec3 _Waiting = vec3(0.55, 0.3, 0.38);
        vec4 shade() {
            float along = local.z - _MainTexOffset.y * 20.0;
            float slat = smoothstep(0.0, 0.22, abs(fract(along * 4.0) - 0.5));
            float across = abs(local.x);
            float gap = abs(fract(along + (across - 0.1) * _Flow) - 0.5);
            float mark = smoothstep(0.065, 0.04, gap) * smoothstep(0.23, 0.21, across);
            vec3 rubber = lit(_Color.rgb * (0.6 + 0.4 * slat));
            return vec4(fogged(mix(rubber, mix(_Waiting, _Running, abs(_Flow)), mark * 0.6)), 1.0);
        }
        """
    );

    /// <summary>The twin's view, behind a veil of the portal's colour that is thickest at the rim. The colour's alpha stirs it.</summary>
    public static readonly Shader PortalView = new(
        "PortalView",
        """
        vec4 shade() {
            vec2 inset = min(uv, 1.0 - uv) * vec2(1.0, 3.0);
            float rim = saturate(1.0 - min(inset.x, inset.y) * 3.5);
            float wave = sin(length((uv - vec2(0.5, 0.35)) * vec2(1.0, 3.0)) * 13.0 - time * 2.6);
            vec3 view = texture(_MainTex, uv + vec2(wave * (0.004 + 0.012 * _Color.a), 0.0)).rgb;
            float veil = 0.1 + 0.3 * rim * rim + wave * (0.02 + 0.04 * _Color.a) + 0.04 * _Color.a;
            return vec4(view * 0.92 + _Color.rgb * veil, 1.0);
        }
        """
    );

    /// <summary>Shallow water, in which veins of the colour crawl by as much as its alpha.</summary>
    public static readonly Shader Puddle = new(
        "Puddle",
        """
        vec4 shade() {
            vec2 p = world.xz * 3.1;
            p += 0.7 * sin(p.yx * 1.3 + vec2(time * 1.1, -time * 0.8));
            float vein = pow(1.0 - abs(sin(p.x) + sin(p.y)) * 0.5, 9.0);
            vec3 water = lit(vec3(0.1, 0.3, 0.46)) + vein * vec3(0.06, 0.11, 0.15);
            return vec4(fogged(water + _Color.rgb * _Color.a * (0.1 + 0.6 * vein)), 0.82);
        }
        """,
        Blend.Alpha
    );

    /// <summary>The sheet of light between the bars of a bridge: a strip two units wide, bright along the edges of the walk.</summary>
    public static readonly Shader Span = new(
        "Span",
        """
        vec4 shade() {
            float across = abs(uv.x * 2.0 - 1.0);
            float edge = smoothstep(0.05, 0.0, abs(across - 0.5));
            float flow = 0.8 + 0.2 * sin((world.x + world.z) * 3.0 - time * 2.5);
            return tinted() * vec4(1.0, 1.0, 1.0, 0.8 * edge + 0.4 * flow * smoothstep(1.0, 0.3, across));
        }
        """,
        Blend.Additive
    );
}
