namespace Carrowick;

/// <summary>The console, made over the screen on demand.</summary>
public sealed class LogToScreen : LogConsole
{
    public static void Show() =>
        (UIRoot.Instance.Node.GetComponentInChildren<LogToScreen>()
            ?? AssetBundleManager.LoadTemplate(nameof(LogToScreen)).Instantiate<LogToScreen>(UIRoot.Instance.Node))
        .m_Window.SetActive(true);
}
