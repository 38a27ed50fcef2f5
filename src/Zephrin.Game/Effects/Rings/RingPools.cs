namespace Zephrin.Game;

/// <summary>Rings that are used in turn.</summary>
public static class RingPools
{
    /// <summary>None while all of them are showing.</summary>
    public static ExpandingRing? FirstFree(this ExpandingRing[] rings) =>
        Array.Find(rings, static ring => !ring.isCreatingOne);
}
