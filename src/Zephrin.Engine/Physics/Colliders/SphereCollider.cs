namespace Zephrin.Engine;

/// <summary>A ball, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Measure()
    {
        var radii = Vector3.Abs(Radius * Transform.WorldScale);
        return new(PoseAt(Center), Vector3.Zero, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
    }
}
