namespace Carrowick;

/// <summary>Sells picture hints in story order, and pages through those that have been bought.</summary>
public sealed class Window_AlreadyBuyTip : WindowBase
{
    private const int IdsPerRoom = 1000;

    /// <summary>Shows the bought hints.</summary>
    [Required] public Node tipPanel = null!;

    /// <summary>Offers the first hint.</summary>
    [Required] public Node firstBuyPanel = null!;

    /// <summary>Says that there is none to offer.</summary>
    [Required] public Node noHintPanel = null!;

    /// <summary>The hint's picture.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>Its caption.</summary>
    [Required] public Text m_showTipsText = null!;

    /// <summary>Its place among the bought ones.</summary>
    [Required] public Text m_PicName = null!;

    /// <summary>Marks a hint whose step is done.</summary>
    [Required] public Image m_completedImage = null!;

    /// <summary>Goes to the hint before.</summary>
    [Required] public Image m_BtnPreImage = null!;

    /// <summary>Goes to the next hint, or buys one.</summary>
    [Required] public Image m_BtnNextImage = null!;

    /// <summary>The price tag on that button.</summary>
    [Required] public Node m_NextBuyImage = null!;

    /// <summary>The price on that tag.</summary>
    [Required] public Text m_NextTipGold = null!;

    /// <summary>The player's gold.</summary>
    [Required] public Text m_TotalGoldText = null!;

    /// <summary>The question of the first offer.</summary>
    [Required] public Text firstCcontentText = null!;

    /// <summary>Its price.</summary>
    [Required] public Text m_firstBuyBtnText = null!;

    /// <summary>The coin beside that price.</summary>
    [Required] public Image m_yesGoldImage = null!;

    /// <summary>In their place when it costs nothing.</summary>
    [Required] public Text m_freeText = null!;

    private int nowIndex;

    private static TipData Hints => GameDataManager.tipData;

    private static List<TipsInfo> Bought => Hints.tipConsume.FindAll(hint => hint.unlock);

    private static TipsInfo? FirstOffer =>
        Hints.NextForSale(((int)MissionManager.Instance.m_MissionNow!.m_MissionName + 1) * IdsPerRoom);

    protected override bool HoldsPlay => true;

    public override void Open()
    {
        base.Open();
        ShowTyep();
        Window_Common.GetWindow().StopTipsAnimation();
    }

    public override void Close()
    {
        base.Close();
        Window_Common.GetWindow().PlayTipsAnimation();
        Window_Chat.ChargeStartChat("10096");
    }

    public void OnBtnPreTouch()
    {
        SoundManager.Click();
        ShowImage(Math.Max(nowIndex - 1, 0));
    }

    public void OnBtnNextTouch()
    {
        SoundManager.Click();
        if (nowIndex + 1 < Bought.Count)
        {
            ShowImage(nowIndex + 1);
        }
        else if (Hints.NextForSale() is { } offer && Buy(offer))
        {
            ShowImage(Bought.IndexOf(offer));
        }
    }

    public void Btn_FirstPanelBuyTip()
    {
        SoundManager.Click();
        if (FirstOffer is { } offer && Buy(offer))
        {
            ShowTyep();
        }
    }

    public void Btn_FirstPanelClose() => Close();

    private bool Buy(TipsInfo hint)
    {
        if (!Wallet.Check(hint.useGold))
        {
            Close();
            return false;
        }

        GameDataManager.Gold -= hint.useGold;
        hint.unlock = true;
        GameDataManager.SaveTipData(Hints);
        GameAnalysis.OnPurchase($"提示ID{hint.ID}", 1, hint.useGold);
        return true;
    }

    private void ShowTyep()
    {
        var bought = Bought;
        var offer = bought.Count == 0 ? FirstOffer : null;
        tipPanel.SetActive(bought.Count > 0);
        firstBuyPanel.SetActive(offer != null);
        noHintPanel.SetActive(bought.Count == 0 && offer == null);
        m_TotalGoldText.Value = $"{GameDataManager.Gold}";
        if (offer != null)
        {
            EnterFisrtTip(offer);
        }
        else if (bought.Count > 0)
        {
            var useful = bought.FindIndex(hint => !hint.IsUsedUp());
            ShowImage(useful < 0 ? bought.Count - 1 : useful);
        }
    }

    private void EnterFisrtTip(TipsInfo offer)
    {
        var free = offer.useGold < 1;
        firstCcontentText.Value = LanguageManager.Instance.GetText(TextID.UseGoldContent, offer.useGold);
        m_firstBuyBtnText.Value = $"{offer.useGold}";
        m_freeText.SetText("532");
        m_freeText.Node.SetActive(free);
        m_firstBuyBtnText.Node.SetActive(!free);
        m_yesGoldImage.Node.SetActive(!free);
    }

    private void ShowImage(int index)
    {
        nowIndex = index;
        var bought = Bought;
        var hint = bought[index];
        m_TipImage.Sprite = AssetBundleManager.LoadSprite(hint.picName);
        m_showTipsText.SetText(hint.picName);
        m_PicName.Value = $"{index + 1} / {bought.Count}";
        m_completedImage.Node.SetActive(hint.IsUsedUp());
        m_TotalGoldText.Value = $"{GameDataManager.Gold}";

        var isLast = index == bought.Count - 1;
        var offer = isLast ? Hints.NextForSale() : null;
        m_BtnPreImage.Node.SetActive(index > 0);
        m_BtnNextImage.Node.SetActive(!isLast || offer != null);
        m_NextBuyImage.SetActive(offer != null);
        m_NextTipGold.Value = $"{offer?.useGold}";
    }
}
