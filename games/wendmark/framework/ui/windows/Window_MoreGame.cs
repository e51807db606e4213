namespace Wendmark;

/// <summary>An advert for the maker's other games; a tap on it opens their page.</summary>
public sealed class Window_MoreGame : WindowBase
{
    public static Window_MoreGame OpenWindow() => WindowManager.Instance.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);

    public void Btn_BGClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        Application.OpenUrl(AppConst.MoreGameUrl);
    }

    public void Btn_Close()
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
    }
}
