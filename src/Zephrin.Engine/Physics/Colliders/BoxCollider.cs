namespace Zephrin.Engine;

/// <summary>A box along its object's axes. At size zero it overlaps nothing and no ray hits it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex Measure() => new(PoseAt(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, 0);
}
