namespace Carrowick;

/// <summary>A window of this game. Those that interrupt play also hold the idle finger.</summary>
public class WindowBase : Window<WindowName>
{
    /// <summary>The layer that it lies in.</summary>
    public Depth m_Depth;

    public override int Layer => (int)m_Depth;

    private bool InterruptsPlay => m_WindowName is WindowName.Window_Start or WindowName.Window_Chat
        or WindowName.Window_Setting or WindowName.Window_Pause or WindowName.Window_AlreadyBuyTip;

    public override void Open()
    {
        base.Open();
        if (InterruptsPlay)
        {
            UIRoot.Instance.m_fingerHint.stopShowFinger();
        }
    }

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideBannerAd();
    }

    public override void Btn_CloseWindow()
    {
        SoundManager.Click();
        Close();
        if (InterruptsPlay)
        {
            UIRoot.Instance.m_fingerHint.setShowFinger();
        }
    }
}
