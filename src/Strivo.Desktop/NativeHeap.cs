using System.Runtime.InteropServices;

namespace Strivo.Desktop;

/// <summary>
/// Tunes the C library's allocator, which the software GL, Skia and the painted textures draw on. By its defaults it keeps
/// freed blocks of up to 32 MB for reuse and opens an arena for every thread that paints, so that loading a stadium left the
/// working set about a hundred megabytes above what was in use.
/// </summary>
static partial class NativeHeap
{
    // The C library's names for them are M_MMAP_THRESHOLD and M_ARENA_MAX.
    const int MapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>A block this large or larger is mapped on its own and handed back to the system when freed.</summary>
    const int MappedBytes = 1 << 20;

    /// <summary>Once, before the first window; later calls change nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MapThreshold, MappedBytes);
            _ = SetOption(MostArenas, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library; its own defaults stand.
        }
    }

    /// <summary>
    /// Hands the free pages inside the allocator's heaps back to the system. Blocks under the mapping size stay in the heap
    /// when freed, so a stadium's painted pixels and a scene's let-go textures would otherwise hold their pages for good.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = TrimHeaps(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which hands pages back by itself or not at all.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
