namespace Scrpts.Game01;

/// <summary>The console for checking a running build: made over the screen on demand, it stays until the game ends.</summary>
public sealed class LogToScreen : LogConsole
{
    public static void Show(Node owner) =>
        (owner.GetComponentInChildren<LogToScreen>()
            ?? Bundles.LoadTemplate(nameof(LogToScreen)).Instantiate<LogToScreen>(owner))
        .m_Window.SetActive(true);
}
