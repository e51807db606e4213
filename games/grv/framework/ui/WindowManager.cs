/*
 * Ties the generic window manager to WindowName, with templates from the grv_prefabs bundle.
 */
namespace GRV;

/// <summary>Makes, opens and closes the game's windows.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => GameManager.Service<WindowManager>();

    public void Init() => Preload();

    public WindowBase OpenWindow(WindowName name) => OpenWindow<WindowBase>(name);

    protected override TemplateCache CreateTemplateCache() => new(AssetBundleManager.Instance, AssetBundleNames.grv_prefabs);

    /// <summary>
    /// WindowBase.Layer is its Depth as a number, so m_WindowPanels must follow that enum's order.
    /// </summary>
    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
