namespace GRV;

/// <summary>
/// Offers the day's first hint, and from then on leafs through its hints. The arrow past the last buys the next.
/// </summary>
public sealed class Window_AlreadyBuyTip : WindowBase<Window_AlreadyBuyTip>
{
    private const float PictureWidth = 600;

    /// <summary>The hint's picture.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>The hint's words, and its id for the developer.</summary>
    [Required] public Text m_TipText = null!, m_PicName = null!;

    /// <summary>Marks a hint whose step is finished.</summary>
    [Required] public Node m_CompleteObj = null!;

    /// <summary>The arrows.</summary>
    [Required] public Image m_BtnPreImage = null!, m_BtnNextImage = null!;

    /// <summary>The price badge of the next hint.</summary>
    [Required] public Node m_NextBuyImage = null!;

    /// <summary>The price on it.</summary>
    [Required] public Text m_NextTipGold = null!;

    /// <summary>The offer of the first hint, and the price on its button.</summary>
    [Required] public Text firstCcontentText = null!, m_firstBuyBtnText = null!;

    /// <summary>That button, and the coin on it.</summary>
    [Required] public Node m_FirstBuyRt = null!, m_firstBuyBtnImage = null!;

    /// <summary>Says that there is no hint to offer.</summary>
    [Required] public Node m_NoTipPanel = null!;

    private List<string> nowMisAreadyBuyTipIDs = [];
    private int nowIndex;

    /// <summary>Runs whenever the window closes.</summary>
    public Action? m_CloseCall { get; set; }

    private static TipManager Tips => TipManager.Instance;

    private static int m_MissionId => (int)MissionManager.Instance.GetNowMissionName();

    private bool IsAtLast => nowIndex == nowMisAreadyBuyTipIDs.Count - 1;

    public override void Open()
    {
        base.Open();
        Tips.ShortGameTips();
        ShowTyep();
        m_PicName.Node.SetActive(GameDataManager.IsDubug);
        GameAnalysis.Umeng_Event("Get_tips");
    }

    public override void Close()
    {
        base.Close();
        m_CloseCall?.Invoke();
    }

    public void OnBtnPreTouch() => Click(() => ShowImage(Math.Max(0, nowIndex - 1)));

    public void OnBtnNextTouch()
    {
        SoundManager.PlayClick();
        if (!IsAtLast)
        {
            ShowImage(nowIndex + 1);
        }
        else if (OnBtnBuyPuzzles() is { } bought)
        {
            nowMisAreadyBuyTipIDs.Add(bought.ID);
            ShowImage(nowIndex + 1);
        }
    }

    public void Btn_FirstPanelBuyTip()
    {
        if (OnBtnBuyPuzzles() != null)
        {
            ShowTyep();
        }
    }

    public void Btn_FirstPanelClose() => Btn_CloseWindow();

    private TipsInfo? OnBtnBuyPuzzles()
    {
        if (Tips.NextToBuy(m_MissionId) is not { } tip)
        {
            return null;
        }

        if (!Wallet.TrySpend(tip.Gold, () => Tips.AddUnLock(tip.ID)))
        {
            CloseWindow();
            return null;
        }

        GameAnalysis.OnPurchase("购买提示:" + tip.ID, 1, tip.Gold);
        return tip;
    }

    private void ShowTyep()
    {
        var listed = nowMisAreadyBuyTipIDs = Tips.GetMissionAreadyBuyTips(m_MissionId);
        var offer = listed.Count == 0 ? Tips.NextToBuy(m_MissionId) : null;
        Node.Find("TipsPanel")!.SetActive(listed.Count > 0);
        Node.Find("FirstBuyPanel")!.SetActive(offer != null);
        m_NoTipPanel.SetActive(listed.Count == 0 && offer == null);
        if (offer != null)
        {
            ShowOffer(offer);
        }
        else if (listed.Count > 0)
        {
            var firstOpen = listed.FindIndex(id => !Tips.IsCheckOk(id));
            ShowImage(firstOpen < 0 ? listed.Count - 1 : firstOpen);
        }
    }

    private void ShowOffer(TipsInfo tip)
    {
        m_firstBuyBtnText.Value = tip.Gold == 0 ? LanguageManager.GetText("New7") : $"{tip.Gold}";
        m_firstBuyBtnImage.SetActive(tip.Gold > 0);
        firstCcontentText.Value = LanguageManager.GetText(TextID.UseGoldContent, m_firstBuyBtnText.Value);
    }

    private void ShowImage(int index)
    {
        nowIndex = index;
        var tip = Tips.GetTipInfoByID(nowMisAreadyBuyTipIDs[index])!;
        if (!m_TipImage.TryShowPicture(tip.PicName, PictureWidth))
        {
            Log.w("缺失提示图片: " + tip.PicName);
        }

        m_PicName.Value = tip.ID;
        m_TipText.Value = Tips.GetTipWord(tip.ID);
        m_CompleteObj.SetActive(Tips.IsCheckOk(tip.ID));

        var forSale = IsAtLast ? Tips.NextToBuy(m_MissionId) : null;
        m_BtnPreImage.Node.SetActive(index > 0);
        m_BtnNextImage.Node.SetActive(!IsAtLast || forSale != null);
        m_NextBuyImage.SetActive(forSale != null);
        m_NextTipGold.Value = $"{forSale?.Gold}";
    }
}
