namespace Zephrin.Desktop;

/// <summary>All that decides which triangles hide which, for a camera with parallel rays: not where it stands.</summary>
/// <param name="Cut">Its near plane if that passes through the scenery, as a mirror's does; otherwise zero.</param>
internal readonly record struct Outlook(Vector3 Forward, LayerMask Sees, Vector4 Cut)
{
    const float Tolerance = 1e-4f;

    /// <summary>None for a view in perspective.</summary>
    public static Outlook? Of(in Viewpoint view, Bounds scenery)
    {
        if (Matrix4x4.Transpose(view.WorldToClip).W.AsVector3() != Vector3.Zero)
            return null;
        var near = view.Frustum.Near / view.Frustum.Near.AsVector3().Length();
        var clearance =
            Vector4.Dot(near, new(scenery.Center, 1)) - Vector3.Dot(Vector3.Abs(near.AsVector3()), scenery.Extents);
        return new(view.Forward, view.Camera.Sees, clearance > 0 ? default : near);
    }

    public bool Matches(in Outlook other) =>
        Sees == other.Sees
        && Vector3.Distance(Forward, other.Forward) < Tolerance
        && Vector4.Distance(Cut, other.Cut) < Tolerance * 100;

    public bool IsCutAway(Vector3 point) => Vector4.Dot(Cut, new(point, 1)) < 0;
}
