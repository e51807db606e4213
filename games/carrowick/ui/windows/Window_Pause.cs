namespace Carrowick;

/// <summary>A pause screen that shows the square ad while it is open, and holds play.</summary>
public sealed class Window_Pause : PauseWindow<WindowName>
{
    protected override bool HoldsPlay => true;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    public override void Open()
    {
        base.Open();
        AdManager.Instance.HideBannerAd();
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.m_fingerHint.stopShowFinger();
    }
}
