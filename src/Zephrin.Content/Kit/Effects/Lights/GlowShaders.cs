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
                vec3 right = normalize(cross(toCamera, vec3(0.0, 1.0, 0.001))), up = cross(right, toCamera);
                return world + (right * corner.x + up * corner.y + toCamera) * _Reach * length(localToWorld[0].xyz);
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

    /// <summary>The lit air under a lamp, on a <see cref="Fixtures.Cone"/>. A spot lamp opens it by its three distances.</summary>
    public static readonly Shader Cone = new(
        "Cone",
        """
        uniform float _FadeDist = 5.1;
        uniform float _LerpStart = 13.5;
        uniform float _LerpEnd = 13.5;
        vec4 shade() {
            float depth = (1.0 - local.y) * 6.75;
            float body = saturate(1.0 - depth / (_LerpEnd + 0.001)), head = saturate(1.0 - depth / (_LerpStart + 0.001));
            float middle = saturate(facing() * 1.22) * step(abs(normal.y), 0.9);
            float strength = body * (0.55 + head * head) * middle * middle * _FadeDist / 5.1;
            return tinted() * vec4(1.0, 1.0, 1.0, strength);
        }
        """,
        Blend.Additive
    )
    {
        IsTwoSided = false,
    };

    /// <summary>Streaks of light that fall through a skylight, the stronger for "_mpBlend".</summary>
    public static readonly Shader Shaft = new(
        "Shaft",
        """
        uniform float _mpBlend = 0.0;
        vec4 shade() {
            float streaks = 0.45 + 0.55 * noise(vec2((local.x - local.z) * 9.0, time * 0.25));
            float middle = saturate(facing() * 1.22);
            float ends = smoothstep(-1.0, -0.75, local.y) * smoothstep(1.0, -0.5, local.y);
            return tinted() * vec4(1.0, 1.0, 1.0, (0.2 + _mpBlend) * streaks * middle * middle * ends);
        }
        """,
        Blend.Additive
    )
    {
        IsTwoSided = false,
    };

    /// <summary>Lines inlaid in stone, which wake with "_mpBlend".</summary>
    public static readonly Shader Inlay = new(
        "Inlay",
        """
        uniform float _mpBlend = 0.0;
        vec4 shade() { return tinted() * vec4(1.0, 1.0, 1.0, 0.2 + _mpBlend * 3.0); }
        """,
        Blend.Additive
    );

    /// <summary>A soft hoop of light round a glowing middle, as wide as "_Slide".</summary>
    public static readonly Shader Aureole = new(
        "Aureole",
        """
        uniform float _Slide = 0.6;
        vec4 shade() {
            float r = radius(), off = (r - _Slide) * 12.0;
            return tinted() * vec4(1.0, 1.0, 1.0, (0.5 / (1.0 + off * off) + 0.6 / (1.0 + 30.0 * r * r)) * saturate(2.0 - 2.0 * r));
        }
        """,
        Blend.Additive
    );

    /// <summary>A soft patch of darkness.</summary>
    public static readonly Shader Shadow = new(
        "Shadow",
        "vec4 shade() { return tinted() * vec4(1.0, 1.0, 1.0, smoothstep(1.0, 0.0, radius())); }",
        Blend.Multiply
    );

    /// <summary>Tongues of fire that lick about, the more the higher they reach.</summary>
    public static readonly Shader Flame = new(
        "Flame",
        "vec4 shade() { return vec4(mix(color.rgb, color.rgb * vec3(1.0, 0.55, 0.35), saturate(local.y * 0.8)), 0.46); }",
        Blend.Additive
    )
    {
        IsTwoSided = false,
        VertexSource = """
            vec3 bend(vec3 world) {
                float phase = time * 6.0 - local.y * 5.0 + color.g * 40.0;
                vec3 lick = vec3(sin(phase), sin(phase * 1.37) * 1.4, cos(phase * 0.83));
                return world + mat3(localToWorld) * lick * local.y * 0.09;
            }
            """,
    };

    /// <summary>Facets of pure light, for the sun and its stars.</summary>
    public static readonly Shader Starlight = new(
        "Starlight",
        "vec4 shade() { return vec4(hot(tinted().rgb, pow(facing(), 3.0) * 0.8), sqrt(saturate(tinted().a))); }",
        Blend.Alpha
    )
    {
        IsTwoSided = false,
    };
}
