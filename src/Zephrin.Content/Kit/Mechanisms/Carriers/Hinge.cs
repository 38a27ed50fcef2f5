namespace Zephrin.Content;

/// <summary>A driven rotator, and the node that turns with it, which starts square to the world.</summary>
public sealed record Hinge(MecaRotante Rotator, Transform Load);
