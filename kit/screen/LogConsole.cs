using System.Collections.Concurrent;

namespace Velmora.Kit;

/// <summary>A console over the top quarter of the screen that lists the log. An error opens it.</summary>
public abstract class LogConsole : Component
{
    private const int MostShown = 60;

    /// <summary>The console itself; switched off, it still collects.</summary>
    [Required] public Node m_Window = null!;

    /// <summary>The list.</summary>
    [Required] public Text m_Lines = null!;

    /// <summary>The mark that shows repeats are hidden; none where the console has no such mark.</summary>
    public Node? m_CollapseTick;

    private readonly ConcurrentQueue<LogEntry> _arrived = new();
    private readonly LogList logs = new();

    public void Btn_Clear()
    {
        logs.Clear();
        Refresh();
    }

    /// <summary>Hides or shows entries that repeat the one before.</summary>
    public void Btn_Collapse()
    {
        logs.ToggleCollapse();
        m_CollapseTick?.SetActive(logs.Collapses);
        Refresh();
    }

    /// <summary>Hides the console until the next error.</summary>
    public void Btn_Close() => m_Window.SetActive(false);

    protected override void OnCreate()
    {
        World.Logged += _arrived.Enqueue;
        m_CollapseTick?.SetActive(false);
    }

    protected override void OnDestroy() => World.Logged -= _arrived.Enqueue;

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var entry))
        {
            logs.Add(entry);
            m_Window.SetActive(m_Window.ActiveSelf || entry.Level == LogLevel.Error);
            Refresh();
        }
    }

    private static string Colored(LogEntry entry) => entry.Level switch
    {
        LogLevel.Error => $"<color=#ff5a4a>{entry.Message}</color>",
        LogLevel.Warning => $"<color=#ffeb04>{entry.Message}</color>",
        _ => entry.Message,
    };

    private void Refresh() => m_Lines.Value = string.Join('\n', logs.Shown.TakeLast(MostShown).Select(Colored));
}
