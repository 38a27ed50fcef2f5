/*
 * Converts points, rays and poses between a local space and the world, turning before moving on
 * the way out and the reverse on the way in.
 */
namespace Zephrin.Engine;

/// <summary>A place and a facing, with no scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public RigidPose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public RigidPose ToWorld(RigidPose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);

    /// <summary>
    /// The direction is only turned, since moving it as well would bend the ray.
    /// </summary>
    public Ray ToLocal(Ray world) => new(ToLocal(world.Origin), Rotation.Inverted * world.Direction);
}
