/*
 * Runs the bedroom scene from stored flags: looping decorations, a chain of story rules and the
 * first-run tutorial. Init builds the loops paused, Open plays them and Close pauses them. On a
 * frame where checks are allowed, OnUpdate runs the story rules first and lets the tutorial act
 * only if checks are still allowed afterwards. The story rules read flags such as WatchChat5 from
 * Data, so progress resumes at the first rule not yet met. Methods marked CalledByName change the
 * scene or the story step, and DrawM1Paint's own name is also the flag that unlocks the later
 * rules.
 */
namespace kelvaro;

/// <summary>
/// The bedroom of this world: the dream and the waking, the first-run tutorial, the faded scroll painted into a door, and
/// later the bedroom's part of the ending memories.
/// </summary>
public sealed partial class Mission1 : MissionBase
{
    private const float PaintSeconds = 0.5f;
    /// <summary>
    /// Equals two PaintSeconds, so the door appears just as the brush has finished moving (0.5 s)
    /// and fading (0.5 s).
    /// </summary>
    private const float OpenDoorDelay = 1;
    private const int DreamChapters = 3;

    /// <summary>The way out through the painted door; it takes taps once the scroll is painted.</summary>
    [Required] public Image m_ForeTrigger = null!;

    [Required] public Image m_FGMoveCursor = null!;

    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The brush that paints the scroll.</summary>
    [Required] public Image m_PenImage = null!;

    /// <summary>The room as it really is, seen in the flash of the tremor.</summary>
    [Required] public Image m_RealBg = null!;

    [Required] public Image m_LightMainImage = null!, m_LightBedImage = null!;

    [Required] public Node m_LaternTrans = null!, m_LeaveTrans = null!, m_ButterFlyTrans = null!;

    /// <summary>The vase, which shakes when something is put in it.</summary>
    [Required] public Node m_ModTrans = null!;

    [Required] public PanelBase m_PanelBed = null!;

    [Required] public PopBase m_PopVase = null!, m_PopBoombo = null!, m_PopTable = null!;

    [Required] public Node m_MainMemoeyGo = null!;

    private readonly List<Tween> _ambience = [];

    public override void Init(MissionName name)
    {
        base.Init(name);
        _ambience.Add(m_ButterFlyTrans.TweenShakePosition(new Vector2(5), 10, vibrato: 1, randomness: 90));
        _ambience.Add(m_LaternTrans.TweenRotate(3, 3));
        _ambience.Add(m_LeaveTrans.TweenShakeRotation(new Vector3(0, 0, 8), 2, vibrato: 0, randomness: 90));
        _ambience.Add(m_LightMainImage.TweenAlpha(0.8f, 5).SetEase(Ease.InOutBounce));
        _ambience.Add(m_LightBedImage.TweenAlpha(0.8f, 10).SetEase(Ease.InOutBounce));
        // Autokill is off and each loop starts paused, so the same tweens can be played and paused
        // on every visit.
        foreach (var loop in _ambience)
        {
            loop.SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Pause();
        }

        // Indexes follow the order of the Add calls above: 0 is the butterfly, 1 the lantern.
        // Inserting a loop before them would put the linear ease on the wrong ones.
        _ambience[0].SetEase(Ease.Linear);
        _ambience[1].SetEase(Ease.Linear);
        // The flag is the method's name, so renaming DrawM1Paint would lose the painted door in
        // existing saves.
        if (Data.GetOpreationData(nameof(DrawM1Paint)))
        {
            ShowDoor(fade: false);
        }
    }

    public override void Open()
    {
        base.Open();
        _ambience.ForEach(loop => loop.Play());
        SoundManager.Instance.PauseRain();
        if (Data.GetOpreationData("WatchChat16") && !Data.GetOpreationData("WatchCh3"))
        {
            PlayChapterTitle(SpriteTextId.Ch3, DreamChapters);
        }
    }

    public override void Close()
    {
        base.Close();
        _ambience.ForEach(loop => loop.Pause());
        m_MainMemoeyGo.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsChecking)
        {
            return;
        }

        ChargeChat();
        // Asked again because ChargeChat may just have started a dialogue or the tremor, and a
        // tutorial spotlight must not come up over it.
        if (IsChecking)
        {
            ChargeGuide();
        }
    }

    /// <summary>The bedroom's story, one rule a frame: the first that acts ends the frame's work.</summary>
    public override void ChargeChat()
    {
        if (Window_Chat.StartChat("3", save: true))
        {
            SoundManager.Instance.PlayBGM(SoundName.bgm_stardream);
            m_Common.ShowBlackScreen(rightNow: true);
            return;
        }

        // Chapters 1 to 3 get the dream music, 4 onwards the real one.
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= DreamChapters ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        if (Window_Chat.StartChat("4", save: true))
        {
            // Set black at once before the slow reveal, so the reveal starts from black even if
            // chat 3 was heard in an earlier session.
            m_Common.ShowBlackScreen(rightNow: true);
            m_Common.HideBlackScreen(rightNow: false);
            OpenBed();
            return;
        }

        // Chat 45 waits until the bed panel is closed. The second half holds back every rule below
        // until the scroll is painted, whether or not the bed is open.
        if ((!m_PanelBed.Node.ActiveSelf && Window_Chat.StartChat("45", save: true)) || !Data.GetOpreationData(nameof(DrawM1Paint)))
        {
            return;
        }

        if (!Data.GetOpreationData("WatchChat5"))
        {
            Tremble();
            return;
        }

        if (!Data.GetOpreationData("WatchChat7"))
        {
            // Polled on each check, so the three items may be collected in any order; until chat 7
            // has been watched, the rules below wait.
            if (HasWritingTools)
            {
                Window_Chat.StartChat("7", save: true);
            }

            return;
        }

        // No rule here starts chat 17; the chain only waits for its flag.
        if (!Data.GetOpreationData("WatchChat17"))
        {
            return;
        }

        if (Window_Chat.StartChat("18", save: true))
        {
            OpenBed();
            return;
        }

        if (Data.m_IsEndTime)
        {
            m_MainMemoeyGo.SetActive(true);
            // Not saved, so it can play again; when it ends, the ending memories move on to
            // Mission5.
            Window_Chat.StartChat("36", save: false, () => GameManager.Instance.GoTo(MissionName.Mission5, save: false));
        }
    }

    /// <summary>The brush paints the door; a second later the pops close and the way out shows.</summary>
    [CalledByName]
    public void DrawM1Paint()
    {
        m_PenImage.Color = Color.White;
        m_PenImage.Node.TweenAnchoredMove(new Vector2(-121, 132), PaintSeconds)
            .OnComplete(() => m_PenImage.TweenAlpha(0, PaintSeconds));
        CoroutineManager.Instance.DelayStart(OpenDoorDelay, () =>
        {
            MissionManager.Instance.CloseAllPop();
            ShowDoor(fade: true);
        });
    }

    public void SetM1Vase() => m_ModTrans.TweenPunchPosition(new Vector2(8, 8), 1, vibrato: 5);

    [CalledByName]
    public void GetM1Abacus()
    {
        // Without the table box flag, taking the abacus leaves the story step unchanged.
        if (Data.GetOpreationData("GetM6TableBox"))
        {
            Data.StepNow = 51;
        }
    }

    [CalledByName]
    public void GetM1PaintBlock3() => BothBlocks("GetM1PaintBlock4");

    [CalledByName]
    public void GetM1PaintBlock4() => BothBlocks("GetM1PaintBlock3");

    private static bool HasWritingTools =>
        Data.GetOpreationData("GetM2YanTai") && Data.GetOpreationData("GetM1XuanPaper") && Data.GetOpreationData("GetM3InkStick");

    /// <summary>
    /// Each block checks the other's flag, so only the second one taken moves the step. Taking
    /// block 4 first finds block 3 unset and does nothing; taking block 3 then finds block 4 set
    /// and stores 58.
    /// </summary>
    private static void BothBlocks(string other)
    {
        if (Data.GetOpreationData(other))
        {
            Data.StepNow = 58;
        }
    }

    private void ShowDoor(bool fade)
    {
        m_ForeTrigger.RaycastTarget = true;
        if (fade)
        {
            m_FGMoveCursor.Show();
            m_DoorOpenImage.Show();
        }
        else
        {
            m_FGMoveCursor.Visiable();
            m_DoorOpenImage.Visiable();
        }
    }

    /// <summary>The room shudders, the real room shows through for a moment, and Yan speaks.</summary>
    private void Tremble()
    {
        // WatchChat5 stays unset until the shaking ends, so without this the next check would
        // start another tremor.
        m_ChargeChat = false;
        CoroutineManager.Instance.DelayStart(1f, () =>
        {
            m_RealBg.Node.SetActive(true);
            m_RealBg.Enabled = true;
            m_RealBg.RaycastTarget = true;
            // Two loops of 0.25 s show the real room for half a second; the loop count must stay
            // finite or OnComplete, and with it chat 5, would never come.
            Camera.Main.Shake(0.25f, 5, vibrato: 100, randomness: 90, fadeOut: false)
                .SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
                .OnComplete(() =>
                {
                    m_RealBg.Node.SetActive(false);
                    Window_Chat.StartChat("5", save: true);
                });
        });
    }

    private void OpenBed()
    {
        if (!m_PanelBed.Node.ActiveSelf)
        {
            m_PanelBed.Btn_Open();
        }
    }

    /// <summary>
    /// Several tutorial steps in a row ask for the same pop, so one already open is left alone.
    /// </summary>
    private static void OpenPop(PopBase pop)
    {
        if (!pop.Node.ActiveSelf)
        {
            pop.Btn_Open();
        }
    }
}
