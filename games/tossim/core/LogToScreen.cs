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

    private readonly LogList logs = new();

    public void Btn_Clear()
    {
        logs.Clear();
        Redraw();
    }

    public void Btn_Collapse()
    {
        logs.ToggleCollapse();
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
            logs.KeepLast(maxLogs);
        }

        Redraw();
    }

    private void Redraw() =>
        m_Output.Value = string.Join('\n', logs.Shown.Select(entry => $"<color={ColourOf(entry.Level)}>{entry.Message}</color>"));
}
