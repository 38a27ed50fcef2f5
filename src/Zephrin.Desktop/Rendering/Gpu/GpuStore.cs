using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>
/// The graphics card's copies of a scene's meshes and textures, made when first drawn and freed when long unused or when
/// the scene is left. Scratch targets serve every scene alike, so the next scene goes on drawing into the same ones: a
/// software rasteriser keeps the last targets each of its queues drew into, and would keep the old scene's alive too.
/// </summary>
internal sealed class GpuStore(GL gl) : IDisposable
{
    const int IdlePicturesKept = 300;
    const int Unfilled = -1;

    readonly Dictionary<object, Entry> entries = [];
    readonly Dictionary<(string Use, int Width, int Height), object> scratchKeys = [];
    readonly Geometry geometry = new();
    int picture;

    public GpuMesh MeshOf(Mesh mesh)
    {
        var entry = Find(mesh) ?? Keep(mesh, new GpuMesh(gl));
        if (entry.Version != mesh.Version)
        {
            entry.Version = mesh.Version;
            geometry.Clear();
            geometry.Add(mesh);
            geometry.UploadTo((GpuMesh)entry.Held);
        }
        return (GpuMesh)entry.Held;
    }

    public GpuTexture TextureOf(Engine.Texture texture)
    {
        // One that nothing has drawn into yet still has to be made, which must not take over the drawing.
        if (texture is RenderTexture drawn)
            return (Find(drawn)?.Held as RenderTarget ?? MakeAside(drawn)).Texture!;
        var entry = Find(texture) ?? Keep(texture, new GpuTexture(gl, TextureWrapMode.Repeat, texture.IsSmooth));
        var held = (GpuTexture)entry.Held;
        if (entry.Version == texture.Version)
            return held;
        entry.Version = texture.Version;
        if (texture.Pixels.Length >= texture.Width * texture.Height)
            held.Upload(texture.Width, texture.Height, texture.Pixels);
        else
            held.Upload(1, 1, [Color.White.Shaded(0.5f)]);
        return held;
    }

    /// <param name="forCamera">It is made with a depth buffer, so that a camera may draw straight into it.</param>
    public RenderTarget TargetOf(RenderTexture texture, bool forCamera = false) =>
        (RenderTarget)
            (
                Find(texture)
                ?? Keep(texture, new RenderTarget(gl, texture.Width, texture.Height, texture.HasDepth || forCamera))
            ).Held;

    /// <summary>How much of a painted texture's list its target shows: of which filling, and how many paintings.</summary>
    public (int Fillings, int Count) PaintedOf(RenderTexture texture) => Find(texture)?.Painted ?? default;

    public void MarkPainted(RenderTexture texture, (int Fillings, int Count) painted) =>
        (Find(texture) ?? throw new InvalidOperationException($"{texture} has no target.")).Painted = painted;

    /// <summary>The same target each time for one use and size. A use always has the same depth and samples.</summary>
    public RenderTarget Scratch(string use, int width, int height, bool hasDepth = false, int samples = 0)
    {
        if (!scratchKeys.TryGetValue((use, width, height), out var key))
            scratchKeys[(use, width, height)] = key = new object();
        return (RenderTarget)(Find(key) ?? Keep(key, new RenderTarget(gl, width, height, hasDepth, samples))).Held;
    }

    public void EndPicture()
    {
        picture++;
        foreach (var (key, entry) in entries)
        {
            var idle = picture - entry.LastUsed;
            // What was painted is kept while it lasts, however long it is out of sight, rather than painted again.
            var isWanted = key switch
            {
                RenderTexture { Paintings.Count: > 0 } painted => painted.Exists(),
                EngineObject thing => thing.Exists() && idle < IdlePicturesKept,
                _ => idle < 3,
            };
            if (isWanted)
                continue;
            entry.Held.Dispose();
            entries.Remove(key);
        }
    }

    /// <summary>Frees everything that belonged to the scene, keeping only the scratch targets.</summary>
    public void ForgetScene()
    {
        foreach (var (key, entry) in entries)
            if (key is EngineObject)
            {
                entry.Held.Dispose();
                entries.Remove(key);
            }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Held.Dispose();
    }

    RenderTarget MakeAside(RenderTexture texture)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = TargetOf(texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        gl.Viewport(0, 0, (uint)viewport[2], (uint)viewport[3]);
        return target;
    }

    Entry? Find(object key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUsed = picture;
        return entry;
    }

    Entry Keep(object key, IDisposable held) => entries[key] = new Entry(held) { LastUsed = picture };

    sealed record Entry(IDisposable Held)
    {
        public int Version { get; set; } = Unfilled;
        public int LastUsed { get; set; }
        public (int Fillings, int Count) Painted { get; set; }
    }
}
