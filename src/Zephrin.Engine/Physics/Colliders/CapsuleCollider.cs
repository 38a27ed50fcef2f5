namespace Zephrin.Engine;

/// <summary>A rod with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    internal override Convex Measure()
    {
        var size = Vector3.Abs(new Vector3(Radius, Height / 2, Radius) * Transform.WorldScale);
        var radius = MathF.Max(size.X, size.Z);
        return new(PoseAt(Center), Vector3.Up * MathF.Max(size.Y - radius, 0), radius);
    }
}
