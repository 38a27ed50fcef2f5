using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>
/// Hands the memory that a past scene's drawing freed back to the system. The graphics driver frees it into the C heap,
/// which otherwise keeps it, so that the process would seem to grow with every scene seen.
/// </summary>
internal static partial class HeapTrim
{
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
}
