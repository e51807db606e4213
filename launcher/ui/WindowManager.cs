/*
 * Supplies the generic window manager with the launcher's template bundle and with UIRoot's
 * panels, where a window's layer number is the index; UIRoot must therefore be adopted before
 * LayerOf runs.
 */
namespace Game;

/// <summary>Opens the launcher's windows, also over a running game.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(static () => GameManager.Instance.Node);

    public void Init() => Preload();

    protected override TemplateCache CreateTemplateCache() => new(AssetBundleManager.Instance, AssetBundleNames.startprefabs);

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
