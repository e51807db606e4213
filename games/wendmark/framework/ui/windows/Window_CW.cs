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
    private const string BtnAppraise = "209";
    private const string SkipContent = "109";
    private const string BtnSkip = "208";
    private const string CongratulationTitle = "114";
    private const string CongratulationContent = "115";
    private const string DeleteSaveContent = "125";
    private const string DeleteGameSaveContent = "558";
    private const string ConfirmBirdContent = "213";
    private const string BackToStartContent = "1200";
    private const string PrisonBreakContent = "是否现在需要越狱！";
    private const int AdWindowSeconds = 43200;
    private const float FloatingSize = 50;
    private const int RewardAfterFrames = 5;
    private const string VideoShownEvent = "Encourage_video_advertising_display";
    private const string FreeGoldEvent = "Free_gold";
    private const string VideoRewardReason = "看广告获得金币";
    private const string VideoRewardEvent = "激励广告送金币";
    private const string RatingRewardReason = "评价获得金币";
    private const string RatingRewardEvent = "评价送金币";
    private const string RewardParameter = "Get";
    private const int RatingRewardReported = 2;
    private const int VideoRewardReported = 1;

    /// <summary>The close button, shown only by the questions that offer a way out without an answer.</summary>
    [Required] public Node m_closeObject = null!;

    /// <summary>Whether a tap on the mask means no; every close turns it on again.</summary>
    public bool m_isTouchBgClose = true;

    /// <summary>Whether the message counts down to the next videos.</summary>
    public bool isUpdateTime { get; private set; }

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => BtnYes;

    protected override string CancelId => BtnCancel;

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>The next period of videos begins half a day from now.</summary>
    public static void RestAdRefenshTime() => GameDataManager.AdRefenshTime = (long)Velmora.SDK.Tools.Timestamp + AdWindowSeconds;

    public override void Close()
    {
        m_closeObject.SetActive(false);
        m_isTouchBgClose = true;
        m_CWContent.Alignment = Alignment.Center;
        isUpdateTime = false;
        base.Close();
    }

    /// <summary>The mask: no, but only where the question allows it.</summary>
    public void Btn_BgCancel()
    {
        if (m_isTouchBgClose)
        {
            Btn_CWCancel();
        }
    }

    /// <summary>Closes with neither answer.</summary>
    public void Btn_Close() => Btn_CloseWindow();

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

        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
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

        AnalyticsGA.Event(VideoShownEvent);
        SoundManager.Instance.PauseBGM();
        AdManager.Instance.ShowRewardAd(watched =>
        {
            SoundManager.Instance.FollowSwitch();
            if (watched)
            {
                GameDataManager.AdCount++;
                if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
                {
                    RestAdRefenshTime();
                }

                AnalyticsGA.Event(FreeGoldEvent);
                ReportReward(VideoRewardReported, VideoRewardReason, VideoRewardEvent);
                Reward(amount);
            }
        });
    }

    /// <summary>No more videos for now: the message counts down to the next period, and the box closes when it begins.</summary>
    public void ShowAdEnough()
    {
        Tell(null, TextOf(AdEnough));
        isUpdateTime = true;
        UpdateTime();
    }

    public void ShowAdNotReady() => Tell(null, TextOf(AdNotReady));

    public void ShowConnectionFailed()
    {
        Tell(ConnectionFailedTitle, TextOf(ConnectionFailedContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    /// <summary>Gold for a rating: the rating page opens, and the gold follows a few frames later.</summary>
    public void ShowAppraiseConfirm(int amount) =>
        Ask(null, TextOf(AppraiseContent).Replace("[num]", $"{amount}", StringComparison.Ordinal), () =>
        {
            ReportReward(RatingRewardReported, RatingRewardReason, RatingRewardEvent);
            Application.OpenUrl(AppConst.LikeUrl);
            GameDataManager.IsAppraise = true;
            CoroutineManager.Instance.DelayStart(RewardAfterFrames, () => Reward(amount));
        });

    /// <summary>
    /// The rating alone, for one gold: the text reads from the left, and only the close button declines. The gold follows a
    /// few frames after the page opens.
    /// </summary>
    public void ShowAppraiseConfirm()
    {
        Tell(null, TextOf(AppraiseContent).Replace("[num]", "1", StringComparison.Ordinal), () =>
        {
            Application.OpenUrl(AppConst.LikeUrl);
            CoroutineManager.Instance.DelayStart(RewardAfterFrames, () => Reward(1));
        });
        m_CWOKText.Value = TextOf(BtnAppraise);
        m_CWContent.Alignment = Alignment.Left;
        OfferCloseOnly();
    }

    /// <summary>The end of the story: either answer leaves the fair for the box, yes by way of the rating page.</summary>
    public void ShowCongratulation(Action? afterwards)
    {
        Action leave = () =>
        {
            GameManager.Instance.BackToStart();
            afterwards?.Invoke();
        };
        Ask(CongratulationTitle, TextOf(CongratulationContent), () =>
        {
            Application.OpenUrl(AppConst.LikeUrl);
            leave();
        });
        m_CancelCallback = leave;
    }

    /// <summary>A skip for gold; with too little gold, yes says so instead, and nothing is taken.</summary>
    public void ShowSkipConfirm(int price, Action skip)
    {
        Ask(null, TextOf(SkipContent).Replace("[consume]", $"{price}", StringComparison.Ordinal), () => Wallet.Pay(price, skip));
        m_CWYesText.Value = TextOf(BtnSkip);
    }

    /// <summary>Asks whether the whole save should go; yes deletes it from the title.</summary>
    public void ShowDeleteSave(Window_Start title) => Ask(null, TextOf(DeleteSaveContent), title.DeleteSave);

    public void DeleteGameSave(Action yes, Action no)
    {
        Ask(TipTitle, TextOf(DeleteGameSaveContent), yes);
        m_CancelCallback = no;
    }

    public void ConfirmChooseBird(Action chosen) => Ask(TipTitle, TextOf(ConfirmBirdContent), chosen);

    public void ShowPrisonBreak(Action confirmed) => Ask(null, PrisonBreakContent, confirmed);

    /// <summary>Asks whether to quit; yes closes the application.</summary>
    public void ShowBackToStartConfirm() => Ask(null, TextOf(BackToStartContent), Application.Quit);

    /// <summary>The box's own end tip, not this window: agreeing leaves the fair.</summary>
    public static void ShowGameOver() => Game.Window_EndTip.OpenWindow(GameManager.Instance.BackToStart);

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
        OfferCloseOnly();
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

    protected override void OnUpdate()
    {
        if (isUpdateTime)
        {
            UpdateTime();
        }
    }

    // The server's time when the game began, and the seconds played since.
    private void UpdateTime()
    {
        var left = GameDataManager.AdRefenshTime - (GameDataManager.ServerTime + (long)Time.RealSinceStart);
        if (left < 1)
        {
            isUpdateTime = false;
            Close();
            return;
        }

        m_CWContent.Value = TextOf(AdEnough).Replace("{0}", Velmora.SDK.Tools.FormatTime((int)Math.Min(left, int.MaxValue)), StringComparison.Ordinal);
    }

    // Only the close button declines: a tap beside the box does nothing.
    private void OfferCloseOnly()
    {
        m_closeObject.SetActive(true);
        m_isTouchBgClose = false;
    }

    // The SDK is told of the reward at the figure the store has always reported, whatever the amount given.
    private static void ReportReward(int gold, string reason, string eventName)
    {
        GameAnalysis.OnReward(gold, reason);
        AnalyticsGA.OnEvent(eventName, new() { [RewardParameter] = eventName });
    }

    private static void Reward(int amount)
    {
        GameDataManager.Gold += amount;
        Window_Store.GetWindow()?.RefreshTotalGold();
        var said = LanguageManager.Instance.GetText(RewardGold).Replace("[num]", $"{amount}", StringComparison.Ordinal);
        UIRoot.Instance.ShowFloatingText(said, restart: true, FloatingSize);
    }
}
