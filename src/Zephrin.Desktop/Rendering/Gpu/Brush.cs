using Silk.NET.OpenGL;
using Shader = Zephrin.Engine.Shader;

namespace Zephrin.Desktop;

/// <summary>Sets the graphics card up for one material after another. It outlives scenes, since compiling is slow.</summary>
internal sealed class Brush : IDisposable
{
    readonly GL gl;
    readonly Dictionary<(string, string?, Blend, bool), GpuProgram> compiled = [];
    readonly Dictionary<(Shader, bool), GpuProgram> programs = [];
    readonly GpuTexture white;
    readonly uint sceneBuffer;
    Material? material;
    Shader? shader;
    GpuProgram program = null!;

    public Brush(GL gl)
    {
        (this.gl, sceneBuffer) = (gl, gl.GenBuffer());
        white = new GpuTexture(gl, TextureWrapMode.Repeat, isSmooth: false);
        white.Upload(1, 1, [Color.White]);
        var square = new Geometry();
        square.Add(Primitives.Quad());
        Quad = square.UploadTo(new GpuMesh(gl));
        Store = new GpuStore(gl);
    }

    /// <summary>A unit square that faces -z.</summary>
    public GpuMesh Quad { get; }
    public GpuStore Store { get; private set; }

    /// <summary>Frees all that belonged to the scene.</summary>
    public void ForgetScene()
    {
        Store.Dispose();
        Store = new GpuStore(gl);
        programs.Clear();
    }

    public GpuProgram ProgramOf(Shader wanted, bool fillsView = false)
    {
        fillsView |= wanted.FillsView;
        if (programs.TryGetValue((wanted, fillsView), out var found))
            return found;
        var key = (wanted.Source, wanted.VertexSource, wanted.Blend, fillsView);
        if (!compiled.TryGetValue(key, out found))
            compiled[key] = found = new GpuProgram(gl, wanted, fillsView);
        (material, shader) = (null, null);
        return programs[(wanted, fillsView)] = found;
    }

    /// <summary>Starts a run of draws, trusting nothing that was set before.</summary>
    public void Begin(in SceneUniforms uniforms)
    {
        (material, shader) = (null, null);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<SceneUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Leaves the plain state that the next user of the context expects.</summary>
    public void End()
    {
        SetState(HostShaders.Copy.Shader, fillsView: true);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void ClearDepth()
    {
        (material, shader) = (null, null);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Draw(in DrawItem item, bool isMirrored = false, Shader? replacement = null)
    {
        if (item.Material != material || (replacement ?? item.Material.Shader) != shader)
            Use(item.Material, replacement ?? item.Material.Shader, fillsView: false, null);
        var isTurnedOver = item.Matrix.GetDeterminant() < 0 != isMirrored;
        gl.FrontFace(isTurnedOver ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Place(item.Matrix, item.Color);
        item.Mesh.Draw(item.FirstIndex, item.IndexCount);
    }

    /// <summary>Covers the bound target with a material.</summary>
    public void Cover(Material cover, GpuTexture? mainTexture = null, float alpha = 1)
    {
        Use(cover, cover.Shader, fillsView: true, mainTexture);
        program.Place(Matrix4x4.Identity, Color.White.WithAlpha(alpha));
        Quad.Draw();
    }

    public void Dispose()
    {
        foreach (var held in compiled.Values)
            held.Dispose();
        Store.Dispose();
        Quad.Dispose();
        white.Dispose();
        gl.DeleteBuffer(sceneBuffer);
    }

    void Use(Material next, Shader nextShader, bool fillsView, GpuTexture? mainTexture)
    {
        program = ProgramOf(nextShader, fillsView);
        program.Use(next, Store, white, mainTexture);
        SetState(nextShader, fillsView || nextShader.FillsView);
        (material, shader) = (next, nextShader);
    }

    void SetState(Shader next, bool fillsView)
    {
        var showsColor = next.Blend != Blend.Mask;
        gl.ColorMask(showsColor, showsColor, showsColor, showsColor);
        gl.DepthMask(next.WritesDepth && !fillsView);
        Switch(EnableCap.DepthTest, !next.IgnoresDepth);
        Switch(EnableCap.CullFace, !next.IsTwoSided && !fillsView);
        Switch(EnableCap.Blend, next.Blend is not (Blend.Opaque or Blend.Mask));
        // Added light fills what room is left below white, so that glows pile up without clipping.
        var (source, destination) = next.Blend switch
        {
            Blend.Additive => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
            Blend.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, destination);
    }

    void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
