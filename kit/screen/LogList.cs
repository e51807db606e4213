namespace Velmora.Kit;

/// <summary>What an on-screen console has collected of the log.</summary>
public sealed class LogList
{
    private readonly List<LogEntry> logs = [];
    private bool collapse;

    /// <summary>The entries to show, oldest first.</summary>
    public IEnumerable<LogEntry> Shown =>
        logs.Where((entry, index) => !collapse || index == 0 || entry.Message != logs[index - 1].Message);

    public void Add(LogEntry entry) => logs.Add(entry);

    public void Clear() => logs.Clear();

    public void KeepLast(int count) => logs.RemoveRange(0, Math.Max(logs.Count - count, 0));

    /// <summary>Whether entries that repeat the one before are hidden.</summary>
    public bool Collapses => collapse;

    /// <summary>Hides or shows the entries that repeat the one before.</summary>
    public void ToggleCollapse() => collapse = !collapse;
}
