namespace kelvaro;

/// <summary>The windows, by their templates' names; 8 and 9 name none.</summary>
[Names(ContentKind.Template)]
public enum WindowName
{
    Window_Start = 0,
    Window_Common = 1,
    Window_Bag = 2,
    Window_Chat = 3,
    Window_Tips = 4,
    Window_CW = 5,
    Window_Map = 6,
    Window_Setting = 7,
    Window_EndSelect = 10,
    Window_Mail = 11,
}

/// <summary>Makes each window on its first opening and keeps it; only the letter is loaded ahead.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => Hosted<WindowManager>.On(() => GameManager.Instance.Node);

    public void Init() => Preload(WindowName.Window_Mail);

    protected override TemplateCache CreateTemplateCache() => new(AssetBundleManager.Instance, AssetBundleNames.kelvaro_prefabs);

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanels[layer];
}
