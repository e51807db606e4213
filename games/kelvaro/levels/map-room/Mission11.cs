namespace kelvaro;

/// <summary>
/// The map room up the hall's stair: grandfather's map of both houses lies on the table. Taken, it opens the map window,
/// and the fox leads through it into the painted world. The room has its place in the ending memories.
/// </summary>
public sealed class Mission11 : MissionBase
{
    private const int DreamChapters = 3;

    [Required] public Image m_LightImage = null!;

    [Required] public Node m_MemoryGo = null!;

    /// <summary>Answers a tap on the case until grandfather's window has been painted on the yard's table.</summary>
    [Required] public Node m_UnpaintedCase = null!;

    private Tween _light = null!;

    public override void Init(MissionName name)
    {
        base.Init(name);
        _light = m_LightImage.TweenAlpha(0.3f, 5).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false);
        _light.Pause();
    }

    public override void Open()
    {
        base.Open();
        _light.Restart();
        m_UnpaintedCase.SetActive(!Data.GetOpreationData("PaintM2Window"));
        SoundManager.Instance.PlayBGM(m_ChapterIndex > DreamChapters ? SoundName.bgm_realscene : SoundName.bgm_dreamscene);
        SoundManager.Instance.PauseRain();
    }

    public override void Close()
    {
        base.Close();
        _light.Pause();
        m_MemoryGo.SetActive(false);
    }

    /// <summary>The map room's story, the first rule that applies.</summary>
    public override void ChargeChat()
    {
        if (!Data.GetOpreationData("GetM11Map"))
        {
            return;
        }

        if (Window_Chat.StartChat("24", save: true, () => WindowManager.Instance.OpenWindow<Window_Map>(WindowName.Window_Map)))
        {
            return;
        }

        if (Window_Chat.StartChat("46", save: true, IntoThePaintedWorld))
        {
            return;
        }

        if (Data.m_IsEndTime)
        {
            m_MemoryGo.SetActive(true);
            Window_Chat.StartChat("38", save: false, () => GameManager.Instance.GoTo(MissionName.Mission2, save: false));
        }
    }

    // Through the map: its window blends into the painted bedroom, or, after a restart without it, the cover does.
    private static void IntoThePaintedWorld()
    {
        var map = WindowManager.Instance.FindWindow<Window_Map>(WindowName.Window_Map);
        var previous = map is { IsOpen: true } ? map.Node : null;
        GameManager.Instance.GoTo(MissionName.Mission6, save: true, previous);
    }
}
