using System.Runtime.InteropServices;

namespace Zephrin.Engine;

/// <summary>
/// Puts a folder's list of names on the disk. A rename is only kept through a power loss once the folder itself is flushed;
/// Windows keeps it by itself, and offers no way to do this.
/// </summary>
static partial class FolderSync
{
    const int ReadOnly = 0,
        LinuxDirectoryOnly = 0x10000,
        MacDirectoryOnly = 0x100000;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        var descriptor = open(folder, ReadOnly | (OperatingSystem.IsLinux() ? LinuxDirectoryOnly : MacDirectoryOnly));
        if (descriptor < 0)
            throw new IOException(
                $"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()})."
            );
        try
        {
            if (fsync(descriptor) != 0)
                throw new IOException(
                    $"The folder {folder} cannot be flushed (error {Marshal.GetLastPInvokeError()})."
                );
        }
        finally
        {
            close(descriptor);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
