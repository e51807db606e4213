/*
 * Supplies the base rating window with its UI root, the rating address, the three label texts and
 * the way out of the game. Init also hides the bag once the base has set itself up.
 */
namespace Wendmark;

/// <summary>Asks for a rating, with the bag and the buttons away. Either answer leaves the game for the box.</summary>
public sealed class Window_Aprise : RatingWindow<WindowName>
{
    private const string AppraiseText = "209";
    private const string CancelText = "203";
    private const string ContentText = "2049";

    [Required] public Text m_ContentText = null!;

    [Required] public Text m_ApriseText = null!;

    [Required] public Text m_CancelText = null!;

    protected override TemplateRoot Root => UIRoot.Instance;

    protected override string RatingUrl => AppConst.LikeUrl;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.ShowHideBagForCommon(false);
    }

    protected override void SayTexts()
    {
        m_ApriseText.Value = LanguageManager.Instance.GetText(AppraiseText);
        m_CancelText.Value = LanguageManager.Instance.GetText(CancelText);
        m_ContentText.Value = LanguageManager.Instance.GetText(ContentText);
    }

    /// <summary>
    /// The chat is closed before the return to the start, so BackToStart runs with that window
    /// already dismissed.
    /// </summary>
    protected override void LeaveGame()
    {
        Window_Chat.CloseChat();
        GameManager.Instance.BackToStart();
    }
}
