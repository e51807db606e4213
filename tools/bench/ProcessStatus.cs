namespace Velmora.Bench;

/// <summary>The sizes that the system gives for a process, in megabytes.</summary>
internal static class ProcessStatus
{
    private const double KilobytesInAMegabyte = Figure.Megabyte / Figure.Kilobyte;

    public static Dictionary<string, double> Of(int processId) => File.ReadLines($"/proc/{processId}/status")
        .Select(line => line.Split(':', 2))
        .Where(pair => pair[1].EndsWith(" kB", StringComparison.Ordinal))
        .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim()[..^3]) / KilobytesInAMegabyte);
}
