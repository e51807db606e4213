using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The C library's allocator, from which decoded pictures take their memory.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>
    /// Left to itself, the allocator on Linux keeps freed pictures, once for every thread that has decoded one.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
        {
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
