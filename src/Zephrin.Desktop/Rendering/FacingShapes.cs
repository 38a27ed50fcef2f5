/*
 * Builds ribbons and particles as flat strips turned toward the viewpoint, adding them to a
 * geometry that the caller owns. Both work in rungs: AddRung appends two vertices on either side
 * of a centre, and CloseQuad joins the last two rungs, so it may only follow a second rung.
 * Positions are written in world space.
 */
namespace Zephrin.Desktop;

/// <summary>The shapes that are made anew for each viewpoint, since they turn to face it.</summary>
internal static class FacingShapes
{
    public static void AddRibbon(this Geometry geometry, RibbonRenderer ribbon, in Viewpoint view)
    {
        var last = ribbon.Length - 1;
        if (last < 1 || (ribbon.StartColor.A <= 0 && ribbon.EndColor.A <= 0))
            return;
        // In a loop the last point repeats the first, so the neighbours across the seam are last -
        // 1 and 1. Both end rungs then take the same direction and the seam does not gape.
        var isLoop = last > 2 && Vector3.Distance(ribbon.WorldPoint(0), ribbon.WorldPoint(last)) < 1e-3f;
        for (var i = 0; i <= last; i++)
        {
            var (point, along) = (ribbon.WorldPoint(i), (float)i / last);
            var before = ribbon.WorldPoint(
                i > 0 ? i - 1
                : isLoop ? last - 1
                : 0
            );
            var after = ribbon.WorldPoint(
                i < last ? i + 1
                : isLoop ? 1
                : last
            );
            var toCamera = view.ToCamera(point);
            // Square to both the ribbon's course and the line to the camera, and half the width
            // long, since a rung reaches out to both sides.
            var across =
                Vector3.Cross(after - before, toCamera).Normalized
                * Maths.Lerp(ribbon.StartWidth, ribbon.EndWidth, along)
                / 2;
            geometry.AddRung(point, across, toCamera, Maths.Lerp(ribbon.StartColor, ribbon.EndColor, along), along);
            // The first rung has none before it to join, so five points make four quads.
            if (i > 0)
                geometry.CloseQuad();
        }
    }

    public static void AddParticles(this Geometry geometry, ParticleSystem system, in Viewpoint view)
    {
        var toWorld = system.IsWorldSpace ? Matrix4x4.Identity : system.Transform.LocalToWorld;
        foreach (ref readonly var particle in system.Particles)
        {
            var (center, half, color) = (
                Vector3.Transform(particle.Position, toWorld),
                system.SizeOf(particle) / 2,
                system.ColorOf(particle)
            );
            var streak = (Vector3.TransformNormal(particle.Velocity, toWorld) * system.Stretch / 2).ProjectedOnPlane(
                view.Forward
            );
            // A particle at rest, or one moving straight along the view, has no direction on the
            // view plane and lies along the view's right.
            var heading = streak.Normalized == Vector3.Zero ? view.Right : streak.Normalized;
            // The streak adds to the length only: with half = 0.5, a sideways speed of 4 and
            // Stretch 0.5 the streak is 1, so the quad is 3 long and 1 wide.
            var (along, across) = (heading * half + streak, Vector3.Cross(view.Forward, heading) * half);
            geometry.AddRung(center - along, across, -view.Forward, color, 0);
            geometry.AddRung(center + along, across, -view.Forward, color, 1);
            geometry.CloseQuad();
        }
    }

    static void AddRung(this Geometry geometry, Vector3 center, Vector3 across, Vector3 normal, Color color, float u)
    {
        geometry.Vertices.Add(new(center - across, normal, color, new(u, 0)));
        geometry.Vertices.Add(new(center + across, normal, color, new(u, 1)));
    }
}
