namespace Zephrin.Engine;

/// <summary>How two shapes lie to each other: the normal leads from A to B, and the depth is negative while they are apart.</summary>
internal readonly record struct Meeting(Vector3 OnA, Vector3 OnB, Vector3 Normal, float Depth)
{
    public Meeting Swapped => new(OnB, OnA, -Normal, Depth);
}
