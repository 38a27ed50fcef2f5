namespace Zephrin.Desktop;

/// <summary>Leaves out of the scenery what an outlook never shows: a software rasteriser would shade it all the same.</summary>
internal static class Pruning
{
    /// <summary>
    /// Beyond how far the water's ripples and the smoothing of its mirror may shift what it shows, in world units, for the
    /// widest view there is.
    /// </summary>
    const float MirrorReach = 0.4f;

    public static Geometry[] Prune(Outlook view, IReadOnlyList<MergedScenery.Chunk> chunks)
    {
        var water = view.IsMirror ? WaterSeen(view, chunks) : null;
        var turn = view.Turn;
        var sketch = new DepthSketch(view.Forward, chunks.Select(chunk => chunk.Item.Bounds));
        foreach (
            var chunk in chunks.Where(chunk => view.Sees.Contains(chunk.Layer) && Covers(chunk.Item.Material.Shader))
        )
            for (var first = 0; first < chunk.Shape.Indices.Count; first += 3)
                if (chunk.Shape.Corners(first) is var (a, b, c) && FacesUs(a, b, c) && CornersCut(a, b, c) == 0)
                    sketch.Draw(a, b, c);

        return
        [
            .. chunks
                .AsParallel()
                .AsOrdered()
                .Select(chunk => chunk.Shape.Where((a, b, c) => Shows(chunk.Item.Material.Shader, a, b, c))),
        ];

        bool Shows(Shader shader, Vector3 a, Vector3 b, Vector3 c) =>
            !StaysPut(shader)
            || (
                (shader.IsTwoSided || FacesUs(a, b, c))
                && CornersCut(a, b, c) < 3
                && !sketch.Hides(a, b, c)
                && water?.Hides(
                    Vector3.Transform(a, turn),
                    Vector3.Transform(b, turn),
                    Vector3.Transform(c, turn),
                    MirrorReach
                ) != true
            );

        bool FacesUs(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), view.Forward) < 0;

        int CornersCut(Vector3 a, Vector3 b, Vector3 c) =>
            (view.IsCutAway(a) ? 1 : 0) + (view.IsCutAway(b) ? 1 : 0) + (view.IsCutAway(c) ? 1 : 0);
    }

    /// <summary>
    /// What stands wholly above a mirror's water, as its viewer sees it: the water shows nothing where that covers it.
    /// The water itself, and whatever moves, cover nothing here.
    /// </summary>
    static DepthSketch WaterSeen(Outlook view, IReadOnlyList<MergedScenery.Chunk> chunks)
    {
        var (forward, turn) = (view.ViewerForward, view.Turn);
        var sketch = new DepthSketch(
            forward,
            chunks.SelectMany(chunk => new[] { chunk.Item.Bounds, chunk.Item.Bounds.Transformed(turn) })
        );
        foreach (
            var chunk in chunks.Where(chunk => view.Sees.Contains(chunk.Layer) && Covers(chunk.Item.Material.Shader))
        )
            for (var first = 0; first < chunk.Shape.Indices.Count; first += 3)
                if (
                    chunk.Shape.Corners(first) is var (a, b, c)
                    && Vector3.Dot(Vector3.Cross(b - a, c - a), forward) < 0
                    && !view.IsCutAway(a)
                    && !view.IsCutAway(b)
                    && !view.IsCutAway(c)
                )
                    sketch.Draw(a, b, c);
        return sketch;
    }

    static bool StaysPut(Shader shader) => shader is { VertexSource: null, IgnoresDepth: false };

    static bool Covers(Shader shader) => StaysPut(shader) && shader is { Blend: Blend.Opaque, WritesDepth: true };
}
