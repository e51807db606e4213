namespace TS10;

/// <summary>A console that shows the log over the game, for debugging on a device.</summary>
public sealed class LogToScreen : Component
{
    /// <summary>Where the messages appear.</summary>
    [Required] public Text m_Output = null!;

    /// <summary>Whether old entries are dropped.</summary>
    public bool restrictLogCount;

    /// <summary>How many entries are kept when they are.</summary>
    public int maxLogs = 1000;

    private readonly List<LogEntry> logs = [];
    private bool collapse;

    public void Btn_Clear()
    {
        logs.Clear();
        Redraw();
    }

    public void Btn_Collapse()
    {
        collapse = !collapse;
        Redraw();
    }

    public void Btn_Close() => Node.SetActive(false);

    protected override void OnEnable() => World.Logged += Append;

    protected override void OnDisable() => World.Logged -= Append;

    private static string ColourOf(LogLevel level) => level switch
    {
        LogLevel.Info => "#ffffff",
        LogLevel.Warning => "#ffeb04",
        _ => "#ff0000",
    };

    private void Append(LogEntry entry)
    {
        logs.Add(entry);
        if (restrictLogCount)
        {
            logs.RemoveRange(0, Math.Max(logs.Count - maxLogs, 0));
        }

        Redraw();
    }

    private void Redraw()
    {
        var shown = logs.Where((entry, index) => !collapse || index == 0 || entry.Message != logs[index - 1].Message);
        m_Output.Value = string.Join('\n', shown.Select(entry => $"<color={ColourOf(entry.Level)}>{entry.Message}</color>"));
    }
}
