namespace Wendmark;

/// <summary>A cover over the whole screen while the game is paused; the paused advert shows behind it.</summary>
public sealed class Window_Pause : WindowBase
{
    [Required] public Node m_BgTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_BgTrans.Size = UIRoot.Instance.m_FullScreenSize;
    }

    public override void Open()
    {
        base.Open();
        AdManager.Instance.ShowClueAd();
        AdManager.Instance.HideBannerAd();
    }

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideClueAd();
        Running.StopIdleFinger();
    }
}
