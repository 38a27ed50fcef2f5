/*
 * Keeps two depth maps with one projection along the key light: one holds merged scenery alone,
 * the other a copy with the movers drawn over it, which is the one the shaders read. Update picks
 * the movers, measures the area needed in the light's axes and redraws whatever no longer matches,
 * and Lend then hands the matrix and texture to each shot. The covered square outlives a picture
 * and is replaced only when it no longer fits. Update sets the brush's uniforms for its own
 * drawing, so it must come before a shot's own Begin.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>
/// The key light's shadows round the main view. The scenery's are drawn once and kept; a picture wipes and redraws
/// those of what can move only when something of it has moved since the last.
/// </summary>
internal sealed class ShadowMap(GL gl, Brush brush) : IDisposable
{
    const float FinestTexel = 1 / 28f;
    const float HalfDepth = 200;
    const int Texels = DepthMap.Size - 2;

    static readonly Bounds Whole = new(Vector3.Zero, Vector3.One);
    /// <summary>
    /// Takes clip space to map coordinates, leaving a border one texel wide: -1 lands on 1 / Size
    /// and 1 on 1 - 1 / Size.
    /// </summary>
    static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f * Texels / DepthMap.Size, 0.5f * Texels / DepthMap.Size, 0.5f)
        * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    readonly DepthMap still = new(gl),
        current = new(gl);
    readonly List<MeshRenderer> movers = [];

    /// <summary>The movers whose shadows the map holds, each with its pose and its mesh as they were drawn.</summary>
    List<(MeshRenderer Mover, int Pose, Mesh Shape, int ShapeVersion)> drawnMovers = [],
        standing = [];
    (MergedScenery Scenery, int Version, Matrix4x4 WorldToLight) drawn;
    Matrix4x4 worldToClip;
    Rect covered;
    /// <summary>
    /// The part of the current map, in map coordinates from 0 to 1, that differs from the still
    /// one; null when nothing does.
    /// </summary>
    Bounds? soiled;

    public void Update(in Viewpoint view, MergedScenery scenery)
    {
        // A pure rotation about the world's origin, so areas measured in different pictures can be
        // compared while the light keeps its direction.
        var worldToLight = Matrix4x4.CreateFromQuaternion(
            Quaternion.Look(view.Camera.App.Graphics.Ambience.KeyDirection).Inverted
        );
        FindMovers(view, scenery);
        var needed = Needed(view, scenery, worldToLight);
        var isCovered = covered.Contains(needed.Min.AsVector2()) && covered.Contains(needed.Max.AsVector2());
        // Sides grow in steps of 1.5, so the square shrinks only once two steps fewer would do: 1
        // / 2.25 is under a half, 1 / 1.5 is not. This keeps a small change of view from redrawing
        // the scenery back and forth.
        var isStale =
            drawn != (scenery, scenery.Version, worldToLight) || !isCovered || SideFor(needed) < covered.Width / 2;
        if (isStale)
        {
            drawn = (scenery, scenery.Version, worldToLight);
            Cover(needed, worldToLight);
            DrawScenery(view, scenery);
        }
        // HaveMoved comes first because it also records the poses; were it short-circuited, the
        // next picture would be compared with an outdated list.
        if (HaveMoved() || isStale)
            DrawMovers();
        movers.Clear();
    }

    public void Lend(ref SceneUniforms uniforms)
    {
        uniforms.WorldToShadow = worldToClip * ClipToMap;
        uniforms.ShadowTexel = 1f / DepthMap.Size;
        // In world units, 1.6 texels, so it widens with the square.
        uniforms.ShadowBias = covered.Width / Texels * 1.6f;
        current.Texture.Bind(GpuProgram.ShadowUnit);
    }

    public void Dispose()
    {
        still.Dispose();
        current.Dispose();
    }

    static bool Casts(Material material) =>
        material.Exists()
        && material.Shader is { FillsView: false } shader
        && (shader.Blend == Blend.Opaque || shader.CastsSolidShadow);

    static float SideFor(Bounds needed)
    {
        // Starts at the finest texel and leaves a tenth to spare; growth stops once the side
        // reaches 1000.
        var side = FinestTexel * Texels;
        while (side < MathF.Max(needed.Size.X, needed.Size.Y) * 1.1f && side < 1000)
            side *= 1.5f;
        return side;
    }

    void FindMovers(in Viewpoint view, MergedScenery scenery)
    {
        movers.Clear();
        var reaches = ShadowReach.Of(view, scenery);
        foreach (var renderer in scenery.Loose)
            if (
                renderer is MeshRenderer { CastsShadow: true } mover
                && mover.Mesh.Exists()
                && Casts(mover.Material)
                && view.Camera.Sees.Contains(mover.Object.Layer)
                && reaches.Touches(mover.Bounds)
            )
                movers.Add(mover);
    }

    /// <summary>What is in view and takes part in the shadows, as the light sees it.</summary>
    Bounds Needed(in Viewpoint view, MergedScenery scenery, in Matrix4x4 worldToLight)
    {
        Bounds? all = null;
        foreach (var chunk in scenery.Chunks)
            if (chunk.CastsShadow && view.Frustum.Touches(chunk.Item.Bounds))
                Include(ref all, chunk.Item.Bounds.Transformed(worldToLight));
        // Movers out of view may still be drawn into the map, but do not widen it.
        foreach (var mover in movers)
            if (mover.IsVisible)
                Include(ref all, mover.Bounds.Transformed(worldToLight));
        // With nothing in view this is an empty box at the origin, which gets the smallest side.
        return all ?? default;
    }

    static void Include(ref Bounds? all, Bounds more) => all = all?.Including(more) ?? more;

    /// <summary>Moves by whole texels, so that no edge crawls when it does.</summary>
    void Cover(Bounds needed, in Matrix4x4 worldToLight)
    {
        var side = SideFor(needed);
        // Rounds to multiples of a texel's width, side / Texels.
        var center = Vector3.Round(needed.Center * (Texels / side)) * (side / Texels);
        covered = new Rect(center.X - side / 2, center.Y - side / 2, side, side);
        worldToClip =
            worldToLight
            * Matrix4x4.CreateTranslation(-center)
            * Projections.Orthographic(side / 2, side / 2, -HalfDepth, HalfDepth);
    }

    void DrawScenery(in Viewpoint view, MergedScenery scenery)
    {
        Begin(still);
        brush.ClearDepth();
        // Culls by the light's square, not the camera's view, since scenery out of view can cast
        // into it; Cover must have set the matrix before.
        var frustum = new Frustum(worldToClip);
        foreach (var chunk in scenery.Chunks)
            if (
                chunk.CastsShadow
                && Casts(chunk.Item.Material)
                && view.Camera.Sees.Contains(chunk.Layer)
                && frustum.Touches(chunk.Item.Bounds)
            )
                brush.Draw(chunk.Item with { Material = HostShaders.Caster });
        // The whole still map is new, so DrawMovers must copy all of it.
        soiled = Whole;
    }

    /// <summary>Notes how the movers stand, and tells whether that differs from what the map holds.</summary>
    bool HaveMoved()
    {
        foreach (var mover in movers)
            standing.Add((mover, mover.Transform.Version, mover.Mesh!, mover.Mesh!.Version));
        // The order and number of movers count too, so one that leaves the list also causes a
        // redraw.
        var haveMoved = !standing.SequenceEqual(drawnMovers);
        (drawnMovers, standing) = (standing, drawnMovers);
        standing.Clear();
        return haveMoved;
    }

    void DrawMovers()
    {
        // Wipes the last movers by restoring only the area they touched. One drawn across 0.2 to
        // 0.3 has just that stretch copied back before it is drawn at its new place.
        if (soiled is { } area)
            still.CopyTo(current, area);
        soiled = null;
        Begin(current);
        foreach (var mover in movers)
        {
            var onMap = mover.Bounds.Transformed(worldToClip * ClipToMap);
            if (!onMap.Overlaps(Whole))
                continue;
            Include(ref soiled, onMap);
            brush.Draw(
                new DrawItem(
                    HostShaders.Caster,
                    brush.Store.MeshOf(mover.Mesh!),
                    mover.Transform.LocalToWorld,
                    Color.White
                )
            );
        }
    }

    void Begin(DepthMap map)
    {
        map.Bind();
        brush.Begin(new SceneUniforms { WorldToClip = worldToClip });
    }
}
