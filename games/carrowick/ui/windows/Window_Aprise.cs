namespace Carrowick;

/// <summary>Asks for a rating. However it is closed, the game is left.</summary>
public sealed class Window_Aprise : RatingWindow<WindowName>
{
    protected override TemplateRoot Root => UIRoot.Instance;

    protected override string RatingUrl => AppConst.LikeUrl;

    protected override void LeaveGame()
    {
        WindowManager.Instance.CloseWindow(WindowName.Window_Chat);
        GameManager.Instance.BackToStart();
    }
}
