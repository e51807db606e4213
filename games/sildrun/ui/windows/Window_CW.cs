namespace Game02;

/// <summary>The game's message box, with an OK button or with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private const string SkipSceneId = "215";
    private const string SkipPuzzleId = "109";
    private const string UseGoldId = "105";
    private const string RewardId = "110";
    private const string AdOfferId = "106";
    private const string AppraiseId = "118";
    private const string AppraisedFlag = "AppraiseGold";
    private const string GoldOfferId = "131";

    /// <summary>What a video pays when the gold is short: enough for a skip or two hints.</summary>
    private const int VideoGold = 2;

    private static LanguageManager Words => LanguageManager.Instance;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => IdOf(TextID.BtnYes);

    protected override string CancelId => IdOf(TextID.BtnCancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Says that the gold is short, and offers a short video that pays some, so that a player is never stuck.</summary>
    public void ShowGoldNotEnough()
    {
        Ask(null, Words.GetText(GoldOfferId, VideoGold), () => AdManager.Instance.ShowRewardAd(_ => Rewarded(VideoGold)));
        m_CWYesText.Value = Words.GetText(TextID.BtnWatchAd);
    }

    public void ShowDeleteSave(Window_Start title) => Ask(null, Words.GetText(TextID.DeleteSaveContent), title.DeleteSave);

    public void ShowSkipIllustrationConfirm(Action skip)
    {
        Ask(null, Words.GetText(SkipSceneId), skip);
        m_CWYesText.Value = Words.GetText(TextID.BtnSkip);
    }

    /// <summary>Gold is looked at when yes is pressed; the skip runs before the price is taken.</summary>
    public void ShowSkipConfirm(int price, Action skip)
    {
        Ask(null, Words.GetText(SkipPuzzleId, price), () => Pay(price, skip));
        m_CWYesText.Value = Words.GetText(TextID.BtnSkip);
    }

    public void ShowUseGoldConfirm(int price, Action bought)
    {
        if (GameDataManager.Gold < price)
        {
            ShowGoldNotEnough();
            return;
        }

        Ask(null, Words.GetText(UseGoldId, price), () => Pay(price, bought));
    }

    /// <summary>The gold is given as the box shows, before OK.</summary>
    public void ShowRewardGold(int amount)
    {
        GameDataManager.Gold += amount;
        Tell(IdOf(TextID.CongratulationTitle), Words.GetText(RewardId, amount));
    }

    public void ShowADConfirm(int amount) =>
        Ask(IdOf(TextID.TrapedTitle), Words.GetText(AdOfferId, amount), () => AdManager.Instance.ShowRewardAd(_ => Rewarded(amount)));

    public void ShowAppraiseConfirm(int amount) => Ask(null, Words.GetText(AppraiseId, amount), () =>
    {
        Application.OpenUrl(AppConst.LikeUrl);
        GameDataManager.Gold += amount;
        GameDataManager.IsAppraise = true;
        UIRoot.Instance.ShowFloatingText(Words.GetText(RewardId, amount), restart: true);
        GameDataManager.SaveOperationData(AppraisedFlag);
    });

    public void ShowAdEnough() => Tell(null, Words.GetText(TextID.AdEnough));

    public void ShowAdNotReady() => Tell(null, Words.GetText(TextID.AdNotReady));

    public void ShowConnectionFailed()
    {
        Tell(IdOf(TextID.ConnectionFailedTitle), Words.GetText(TextID.ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    public void ShowCongratulation(Action? afterwards)
    {
        var leave = GameManager.Instance.BackToStart + afterwards;
        var rate = () => Application.OpenUrl(AppConst.LikeUrl);
        Ask(IdOf(TextID.CongratulationTitle), Words.GetText(TextID.CongratulationContent), rate + leave);
        m_CancelCallback = leave;
    }

    protected override string TextOf(string id) => Words.GetText(id);

    private static void Rewarded(int amount)
    {
        GameDataManager.Gold += amount;
        GameDataManager.AdCount++;
        UIRoot.Instance.ShowFloatingText(Words.GetText(RewardId, amount), restart: true);
    }

    /// <summary>Delivers and then charges; without the gold, says so and delivers nothing. Says whether it delivered.</summary>
    public static bool Pay(int price, Action action)
    {
        if (GameDataManager.Gold < price)
        {
            OpenWindow().ShowGoldNotEnough();
            return false;
        }

        action();
        GameDataManager.Gold -= price;
        return true;
    }

    private static string IdOf(TextID id) => ((int)id).ToString(CultureInfo.InvariantCulture);
}
