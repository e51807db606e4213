/*
 * Supplies the rating box with its texts, link and template root, and decides how leaving the game
 * ends; when these are used is up to the base window.
 */
namespace Game02;

/// <summary>Asks for a rating. However it is closed, play goes back to the title.</summary>
public sealed class Window_Aprise : RatingWindow<WindowName>
{
    [Required] public Text m_ContentText = null!;

    [Required] public Text m_ApriseText = null!;

    [Required] public Text m_CancelText = null!;

    protected override TemplateRoot Root => UIRoot.Instance;

    protected override string RatingUrl => AppConst.LikeUrl;

    protected override void SayTexts()
    {
        m_ApriseText.SetText((int)TextID.BtnAppraise);
        m_CancelText.SetText((int)TextID.BtnCancel);
        m_ContentText.SetText("2049");
    }

    protected override void LeaveGame()
    {
        // A chat still active would count as a hold in Hud.PlayIsHeld.
        WindowManager.Instance.FindWindow<IWindow<WindowName>>(WindowName.Window_Chat)?.Close();
        GameManager.Instance.BackToStart();
    }
}
