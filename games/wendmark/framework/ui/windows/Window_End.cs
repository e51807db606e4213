using V_SDK;

namespace Wendmark;

/// <summary>The closing credits on a strip that scrolls up after the last chapter, with the way to the maker's pages.</summary>
public sealed class Window_End : WindowBase
{
    private const float ScrollAfter = 3;
    private const float ScrollSeconds = 10;
    private const float Page = 640;
    private static readonly ChannelID[] StoresWithMoreGames = [ChannelID.C_TapTap, ChannelID.C_IOS, ChannelID.C_GooglePlay];

    [Required] public Node m_Obj1 = null!;

    [Required] public Node m_Obj2 = null!;

    /// <summary>The strip that scrolls.</summary>
    [Required] public Node m_Content = null!;

    [Required] public Node m_CloseBtn = null!;

    [Required] public Image m_moreGame = null!;

    public static Window_End OpenWindow() => WindowManager.Instance.OpenWindow<Window_End>(WindowName.Window_End);

    /// <summary>0 after the last chapter: the credits roll, then the close button shows; 1 and others: at once.</summary>
    public void OpenTyep(int type)
    {
        m_Obj1.SetActive(true);
        m_Obj2.SetActive(true);
        if (type == 0)
        {
            m_Content.AnchoredPosition = Vector2.Zero;
            m_CloseBtn.SetActive(false);
            CoroutineManager.Instance.DelayStart(ScrollAfter, Roll);
            return;
        }

        m_Content.AnchoredPosition = new Vector2(0, type == 1 ? Page : 2 * Page);
        m_CloseBtn.SetActive(true);
    }

    public void Btn_Close() => Close();

    public void Btn_Taptap() => AppConst.Visit(AppConst.DeveloperUrl);

    public void Btn_Weibo() => AppConst.Visit(AppConst.SocialUrl);

    /// <summary>The maker's games on the box's own store; on any other channel, the maker's store page of the credits.</summary>
    public void Btn_MoreGame() => AppConst.Visit(Tools.IsGooglePlayOrIOS() ? AppConst.MoreGameUrl : AppConst.DeveloperUrl);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (StoresWithMoreGames.Contains(Tools.GetChannelID()))
        {
            m_moreGame.Node.SetActive(true);
        }
    }

    private void Roll() => m_Content.TweenAnchoredMoveY(Page, ScrollSeconds).SetEase(Ease.Linear).OnComplete(() =>
    {
        UIRoot.Instance.ShowGold();
        m_CloseBtn.SetActive(true);
    });
}
