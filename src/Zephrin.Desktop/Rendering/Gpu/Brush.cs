using Silk.NET.OpenGL;
using Shader = Zephrin.Engine.Shader;

namespace Zephrin.Desktop;

/// <summary>
/// Sets the graphics card up for one material after another. It outlives scenes, since compiling is slow: a program that
/// the next scene draws with is kept, and one that it has not drawn with in its first pictures is given back, for a
/// compiled program holds megabytes in a software renderer.
/// </summary>
internal sealed class Brush : IDisposable
{
    /// <summary>
    /// Work is handed over in batches of about this many triangles, so that pixels are filled while the rest is sorted.
    /// Each batch loads and stores every part of the picture it touches, multisampled, so small ones cost more than they give.
    /// </summary>
    const int BatchTriangles = 20000;

    /// <summary>What a draw costs apart from its triangles.</summary>
    const int TrianglesPerDraw = 60;

    /// <summary>By then a scene has drawn with what it shows from the start; what it shows later is compiled then.</summary>
    const int PicturesBeforeSweep = 3;

    readonly GL gl;
    readonly Dictionary<(string, string?, Blend, bool, LightingDetail), GpuProgram> compiled = [];
    readonly Dictionary<(Shader, bool, LightingDetail), GpuProgram> programs = [];
    readonly HashSet<GpuProgram> usedInScene = [];
    int picturesInScene;
    readonly GpuTexture white;
    readonly uint sceneBuffer;
    Material? material;
    Shader? shader;
    LightingDetail detail;
    GpuProgram program = null!;
    SceneUniforms scene;
    int batched;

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
    public GpuStore Store { get; }

    /// <summary>Frees all that belonged to the scene.</summary>
    public void ForgetScene()
    {
        Store.ForgetScene();
        programs.Clear();
        usedInScene.Clear();
        (material, shader) = (null, null);
        picturesInScene = 0;
    }

    /// <summary>Ends a picture: frees what has long gone unused, and once into a scene, the programs it does not use.</summary>
    public void EndPicture()
    {
        Store.EndPicture();
        if (++picturesInScene != PicturesBeforeSweep)
            return;
        foreach (var (key, unused) in compiled.Where(pair => !usedInScene.Contains(pair.Value)).ToList())
        {
            unused.Dispose();
            compiled.Remove(key);
        }
        HeapTrim.GiveBack();
    }

    GpuProgram ProgramOf(Shader wanted, bool fillsView, LightingDetail detail)
    {
        fillsView |= wanted.FillsView;
        if (programs.TryGetValue((wanted, fillsView, detail), out var found))
            return found;
        var key = (wanted.Source, wanted.VertexSource, wanted.Blend, fillsView, detail);
        if (!compiled.TryGetValue(key, out found))
            compiled[key] = found = new GpuProgram(gl, wanted, fillsView, detail);
        usedInScene.Add(found);
        (material, shader) = (null, null);
        return programs[(wanted, fillsView, detail)] = found;
    }

    /// <summary>Starts a run of draws, trusting nothing that was set before.</summary>
    public void Begin(in SceneUniforms uniforms)
    {
        (material, shader, scene) = (null, null, uniforms);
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
        var wanted = replacement ?? item.Material.Shader;
        var plan = wanted.IsLit ? LightingPlan.For(item, wanted, scene, isMirrored) : default;
        if ((item.Material, wanted, plan.Detail) != (material, shader, detail))
            Use(item.Material, wanted, plan.Detail);
        var isTurnedOver = item.Matrix.GetDeterminant() < 0 != isMirrored;
        gl.FrontFace(isTurnedOver ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Place(item.Matrix, item.Color, plan);
        item.Mesh.Draw(item.FirstIndex, item.IndexCount);
        if ((batched += item.IndexCount / 3 + TrianglesPerDraw) < BatchTriangles)
            return;
        gl.Flush();
        batched = 0;
    }

    /// <summary>Covers the bound target with a material.</summary>
    public void Cover(Material cover, GpuTexture? mainTexture = null, float alpha = 1)
    {
        Use(cover, cover.Shader, default, fillsView: true, mainTexture);
        program.Place(Matrix4x4.Identity, Color.White.WithAlpha(alpha));
        Quad.Draw();
    }

    /// <summary>Lays a material on the unit square, placed on the bound target by a matrix into clip space.</summary>
    public void Lay(Material cover, GpuTexture? mainTexture, in Matrix4x4 place)
    {
        Use(cover, cover.Shader, default, fillsView: false, mainTexture);
        program.Place(place, Color.White);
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

    void Use(
        Material next,
        Shader nextShader,
        LightingDetail nextDetail,
        bool fillsView = false,
        GpuTexture? mainTexture = null
    )
    {
        program = ProgramOf(nextShader, fillsView, nextDetail);
        program.Use(next, Store, white, mainTexture);
        SetState(nextShader, fillsView || nextShader.FillsView);
        (material, shader, detail) = (next, nextShader, nextDetail);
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
