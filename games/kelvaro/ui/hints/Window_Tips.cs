namespace kelvaro;

/// <summary>
/// The hint of the story's step in hand, a picture bought once with jade and kept across playthroughs; the player pages
/// through the bought ones and buys the next. The first use buys the current one unasked.
/// </summary>
public sealed class Window_Tips : TemplateWindow<WindowName>
{
    private const float ViewHeight = 556;
    private const float ScrollStep = 100;
    private const float ArrowDelay = 0.1f;
    private const string TutorialChat = "63";
    private const string TutorialBox = "OpenM1Box";
    private const string FoxCured = "CureM13Fox";
    private const int FirstEndingHint = 96;

    [Required] public Image m_TipImage = null!;

    /// <summary>Fits the picture to its place.</summary>
    [Required] public TipPic m_TipPic = null!;

    /// <summary>The scrolling content that holds the picture.</summary>
    [Required] public Node m_TipPicContent = null!;

    [Required] public Image m_PrevImage = null!;

    /// <summary>The next button's look when it buys, with the price beside it.</summary>
    [Required] public Image m_NextImage1 = null!;

    [Required] public Text m_ConsumeText = null!;

    /// <summary>The next button's look when it only pages on.</summary>
    [Required] public Image m_NextImage2 = null!;

    /// <summary>Marks a hint whose step is done.</summary>
    [Required] public Image m_OkImage = null!;

    /// <summary>Invites scrolling down a tall picture.</summary>
    [Required] public Image m_TipDownImage = null!;

    private List<LanguageInfo> m_TipConsume = [];

    public int m_NowTipIndex { get; private set; } = -1;

    protected override bool HoldsPlay => true;

    private static GameDataManager Data => GameDataManager.Instance;

    private static int StepNow => Data.StepNow;

    /// <summary>
    /// The last hint of the phase the story is in. Once the fox is cured the first ending's stele is the step in hand,
    /// so its hint stays within reach back in the painted yard.
    /// </summary>
    private static int LastHint =>
        MissionManager.Instance.m_MissionNow?.m_MissionName == MissionName.Mission13 ? FirstEndingHint
        : Data.ChapterIndex < 6 ? (Data.GetOpreationData(FoxCured) ? FirstEndingHint : 94)
        : Data.ChapterIndex == 6 ? 105
        : 114;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_TipConsume = AssetBundleManager.LoadTable("TipConsume");
    }

    public static bool IsUnlocked(int hint) => Data.GetPurchaseInfo($"UnLockTip{hint}");

    public override void Open()
    {
        if (IsUnlocked(StepNow))
        {
            ShowNow(StepNow);
            return;
        }

        if (Enumerable.Range(1, StepNow - 1).LastOrDefault(IsUnlocked) is var earlier and > 0)
        {
            base.Open();
            ShowTip(earlier);
            return;
        }

        if (Buy(StepNow))
        {
            ShowNow(StepNow);
        }
        else
        {
            base.Close();
        }
    }

    public override void Close()
    {
        base.Close();
        if (!Data.GetOpreationData(TutorialBox) && Data.IsFirstIn && UIRoot.Instance.GetLastPop() == null)
        {
            Window_Chat.StartChat(TutorialChat, save: false, () => UIRoot.Instance.m_Guide.InitClick(502, 87, 40, "Guide21", null));
        }
    }

    public void ShowTip(int hint)
    {
        m_NowTipIndex = hint;
        m_TipPic.Init(AssetBundleManager.LoadSprite($"Tip{hint}"));
        m_TipPicContent.Size = m_TipImage.Node.Size;
        m_TipPicContent.AnchoredPosition = m_TipPicContent.AnchoredPosition with { Y = 0 };
        m_PrevImage.Enabled = hint > 1;
        ShowForward(hint);
        m_OkImage.Enabled = hint < StepNow;
        m_TipDownImage.Enabled = false;
        CoroutineManager.Instance.DelayAction(ArrowDelay, () => m_TipDownImage.Enabled = m_TipPicContent.Size.Y > ViewHeight);
    }

    public void Btn_Next()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        var i = m_NowTipIndex;
        if (Enumerable.Range(i + 1, Math.Max(StepNow - i, 0)).FirstOrDefault(IsUnlocked) is var bought and > 0)
        {
            ShowTip(bought);
            return;
        }

        var next = i < StepNow ? StepNow : i + 1;
        if (IsUnlocked(next) || Buy(next))
        {
            ShowTip(next);
        }
    }

    public void Btn_Prev()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        if (Enumerable.Range(1, Math.Max(m_NowTipIndex - 1, 0)).LastOrDefault(IsUnlocked) is var before and > 0)
        {
            ShowTip(before);
        }
    }

    public void Btn_MoveDown()
    {
        var bottom = m_TipPicContent.Size.Y - ViewHeight;
        var y = m_TipPicContent.AnchoredPosition.Y + ScrollStep;
        if (y >= bottom)
        {
            y = bottom;
            m_TipDownImage.Enabled = false;
        }

        m_TipPicContent.AnchoredPosition = m_TipPicContent.AnchoredPosition with { Y = y };
    }

    /// <summary>The price of a hint, from its row; 0 where the table has none.</summary>
    public int PriceOf(int hint) =>
        hint >= 0 && hint < m_TipConsume.Count && int.TryParse(m_TipConsume[hint].At(1), CultureInfo.InvariantCulture, out var price) ? price : 0;

    private void ShowNow(int hint)
    {
        base.Open();
        ShowTip(hint);
        AdManager.Instance.HideBannerAd();
    }

    /// <summary>Takes the price and keeps the hint; without enough jade, says so and takes nothing.</summary>
    private bool Buy(int hint)
    {
        var price = PriceOf(hint);
        if (GameDataManager.GoldCount < price)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return false;
        }

        GameDataManager.GoldCount -= price;
        Data.SavePurchaseInfo($"UnLockTip{hint}");
        GameAnalysis.OnUse("KV_" + (hint < m_TipConsume.Count ? m_TipConsume[hint].At(0) : ""), 1);
        return true;
    }

    private void ShowForward(int i)
    {
        var last = LastHint;
        var browse = i < last && Enumerable.Range(i + 1, Math.Max(last - i - 1, 0)).Any(IsUnlocked);
        var buy = i < last && !browse && (i < StepNow || i + 1 < m_TipConsume.Count);
        m_NextImage2.Enabled = browse;
        m_NextImage1.Enabled = buy;
        m_ConsumeText.Enabled = buy;
        if (buy)
        {
            m_ConsumeText.Value = string.Format(CultureInfo.InvariantCulture, "X {0}", PriceOf(i < StepNow ? OfferedBelowStep(i, last) : i + 1));
        }
    }

    /// <summary>One below the first bought hint between this one and the step in hand, kept within the phase.</summary>
    private static int OfferedBelowStep(int i, int last)
    {
        var firstBought = Enumerable.Range(i + 1, Math.Max(StepNow - i, 0)).FirstOrDefault(IsUnlocked);
        return Math.Clamp(firstBought > 0 ? firstBought - 1 : StepNow, 2, last);
    }
}
