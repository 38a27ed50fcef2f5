namespace Zephrin.Engine;

/// <summary>A solid touch as one side feels it: the other's collider, a normal that points away from it, and its velocity against this side.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    /// <summary>That of the other's body, or of its collider if it has none.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;
}
