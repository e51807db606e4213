namespace TS10;

/// <summary>The window in which hints are bought and looked at.</summary>
public sealed class Window_AlreadyBuyTip : HintWindow<WindowName>
{
    public static Window_AlreadyBuyTip OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public static Window_AlreadyBuyTip? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
}
