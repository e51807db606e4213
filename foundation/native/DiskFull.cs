namespace Velmora.Core;

/// <summary>Tells a write that failed because the disk had no room left from other failures.</summary>
public static class DiskFull
{
    // The system's own numbers for a full disk: ENOSPC where a failure carries the C library's number, and the two
    // Windows errors, as the runtime makes them into results.
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool Is(IOException failure) => failure.HResult is NoSpace or WindowsDiskFull or WindowsHandleDiskFull;
}
