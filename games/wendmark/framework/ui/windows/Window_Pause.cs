namespace Wendmark;

/// <summary>A cover over the whole screen while the game is paused; the banner makes way for the paused advert.</summary>
public sealed class Window_Pause : PauseWindow<WindowName>
{
    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    public static Window_Pause OpenWindow() => WindowManager.Instance.OpenWindow<Window_Pause>(WindowName.Window_Pause);

    protected override bool HoldsPlay => true;

    public override void Open()
    {
        base.Open();
        AdManager.Instance.HideBannerAd();
    }

    public override void Close()
    {
        base.Close();
        Running.StopIdleFinger();
    }
}
