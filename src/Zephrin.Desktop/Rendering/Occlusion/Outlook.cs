namespace Zephrin.Desktop;

/// <summary>All that decides which triangles hide which, for a camera with parallel rays: not where it stands.</summary>
/// <param name="Cut">Its near plane if that passes through the scenery, as a mirror's does; otherwise zero.</param>
/// <param name="IsMirror">It is another outlook turned over about its cut, as in still water.</param>
internal readonly record struct Outlook(Vector3 Forward, LayerMask Sees, Vector4 Cut, bool IsMirror = false)
{
    const float Tolerance = 1e-4f;

    /// <summary>A plane that has the whole world on its inner side.</summary>
    static readonly Vector4 Everywhere = new(0, 0, 0, 1);

    /// <summary>
    /// None for a view in perspective. The near plane counts only where scenery it shows reaches behind it within the
    /// view's sides, so that a camera that moves about above its scene keeps one outlook.
    /// </summary>
    public static Outlook? Of(in Viewpoint view, IReadOnlyList<MergedScenery.Chunk> scenery)
    {
        if (Matrix4x4.Transpose(view.WorldToClip).W.AsVector3() != Vector3.Zero)
            return null;
        var near = view.Frustum.Near / view.Frustum.Near.AsVector3().Length();
        var sides = view.Frustum with { Near = Everywhere, Far = Everywhere };
        foreach (var chunk in scenery)
        {
            var bounds = chunk.Item.Bounds;
            var clearance =
                Vector4.Dot(near, new(bounds.Center, 1)) - Vector3.Dot(Vector3.Abs(near.AsVector3()), bounds.Extents);
            if (clearance <= 0 && view.Camera.Sees.Contains(chunk.Layer) && sides.Touches(bounds))
                return new(view.Forward, view.Camera.Sees, near, view.IsMirrored);
        }
        return new(view.Forward, view.Camera.Sees, default);
    }

    public bool Matches(in Outlook other) =>
        Sees == other.Sees
        && IsMirror == other.IsMirror
        && Vector3.Distance(Forward, other.Forward) < Tolerance
        && Vector4.Distance(Cut, other.Cut) < Tolerance * 100;

    public bool IsCutAway(Vector3 point) => Vector4.Dot(Cut, new(point, 1)) < 0;

    /// <summary>Turns a point over about the cut: from what a mirror shows to where the water shows it.</summary>
    public Matrix4x4 Turn => Matrix4x4.CreateReflection(new Plane(Cut.AsVector3(), Cut.W));

    /// <summary>The outlook of the one who looks into the mirror.</summary>
    public Vector3 ViewerForward => Forward - 2 * Vector3.Dot(Forward, Cut.AsVector3()) * Cut.AsVector3();
}
