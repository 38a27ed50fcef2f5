using Jitter2.Collision;

namespace Zephrin.Engine;

internal readonly partial struct Convex
{
    /// <summary>True when they reach into each other by more than the skin.</summary>
    public bool Overlaps(in Convex other, float skin) =>
        (!(IsHull || other.IsHull) || Bounds.Overlaps(other.Bounds))
        && (BoxesOverlapClearly(other, skin) ?? Meet(other).Depth > skin);

    public Meeting Meet(in Convex other)
    {
        if (other.IsSphere && !IsHull)
            return MeetSphere(other.Pose.Position, other.Radius);
        if (IsSphere && !other.IsHull)
            return other.MeetSphere(Pose.Position, Radius).Swapped;
        return MeetByCores(other) ?? MeetDeeply(other);
    }

    /// <summary>True when, moved that far, it would run well into the other and not just brush along it.</summary>
    public bool RunsInto(in Convex other, Vector3 travel, float skin)
    {
        var slim =
            Radius > skin
                ? this with
                {
                    Radius = Radius - skin,
                }
                : this with
                {
                    Half = Vector3.Max(Half - new Vector3(skin), Vector3.Zero),
                };
        return NarrowPhase.Sweep(
                slim,
                other,
                Pose.Rotation,
                other.Pose.Rotation,
                Pose.Position,
                other.Pose.Position,
                travel,
                default,
                out _,
                out _,
                out _,
                out var share
            )
            && share <= 1;
    }

    /// <summary>For round shapes whose cores are apart: on the flat faces of those the search is quick and exact.</summary>
    Meeting? MeetByCores(in Convex other) =>
        Radius + other.Radius > 0
        && NarrowPhase.Distance(
            Core,
            other.Core,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position,
            other.Pose.Position,
            out var onA,
            out var onB,
            out var normal,
            out var distance
        )
            ? Padded(new Meeting(onA, onB, normal, -distance), other.Radius)
            : null;

    // The first search can fail on round shapes that cross in the middle; the second knows only of overlaps.
    Meeting MeetDeeply(in Convex other)
    {
        var (position, rotation) = Pose.Inverted.ToWorld(other.Pose);
        return
            NarrowPhase.Collision(
                this,
                other,
                rotation,
                position,
                out var onA,
                out var onB,
                out var normal,
                out var depth
            ) || NarrowPhase.MprEpa(this, other, rotation, position, out onA, out onB, out normal, out depth)
            ? new Meeting(Pose.ToWorld(onA), Pose.ToWorld(onB), Pose.Rotation * (Vector3)normal, depth)
            : new Meeting(Center, other.Center, Vector3.Up, float.NegativeInfinity);
    }

    Meeting MeetSphere(Vector3 center, float radius)
    {
        var local = Pose.ToLocal(center);
        var nearest = Vector3.Clamp(local, -Half, Half);
        var distance = Vector3.Distance(local, nearest);
        var normal = (local - nearest) / distance;
        if (distance < 1e-6f)
        {
            var room = Half - Vector3.Abs(local);
            distance = -MathF.Min(room.X, MathF.Min(room.Y, room.Z));
            normal = AxisWhere(room, -distance, local);
            nearest = local - normal * distance;
        }
        return Padded(new Meeting(Pose.ToWorld(nearest), center, Pose.Rotation * normal, -distance), radius);
    }

    Meeting Padded(Meeting cores, float otherRadius) =>
        new(
            cores.OnA + cores.Normal * Radius,
            cores.OnB - cores.Normal * otherRadius,
            cores.Normal,
            cores.Depth + Radius + otherRadius
        );

    /// <summary>The axis on which the values hold that one, pointing to that side.</summary>
    static Vector3 AxisWhere(Vector3 values, float value, Vector3 side) =>
        values.Y == value ? Vector3.UnitY * Maths.Sign(side.Y)
        : values.X == value ? Vector3.UnitX * Maths.Sign(side.X)
        : Vector3.UnitZ * Maths.Sign(side.Z);
}
