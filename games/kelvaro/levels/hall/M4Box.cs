namespace kelvaro;

/// <summary>
/// Grandfather's box from the hall, opened from the bag. Five strings bind it, cut with the paper sword; then the right
/// compartment opens on six buttons pressed in the painted window's order, and the left one when the big piece of its
/// block board reaches the bottom.
/// </summary>
public sealed class M4Box : BagPopBase, IHeroBoardOwner
{
    public const string ItemName = "M4Box";

    /// <summary>The bag's picture of the box once its strings are cut.</summary>
    public const string CutSprite = "M4BoxCut";

    private const int Strings = 5;
    private const string Sword = "M7Sword";
    private const string StringKey = "CutM4String";
    private const string RightKey = "OpenM4BoxRight";
    private const string LeftKey = "OpenM4BoxLeft";
    private const string WindowKey = "PaintM2Window";
    private const int StringsStep = 34;
    private const int ButtonsStep = 39;
    private const string NeedsBlade = "2310";

    public Image[] m_StringTriggers = [], m_StringImages = [];

    /// <summary>The upper and lower halves of each string once cut.</summary>
    public Image[] m_StringBreakUps = [], m_StringBreakDowns = [];

    /// <summary>The strings across the right compartment's lid.</summary>
    public Image[] m_RightBoxClose = [];

    /// <summary>Takes the taps meant for the right compartment until every string is cut.</summary>
    [Required] public Image m_RightBoxCloseMask = null!;

    /// <summary>The right compartment's buttons; button i stands for digit i.</summary>
    public Image[] m_RightBoxTriggers = [];

    [Required] public Image m_RightBoxBg = null!;

    /// <summary>The pieces of the block board.</summary>
    public Image[] m_HeroImages = [];

    [Required] public Image m_LeftBoxBg = null!;

    /// <summary>The big piece that must escape.</summary>
    [Required] public HeroChess m_WarlordHero = null!;

    [Required] public Node m_SkipGo = null!, m_ResetGo = null!;

    public string m_Key = "012345";

    public Window_Bag m_Bag { get; private set; } = null!;

    public bool[] m_CutString { get; } = new bool[Strings];

    /// <summary>The digits pressed so far.</summary>
    public string m_MyKey { get; private set; } = "";

    public List<Button> m_Buttons { get; } = [];

    public HeroBoard Board { get; private set; } = new();

    /// <summary>The board's cells, true where free.</summary>
    public bool[,] m_Checkerboard => Board.Cells;

    private static GameDataManager Data => GameDataManager.Instance;

    private IEnumerable<HeroChess> Pieces => m_HeroImages.Select(image => image.Node.Require<HeroChess>());

    private bool AllCut => m_CutString.All(cut => cut);

    public static bool AllStringsCut(GameDataManager data) =>
        Enumerable.Range(0, Strings).All(index => data.GetOpreationData(StringKey + index));

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        foreach (var piece in Pieces)
        {
            piece.RecordStart();
        }

        for (var i = 0; i < Strings; i++)
        {
            m_CutString[i] = Data.GetOpreationData(StringKey + i);
            if (m_CutString[i])
            {
                m_StringTriggers[i].RaycastTarget = false;
                m_StringImages[i].Color = m_StringImages[i].Color.WithAlpha(0);
                m_StringImages[i].RaycastTarget = false;
                m_StringBreakUps[i].Color = Color.White;
                m_StringBreakDowns[i].Color = Color.White;
            }
        }

        if (AllCut)
        {
            ShowStringsGone(fade: false);
        }

        if (Data.GetOpreationData(RightKey))
        {
            ShowRightOpen(fade: false);
        }
        else
        {
            m_Buttons.AddRange(m_RightBoxTriggers.Select(image => image.Node.GetOrAddComponent<Button>()));
        }

        if (Data.GetOpreationData(LeftKey))
        {
            ShowLeftOpen(fade: false);
        }
    }

    public void Btn_CutStrings(int index)
    {
        if (!m_Bag.IsSelect(Sword))
        {
            Window_Common.GetWindow().ShowFloatingText(NeedsBlade);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_cutrope);
        Data.SaveOperationData(StringKey + index);
        m_CutString[index] = true;
        m_StringTriggers[index].RaycastTarget = false;
        m_StringImages[index].TweenAlpha(0, 1);
        m_StringImages[index].RaycastTarget = false;
        m_StringBreakUps[index].TweenAlpha(1, 1);
        m_StringBreakDowns[index].TweenAlpha(1, 1);
        if (AllCut)
        {
            Data.StepNow = StringsStep;
            ShowStringsGone(fade: true);
            m_Bag.RefreshItem(ItemName);
        }
    }

    public void Btn_RightBoxTrigger(int index)
    {
        m_Buttons[index].Interactable = false;
        m_MyKey += index;
        if (m_MyKey.Length < m_Key.Length)
        {
            return;
        }

        if (Data.GetOpreationData(WindowKey) && m_MyKey == m_Key)
        {
            Data.StepNow = ButtonsStep;
            SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
            ShowRightOpen(fade: true);
            Data.SaveMissionData(RightKey, 1);
            return;
        }

        m_Buttons.ForEach(button => button.Interactable = true);
        m_MyKey = "";

        // A wrong order is seen and said, not only undone: the tokens shake as they spring back.
        Array.ForEach(m_RightBoxTriggers, token => token.Node.TweenShakePosition(new Vector2(6, 0), 0.4f, vibrato: 12));
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Window_Common.GetWindow().ShowFloatingText(Data.GetOpreationData(WindowKey) ? "2126" : "2127");
    }

    public void Btn_Reset()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        foreach (var piece in Pieces)
        {
            piece.ResetInfo();
        }

        Board = new HeroBoard();
    }

    /// <summary>The box opens its left compartment once the big piece stands on the exit.</summary>
    public void ChargeWarlordEscape()
    {
        if ((m_WarlordHero.m_NowPosX, m_WarlordHero.m_NowPosY) == HeroBoard.Exit)
        {
            MakeLockOpen();
        }
    }

    public override void MakeLockOpen()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
        ShowLeftOpen(fade: true);
        Data.SaveMissionData(LeftKey, 1);
        Data.SavePurchaseInfo(LeftKey);
    }

    private void ShowStringsGone(bool fade)
    {
        foreach (var image in m_StringBreakUps.Concat(m_StringBreakDowns).Concat(m_RightBoxClose))
        {
            Fade(image, fade);
        }

        m_RightBoxCloseMask.RaycastTarget = false;
        var solved = Data.GetOpreationData(LeftKey);
        m_SkipGo.SetActive(!solved);
        m_ResetGo.SetActive(!solved);
    }

    private void ShowRightOpen(bool fade)
    {
        foreach (var image in m_RightBoxTriggers.Append(m_RightBoxBg))
        {
            Fade(image, fade);
            image.RaycastTarget = false;
        }
    }

    private void ShowLeftOpen(bool fade)
    {
        foreach (var image in m_HeroImages.Append(m_LeftBoxBg))
        {
            Fade(image, fade);
            image.RaycastTarget = false;
        }

        m_SkipGo.SetActive(false);
        m_ResetGo.SetActive(false);
    }

    private static void Fade(Image image, bool fade)
    {
        if (fade)
        {
            image.TweenAlpha(0, 1);
        }
        else
        {
            image.Color = image.Color.WithAlpha(0);
        }
    }
}
