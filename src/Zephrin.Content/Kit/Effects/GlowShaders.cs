namespace Zephrin.Content;

/// <summary>The shaders of tubes, beams and lamps.</summary>
public static class GlowShaders
{
    /// <summary>Opens each dab of a neon's glare towards the camera, by "_Reach" all round.</summary>
    public static readonly Shader Glare = new(
        "Glare",
        """
        vec4 shade() {
            float r = radius();
            float edge = saturate(1.0 - r * r);
            return tinted() * vec4(1.0, 1.0, 1.0, edge * edge * 0.36 / (1.0 + 6.0 * r * r));
        }
        """,
        Blend.Additive
    )
    {
        Queue = Shader.TransparentQueue + 100,
        VertexSource = """
            uniform float _Reach = 0.4;
            vec3 bend(vec3 world) {
                vec2 corner = uv * 2.0 - 1.0;
                vec3 right = vec3(0.707, 0.0, -0.707), up = vec3(0.408, 0.816, 0.408), back = vec3(-0.577, 0.577, -0.577);
                return world + (right * corner.x + up * corner.y + back) * _Reach;
            }
            """,
    };

    /// <summary>For a round rod: a white-hot thread in a coloured haze.</summary>
    public static readonly Shader Ray = new(
        "Ray",
        """
        vec4 shade() {
            float middle = saturate(facing() * 1.25);
            float core = pow(middle, 14.0);
            vec4 glow = tinted();
            return vec4(hot(glow.rgb, core * 0.7), glow.a * (0.35 * middle * middle * middle + 0.65 * core));
        }
        """,
        Blend.Additive
    )
    {
        IsTwoSided = false,
    };
}
