namespace Carrowick;

/// <summary>A pause screen that shows the square ad while it is open.</summary>
public sealed class Window_Pause : WindowBase
{
    /// <summary>The backdrop.</summary>
    [Required] public Node m_BgTrans = null!;

    protected override bool HoldsPlay => true;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_BgTrans);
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
        UIRoot.Instance.m_fingerHint.stopShowFinger();
    }
}
