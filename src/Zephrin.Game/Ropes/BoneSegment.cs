namespace Zephrin.Game.Ropes;

/// <summary>A segment that carries a bone of a skeleton along.</summary>
public sealed class BoneSegment : Segment
{
    public SceneObject bone;

    /// <summary>The bone's pose in the segment's own space.</summary>
    public Matrix4x4 initTransform;

    public BoneSegment(
        string name,
        float len,
        Vector3 pos,
        Quaternion q,
        SegmentPropertiesBase segProperties,
        Rope r,
        SceneObject b
    )
        : base(name, len, pos, q, segProperties, r)
    {
        bone = b;
        Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal);
        initTransform = b.Transform.LocalToWorld * worldToLocal;
    }

    internal void CarryBone()
    {
        var (position, rotation, scale) = Utility.MatrixToTRS(initTransform * Transform.LocalToWorld);
        bone.Transform.SetPose(position, rotation);
        bone.Transform.LocalScale = scale;
    }
}
