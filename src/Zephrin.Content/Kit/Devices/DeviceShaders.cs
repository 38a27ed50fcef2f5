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
    /// flatten to pink bars at 0.
    /// </summary>
    public static readonly Shader Belt = new(
        "Belt",
        """
        uniform float _Flow = 1.0;
        uniform vec3 _Running = vec3(0.25, 0.85, 1.0);
        uniform vec3 _Waiting = vec3(1.0, 0.24, 0.55);
        vec4 shade() {
            float along = local.z - _MainTexOffset.y * 20.0;
            float slat = smoothstep(0.0, 0.22, abs(fract(along * 4.0) - 0.5));
            float across = abs(local.x);
            float gap = abs(fract(along + (across - 0.1) * _Flow) - 0.5);
            float mark = smoothstep(0.065, 0.04, gap) * smoothstep(0.23, 0.21, across);
            vec3 rubber = lit(_Color.rgb * (0.6 + 0.4 * slat));
            return vec4(fogged(mix(rubber, mix(_Waiting, _Running, abs(_Flow)), mark * 0.85)), 1.0);
        }
        """
    );
}
