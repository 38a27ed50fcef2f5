using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>
/// Merges a scene's static meshes into chunks of neighbouring triangles, which are culled and drawn as one. A static
/// renderer that changes after all is taken out again for good.
/// </summary>
internal sealed class MergedScenery(GL gl) : IDisposable
{
    const float ChunkSize = 10;

    /// <summary>Smaller, so that few lights reach each.</summary>
    const float BroadChunkSize = 5;

    const int MostOutlooks = 8;

    readonly Dictionary<MeshRenderer, Stamp> merged = [];
    readonly HashSet<MeshRenderer> restless = [];
    readonly List<(Outlook Outlook, List<Chunk> Chunks, int LastSeen)> pruned = [];
    readonly Dictionary<Camera, Outlook> lastOutlooks = [];

    /// <summary>A pruned chunk keeps its triangles on the graphics card alone, since only the whole scenery is pruned again.</summary>
    static readonly Geometry Unkept = new();

    public List<Chunk> Chunks { get; } = [];

    /// <summary>The live renderers that are in no chunk.</summary>
    public List<Renderer> Loose { get; } = [];

    /// <summary>Grows whenever the chunks are made anew.</summary>
    public int Version { get; private set; }

    int pictures;

    /// <summary>Once a picture, before anything is drawn.</summary>
    public void Refresh(IReadOnlyList<Renderer> renderers)
    {
        pictures++;
        var isStale = false;
        foreach (var (renderer, stamp) in merged)
        {
            if (renderer.IsLive && CanMerge(renderer) && Stamp.Of(renderer) == stamp)
                continue;
            merged.Remove(renderer);
            isStale |= restless.Add(renderer);
        }
        Loose.Clear();
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer renderer && CanMerge(renderer) && !restless.Contains(renderer))
                isStale |= merged.TryAdd(renderer, Stamp.Of(renderer));
            else
                Loose.Add(renderers[i]);
        if (isStale)
            Merge();
    }

    /// <summary>
    /// The chunks less their hidden triangles, for a camera that has kept its outlook since the last picture. The
    /// outlook seen longest ago makes way for a new one.
    /// </summary>
    public List<Chunk> SeenFrom(in Viewpoint view)
    {
        if (Chunks.Count == 0 || Outlook.Of(view, Chunks) is not { } outlook)
            return Chunks;
        for (var i = 0; i < pruned.Count; i++)
            if (pruned[i].Outlook.Matches(outlook))
            {
                pruned[i] = pruned[i] with { LastSeen = pictures };
                return pruned[i].Chunks;
            }
        var isSteady = lastOutlooks.TryGetValue(view.Camera, out var last) && last.Matches(outlook);
        lastOutlooks[view.Camera] = outlook;
        if (!isSteady)
            return Chunks;
        if (pruned.Count == MostOutlooks)
        {
            var oldest = pruned.MinBy(known => known.LastSeen);
            if (oldest.LastSeen == pictures)
                return Chunks;
            foreach (var chunk in oldest.Chunks)
                chunk.Item.Mesh.Dispose();
            pruned.Remove(oldest);
        }
        pruned.Add((outlook, Pruned(outlook), pictures));
        // Pruning copies the whole scenery, and seldom: what it leaves over is given back at once rather than kept.
        HeapTrim.GiveBackAll();
        return pruned[^1].Chunks;
    }

    /// <summary>Frees the chunks and forgets the scene's renderers and cameras, which may still be asked after.</summary>
    public void Dispose()
    {
        FreeChunks();
        merged.Clear();
        restless.Clear();
        lastOutlooks.Clear();
        Loose.Clear();
    }

    static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsStatic: true, Material.Shader: { Blend: Blend.Opaque or Blend.Additive, FillsView: false } }
        && renderer.Mesh.Exists()
        && renderer.Material.Exists();

    void FreeChunks()
    {
        foreach (var chunk in Chunks.Concat(pruned.SelectMany(known => known.Chunks)))
            chunk.Item.Mesh.Dispose();
        pruned.Clear();
        Chunks.Clear();
    }

    void Merge()
    {
        FreeChunks();
        Version++;
        var piles = new Dictionary<Pile, Geometry>();
        foreach (var (renderer, stamp) in merged)
            Distribute(stamp, renderer.Transform.LocalToWorld, piles);
        Chunks.AddRange(piles.Select(pile => Upload(pile.Key, pile.Value.Trimmed())));
    }

    List<Chunk> Pruned(in Outlook outlook) =>
        [
            .. Pruning
                .Prune(outlook, Chunks)
                .Zip(Chunks)
                .Where(pair => pair.First.Indices.Count > 0)
                .Select(pair => Upload(pair.Second.Pile, pair.First) with { Shape = Unkept }),
        ];

    Chunk Upload(Pile pile, Geometry shape)
    {
        var item = new DrawItem(pile.Material, shape.UploadTo(new GpuMesh(gl)), Matrix4x4.Identity, Color.White)
        {
            Bounds = Bounds.Of([.. shape.Vertices.Select(vertex => vertex.Position)]),
            Normals = Bounds.Of([.. shape.Vertices.Select(vertex => vertex.Normal)]),
            IsBroad = pile.IsBroad,
        };
        return new(item, pile, shape);
    }

    static void Distribute(Stamp stamp, Matrix4x4 toWorld, Dictionary<Pile, Geometry> piles)
    {
        var mesh = stamp.Mesh;
        Matrix4x4.Invert(toWorld, out var inverse);
        var turn = Matrix4x4.Transpose(inverse);
        Vector3[] points = [.. mesh.Vertices.Select(point => Vector3.Transform(point, toWorld))];
        var placed = new (Geometry? In, int At)[mesh.Vertices.Length];
        ReadOnlySpan<int> corners = toWorld.GetDeterminant() < 0 ? [0, 2, 1] : [0, 1, 2];
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            var (a, b, c) = (
                points[mesh.Triangles[first]],
                points[mesh.Triangles[first + 1]],
                points[mesh.Triangles[first + 2]]
            );
            var isBroad = LightingPlan.IsBroad(a, b, c);
            var cell = Vector3.Round((a + b + c) / 3 / (isBroad ? BroadChunkSize : ChunkSize)) + Vector3.Zero;
            var pile = new Pile(stamp.Material, stamp.Layer, stamp.CastsShadow, isBroad, cell);
            if (!piles.TryGetValue(pile, out var geometry))
                piles[pile] = geometry = new Geometry();
            foreach (var corner in corners)
            {
                var index = mesh.Triangles[first + corner];
                if (placed[index].In != geometry)
                {
                    placed[index] = (geometry, geometry.Vertices.Count);
                    var vertex = Vertex.Of(mesh, index);
                    geometry.Vertices.Add(
                        vertex with
                        {
                            Position = points[index],
                            Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized,
                        }
                    );
                }
                geometry.Indices.Add(placed[index].At);
            }
        }
    }

    public sealed record Chunk(DrawItem Item, Pile Pile, Geometry Shape)
    {
        public int Layer => Pile.Layer;
        public bool CastsShadow => Pile.CastsShadow;
    }

    public readonly record struct Pile(Material Material, int Layer, bool CastsShadow, bool IsBroad, Vector3 Cell);

    readonly record struct Stamp(Mesh Mesh, int MeshVersion, Material Material, int Pose, int Layer, bool CastsShadow)
    {
        public static Stamp Of(MeshRenderer renderer) =>
            new(
                renderer.Mesh!,
                renderer.Mesh!.Version,
                renderer.Material,
                renderer.Transform.Version,
                renderer.Object.Layer,
                renderer.CastsShadow
            );
    }
}
