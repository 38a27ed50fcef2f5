namespace Zephrin.Game;

/// <summary>How a puck or a belt takes a box over.</summary>
internal static class LaneCargo
{
    /// <summary>The hero can no longer take the box, and once it has sorted its colliders they are hidden.</summary>
    public static IEnumerable<Wait> R_LockForLane(this BoxMechanism box)
    {
        box.canBeMoved = false;
        while (!box.triggerCollider.Exists() || !box.nonTriggerCollider.Exists())
            yield return Wait.Frame;
        box.HideColliders();
    }
}
