namespace RWPN;

/// <summary>A window whose close button sounds.</summary>
public class WindowBase : Window<WindowName>
{
    public override void Btn_CloseWindow()
    {
        SoundManager.Instance.PlayButtonEffect();
        base.Btn_CloseWindow();
    }
}
