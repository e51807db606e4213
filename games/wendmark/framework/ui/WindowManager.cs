namespace Wendmark;

/// <summary>Makes each window on its first opening, in the layer its depth names, and keeps it.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(() => GameManager.Instance.Node);

    /// <summary>The manager if the game has made one.</summary>
    public static WindowManager? Existing => Hosted<WindowManager>.Existing;

    /// <summary>Starts loading every window's template; the first opening of one not yet there loads it at once.</summary>
    public void Init() => Preload();

    protected override TemplateCache CreateTemplateCache() => new(AssetBundleManager.Instance, AssetBundleNames.wendmarkprefabs);

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
