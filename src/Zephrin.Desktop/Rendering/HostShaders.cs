namespace Zephrin.Desktop;

/// <summary>What the renderer draws of its own accord.</summary>
internal static class HostShaders
{
    /// <summary>Lies on the far plane, so that it only costs where nothing else was drawn.</summary>
    public static readonly Material Sky = new(
        new Shader("Sky", "vec4 shade() { return vec4(sky(), 1.0); }") { FillsView = true }
    );

    public static readonly Material Copy = new(
        new Shader("Copy", "vec4 shade() { return mainTexture(); }") { FillsView = true, IgnoresDepth = true }
    );

    /// <summary>A texture laid on what is there, by its alpha.</summary>
    public static readonly Material Overlay = new(
        new Shader("Overlay", "vec4 shade() { return mainTexture(); }", Blend.Alpha) { IgnoresDepth = true }
    );

    public static readonly Material Linger = new(
        new Shader("Linger", "vec4 shade() { return mainTexture() * color; }", Blend.Alpha)
        {
            FillsView = true,
            IgnoresDepth = true,
        }
    );

    public static readonly Material Caster = new(
        new Shader("Caster", "vec4 shade() { return vec4(0.0); }", Blend.Mask) { IsTwoSided = true }
    );

    /// <summary>A glow with a faint level streak through it.</summary>
    public static readonly Material Flare = new(
        new Shader(
            "Flare",
            """
            vec4 shade() {
                vec2 p = uv * 2.0 - 1.0;
                float squared = dot(p, p), edge = saturate(1.0 - squared);
                float glow = 0.7 / (1.0 + 22.0 * squared), streak = 0.22 / (1.0 + 900.0 * p.y * p.y + 5.0 * p.x * p.x);
                return vec4(hot(color.rgb, glow * glow), color.a * edge * edge * (glow + streak));
            }
            """,
            Blend.Additive
        )
        {
            Queue = Shader.TransparentQueue + 200,
        }
    );

    /// <summary>The bare floor of a picture's cost: each surface in its own colours, with no light, shadow or fog.</summary>
    public static readonly Shader Bare = new("Bare", "vec4 shade() { return tinted() * mainTexture(); }");

    public static readonly Shader BareSeeThrough = new(
        "BareSeeThrough",
        "vec4 shade() { return tinted() * mainTexture(); }",
        Blend.Alpha
    );
}
