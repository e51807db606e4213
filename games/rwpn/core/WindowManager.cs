namespace RWPN;

/// <summary>Keeps the game's windows, all in one layer.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => GameManager.Instance.m_WindowManager;

    protected override TemplateCache CreateTemplateCache() => GameManager.NewTemplateCache();

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanel;
}
