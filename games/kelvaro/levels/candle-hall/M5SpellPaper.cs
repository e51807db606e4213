namespace kelvaro;

/// <summary>
/// A spell paper, opened from the bag. With the red brush selected its dots come up to be drawn over; a spell drawn shows
/// on the paper in red, and a tap takes it into the bag in place of the paper. The first spell taken starts chapter 5.
/// </summary>
public sealed class M5SpellPaper : BagPopBase
{
    private const int NoSpell = -1;
    private const int SpellsChapter = 4;
    private const string AllSpellsChat = "51";

    /// <summary>The paper's own key, which holds the index of the spell drawn on it.</summary>
    public string m_DrawSpellOperationName = "";

    /// <summary>The five spells in red, by index.</summary>
    public Image[] m_SpellImages = [];

    /// <summary>The board of nine dots.</summary>
    [Required] public Node m_DrawPanel = null!;

    /// <summary>The spells' items, by index.</summary>
    [Names(ContentKind.GivenItem)]
    public string[] m_SpellNames => SpellNames;

    private static readonly string[] SpellNames = ["M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5"];

    /// <summary>The story step that taking this paper's spell completes; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The spell drawn on this paper, or -1.</summary>
    public int m_nowIndex { get; private set; } = NoSpell;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_nowIndex = Data.GetMissionData(m_DrawSpellOperationName, NoSpell);
        if (m_nowIndex != NoSpell)
        {
            m_SpellImages[m_nowIndex].Color = Color.White;
        }
    }

    /// <summary>A spell drawn on the board: kept on this paper unless another paper already holds it.</summary>
    public void InitSpell(int index)
    {
        if (Data.GetOpreationData(SpellKey(index)))
        {
            Window_Common.GetWindow().ShowFloatingText("2400");
            return;
        }

        Data.SaveMissionData(m_DrawSpellOperationName, index);
        Data.SaveOperationData(SpellKey(index));
        m_nowIndex = index;
        m_DrawPanel.SetActive(false);
        m_SpellImages[index].TweenAlpha(1, 1);
        SoundManager.Instance.PlayEffect(SoundName.effect_firework);
    }

    public void Btn_GetSpell()
    {
        if (m_nowIndex == NoSpell)
        {
            OfferBoard();
            return;
        }

        if (Data.ChapterIndex == SpellsChapter)
        {
            GameManager.Instance.EnterChapter5();
        }

        var bag = Window_Bag.GetWindow();
        if (Data.GetItemInfo(m_SpellNames[m_nowIndex], out var info))
        {
            bag.GetItem(info, floating: true, save: true);
        }

        if (m_Step != -1)
        {
            Data.StepNow = m_Step;
        }

        MarkForDeletion();
        MissionManager.Instance.ClosePop();
        Data.SaveOperationData("DrawSpellFirst");
        StartAllSpellsChat();
    }

    /// <summary>
    /// "51" once all five spells are held and until it has been heard to its end. Scenes ask again as they check, since a
    /// quit during it would otherwise lose it for good.
    /// </summary>
    public static bool StartAllSpellsChat() =>
        Window_Chat.FindWindow() is not { IsOpen: true }
        && SpellNames.All(Data.m_BagData.Contains)
        && Window_Chat.StartChat(AllSpellsChat, save: true);

    public override void Close()
    {
        m_DrawPanel.SetActive(false);
        base.Close();
    }

    private static string SpellKey(int index) => "DrawSpell" + index;

    private void OfferBoard()
    {
        if (Window_Bag.GetWindow().IsSelect(DrawSpell.RedPen))
        {
            m_DrawPanel.SetActive(true);
        }
        else
        {
            Window_Common.GetWindow().ShowFloatingText("2067");
        }
    }
}
