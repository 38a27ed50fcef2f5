/*
 * Collects the draw items for one viewpoint from merged scenery chunks, loose renderers and lens
 * flares, drops what is not seen, and sorts the rest. Ribbons and particles have no mesh of their
 * own: their triangles are gathered in one shared geometry, and each item remembers its range of
 * indices there. That geometry is uploaded to the stream mesh once everything is gathered. The
 * next Gather overwrites both the list and the stream, so one viewpoint must be drawn before the
 * next is gathered.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>Gathers what one viewpoint shows, in drawing order.</summary>
internal sealed class DrawList(Brush brush, GpuMesh stream) : IDisposable
{
    readonly List<DrawItem> items = [];
    readonly Geometry streamed = new();
    Viewpoint view;

    /// <summary>
    /// The span looks straight into the list's storage, so it holds only until the next Gather or
    /// Release.
    /// </summary>
    public ReadOnlySpan<DrawItem> Gather(in Viewpoint viewpoint, MergedScenery scenery)
    {
        view = viewpoint;
        items.Clear();
        streamed.Clear();
        foreach (var chunk in scenery.SeenFrom(view))
            if (view.Shows(chunk.Layer, chunk.Item.Bounds))
                Add(chunk.Item, chunk.Item.Bounds.Center);
        foreach (var renderer in scenery.Loose)
            Add(renderer);
        foreach (var flare in view.Camera.App.Graphics.Flares)
            Add(flare);
        streamed.UploadTo(stream);
        items.Sort();
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Lets go of what the last viewpoint showed, so that nothing of a scene outlives its pictures here.</summary>
    public void Release()
    {
        items.Clear();
        streamed.Clear();
        view = default;
    }

    public void Dispose() => stream.Dispose();

    void Add(Renderer renderer)
    {
        var (material, bounds) = (renderer.Material, renderer.Bounds);
        if (!material.Exists() || !view.Camera.Sees.Contains(renderer.Object.Layer))
            return;
        // A material that fills the view skips the frustum test, since its renderer's bounds say
        // nothing of where it shows.
        if (material.Shader.FillsView)
            Add(
                new DrawItem(
                    material,
                    brush.Quad,
                    Matrix4x4.Identity,
                    (renderer as SpriteRenderer)?.Color ?? Color.White
                ),
                view.Position
            );
        else if (view.Frustum.Touches(bounds) && ItemOf(renderer) is { } item)
            Add(item with { Bounds = bounds, IsBroad = MayBeBroad(bounds) }, bounds.Center);
    }

    /// <summary>
    /// Broad means a footprint over 0.85 or a diagonal over 2: a floor of 1 by 0.9 is broad by the
    /// first test, a post of 0.4 by 2 by 0.4 by the second, with a diagonal of about 2.08.
    /// </summary>
    static bool MayBeBroad(Bounds bounds) => bounds.Size.X * bounds.Size.Z > 0.85f || bounds.Size.Length() > 2;

    DrawItem? ItemOf(Renderer renderer)
    {
        // Taken before anything is added, so that it marks where this renderer's indices start.
        var first = streamed.Indices.Count;
        switch (renderer)
        {
            case MeshRenderer { Mesh: var mesh }:
                return mesh.Exists()
                    ? new(renderer.Material, brush.Store.MeshOf(mesh), renderer.Transform.LocalToWorld, Color.White)
                    : null;
            case SpriteRenderer sprite:
                return new(
                    sprite.Material,
                    sprite.Shape.Exists() ? brush.Store.MeshOf(sprite.Shape) : brush.Quad,
                    PlaceOf(sprite),
                    sprite.Color
                );
            case RibbonRenderer ribbon:
                streamed.AddRibbon(ribbon, view);
                break;
            case ParticleSystem system:
                streamed.AddParticles(system, view);
                break;
        }
        // Streamed vertices are already in world space, hence the identity matrix. If 12 indices
        // were there and two particles add 12 more, the range is 12 from index 12. If nothing was
        // added the count is 0, and Add drops the item.
        return new(renderer.Material, stream, Matrix4x4.Identity, Color.White)
        {
            FirstIndex = first,
            IndexCount = streamed.Indices.Count - first,
        };
    }

    Matrix4x4 PlaceOf(SpriteRenderer sprite)
    {
        // A shape brings its own measures, whereas the unit quad must be stretched to the sprite's
        // size.
        var size = sprite.Shape.Exists() ? Vector2.One : sprite.Size;
        ref readonly var place = ref sprite.Transform.LocalToWorld;
        return sprite.FacesCamera
            ? view.Glow(place.Translation, size * new Vector2(place.X.Length(), place.Y.Length()))
            : Matrix4x4.CreateScale(size.X, size.Y, 1) * place;
    }

    void Add(LensFlare flare)
    {
        // Brightness 4 doubles the size. A negative brightness gives NaN, which fails the test for
        // size > 0, so the flare is skipped.
        var (center, size) = (flare.Transform.Position, flare.Size * MathF.Sqrt(flare.Brightness));
        if (size > 0 && view.Shows(flare.Object.Layer, Bounds.Around(center, new Vector3(size))))
            Add(
                new DrawItem(
                    HostShaders.Flare,
                    brush.Quad,
                    view.Glow(center, new Vector2(size)),
                    flare.Color.WithAlpha(flare.Color.A * MathF.Min(flare.Brightness, 1.5f))
                ),
                center
            );
    }

    void Add(in DrawItem item, Vector3 center)
    {
        var (material, depth) = (item.Material, view.DepthOf(center));
        var isSolid = material.Shader.WritesDepth;
        // Solid items at depths 3 and 8 sort as 3, 8; blended ones get -3 and -8, so the far one
        // comes first. The serial number settles ties, as the sort is not stable and equal items
        // could swap between pictures. A solid item with no alpha stays, because it still writes
        // depth.
        if (item.IndexCount > 0 && (isSolid || item.Color.A > 0))
            items.Add(item with { Order = (material.Queue, isSolid ? 0 : 1, isSolid ? depth : -depth, items.Count) });
    }
}
