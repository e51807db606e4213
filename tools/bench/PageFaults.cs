using Microsoft.Win32.SafeHandles;

namespace Velmora.Bench;

/// <summary>
/// Counts the times that the thread that first asks waited for the disk to bring back a page of memory, such as code or a
/// file that the system had let go of. Where the system does not tell, the count stays at nought. It reads without
/// allocating, as it is asked in every step that the bench weighs.
/// </summary>
internal sealed class PageFaults : IDisposable
{
    // The kernel resolves the name to the thread that opens it.
    private const string ThreadStatus = "/proc/thread-self/stat";
    private const int StatusBytes = 1024;

    // After the name in brackets: the state, then eight more fields, then the major faults.
    private const int MajorFaultsField = 9;

    private SafeFileHandle? _status;
    private bool _isUnavailable;

    public long Count()
    {
        if (_isUnavailable || (_status ??= Open()) is not { } status)
        {
            return 0;
        }

        Span<byte> text = stackalloc byte[StatusBytes];
        var length = RandomAccess.Read(status, text, fileOffset: 0);
        return MajorFaults(text[..length]);
    }

    public void Dispose() => _status?.Dispose();

    private static long MajorFaults(ReadOnlySpan<byte> status)
    {
        var fields = status[(status.LastIndexOf((byte)')') + 2)..];
        for (var skipped = 0; skipped < MajorFaultsField; skipped++)
        {
            fields = fields[(fields.IndexOf((byte)' ') + 1)..];
        }

        var count = 0L;
        foreach (var digit in fields[..fields.IndexOf((byte)' ')])
        {
            count = (count * 10) + (digit - '0');
        }

        return count;
    }

    private SafeFileHandle? Open()
    {
        try
        {
            return File.OpenHandle(ThreadStatus);
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            _isUnavailable = true;
            return null;
        }
    }
}
