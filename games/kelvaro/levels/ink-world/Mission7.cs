namespace kelvaro;

/// <summary>
/// The front yard of the painted world: the chapter's title on the first visit, the hall that opens once the dream was
/// dreamt, the key that slides into the house door, and the six stone lamps.
/// </summary>
public sealed class Mission7 : InkWorldMission
{
    private const int PaintedWorldChapter = 2;
    private const float KeySlideX = 93;
    private const float KeySlideSeconds = 1;
    private const float KeyTurnDegrees = 60;
    private const float KeyTurnSeconds = 0.5f;
    private const int FightStep = 41;

    /// <summary>The lamps' flames, lamp 0 first; the lamps' pop lights them.</summary>
    public Image[] m_FireImages = [];

    /// <summary>The way into the hall, and its hint cursor.</summary>
    [Required] public Image m_MainHallTrigger = null!, m_MHMoveCursor = null!;

    /// <summary>The key that slides into the house door and turns.</summary>
    [Required] public Node m_KeyTrans = null!;

    /// <summary>The fight with the demon.</summary>
    [Required] public Panel7_Fight m_PanelFight = null!;

    /// <summary>The five drawn spells that the fight needs.</summary>
    private static readonly string[] Spells = ["M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5"];

    protected override Ripple Ripples => new(1, 0.2f, 0.25f, 0.1f, 0, 0, 0.5f, WholeSeconds: false);

    public override void Open()
    {
        base.Open();
        if (!Data.GetOpreationData("WatchCh2"))
        {
            PlayChapterTitle(SpriteTextId.Ch2, PaintedWorldChapter);
        }

        ShowOnce(6, "2084", "ShowTip6");
        ShowOnce(7, "2085", "ShowTip7");
    }

    /// <summary>The yard's story, one rule a frame.</summary>
    public override void ChargeChat()
    {
        if (Window_Chat.StartChat("10", save: true) || !Data.GetOpreationData("WatchChat12"))
        {
            return;
        }

        m_MainHallTrigger.RaycastTarget = true;
        m_MHMoveCursor.Visiable();
        if (Window_Chat.StartChat("13", save: true) || !Data.GetOpreationData("GetM11Map"))
        {
            return;
        }

        if (Window_Chat.StartChat("26", save: true) || !Data.GetOpreationData("FightBoss"))
        {
            return;
        }

        if (!Window_Chat.StartChat("30", save: true, IntoTheFoxMemory))
        {
            Window_Chat.StartChat("31", save: true);
        }
    }

    private static void IntoTheFoxMemory()
    {
        MissionManager.Instance.CloseAllPanel();
        GameManager.Instance.GoTo(MissionName.Mission13, save: true);
    }

    /// <summary>
    /// The demon's stele. From chapter 3 it answers with the fox's warning, whose end takes the story into the painted
    /// candle hall; once heard, she says again what is still wanting. With the five spells it starts the fight, and once
    /// the demon is beaten it leads to the ending that the mended paintings have earned.
    /// </summary>
    public void Btn_Fight()
    {
        Data.StepNow = FightStep;
        if (Data.GetOpreationData("FightBoss"))
        {
            ToTheEnding();
            return;
        }

        if (Data.ChapterIndex <= PaintedWorldChapter)
        {
            return;
        }

        if (Spells.All(Data.m_BagData.Contains))
        {
            Window_Chat.StartChat("28", save: false, () => Window_Chat.StartChat("29", save: false, m_PanelFight.Btn_Open));
            return;
        }

        if (!Window_Chat.StartChat("27", save: true, GameManager.Instance.EnterChapter4))
        {
            Window_Chat.StartChat("47", save: false);
        }
    }

    /// <summary>Ending 3 with both torn paintings mended, 2 with one, 1 with neither; one reached before may be chosen again.</summary>
    private static void ToTheEnding()
    {
        var mended = new[] { "CompleteJigsaw1Part", "CompleteJigsaw2Part" }.Count(Data.GetOpreationData);
        var ending = mended + 1;
        if (Data.GetPurchaseInfo($"UnlockEnd{ending}"))
        {
            WindowManager.Instance.OpenWindow<Window_EndSelect>(WindowName.Window_EndSelect);
            return;
        }

        Data.m_EndIndex = ending;
        GameManager.Instance.GoTo(MissionName.Mission12, save: false);
    }

    /// <summary>The key shows at the lock, slides in and turns; the door opens once the target's delay is over.</summary>
    [CalledByName]
    public void PreOpenM6Room()
    {
        m_KeyTrans.Require<Image>().Visiable();
        m_KeyTrans.TweenAnchoredMoveX(KeySlideX, KeySlideSeconds)
            .OnComplete(() => m_KeyTrans.TweenRotate(new Vector3(KeyTurnDegrees, 0, 0), KeyTurnSeconds));
    }


    /// <summary>A message shown once, on the first visit of a later playthrough.</summary>
    private static void ShowOnce(int chapter, [Names(ContentKind.Text)] string textId, string key)
    {
        if (Data.ChapterIndex != chapter || Data.GetOpreationData(key))
        {
            return;
        }

        Window_CW.OpenWindow().ShowInfo(LanguageManager.Instance.GetText(textId));
        Data.SaveOperationData(key);
    }
}
