namespace Wendmark;

/// <summary>The console for checking a running build, over the whole game once it is made; it goes with the game.</summary>
public sealed class LogToScreen : LogConsole
{
    public static void Show() =>
        (UIRoot.Instance.Node.GetComponentInChildren<LogToScreen>()
            ?? AssetBundleManager.LoadTemplate(nameof(LogToScreen)).Instantiate<LogToScreen>(UIRoot.Instance.Node))
        .m_Window.SetActive(true);
}
