namespace kelvaro;

/// <summary>A page of three links: the game's store page and the maker's pages. No template opens it.</summary>
public sealed class Window_Like : TemplateWindow<WindowName>
{
    public void Btn_TapTap() => Application.OpenUrl(AppConst.DeveloperUrl);

    public void Btn_WeiBo() => Application.OpenUrl(AppConst.SocialUrl);

    public void Btn_Like() => Application.OpenUrl(AppConst.LikeUrl);
}
