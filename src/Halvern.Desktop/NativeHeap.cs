using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>How the system's allocator, which holds every bitmap, gives memory back.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // The allocator's own starting point, kept fixed.
    private const int OwnMapping = 128 * 1024;

    /// <summary>
    /// Gives each large block a mapping of its own, which goes back to the system when it is freed. By default the GNU
    /// allocator raises that threshold to the largest block freed so far, after which the bitmaps of event pictures and
    /// windows are carved out of its heaps, and what they leave free is kept: tens of MiB after a game year at 1920×1080.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = mallopt(MmapThreshold, OwnMapping);
            }
            catch (EntryPointNotFoundException)
            {
                // Another C library, whose allocator has its own ways.
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
