namespace Scrpts.Game01;

/// <summary>The windows, by their templates' names; the numbers are those that the frame's calls name.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_Tips = 2,
    Window_Chat = 3,
    Window_CW = 4,
    Window_Common = 5,
    Window_Setting = 6,
    Window_Pause = 8,
    Window_Aprise = 9,
    Window_AlreadyBuyTip = 10,
}

/// <summary>Makes each window on its first opening and keeps it.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(() => GameManager.Instance.Node);

    public void Init() => Preload();

    protected override TemplateCache CreateTemplateCache() => Bundles.NewTemplateCache();

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
