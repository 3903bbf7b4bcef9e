using System.Runtime.InteropServices;

namespace Strivo.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on disk. A file moved over another is only safe once its folder is synced too: a power
/// cut after the move but before the folder reached the disk can bring the old name, or none, back.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        // Windows syncs a rename with the file; elsewhere the folder is opened and synced as a file is.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} cannot be opened to sync it (error {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            if (FlushToDisk(handle) != 0)
            {
                throw new IOException($"The folder {folder} cannot be synced (error {Marshal.GetLastPInvokeError()}).");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
