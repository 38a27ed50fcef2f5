namespace Zephrin.Content;

/// <summary>What a laser is aimed at.</summary>
public sealed record LaserTarget(SensorGenericTrigger Trigger, SingleNeonController Neon)
{
    internal LaserLightRay[] Lasers { get; set; } = [];

    /// <summary>A beam that is on ends here.</summary>
    public bool IsStruck
    {
        get
        {
            foreach (var laser in Lasers)
                if (laser.isOn && laser.closestCollidingTransform == Trigger.Transform)
                    return true;
            return false;
        }
    }
}
