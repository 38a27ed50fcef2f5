namespace Zephrin.Content;

/// <summary>A beam ends in the middle of what it hits. This keeps its sparks on the near face, where they can be seen.</summary>
public sealed class BeamImpact : Behaviour
{
    public LaserLightRay Laser = null!;
    public Transform Spot = null!;

    protected override void OnLateUpdate()
    {
        var depth = 0f;
        foreach (var collider in Laser.collidingWith)
            if (collider.Transform == Laser.closestCollidingTransform && collider.Exists())
                depth = MathF.Max(depth, Vector3.Dot(collider.Bounds.Extents, Vector3.Abs(Laser.origin.Forward)));
        var place = Vector3.Back * Math.Clamp(depth, 0, MathF.Max(Laser.Length, 0));
        if (!place.Approximately(Spot.LocalPosition))
            Spot.LocalPosition = place;
    }
}
