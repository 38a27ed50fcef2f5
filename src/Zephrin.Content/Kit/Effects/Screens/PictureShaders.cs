/*
 * Holds the shader sources for pictures shown in the scene and for effects over the camera's
 * picture. Shared functions are kept as strings and joined in front of the shaders that call them,
 * as GLSL needs a function declared before its use. Videos and the poster draw the same vista, and
 * the two monitors share one readout and take their brightness from vertex colours. The camera
 * effects sample the picture and change it by uniforms. Glitch still tears a little at an amount
 * of 0, because 0.3 is added to it, and its height must stay below 1, since it divides by the
 * difference.
 */
namespace Zephrin.Content;

/// <summary>The shaders of screens and billboards, and those that change a camera's whole picture.</summary>
public static class PictureShaders
{
    /// <summary>A sun over the sea, or at night a moon: what the screens remember.</summary>
    const string Vista = """
        vec3 vista(vec2 p, float t, float night) {
            float sea = step(p.y, 0.34);
            vec2 q = vec2(p.x + sea * sin(p.y * 90.0 + t * 3.0) * 0.025, 0.34 + abs(p.y - 0.34) * (1.0 + sea * 0.4));
            vec3 low = mix(vec3(1.0, 0.5, 0.35), vec3(0.15, 0.6, 0.75), night);
            vec3 high = mix(vec3(0.5, 0.14, 0.52), vec3(0.07, 0.1, 0.36), night);
            float away = length((q - vec2(0.5, 0.58 + 0.14 * sin(t * 0.45))) * vec2(1.6, 1.0));
            vec3 air = mix(low, high, saturate(q.y * 1.8 - 0.65)) + low * 0.3 * saturate(1.0 - away * 2.0);
            air = mix(air, mix(vec3(1.0, 0.93, 0.68), vec3(0.9, 1.0, 1.0), night), smoothstep(0.19, 0.175, away));
            float hills = 0.34 + abs(p.x - 0.5) * (0.2 + 0.3 * abs(fract(q.x * 3.0 + t * 0.08) - 0.5));
            return mix(air, high * 0.5, step(q.y, hills)) * (1.0 - sea * 0.3);
        }

        """;

    /// <summary>A line of made-up writing in a dark frame, as bright as given.</summary>
    const string Readout = """
        vec4 readout(float level) {
            vec2 cell = uv * vec2(7.0, 4.0);
            float seed = floor(time * 0.7) * 4.0 + floor(world.y * 2.0 - local.y * 0.84 + 0.25) * 7.0;
            float ink = step(0.4, hash(floor(cell) + seed)) * step(0.45, fract(cell.y)) * step(0.12, fract(cell.x));
            vec3 glow = mix(_Color.rgb * (0.75 - 0.3 * radius()), hot(_Color.rgb, 0.7), ink);
            return vec4(fogged(mix(skyDark * 0.8 + _Color.rgb * 0.05, glow, level), level), 1.0);
        }

        """;

    /// <summary>
    /// The weights add up to 1, so greys and white keep their brightness, while pure green drains
    /// to 0.59. A share of 0 leaves the colour alone and 1 removes it. The line break at the end
    /// keeps the joined source readable.
    /// </summary>
    const string Grey =
        "vec3 drained(vec3 rgb, float share) { return mix(rgb, vec3(dot(rgb, vec3(0.3, 0.59, 0.11))), share); }\n";

    /// <summary>
    /// Runs on its own clock, _VideoTime, rather than the shader's time, so the picture stands
    /// still unless something advances that value. The scan lines dim it to between 0.86 and 1. A
    /// bright bar adds up to a tenth and drifts towards lower v, coming round once in about 3.3
    /// units of that clock.
    /// </summary>
    public static readonly Shader Video = new(
        "Video",
        Vista
            + """
            uniform float _VideoTime = 0.0;
            vec4 shade() {
                float lines = 0.93 + 0.07 * sin(uv.y * 140.0), bar = 1.0 + 0.1 * smoothstep(0.85, 1.0, fract(uv.y + _VideoTime * 0.3));
                return vec4(vista(uv, _VideoTime, 0.0) * lines * bar * (1.08 - 0.18 * radius()), 1.0);
            }
            """
    );

    /// <summary>A video that is a dead grey screen while "_Alpha" is 1.</summary>
    public static readonly Shader SwitchedVideo = new(
        "Switched video",
        Vista
            + """
            uniform float _VideoTime = 0.0;
            vec4 shade() {
                vec3 picture = mix(vista(uv, _VideoTime, 0.0), vec3(0.07, 0.1, 0.13), _Alpha);
                return vec4(picture * (0.93 + 0.07 * sin(uv.y * 140.0)) * (1.08 - 0.18 * radius()), 1.0);
            }
            """
    );

    /// <summary>Day where u is below 1, and night beyond.</summary>
    public static readonly Shader Poster = new(
        "Poster",
        Vista
            + "vec4 shade() { return vec4(fogged(vista(vec2(fract(uv.x), uv.y), 0.0, floor(uv.x)) * (0.5 + 0.65 * facing()), 0.8), 1.0); }"
    );

    /// <summary>As bright as its vertices are red.</summary>
    public static readonly Shader Monitor = new("Monitor", Readout + "vec4 shade() { return readout(color.r); }");

    /// <summary>Blinks between its vertices' red and green, as fast as their blue.</summary>
    public static readonly Shader BlinkingMonitor = new(
        "Blinking monitor",
        Readout
            + "vec4 shade() { return readout(mix(color.r, color.g, 0.5 + 0.5 * sin(time * (0.5 + color.b * 5.0)))); }"
    );

    /// <summary>The light of a screen somewhere behind a window.</summary>
    public static readonly Shader Flicker = new(
        "Flicker",
        """
        uniform float _lerpvalue = 0.0;
        uniform float _noiseOn = 0.0;
        uniform vec4 _colorDark = vec4(0.0);
        uniform vec4 _colorLight = vec4(1.0);
        vec4 shade() {
            float snow = (hash(floor(uv * 24.0) + fract(time) * 61.0) - 0.5) * 0.2 * _noiseOn;
            return vec4(fogged(mix(_colorDark.rgb, _colorLight.rgb, saturate(_lerpvalue * 0.7 + 0.45 - uv.y * 0.35 + snow)), 1.0), 1.0);
        }
        """
    );

    /// <summary>
    /// Takes its name from the constant in BWEffect, so the two cannot drift apart; Monochrome
    /// passes that effect an intensity but no shader. At the default blend of 0 the picture goes
    /// through with its colours unchanged, and at 1 it is wholly grey.
    /// </summary>
    public static readonly Shader BlackWhite = new(
        BWEffect.ShaderName,
        Grey
            + """
            uniform float _bwBlend = 0.0;
            vec4 shade() { return vec4(drained(mainTexture().rgb, _bwBlend), 1.0); }
            """
    );

    /// <summary>
    /// Darkening starts 0.3 from the centre in uv, so on a wide picture the clear middle is an
    /// ellipse. At full strength the middle of an edge, at 0.5, keeps about 65 percent of its
    /// light, and a corner, at 0.707, about 9 percent. The default of 0 changes nothing.
    /// </summary>
    public static readonly Shader Vignette = new(
        "Vignette",
        """
        uniform float _Vignetting = 0.0;
        vec4 shade() {
            float corner = smoothstep(0.3, 0.8, distance(uv, vec2(0.5)));
            return vec4(textureLod(_MainTex, uv, 0.0).rgb * (1.0 - corner * _Vignetting), 1.0);
        }
        """
    );

    /// <summary>
    /// The steps run in order: snap to blocks, drain the colour, then blend. Blocks are skipped
    /// while _Pixels.x is 0, which also avoids dividing by it; once x is set, y must be set too.
    /// With 4 blocks across, u 0.3 reads the block centre at 0.375. Type 0 multiplies and type 1
    /// screens: a channel of 0.5 with a tint of 0.4 becomes 0.2 or 0.7. Both blends default to 0,
    /// which leaves the colours as they were.
    /// </summary>
    public static readonly Shader Tint = new(
        "Tint",
        Grey
            + """
            uniform float _bwBlend = 0.0;
            uniform float _mpBlend = 0.0;
            uniform float _mpType = 0.0;
            uniform vec4 _mpColor = vec4(1.0);
            uniform vec2 _Pixels = vec2(0.0);
            vec4 shade() {
                vec2 place = _Pixels.x > 0.0 ? (floor(uv * _Pixels) + 0.5) / _Pixels : uv;
                vec3 rgb = drained(textureLod(_MainTex, place, 0.0).rgb, _bwBlend);
                vec3 blended = mix(rgb * _mpColor.rgb, 1.0 - (1.0 - rgb) * (1.0 - _mpColor.rgb), _mpType);
                return vec4(mix(rgb, blended, _mpBlend), 1.0);
            }
            """
    );

    /// <summary>Skews a band of the picture about the scan line, and parts its colours.</summary>
    public static readonly Shader Glitch = new(
        "Glitch",
        """
        uniform float _heightDisplacement = 0.93;
        uniform float _kindOfSkew = 1.0;
        uniform float _amountDisplacement = 0.0;
        uniform float _xScanline = 0.0;
        vec4 shade() {
            float band = saturate(1.0 - abs(uv.y - _xScanline) / (1.0 - _heightDisplacement));
            float tear = band * (0.4 + hash(vec2(floor(uv.y * 70.0), _xScanline * 9.0))) * (0.3 + min(_amountDisplacement, 1.0));
            vec2 place = vec2(clamp(uv.x + tear * _kindOfSkew * 0.04, 0.012, 0.988), uv.y);
            vec3 rgb = textureLod(_MainTex, place, 0.0).rgb;
            rgb.r = textureLod(_MainTex, place + vec2(tear * 0.006, 0.0), 0.0).r;
            return vec4(rgb * (1.0 + band * 0.25), 1.0);
        }
        """
    );
}
