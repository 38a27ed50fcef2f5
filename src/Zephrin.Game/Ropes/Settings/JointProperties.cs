namespace Zephrin.Game.Ropes;

/// <summary>How the segments of a rope are joined. Angles are degrees.</summary>
public sealed class JointProperties
{
    public enum Type
    {
        CONFIGURABLE_JOINT,
        HINGE_JOINT,
    }

    public Type type;
    public float twistLimitDeg = 10;
    public float swingLimitDeg = 50;

    /// <summary>How far inside a segment's ends its joints sit, as a share of half its length. It must be below 1.</summary>
    public float offsetScale;

    /// <summary>Each segment is turned this much further about its axis than the one before.</summary>
    public float twistOffsetDeg;

    /// <summary>0 is unbreakable.</summary>
    public float breakingForce;
}
