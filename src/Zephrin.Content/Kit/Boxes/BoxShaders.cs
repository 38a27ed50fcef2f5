namespace Zephrin.Content;

/// <summary>The glass of the light cube, and the lines, pools and columns of light round it.</summary>
public static class BoxShaders
{
    /// <summary>
    /// The cube's panes, lit by an "_Alpha" of 0.8. Those with a vertex alpha of 1 are its inner walls, which hide what
    /// is behind them; the others are the glass in front.
    /// </summary>
    public static readonly Shader Lantern = new(
        "Lantern",
        """
        vec4 shade() {
            vec3 a = abs(local) / 0.43;
            vec2 pane = a.x > max(a.y, a.z) ? a.yz : (a.y > a.z ? a.xz : a.xy);
            float on = saturate(_Alpha / 0.8);
            float edge = max(pane.x, pane.y);
            float heart = saturate(1.0 - dot(pane, pane) * 0.62);
            vec3 ember = _Color.rgb * vec3(1.0, 0.62, 0.35);
            if (color.a > 0.5) {
                vec3 fire = mix(ember * 0.95, hot(_Color.rgb, 0.15), heart * (0.9 + 0.1 * sin(time * 1.25)));
                return vec4(mix(lit(vec3(0.42, 0.3, 0.24)) + ember * heart * 0.07, fire, on), 1.0);
            }
            float etching = smoothstep(0.07, 0.02, abs(pane.x + pane.y - 1.42));
            float rim = smoothstep(0.72, 0.98, edge);
            vec4 dark = vec4(lit(vec3(0.75, 0.75, 0.95)), 0.16 + 0.3 * etching + 0.2 * rim);
            vec4 bright = vec4(hot(_Color.rgb, 0.55 + 0.3 * etching), 0.08 + 0.16 * heart + 0.7 * max(etching, rim));
            return mix(dark, bright, on);
        }
        """,
        Blend.Alpha
    )
    {
        IsTwoSided = false,
        IsSolidWhereOpaque = true,
    };

    /// <summary>
    /// The cube's frame, warmed by "_Glow". The camera looks straight down a diagonal, so the nearest corner would hide
    /// the crystal at "_Heart": there the light burns through it.
    /// </summary>
    public static readonly Shader Cage = new(
        "Cage",
        """
        uniform float _Glow = 0.0;
        uniform vec3 _Heart = vec3(0.0);
        vec4 shade() {
            vec3 metal = mix(color.rgb, lit(color.rgb), color.a) + _Color.rgb * _Color.rgb * color.r * 0.5 * _Glow;
            float off = length(cross(world - _Heart, vec3(0.577, -0.577, 0.577)));
            vec3 fire = hot(_Color.rgb, smoothstep(0.42, 0.12, off));
            return vec4(mix(fogged(metal, _Glow), fire, smoothstep(0.66, 0.2, off) * saturate(_Glow * 1.5)), 1.0);
        }
        """
    );

    /// <summary>The crystal in the cube: dull stone at the alpha of a dark cube, white-hot from that of a lit one.</summary>
    public static readonly Shader Crystal = new(
        "Crystal",
        """
        uniform vec4 _Tint = vec4(1.0);
        vec4 shade() {
            vec3 fire = hot(_Tint.rgb, 0.35 + 0.7 * facing() + 0.5 * (_Color.a - 0.3));
            return vec4(mix(lit(_Tint.rgb) + _Tint.rgb * 0.18 * facing(), fire, smoothstep(0.05, 0.15, _Color.a)), 1.0);
        }
        """
    );

    /// <summary>A square of light that shows where a cube would be set down. "_ColorA" dims it.</summary>
    public static readonly Shader Footprint = new(
        "Footprint",
        """
        uniform vec4 _ColorA = vec4(1.0, 1.0, 1.0, 0.22);
        vec4 shade() {
            vec2 p = abs(uv * 2.0 - 1.0);
            float d = length(max(p - 0.58, 0.0));
            float shine = smoothstep(0.42, 0.0, d) * 0.7 + smoothstep(0.05, 0.0, abs(d - 0.12));
            return _Color * _ColorA * vec4(1.0, 1.0, 1.0, shine * 1.4);
        }
        """,
        Blend.Additive
    );

    /// <summary>A soft-edged square that darkens the floor round a box.</summary>
    public static readonly Shader Contact = new(
        "Contact",
        """
        vec4 shade() {
            return _Color * vec4(1.0, 1.0, 1.0, smoothstep(0.42, 0.0, length(max(abs(uv * 2.0 - 1.0) - 0.58, 0.0))));
        }
        """,
        Blend.Alpha
    );

    /// <summary>A groove whose u is the distance along it. Light runs up it as far as "_Reach", then goes on in pulses.</summary>
    public static readonly Shader Groove = new(
        "Groove",
        """
        uniform float _Reach = 0.0;
        vec4 shade() {
            float across = abs(uv.y * 2.0 - 1.0);
            float core = smoothstep(0.24, 0.13, across);
            float on = smoothstep(0.0, 0.4, _Reach - uv.x);
            float pulse = pow(fract(uv.x * 0.4 - time * 0.7), 5.0);
            vec4 dark = vec4(_Color.rgb * mix(vec3(0.05, 0.1, 0.14), vec3(0.6, 0.72, 0.74), core), smoothstep(0.5, 0.38, across) * 0.9);
            vec4 bright = vec4(hot(_Color.rgb, core * (0.45 + 0.55 * pulse)), max(core, (0.4 + 0.4 * pulse) * (1.0 - across) * (1.0 - across)));
            return mix(dark, bright, on);
        }
        """,
        Blend.Alpha
    );

    /// <summary>Light that stands on the floor and thins out over "_Height".</summary>
    public static readonly Shader Column = new(
        "Column",
        """
        uniform float _Height = 1.0;
        uniform float _Gain = 1.0;
        vec4 shade() {
            float left = saturate(1.0 - local.y / _Height);
            float ripple = 0.85 + 0.15 * sin(local.y * 14.0 - time * 4.0);
            return tinted() * vec4(1.0, 1.0, 1.0, left * left * ripple * _Gain);
        }
        """,
        Blend.Additive
    );

    /// <summary>
    /// A round braided cord, for ribbons. With "_Power", beads of "_Glow" run along it; with "_Strain", it glows "_Taut",
    /// throbbing harder as the strain nears 1.
    /// </summary>
    public static readonly Shader Cord = new(
        "Cord",
        """
        uniform float _Power = 0.0;
        uniform vec4 _Glow = vec4(1.0);
        uniform float _Strain = 0.0;
        uniform vec4 _Taut = vec4(1.0);
        vec4 shade() {
            float side = uv.y * 2.0 - 1.0;
            float bulge = 1.0 - side * side;
            float braid = 0.88 + 0.12 * sin(uv.x * 260.0 + side * 2.5);
            vec3 live = hot(_Glow.rgb, bulge * (0.15 + 0.85 * pow(fract(uv.x * 4.0 - time * 0.9), 4.0)));
            vec3 cord = mix(fogged(_Color.rgb * (0.35 + 0.65 * bulge) * braid), live, _Power * bulge);
            float throb = 0.75 + 0.25 * sin(time * mix(6.0, 18.0, _Strain));
            return vec4(mix(cord, hot(_Taut.rgb, bulge * 0.5), _Strain * throb), 1.0);
        }
        """
    )
    {
        IsTwoSided = true,
    };
}
