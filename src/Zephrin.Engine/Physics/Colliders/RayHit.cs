namespace Zephrin.Engine;

/// <summary>Where a ray met a collider. Only a mesh has texture coordinates.</summary>
public readonly record struct RayHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Distance,
    Vector2 TextureCoordinates = default
)
{
    public Transform Transform => Collider.Transform;
}
