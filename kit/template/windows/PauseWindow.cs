namespace Velmora.Kit.Steps;

/// <summary>A pause screen that shows the square ad while it is open.</summary>
public abstract class PauseWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    /// <summary>The backdrop, which covers the screen.</summary>
    [Required] public Node m_BgTrans = null!;

    /// <summary>How the game's screen is fitted.</summary>
    protected abstract ScreenFit Fit { get; }

    public override void Init(TName name)
    {
        base.Init(name);
        Fit.Cover(m_BgTrans);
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
