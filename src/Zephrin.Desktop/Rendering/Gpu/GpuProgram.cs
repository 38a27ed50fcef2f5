/*
 * Builds a GPU program from a shader's own GLSL and the shared preludes, then feeds it a
 * material's properties and each object's placement. The constructor links both stages, fixes
 * which texture unit every sampler reads, and lists the material uniforms that Use later fills.
 * Use makes the program current, and Place writes to whichever program is current, so call Use
 * before Place. Units are split between the shadow map, the picture behind, and the material's
 * textures from FirstMaterialUnit up.
 */
using Silk.NET.OpenGL;
using Shader = Zephrin.Engine.Shader;

namespace Zephrin.Desktop;

/// <summary>A shader joined to the prelude and compiled, with the places of its material properties.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    public const int ShadowUnit = 1,
        BehindUnit = 2;
    const int FirstMaterialUnit = 3;
    const string OffsetSuffix = "Offset";
    const string NoBend = "vec3 bend(vec3 world) { return world; }";

    static readonly string Common = Read("Common"),
        Surface = Read("Surface"),
        VertexPrelude = Read("Vertex"),
        FragmentPrelude = Read("Fragment");

    readonly GL gl;
    readonly uint handle;
    readonly int localToWorld,
        rendererColor,
        lighting;
    /// <summary>
    /// Name is the key asked of the material, which for an offset differs from the uniform's own
    /// name.
    /// </summary>
    readonly List<(string Name, int Location, UniformType Type)> values = [];
    /// <summary>
    /// The order matters: the texture at index i is bound to unit FirstMaterialUnit + i, the unit
    /// its sampler was given in FindProperties.
    /// </summary>
    readonly List<string> textures = [];

    public GpuProgram(GL gl, Shader shader, bool fillsView, LightingDetail detail)
    {
        this.gl = gl;
        var shadesCorners = detail is LightingDetail.RoughFacets or LightingDetail.Facets;
        // GLSL wants the version before all else, so the defines follow it and the preludes come
        // after. FILLS_VIEW carries 1.0 for the sky's shader and -1.0 for any other that fills the
        // view.
        var head = $"""
            #version 330 core
            #define BLEND_{shader.Blend}
            #define DETAIL_{detail}
            {(shader.ReadsBehind ? "#define READS_BEHIND" : "")}
            {(fillsView ? $"#define FILLS_VIEW {(shader == HostShaders.Sky.Shader ? "1.0" : "-1.0")}" : "")}
            {(shadesCorners ? "#define SHADES_CORNERS" : "")}
            """;
        // The #line directive restarts the numbering, so a compile error points at a line of the
        // shader's own source and not of the joined text.
        var (prelude, source) = (Common + Surface, $"#line 1\n{shader.Source}\n");
        var bend = $"#line 1\n{shader.VertexSource ?? NoBend}\n";
        // When corners are shaded, the vertex stage takes in the surface prelude and the shader's
        // source too, so that source must then compile in both stages.
        handle = gl.Link(
            $"{shader}",
            $"{head}\n#define PASSED out\n{(shadesCorners ? prelude + source : Common)}{VertexPrelude}{bend}",
            $"{head}\n#define PASSED in\n{prelude}{FragmentPrelude}{source}"
        );
        GpuCensus.Made();
        // Uniform calls write to the program in use, so this must come before the sampler units
        // are set here and in FindProperties. The program remembers those units, so once is
        // enough.
        gl.UseProgram(handle);
        (localToWorld, rendererColor, lighting) = (Locate("localToWorld"), Locate("rendererColor"), Locate("lighting"));
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
        gl.Uniform1(Locate("pictureBehind"), BehindUnit);
        FindProperties();
    }

    public void Place(in Matrix4x4 matrix, Color color, LightingPlan plan = default)
    {
        // Not transposed: the translation lies in the matrix's last four floats, which OpenGL
        // reads as the fourth column.
        fixed (Matrix4x4* first = &matrix)
            gl.UniformMatrix4(localToWorld, 1, false, (float*)first);
        gl.Uniform4(rendererColor, color.ToVector());
        gl.Uniform2(lighting, plan.Lights, plan.LightCount);
    }

    /// <param name="mainTexture">Stands in for the material's own.</param>
    public void Use(Material material, GpuStore store, GpuTexture white, GpuTexture? mainTexture)
    {
        gl.UseProgram(handle);
        foreach (var (name, location, type) in values)
            Set(location, type, material.GetVector(name));
        for (var i = 0; i < textures.Count; i++)
        {
            var texture = material.GetTexture(textures[i]);
            var standIn = textures[i] == Material.MainTexture ? mainTexture : null;
            (standIn ?? (texture.Exists() ? store.TextureOf(texture) : white)).Bind(FirstMaterialUnit + i);
        }
    }

    public void Dispose()
    {
        GpuCensus.Freed();
        gl.DeleteProgram(handle);
    }

    static string Read(string name)
    {
        // These reads run in the static initialisers, so a missing resource makes the first use of
        // the type fail.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Gives -1 for a uniform the linker dropped or never saw, and OpenGL ignores writes to -1, so
    /// a shader need not use them all.
    /// </summary>
    int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    void FindProperties()
    {
        var uniforms = new Dictionary<string, UniformType>();
        // A leading underscore marks a material property. Other uniforms, such as localToWorld,
        // are left out.
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
            if (gl.GetActiveUniform(handle, i, out _, out var type) is ['_', ..] name)
                uniforms[name] = type;
        foreach (var (name, type) in uniforms)
        {
            if (type == UniformType.Sampler2D)
            {
                // Counted before the name is added: the first sampler gets unit 3, the second 4.
                gl.Uniform1(Locate(name), FirstMaterialUnit + textures.Count);
                textures.Add(name);
                continue;
            }
            // A material keeps a texture's offset under the texture's own name.
            var isOffset = type == UniformType.FloatVec2 && name.EndsWith(OffsetSuffix) && name != "_" + OffsetSuffix;
            // A vec2 called _DirtOffset is thus read from the material as _Dirt but written to the
            // location of _DirtOffset. A bare _Offset keeps its name.
            values.Add((isOffset ? name[..^OffsetSuffix.Length] : name, Locate(name), type));
        }
    }

    /// <summary>
    /// Takes as many components as the uniform has. An int is cut towards zero, so 2.9 becomes 2,
    /// and types not named here are sent as a vec4.
    /// </summary>
    void Set(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            gl.Uniform1(location, value.X);
        else if (type == UniformType.Int)
            gl.Uniform1(location, (int)value.X);
        else if (type == UniformType.FloatVec2)
            gl.Uniform2(location, value.AsVector2());
        else if (type == UniformType.FloatVec3)
            gl.Uniform3(location, value.AsVector3());
        else
            gl.Uniform4(location, value);
    }
}
