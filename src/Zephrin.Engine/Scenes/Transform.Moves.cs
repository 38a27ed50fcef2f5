/*
 * Turns and moves the transform in world or local terms, and converts points, vectors and
 * directions between the two spaces. Conversions other than InverseTransformPoint read Rotation or
 * LocalToWorld, which rebuild the cached pose when it is stale. Writes end in SetLocalPose, which
 * marks this and its descendants as moved when the pose differs.
 */
namespace Zephrin.Engine;

public sealed partial class Transform
{
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turned and scaled, but not moved.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>Turned only.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>
    /// Undoes the ancestors first, then this position, turn and scale: at local position 1 and
    /// scale 2, with no parent or turn, world 5 gives 2. An axis of zero scale gives 0.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(
            localRotation.Inverted * ((parent?.InverseTransformPoint(world) ?? world) - localPosition),
            localScale,
            whereZero: 0
        );

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along its own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about an axis given in its own space.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, axis);

    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Position and rotation change in one move, so Moved is raised at most once here, and both
        // are worked out from the old pose.
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Faces a world point; its own position leaves it as it is.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.Approximately(Position))
            Rotation = Quaternion.Look(point - Position, up ?? Vector3.Up);
    }
}
