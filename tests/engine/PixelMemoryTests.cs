using System.Runtime.InteropServices;

namespace Velmora.Tests;

/// <summary>Memory of pictures that are gone goes back to the system, however many larger ones came before.</summary>
public sealed class PixelMemoryTests
{
    // glibc marks a block that has a mapping of its own in the size word before it; that mapping is returned when it is freed.
    private const nint OwnMapping = 2;

    public PixelMemoryTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs glibc's allocator.");

    [Fact]
    public void APictureSizedBlockHasItsOwnMappingAfterALargerOneWasFreed()
    {
        using (new Renderer())
        {
        }

        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        var block = Marshal.AllocHGlobal(1 << 20);
        try
        {
            Assert.Equal(OwnMapping, Marshal.ReadIntPtr(block, -IntPtr.Size) & OwnMapping);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }
}
