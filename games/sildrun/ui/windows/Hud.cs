namespace Game02;

/// <summary>Reaches the HUD's countdown, if the HUD has been made.</summary>
public static class Hud
{
    /// <summary>The windows that hold a level's clocks while they are open: a line being read, a hint, a question.</summary>
    private static readonly WindowName[] Holding =
    [
        WindowName.Window_Chat, WindowName.Window_Tips, WindowName.Window_AlreadyBuyTip, WindowName.Window_CW,
        WindowName.Window_Setting, WindowName.Window_Pause,
    ];

    /// <summary>Whether such a window is open, or a caption is being read, so that a countdown or a moving part waits.</summary>
    public static bool PlayIsHeld =>
        Hosted<UIRoot>.Existing?.IsTopShown == true ||
        Holding.Any(name => WindowManager.Instance.FindWindow<IWindow<WindowName>>(name)?.Node.ActiveInHierarchy == true);

    public static ITimedHud? Timer =>
        WindowManager.Instance.FindWindow<IWindow<WindowName>>(WindowName.Window_Common)?.Node.GetComponent<ITimedHud>();

    /// <summary>Keeps an armed countdown for the next entry, and puts it away, as the level is left for the title.</summary>
    public static void SaveAndHideTimer()
    {
        if (Timer is { NeedTime: true } timer)
        {
            GameDataManager.Timer = timer.m_Timer;
            timer.HideTimer();
        }
    }
}
