namespace Wendmark;

/// <summary>The log over the top of the screen, for testers; made on the node that asks for it, once.</summary>
public sealed class LogToScreen : LogConsole
{
    public static void Show(Node host) =>
        (host.GetComponentInChildren<LogToScreen>()
            ?? AssetBundleManager.LoadTemplate(nameof(LogToScreen)).Instantiate(host).Require<LogToScreen>())
        .m_Window.SetActive(true);
}
