namespace Velmora.Kit.Rooms;

/// <summary>Sells a room's hints one by one, and shows those that have been bought.</summary>
public abstract class HintWindow<TName> : Window<TName>
    where TName : struct, Enum
{
    private const int OfferText = 1220;
    private const float BackdropAlpha = 100 / 255f;

    /// <summary>The hint's picture, on a node with an aspect fitter.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>What holds the picture; it is centred again for each hint.</summary>
    [Required] public Node m_TipImageConent = null!;

    /// <summary>The hint's words.</summary>
    [Required] public Text m_TipText = null!;

    /// <summary>Marks a hint whose step is done.</summary>
    [Required] public Node m_CompleteObj = null!;

    /// <summary>The button to the hint before.</summary>
    [Required] public Image m_BtnPreImage = null!;

    /// <summary>The button to the next hint, which buys it when it is on offer.</summary>
    [Required] public Image m_BtnNextImage = null!;

    /// <summary>The badge that offers the next hint.</summary>
    [Required] public Image m_NextBuyImage = null!;

    /// <summary>The price on that badge.</summary>
    [Required] public Text m_NextTipGold = null!;

    /// <summary>The wallet, on the panel of bought hints.</summary>
    [Required] public Text m_TotalGoldText = null!;

    /// <summary>The wallet, on the panel of the first offer.</summary>
    [Required] public Text m_TotalGoldText2 = null!;

    /// <summary>The backdrop.</summary>
    [Required] public Image m_MaskImage = null!;

    /// <summary>The panel of bought hints.</summary>
    [Required] public Node tipPanel = null!;

    /// <summary>The panel that offers a room's first hint.</summary>
    [Required] public Node firstBuyPanel = null!;

    /// <summary>The question on that panel.</summary>
    [Required] public Text firstCcontentText = null!;

    /// <summary>The price on its button.</summary>
    [Required] public Text m_firstBuyBtnText = null!;

    private List<TipsInfo> _bought = [];
    private int nowIndex;
    private int m_MissionId;

    private static TipManager Tips => TipManager.Instance;

    private static RoomGame Game => RoomGame.Current;

    public override void Open()
    {
        base.Open();
        m_MissionId = Game.Room?.Number ?? 0;
        ShowTyep();
    }

    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        _bought = [];
    }

    public void OnBtnPreTouch()
    {
        Game.PlayButtonSound();
        ShowImage(Math.Max(nowIndex - 1, 0));
    }

    public void OnBtnNextTouch()
    {
        Game.PlayButtonSound();
        var next = nowIndex + 1;
        if (next < _bought.Count - 1)
        {
            Log.i("===========OnBtnNextTouch===========1");
        }

        if (next < _bought.Count || BuyOffer())
        {
            ShowImage(next);
        }
    }

    public virtual void Btn_FirstPanelBuyTip()
    {
        if (BuyOffer())
        {
            ShowTyep();
        }
    }

    public void Btn_FirstPanelClose()
    {
        Game.PlayButtonSound();
        Close();
    }

    public void RefreshToalGold()
    {
        m_TotalGoldText.Value = $"{Game.Gold}";
        m_TotalGoldText2.Value = $"{Game.Gold}";
    }

    protected void RefuseForWantOfGold()
    {
        Game.ShowGoldNotEnough();
        Close();
    }

    /// <summary>The hint on offer: the room's first that is still needed and not yet bought.</summary>
    private TipsInfo? CheckBuy() =>
        Tips.GetNowMissionAllTipsInfo(m_MissionId).Find(tip => tip.IsCanBuy() && !Tips.IsUnLock(tip.ID));

    /// <summary>
    /// Whether the player's step has no bought hint while one bought for a later step is still needed: a restarted room
    /// leaves hints bought on an earlier visit ahead of the player.
    /// </summary>
    private bool IsBehindBoughtHints() =>
        Tips.GetNowMissionAllTipsInfo(m_MissionId).Find(tip => tip.IsCanBuy()) is { } step
        && !Tips.IsUnLock(step.ID)
        && _bought.Exists(tip => tip.IsCanBuy());

    /// <summary>Chooses the panel, with the bought hints in order. A bought id that the table has lost is passed over.</summary>
    private void ShowTyep()
    {
        Tips.ShortGameTips();
        _bought = [.. Tips.GetMissionAreadyBuyTips(m_MissionId).Select(Tips.GetTipInfoByID).OfType<TipsInfo>()];
        tipPanel.SetActive(false);
        firstBuyPanel.SetActive(false);
        if (_bought.Count > 0 && !IsBehindBoughtHints())
        {
            EnterTip();
        }
        else
        {
            EnterFisrtTip();
        }

        RefreshToalGold();
    }

    /// <summary>Shows the first bought hint that is still needed, else the last one.</summary>
    private void EnterTip()
    {
        tipPanel.SetActive(true);
        var needed = _bought.FindIndex(tip => tip.IsCanBuy());
        ShowImage(needed >= 0 ? needed : _bought.Count - 1);
    }

    /// <summary>Offers the hint of the player's step, unless every step is done.</summary>
    private void EnterFisrtTip()
    {
        if (CheckBuy() is { } offer)
        {
            firstBuyPanel.SetActive(true);
            firstCcontentText.Value = LanguageManager.Instance.GetText(OfferText, offer.Gold);
            m_firstBuyBtnText.Value = $"{offer.Gold}";
        }
    }

    private bool BuyOffer()
    {
        if (CheckBuy() is not { } offer)
        {
            return false;
        }

        if (Game.Gold < offer.Gold)
        {
            RefuseForWantOfGold();
            return false;
        }

        Game.Gold -= offer.Gold;
        TipManager.AddUnLockTip(offer.ID);
        _bought.Add(offer);
        RefreshToalGold();
        return true;
    }

    private void ShowImage(int index)
    {
        nowIndex = index;
        var tip = _bought[index];
        m_TipImage.ShowFitted(Game.LoadSprite(tip.PicName));
        m_TipImageConent.AnchoredPosition = Vector2.Zero;
        m_TipText.Value = Tips.GetTipWord(tip.ID);
        m_CompleteObj.SetActive(tip.IsCheckOk());

        var isLast = index == _bought.Count - 1;
        var offer = isLast ? CheckBuy() : null;
        m_BtnPreImage.Node.SetActive(index > 0);
        m_BtnNextImage.Node.SetActive(!isLast || offer != null);
        m_NextBuyImage.Node.SetActive(offer != null);
        m_NextTipGold.Value = $"{offer?.Gold}";
        if (isLast)
        {
            m_MaskImage.Alpha = BackdropAlpha;
        }
    }
}
