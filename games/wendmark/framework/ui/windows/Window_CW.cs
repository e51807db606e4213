namespace Wendmark;

/// <summary>The game's one message box: a text with an OK button, or a question with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private const string BtnYes = "202";
    private const string BtnCancel = "203";
    private const string GoldNotEnough = "111";
    private const string BtnGetGold = "206";
    private const string DeleteChapterTitle = "926";
    private const string DeleteChapterContent = "925";
    private const string BreakGuideContent = "705";
    private const string UseGoldContent = "105";
    private const string TipTitle = "126";
    private const string SkipStoryContent = "212";
    private const string LookBackContent = "1113";
    private const string ContinueText = "1056";
    private const string RestartText = "1114";
    private const string AdEnough = "107";
    private const string AdNotReady = "108";
    private const string RewardGold = "110";
    private const string ConnectionFailedTitle = "112";
    private const string ConnectionFailedContent = "113";
    private const string AppraiseContent = "118";
    private const int AdMaxCount = 10;
    private const float FloatingSize = 50;
    private const int RewardAfterFrames = 5;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => BtnYes;

    protected override string CancelId => BtnCancel;

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Too little gold: OK leads to the gold panel, closing the picture hints on the way.</summary>
    public void ShowGoldNotEnough()
    {
        Tell(null, TextOf(GoldNotEnough), () =>
        {
            Window_AlreadyBuyTip.FindWindow()?.Close();
            Window_Store.OpenWindow();
        });
        m_CWOKText.Value = TextOf(BtnGetGold);
    }

    /// <summary>A video for gold: only with a trusted time, and up to ten a period.</summary>
    public void ShowADConfirm(int amount)
    {
        if (GameDataManager.ServerTime < 1)
        {
            ShowConnectionFailed();
            return;
        }

        if (GameDataManager.AdCount >= AdMaxCount)
        {
            ShowAdEnough();
            return;
        }

        Close();
        if (!AdManager.Instance.IsRewardAdOk())
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.Instance.GetText(AdNotReady), restart: true, FloatingSize);
            return;
        }

        SoundManager.Instance.PauseBGM();
        AdManager.Instance.ShowRewardAd(watched =>
        {
            SoundManager.Instance.FollowSwitch();
            if (watched)
            {
                GameDataManager.AdCount++;
                Reward(amount);
            }
        });
    }

    public void ShowAdEnough() => Tell(null, TextOf(AdEnough));

    public void ShowConnectionFailed()
    {
        Tell(ConnectionFailedTitle, TextOf(ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    /// <summary>Gold for a rating: the rating page opens, and the gold follows a few frames later.</summary>
    public void ShowAppraiseConfirm(int amount) =>
        Ask(null, TextOf(AppraiseContent).Replace("[num]", $"{amount}", StringComparison.Ordinal), () =>
        {
            Application.OpenUrl(AppConst.LikeUrl);
            GameDataManager.IsAppraise = true;
            CoroutineManager.Instance.DelayStart(RewardAfterFrames, () => Reward(amount));
        });

    /// <summary>Asks whether to spend the price; with too little gold it says so instead, and yes buys first, then pays.</summary>
    public void ShowUseGoldConfirm(int price, Action bought)
    {
        if (GameDataManager.Gold < price)
        {
            ShowGoldNotEnough();
            return;
        }

        Ask(null, TextOf(UseGoldContent).Replace("[consume]", $"{price}", StringComparison.Ordinal), () => Wallet.Pay(price, bought));
    }

    /// <summary>A chapter under review was left part-way: go on from there, or play it again from its start.</summary>
    public void ShowLookBackChapter(Action continued, Action restarted)
    {
        Ask(TipTitle, TextOf(LookBackContent), continued);
        m_CancelCallback = restarted;
        m_CWYesText.Value = TextOf(ContinueText);
        m_CWNoText.Value = TextOf(RestartText);
    }

    /// <summary>Asks whether a picture story should be skipped.</summary>
    public void ShowSkipIllustration(Action skip) => Ask(TipTitle, TextOf(SkipStoryContent), skip);

    /// <summary>Asks whether the chapter should start again from its beginning.</summary>
    public void DeleteChapter(Action yes) => Ask(DeleteChapterTitle, TextOf(DeleteChapterContent), yes);

    /// <summary>Asks whether the tutorial should end now, over the spotlight and the cover, which may hold input then.</summary>
    public void ShowGuidBreak(Action yes)
    {
        UIRoot.Instance.RaiseOverAll(Node);
        Ask(null, TextOf(BreakGuideContent), yes);
    }

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    private static void Reward(int amount)
    {
        GameDataManager.Gold += amount;
        Window_Store.GetWindow()?.RefreshTotalGold();
        var said = LanguageManager.Instance.GetText(RewardGold).Replace("[num]", $"{amount}", StringComparison.Ordinal);
        UIRoot.Instance.ShowFloatingText(said, restart: true, FloatingSize);
    }
}
