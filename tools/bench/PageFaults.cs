using System.Globalization;

namespace Velmora.Bench;

/// <summary>
/// Counts the times that this thread waited for the disk to bring back a page of memory, such as code or a file that the
/// system had let go of. Where the system does not tell, the count stays at nought.
/// </summary>
internal static class PageFaults
{
    private const string ThreadStatus = "/proc/thread-self/stat";

    // After the name in brackets: the state, then eight more fields, then the major faults.
    private const int MajorFaultsField = 9;

    public static long OfThisThread()
    {
        if (!File.Exists(ThreadStatus))
        {
            return 0;
        }

        var status = File.ReadAllText(ThreadStatus);
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[MajorFaultsField], CultureInfo.InvariantCulture);
    }
}
