namespace Wendmark;

/// <summary>The gold panel: the player's gold, gold for watching a video, and gold for a rating.</summary>
public sealed class Window_Store : HoldingWindow
{
    private const string StoreTitle = "124";
    private const string BtnFreeGold = "205";
    private const string BtnAppraise = "209";
    private const int VideoGold = 1;
    private const int RatingGold = 2;
    private const int TestGold = 100;
    private const float FingerFade = 1;
    private const float FingerStep = 0.5f;
    private const float FingerSeconds = 2;
    private static readonly Vector2 FingerNear = new(40, -40);
    private static readonly Vector2 FingerFar = new(50, -50);

    [Required] public Text m_TitleText = null!;

    [Required] public Text m_BtnFreeGoldText = null!;

    [Required] public Text m_BtnAppraiseText = null!;

    [Required] public Text m_GoldCount = null!;

    [Required] public Node m_MaskTrans = null!;

    public Node? m_freeObject;

    /// <summary>Points at the free-gold button.</summary>
    [Required] public Image m_FingerTrans = null!;

    /// <summary>The language the labels were last set in; -1 before.</summary>
    public int m_NowLanguage = -1;

    public static Window_Store OpenWindow() => WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store);

    /// <summary>The open panel, if any.</summary>
    public static Window_Store? GetWindow() =>
        WindowManager.Existing?.FindWindow<Window_Store>(WindowName.Window_Store) is { Node.ActiveSelf: true } open ? open : null;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
        m_freeObject?.SetActive(false);
        m_FingerTrans.Alpha = 0;
    }

    /// <summary>
    /// The labels and the gold are brought up to date whenever the panel shows; without a server time the video's gold
    /// cannot be paid, so the panel asks for one.
    /// </summary>
    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        RefreshTotalGold();
        RequestServerTime();
    }

    public override void Close()
    {
        base.Close();
        StopFinger();
    }

    public void RefreshLanguage()
    {
        var language = LanguageManager.GetNowLanguage();
        if (m_NowLanguage == language)
        {
            return;
        }

        m_NowLanguage = language;
        m_TitleText.Value = LanguageManager.Instance.GetText(StoreTitle);
        m_BtnFreeGoldText.Value = LanguageManager.Instance.GetText(BtnFreeGold);
        m_BtnAppraiseText.Value = LanguageManager.Instance.GetText(BtnAppraise);
    }

    public void RefreshTotalGold() => m_GoldCount.Value = $"{GameDataManager.Gold}";

    public void Btn_FreeGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowADConfirm(VideoGold);
    }

    public void Btn_Appraise()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowAppraiseConfirm(RatingGold);
    }

    /// <summary>Points at the free-gold button for two seconds.</summary>
    public void ShowFinger()
    {
        StopFinger();
        var finger = m_FingerTrans.Node;
        m_FingerTrans.TweenAlpha(1, FingerFade);
        finger.TweenAnchoredMove(FingerNear, FingerStep).OnComplete(() =>
            finger.TweenAnchoredMove(FingerFar, FingerStep).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        CoroutineManager.Instance.DelayStart(FingerSeconds, StopFinger);
    }

    public void StopFinger()
    {
        Tweens.Kill(m_FingerTrans.Node);
        m_FingerTrans.TweenAlpha(0, FingerFade);
    }

    /// <summary>Asks only while no time is known; a source that fails or answers nonsense leaves it unknown.</summary>
    public void RequestServerTime()
    {
        if (GameDataManager.ServerTime == 0)
        {
            HttpRequestManager.Instance.GetServerTime(seconds =>
            {
                if (seconds != 0)
                {
                    GameDataManager.ServerTime = seconds;
                }
            });
        }
    }

    /// <summary>For testing: a hundred gold more.</summary>
    public void addGold()
    {
        GameDataManager.Gold += TestGold;
        RefreshTotalGold();
    }

    /// <summary>For testing: the main run wiped.</summary>
    public void Btn_DeleteInfos() => GameDataManager.DeleteSave();

    public void HideFreeGold()
    {
    }

    public void HideAppraise()
    {
    }

    public void OnClickGif()
    {
    }
}
