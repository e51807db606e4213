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

        Window_Chat.StartChat("26", save: true);
    }

    /// <summary>
    /// The demon's stele. From chapter 3 it answers with the fox's warning, whose end takes the story into the painted
    /// candle hall; once heard, she says again what is still wanting.
    /// </summary>
    public void Btn_Fight()
    {
        Data.StepNow = FightStep;
        if (Data.ChapterIndex <= PaintedWorldChapter)
        {
            return;
        }

        if (!Window_Chat.StartChat("27", save: true, GameManager.Instance.EnterChapter4))
        {
            Window_Chat.StartChat("47", save: false);
        }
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
