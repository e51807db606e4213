using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Keeps the C heap from holding on to the memory of pictures that are gone. Left to itself, glibc's allocator raises the
/// size at which a block gets a mapping of its own to that of every such block freed, up to 32 MB; after the first few
/// pictures, decoded pixels and the driver's copies land in the shared heaps instead, whose freed pages it seldom gives
/// back, and over many rooms the process grows though nothing more is kept.
/// </summary>
internal static partial class PixelMemory
{
    private const int MmapThreshold = -3;

    // The allocator's own starting value: a block this large is a picture's, not a small object's.
    private const int OwnMappingBytes = 128 << 10;

    /// <summary>Fixes the threshold where it starts, for the whole process; nothing where the C library is another.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator is another, with its own ways.
        }
    }

    /// <summary>
    /// Hands the free pages inside the heaps back, beside the frame: a left game's smaller blocks lie scattered among those
    /// still in use, where the allocator would keep them for the next game's.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (OperatingSystem.IsLinux())
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
        }
    }

    private static void Trim()
    {
        try
        {
            TrimHeaps(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
