namespace Game02;

/// <summary>The windows, by their templates' names.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start,
    Window_Bag,
    Window_Tips,
    Window_Chat,
    Window_CW,
    Window_Common,
    Window_Setting,
    Window_Pause,
    Window_Aprise,
    Window_AlreadyBuyTip,
}

/// <summary>Makes each window once, from the template of its name, in the layer that it asks for.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(() => GameManager.Instance.Node);

    protected override TemplateCache CreateTemplateCache() => new(Game.AssetBundleManager.Instance, Game.AssetBundleNames.sr_prefabs);

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
