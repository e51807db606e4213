/*
 * Uses one message box to confirm spending gold and to give gold for a rating or a video. The Show
 * methods put up the box first and then set or extend m_YesCallback, so the action belongs to the
 * message on view. Rewards end in Announce, which brings an existing store window up to date and
 * reports the amount.
 */
namespace RWPN;

/// <summary>The message box, which in this game also pays for ratings and counts videos.</summary>
public sealed class Window_CW : MessageWindow<WindowName>
{
    protected override MessageTexts Texts { get; } = new(
        Yes: TextID.BtnYes,
        Watch: TextID.BtnLook,
        AdRewardGold: TextID.AdRewardGold,
        CommentsGetGold: TextID.CommentsGetGold,
        AdEnough: TextID.AdEnough,
        AdNotReady: TextID.AdNotReady,
        Skip: TextID.SkipContent,
        ConnectionFailed: TextID.ConnectionFailedContent,
        Congratulation: TextID.CongratulationContent,
        RewardGold: TextID.RewardGold);

    private static Window_Store? Store => WindowManager.Instance.FindWindow<Window_Store>(WindowName.Window_Store);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback)
    {
        // Having exactly the price is enough: with 5 gold, a price of 5 is asked for, while a
        // price of 6 shows the notice and drops YesCallback.
        if (GameDataManager.Gold < ConsumeNum)
        {
            ShowGoldNotEnough();
            return;
        }

        ShowMessage(TextID.UseGoldContent, ConsumeNum);
        m_YesCallback = () => Pay(ConsumeNum, YesCallback);
    }

    public override void ShowCongratulation(Action? m_SelectFinishCallBack)
    {
        base.ShowCongratulation(m_SelectFinishCallBack);
        // The rating page opens first, then the action that was already there; if that was null,
        // only the page opens.
        m_YesCallback = OpenRatingPage + m_YesCallback;
    }

    public override void ShowAppraiseConfirm(int Num)
    {
        base.ShowAppraiseConfirm(Num);
        m_YesCallback = () =>
        {
            OpenRatingPage();
            GameDataManager.Gold += Num;
            // Gold and flag are both set before Announce, because the store reads them when it
            // refreshes its total and its rating button.
            GameDataManager.IsAppraise = true;
            Announce(Num);
        };
    }

    protected override void OnVideoRewarded(int gold)
    {
        // Window_Store compares this count with its limit, so it goes up for a rewarded video and
        // not for a tap on the button.
        GameDataManager.AdCount++;
        Announce(gold);
    }

    private static void OpenRatingPage() => Application.OpenUrl(AppConst.LikeUrl);

    private static void Announce(int gold)
    {
        Store?.UniversalType();
        AnnounceReward(LanguageManager.Instance.GetText(TextID.RewardGold, gold));
    }
}
