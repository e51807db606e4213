namespace Game02;

/// <summary>Reaches the HUD's countdown, if the HUD has been made.</summary>
public static class Hud
{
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
