namespace Zephrin.Content;

/// <summary>The shaders of floodlight and of long shadows.</summary>
public static class ShadowShaders
{
    /// <summary>Light on a rectangle of floor or wall, soft along its sides.</summary>
    public static readonly Shader Flood = new(
        "Flood",
        """
        vec4 shade() {
            float across = smoothstep(1.0, 0.45, abs(uv.x * 2.0 - 1.0));
            float along = smoothstep(1.0, 0.9, abs(uv.y * 2.0 - 1.0));
            return tinted() * vec4(1.0, 1.0, 1.0, 0.3 * across * along);
        }
        """,
        Blend.Additive
    );

    /// <summary>A shadow with a slow violet smoke in it. None of it shows beyond the z of "_Wall".</summary>
    public static readonly Shader Ink = new(
        "Ink",
        """
        uniform float _Wall = 1000.0;
        vec4 shade() {
            float smoke = noise(world.xz * 1.7 + world.y * 1.3 + time * 0.35);
            vec4 ink = tinted();
            return vec4(ink.rgb + vec3(0.07, 0.04, 0.18) * smoke, ink.a * 0.85 * step(world.z, _Wall));
        }
        """,
        Blend.Alpha
    );
}
