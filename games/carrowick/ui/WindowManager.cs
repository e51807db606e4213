/*
 * Names the game's windows and gives the shared window manager its template cache and the screen's
 * layer nodes.
 */
namespace Carrowick;

/// <summary>The windows, by their templates' names.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    /// <summary>
    /// Members must keep the exact names of their templates.
    /// </summary>
    Window_Start,
    Window_Bag,
    Window_Chat,
    Window_CW,
    Window_Common,
    Window_Setting,
    Window_Pause,
    Window_Aprise,
    Window_AlreadyBuyTip,
}

/// <summary>Opens and closes the game's windows.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(() => GameManager.Instance.Node);

    protected override TemplateCache CreateTemplateCache() => AssetBundleManager.NewTemplateCache();

    /// <summary>
    /// Needs UIRoot.Init to have run, and a layer within the panels' range.
    /// </summary>
    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
