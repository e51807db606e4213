namespace Velmora.Kit.Steps;

/// <summary>Sells picture hints in story order, and pages through those that have been bought.</summary>
public abstract class HintBookWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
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

    private Vector2? _pictureStart;

    /// <summary>The hints, with what has been bought, as the game keeps them.</summary>
    protected abstract HintStock Hints { get; }

    /// <summary>The shared gold.</summary>
    protected abstract int Gold { get; set; }

    /// <summary>The number of the open room, from 1, whose hints are offered first.</summary>
    protected abstract int RoomNumber { get; }

    /// <summary>The id of the text that says a hint is free.</summary>
    protected abstract string FreeTextId { get; }

    /// <summary>The id of the text on the first offer's button when that hint is free.</summary>
    protected virtual string FirstFreeTextId => FreeTextId;

    protected override bool HoldsPlay => true;

    /// <summary>The first id that the first offer may have.</summary>
    protected virtual int FirstOfferFrom => RoomNumber * IdsPerRoom;

    private List<TipsInfo> Bought => Hints.tipConsume.FindAll(hint => hint.unlock && IsShown(hint));

    /// <summary>The hint that the window sells first while none of the shown ones is bought: the step in hand's.</summary>
    public TipsInfo? FirstOffer => NextForSale(FirstOfferFrom);

    public override void Open()
    {
        base.Open();
        ShowTyep();
    }

    public void OnBtnPreTouch()
    {
        Running.PlayClick();
        // The list can have shrunk under an open window, when a step ended the story part it showed.
        var previous = Math.Min(nowIndex, Bought.Count) - 1;
        if (previous >= 0)
        {
            ShowImage(previous);
        }
    }

    public void OnBtnNextTouch()
    {
        Running.PlayClick();
        if (nowIndex + 1 < Bought.Count)
        {
            ShowImage(nowIndex + 1);
        }
        else if (NextForSale() is { } offer && Buy(offer))
        {
            ShowImage(Bought.IndexOf(offer));
        }

        NextTouched();
    }

    public void Btn_FirstPanelBuyTip()
    {
        Running.PlayClick();
        if (FirstOffer is { } offer && Buy(offer))
        {
            ShowTyep();
        }
    }

    public void Btn_FirstPanelClose() => Close();

    /// <summary>Runs after the next button has done its part.</summary>
    protected virtual void NextTouched()
    {
    }

    /// <summary>Whether the hint is one of those that the window deals in now; by default all are.</summary>
    protected virtual bool IsShown(TipsInfo hint) => true;

    /// <summary>Tells the analytics of a purchase.</summary>
    protected virtual void ReportBought(TipsInfo hint) => GameAnalysis.OnPurchase($"提示ID{hint.ID}", 1, hint.useGold);

    /// <summary>Whether the player has that much; if not, the game says so.</summary>
    protected abstract bool CanPay(int price);

    protected abstract void SaveHints();

    protected abstract Sprite? PictureOf(string name);

    protected abstract string TextOf(string id);

    /// <summary>The question whether to pay this price for a hint.</summary>
    protected abstract string PriceQuestion(int price);

    // A fitter on the picture takes its shape, and a picture that scrolls starts again from its top.
    private void ShowPicture(Sprite? picture)
    {
        var node = m_TipImage.Node;
        _pictureStart ??= node.AnchoredPosition;
        m_TipImage.Sprite = picture;
        if (picture is { Size: { X: > 0, Y: > 0 } size } && m_TipImage.GetComponent<AspectFitter>() is { } fitter)
        {
            fitter.AspectRatio = size.X / size.Y;
            fitter.Fit();
        }

        node.AnchoredPosition = _pictureStart.Value;
    }

    private TipsInfo? NextForSale(int leastId = 1) =>
        Hints.tipConsume.Find(hint => hint.ID >= leastId && IsShown(hint) && !hint.unlock && !hint.IsUsedUp());

    private bool Buy(TipsInfo hint)
    {
        if (!CanPay(hint.useGold))
        {
            Close();
            return false;
        }

        Gold -= hint.useGold;
        hint.unlock = true;
        SaveHints();
        ReportBought(hint);
        return true;
    }

    private void ShowTyep()
    {
        var bought = Bought;
        var offer = bought.Count == 0 ? FirstOffer : null;
        tipPanel.SetActive(bought.Count > 0);
        firstBuyPanel.SetActive(offer != null);
        noHintPanel.SetActive(bought.Count == 0 && offer == null);
        m_TotalGoldText.Value = $"{Gold}";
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
        firstCcontentText.Value = PriceQuestion(offer.useGold);
        m_firstBuyBtnText.Value = $"{offer.useGold}";
        m_freeText.Value = TextOf(FirstFreeTextId);
        m_freeText.Node.SetActive(free);
        m_firstBuyBtnText.Node.SetActive(!free);
        m_yesGoldImage.Node.SetActive(!free);
    }

    private void ShowImage(int index)
    {
        nowIndex = index;
        var bought = Bought;
        var hint = bought[index];
        ShowPicture(PictureOf(hint.picName));
        m_showTipsText.Value = TextOf(hint.picName);
        m_PicName.Value = $"{index + 1} / {bought.Count}";
        m_completedImage.Node.SetActive(hint.IsUsedUp());
        m_TotalGoldText.Value = $"{Gold}";

        var isLast = index == bought.Count - 1;
        var offer = isLast ? NextForSale() : null;
        m_BtnPreImage.Node.SetActive(index > 0);
        m_BtnNextImage.Node.SetActive(!isLast || offer != null);
        m_NextBuyImage.SetActive(offer != null);
        m_NextTipGold.Value = offer is { useGold: < 1 } ? TextOf(FreeTextId) : $"{offer?.useGold}";
    }
}
