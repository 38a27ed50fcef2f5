using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>
/// Hands the memory that a past scene's drawing freed back to the system. The graphics driver frees it into the C heap,
/// which otherwise keeps it, so that the process would seem to grow with every scene seen.
/// </summary>
internal static partial class HeapTrim
{
    const int MmapThreshold = -3;

    /// <summary>Larger than what the driver asks for piecemeal, smaller than a picture or a texture.</summary>
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// Before the driver starts: pictures, textures and buffers then each get memory of their own, which goes back to the
    /// system the moment they are freed. Otherwise the C heap learns from the first one freed to keep such blocks among its
    /// small ones, where what is left of a scene's textures stays scattered.
    /// </summary>
    public static void GiveLargeBlocksTheirOwn()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MmapThreshold, LargeBlock);
    }

    /// <summary>Between scenes, behind the fade: the collector too keeps what a big scene made it take, unless asked.</summary>
    public static void GiveBackAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBack();
    }

    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
