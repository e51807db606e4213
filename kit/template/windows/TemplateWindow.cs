namespace Velmora.Kit.Steps;

/// <summary>A window of the saved-step template. One that holds play also holds the idle finger while it is open.</summary>
public abstract class TemplateWindow<TName> : Window<TName>
    where TName : struct, Enum
{
    /// <summary>The layer that it lies in.</summary>
    public Depth m_Depth;

    public override int Layer => (int)m_Depth;

    /// <summary>Whether play waits behind it, so that the idle finger should not point.</summary>
    protected virtual bool HoldsPlay => false;

    protected static ITemplateGame Running => TemplateGame.Current;

    public override void Open()
    {
        base.Open();
        if (HoldsPlay)
        {
            Running.StopIdleFinger();
        }
    }

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideBannerAd();
    }

    public override void Btn_CloseWindow()
    {
        Running.PlayClick();
        Close();
        if (HoldsPlay)
        {
            Running.RestartIdleFinger();
        }
    }
}
