namespace Game02;

/// <summary>A pause screen that shows the square ad while it is open.</summary>
public sealed class Window_Pause : WindowBase
{
    /// <summary>The backdrop.</summary>
    [Required] public Node m_BgTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_BgTrans);
    }

    public override void Open()
    {
        base.Open();
        AdManager.Instance.ShowClueAd();
    }

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideClueAd();
    }
}
