namespace Game02;

/// <summary>Offers the next hint of the level for its price.</summary>
public sealed class Window_Tips : WindowBase
{
    private const string PriceQuestionId = "105";

    /// <summary>Room for a picture, which the offer leaves empty.</summary>
    public Image? m_TipPic;

    public Node? m_TipPicContent;

    [Required] public Text m_GoldText = null!;

    /// <summary>The question with the price.</summary>
    [Required] public Text m_CountText = null!;

    /// <summary>The price on the buy button.</summary>
    [Required] public Text m_BuyBtnText = null!;

    [Required] public Text m_CancelBtnText = null!;

    [Required] public Text m_NoTipConentText = null!;

    private TipsInfo? showTipsInfo;

    protected override void OnCreate() => NotificationCenter.Instance.addObserver(_ => UpdataGold(), this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    public override void Init(WindowName name)
    {
        base.Init(name);
        RefreshLanguage();
    }

    public override void Open()
    {
        base.Open();

        // A pick-up's name left at the top would lie over the window's title.
        UIRoot.Instance.HideEarlierTop();
        AdManager.Instance.ShowBannerAd();
    }

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideBannerAd();
        Hud.Timer?.StartTimer();
    }

    public void setTipData(TipsInfo hint)
    {
        showTipsInfo = hint;
        UpdataGold();
        m_CountText.Value = LanguageManager.Instance.GetText(PriceQuestionId, hint.useGold);
        m_BuyBtnText.Value = hint.useGold.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdataGold() => m_GoldText.Value = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);

    public void RefreshLanguage()
    {
        m_CancelBtnText.SetText((int)TextID.BtnYes);
        m_NoTipConentText.SetText((int)TextID.NoTipShow);
    }

    /// <summary>Buys the offer, or says that the gold is not enough and stays open.</summary>
    public void OnBtnBuyPuzzles()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (showTipsInfo is not { } hint)
        {
            return;
        }

        if (GameDataManager.Gold < hint.useGold)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        GameDataManager.Gold -= hint.useGold;
        OpenTip();
    }

    public void OpenTip()
    {
        if (showTipsInfo is not { } hint)
        {
            return;
        }

        hint.unlock = true;
        GameDataManager.SaveTipData(hint);
        Close();
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }
}
