/*
 * Spins a letter open, then offers a rating in return for a reward. OnStart fills the texts and
 * runs the opening animation with taps switched off. A tap on the letter hands Rate to a confirm
 * window as a callback and closes this one, so Rate is static and must not rely on this window.
 */
namespace kelvaro;

/// <summary>A letter that asks for a rating, for three jade; it spins open when first shown.</summary>
public sealed class Window_Mail : TemplateWindow<WindowName>
{
    private const float OpenSeconds = 1;
    private const int RatingReward = 3;

    [Required] public Image m_AppriseTrigger = null!;

    [Required] public Image m_CancelTrigger = null!;

    [Required] public Text m_Title = null!, m_Text = null!, m_AppriseText = null!, m_CancelText = null!;

    [Required] public Node m_Trans = null!;

    public void Btn_MailClick()
    {
        Window_CW.OpenWindow().ShowAppraiseConfirm(RatingReward, Rate);
        Btn_CloseWindow();
    }

    protected override void OnStart()
    {
        m_Title.SetText("2078");
        m_Text.SetText("2079");
        m_AppriseText.SetText(TextID.BtnApprise);
        m_CancelText.SetText(TextID.Cancel);
        m_AppriseTrigger.Node.SetActive(false);
        m_AppriseTrigger.RaycastTarget = m_CancelTrigger.RaycastTarget = false;
        m_Trans.LocalScale = Vector2.Zero;
        m_Trans.TweenScale(1, OpenSeconds);
        // The letter makes three full turns (-1080 / 360) while it grows from nothing. Taps come
        // back only when the turning ends, so it can't be answered half open.
        m_Trans.TweenRotate(-1080, OpenSeconds, RotateMode.Added)
            .OnComplete(() => m_AppriseTrigger.RaycastTarget = m_CancelTrigger.RaycastTarget = true);
    }

    private static void Rate()
    {
        GameDataManager.Instance.IsApprise = true;
        Application.OpenUrl(AppConst.LikeUrl);
        Window_CW.OpenWindow().ShowRewardGold(RatingReward);
        Window_Common.FindWindow()?.RefreshGold();
    }
}
