namespace Zephrin.Desktop;

/// <summary>How many meshes, textures, targets and programs the graphics card holds for us, so that a leak shows.</summary>
public static class GpuCensus
{
    static int live;

    public static int Live => Volatile.Read(ref live);

    internal static void Made() => Interlocked.Increment(ref live);

    internal static void Freed() => Interlocked.Decrement(ref live);
}
