using System.Runtime.InteropServices;

namespace Velmora.Tools;

/// <summary>A second name for a file: the same bytes on the disk, written once.</summary>
internal static partial class HardLink
{
    /// <summary>Gives false where the system cannot, and the file must be copied.</summary>
    public static bool TryMake(string existing, string link) => OperatingSystem.IsLinux() && Link(existing, link) == 0;

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}
