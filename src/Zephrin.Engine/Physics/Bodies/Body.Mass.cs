namespace Zephrin.Engine;

public sealed partial class Body
{
    /// <summary>No axis is much easier to spin about than another, or thin things would whirl out of control.</summary>
    const float LeastInertiaShare = 0.1f;

    /// <summary>Lets even a flat collider weigh something.</summary>
    const float LeastThickness = 0.01f;

    /// <summary>Shares the mass among the solid colliders by volume, taking all but spheres for boxes.</summary>
    (Vector3 Center, Vector3 Inertia) Weigh()
    {
        var moments = new Moments();
        Gather(Transform, RigidPose.Of(Transform).Inverted, ref moments);
        var middle = moments.Volume > 0 ? moments.First / moments.Volume : Vector3.Zero;
        var center = CenterOfMass * Transform.WorldScale ?? middle;
        var spread = moments.Volume > 0 ? moments.Second / moments.Volume - middle * middle : new Vector3(0.5f);
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var least = MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z)) * LeastInertiaShare;
        return (center, Vector3.Max(inertia, new Vector3(least)) * MathF.Max(Mass, LeastMass));
    }

    void Gather(Transform holder, RigidPose toLocal, ref Moments moments)
    {
        for (var i = 0; i < holder.Object.Components.Count; i++)
        {
            if (holder.Object.Components[i] is not Collider { IsLive: true, IsTrigger: false } collider)
                continue;
            var shape = collider.Measure();
            if (shape.IsEmpty || collider.Body != this)
                continue;
            var box = shape.BoundsAt(toLocal.ToWorld(shape.Pose));
            var size = Vector3.Max(box.Size, new Vector3(LeastThickness));
            var volume = size.X * size.Y * size.Z;
            moments.Volume += volume;
            moments.First += box.Center * volume;
            moments.Second += (box.Center * box.Center + size * size / (shape.IsSphere ? 20 : 12)) * volume;
        }
        foreach (var child in holder.ChildList)
            Gather(child, toLocal, ref moments);
    }

    record struct Moments(float Volume, Vector3 First, Vector3 Second);
}
