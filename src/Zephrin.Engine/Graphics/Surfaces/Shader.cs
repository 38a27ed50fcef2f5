using System.Globalization;
using System.Text.RegularExpressions;

namespace Zephrin.Engine;

/// <summary>
/// How a surface is coloured: GLSL that defines <c>vec4 shade()</c>, on top of the host's prelude (docs/shaders.md).
/// A line such as <c>uniform float _Slide = 0.5;</c> declares a material property and its default. Every shader has
/// "_Color", "_Alpha" and "_MainTex". Shaders never change, so they may be static.
/// </summary>
public sealed partial class Shader : EngineObject
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    readonly Dictionary<string, Vector4> defaults = new()
    {
        [Material.MainColor] = Vector4.One,
        [Material.MainAlpha] = Vector4.One,
        [Material.MainTexture] = Vector4.Zero,
    };

    public Shader(string name, string source, Blend blend = Blend.Opaque)
    {
        (Name, Source, Blend) = (name, source, blend);
        (IsLit, ReadsBehind) = (source.Contains("lit("), source.Contains("behind("));
        WritesDepth = blend is Blend.Opaque or Blend.Mask;
        IsTwoSided = !WritesDepth;
        Queue = WritesDepth ? OpaqueQueue : TransparentQueue;
        Declare(source);
    }

    public string Source { get; }
    public Blend Blend { get; }

    /// <summary>Its source calls <c>lit()</c>.</summary>
    public bool IsLit { get; }

    /// <summary>Its source calls <c>behind()</c>.</summary>
    public bool ReadsBehind { get; }

    /// <summary>GLSL that defines <c>vec3 bend(vec3 world)</c>, to move the vertices.</summary>
    public string? VertexSource
    {
        get;
        init => Declare(field = value);
    }

    public int Queue { get; init; }
    public bool WritesDepth { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Opaque, and with no pattern or texture, so that a small triangle may be shaded at its corners alone.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Blended, but drawn solid where a triangle's corners have an alpha of 1, so that it hides what is behind it there.</summary>
    public bool IsSolidWhereOpaque { get; init; }

    /// <summary>Blended, but casting the whole shadow of something solid: a see-through stand-in for an opaque piece.</summary>
    public bool CastsSolidShadow { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Covers the camera's whole view, wherever its renderer is and whatever its shape.</summary>
    public bool FillsView { get; init; }

    internal IReadOnlyDictionary<string, Vector4> Defaults => defaults;

    /// <summary>The shader that the content registered as a resource under that name.</summary>
    public static Shader? Find(string name) => App.Current.Resources.Load<Shader>(name);

    [GeneratedRegex(@"uniform\s+\w+\s+(?<name>_\w+)\s*(=\s*(vec\d\s*\()?(?<values>[^;)]*))?")]
    private static partial Regex Declaration { get; }

    void Declare(string? source)
    {
        foreach (Match match in Declaration.Matches(source ?? ""))
        {
            var values = match.Groups["values"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
            var value = Vector4.Zero;
            for (var i = 0; i < 4 && values.Length > 0; i++)
                value[i] = float.Parse(values[Math.Min(i, values.Length - 1)], CultureInfo.InvariantCulture);
            defaults[match.Groups["name"].Value] = value;
        }
    }
}
