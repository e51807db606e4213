/*
 * Starts a set of looping tweens in Init, which Open plays and Close pauses, and tells the story
 * through saved flags in Data. Open may start a timed title or memory; ChargeChat then goes down
 * an ordered list of rules, where a true result from Window_Chat.StartChat claims the frame and
 * false lets the next rule try. The timed sequences clear m_ChargeChat so that the rules do not
 * run underneath them. Progress lives in the saved flags, while m_EndIndex and the tweens belong
 * to this scene alone.
 */
namespace kelvaro;

/// <summary>
/// The front yard, where a new game starts: the opening titles, the meeting memory, the story of chapters 1 to 3 with the
/// moves into chapters 2 and 3, and the yard's part of the ending memories.
/// </summary>
public sealed class Mission2 : MissionBase
{
    private const float PaintSeconds = 0.5f;
    private const float TitleSeconds = 3;
    /// <summary>
    /// Used twice in the opening: as the wait before the typed line, and as the first argument of
    /// its fade.
    /// </summary>
    private const float TypingDelay = 2;
    private const float TitleFade = 2;
    /// <summary>
    /// The comparison in Open is inclusive: index 3 still gets the dream music, index 4 the real
    /// one.
    /// </summary>
    private const int DreamChapters = 3;
    /// <summary>
    /// Degrees added to the stone's present rotation; two whole turns bring it back to the same
    /// facing.
    /// </summary>
    private const float MillTurn = -720;
    private const float MillSeconds = 3;
    /// <summary>The chapter, counted from 0, whose gates open the hall.</summary>
    private const int HallChapter = 2;
    private const string HallOpen = "hall-open";
    private const string BlankScreen = "2052";
    private const string PaintedScreen = "2410";

    [Required] public Image m_LightImage = null!;

    /// <summary>The brush that paints the door on the screen wall.</summary>
    [Required] public Image m_PenImage = null!;

    public Node[] m_BirdTrans = [];

    [Required] public Node m_SinkLeaveTrans = null!;

    [Required] public Node m_YanTaiTrans = null!, m_InkStickTrans = null!;

    [Required] public Node m_ButterFlyTrans = null!;

    [Required] public Node m_MemoryBg = null!;

    /// <summary>The bean mill's upper stone, drawn from above and leant back into the yard, and its hole and handle riding on it.</summary>
    [Required] public Node m_MillRotateTrans = null!, m_MillHandleTrans = null!, m_MillHoleTrans = null!;

    /// <summary>The grinding, while the stone turns.</summary>
    public PlayFrameBySprites? m_MillRotate;

    /// <summary>
    /// The latest grinding, kept so that a second call can tell whether the stone is still turning.
    /// </summary>
    private Tween? _milling;

    private readonly List<Tween> _ambience = [];
    private readonly List<Tween> m_BirdSequence = [];

    /// <summary>Which part of the ending memories the yard plays next; lives only as long as the scene.</summary>
    public int m_EndIndex { get; private set; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        _ambience.Add(m_ButterFlyTrans.TweenShakePosition(new Vector2(10), 10, vibrato: 1, randomness: 90).SetEase(Ease.Linear));
        _ambience.Add(m_SinkLeaveTrans.TweenRotate(5, 3).SetEase(Ease.Linear));
        _ambience.Add(m_LightImage.TweenAlpha(0.8f, 10).SetEase(Ease.InOutBounce));
        // Endless yoyo loops swing out and back without a jump. They are left paused because Open
        // and Close decide when they run.
        foreach (var loop in _ambience)
        {
            loop.SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Pause();
        }

        foreach (var bird in m_BirdTrans)
        {
            // The dice are thrown once, while the sequence is built, so a bird repeats its own
            // height, speed and pause on every loop, and only differs from the other birds.
            m_BirdSequence.Add(Tweens.Sequence()
                .Append(bird.TweenAnchoredMove(new Vector2(540, Dice.Range(162, 236)), Dice.Range(5, 10)))
                .AppendInterval(Dice.Range(5, 10))
                .SetDelay(Dice.Range(1, 5))
                .SetLoops(-1, LoopType.Restart)
                .SetAutoKill(false));
        }
    }

    public override void Open()
    {
        base.Open();
        _ambience.ForEach(loop => loop.Play());
        m_BirdSequence.ForEach(flight => flight.Play());
        // This comes before the titles and the meeting memory, since both put on music of their
        // own that must replace it.
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= DreamChapters ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SoundManager.Instance.PauseRain();
        // At most one of the two plays per opening of the yard. The meeting memory also waits for
        // chat 15 to have been watched.
        if (!Data.GetOpreationData("WatchCh1"))
        {
            PlayOpeningTitles();
        }
        else if (!Data.GetOpreationData("WatchMeet") && Data.GetOpreationData("WatchChat15"))
        {
            PlayMeetingMemory();
        }
    }

    public override void Close()
    {
        base.Close();
        _ambience.ForEach(loop => loop.Pause());
        m_BirdSequence.ForEach(flight => flight.Pause());
        // The chats that lead to another mission leave the memory background showing, so it is
        // cleared here for the next visit.
        m_MemoryBg.SetActive(false);
    }

    /// <summary>The yard's story, one rule a frame: the first that applies ends the frame's work.</summary>
    public override void ChargeChat()
    {
        if (Window_Chat.StartChat("2", save: true, () => GameManager.Instance.GoTo(MissionName.Mission1, save: true)))
        {
            // Music and background change only after StartChat has accepted the chat, so a refused
            // one leaves the yard as it was.
            SoundManager.Instance.PlayBGM(SoundName.bgm_stardream);
            m_MemoryBg.SetActive(true);
            return;
        }

        if (Window_Chat.StartChat("6", save: true))
        {
            return;
        }

        // Returns whether or not the chat starts: until chat 7 is watched, no later rule is
        // reached.
        if (!Data.GetOpreationData("WatchChat7"))
        {
            if (HasWritingTools)
            {
                Window_Chat.StartChat("7", save: true);
            }

            return;
        }

        // The flag's key is the method's own name, so renaming DrawM2Paint would change the key
        // and make existing saves read as unpainted.
        if (!Data.GetOpreationData(nameof(DrawM2Paint)))
        {
            return;
        }

        if (!Data.GetOpreationData("WatchChat9"))
        {
            // WatchChat9 is still unset during the delay, so without this the following frames
            // would each queue another start of chat 9.
            m_ChargeChat = false;
            CoroutineManager.Instance.DelayStart(1f, () =>
            {
                MissionManager.Instance.CloseAllPop();
                Window_Chat.StartChat("9", save: true, GameManager.Instance.EnterChapter2);
            });
            return;
        }

        ChargeLaterChats();
    }

    /// <summary>The screen wall: blank plaster until the door is painted on it.</summary>
    public void Btn_Screen() => ShowTip(Data.GetOpreationData(nameof(DrawM2Paint)) ? PaintedScreen : BlankScreen);

    [CalledByName]
    public void CleanM1YanTai() => m_YanTaiTrans.TweenPunchPosition(new Vector2(50, 20), 1, vibrato: 10);

    [CalledByName]
    public void SetM3InkStick() => m_InkStickTrans.TweenPunchPosition(new Vector2(5, 5), 1, vibrato: 5);

    [CalledByName]
    public void DrawM2Paint()
    {
        // Back to opaque white first, because the previous stroke ended by fading the brush out.
        // Stroke and fade take half a second each, together as long as the delay before chat 9.
        m_PenImage.Color = Color.White;
        m_PenImage.Node.TweenAnchoredMove(new Vector2(134, 53), PaintSeconds)
            .OnComplete(() => m_PenImage.TweenAlpha(0, PaintSeconds));
    }

    /// <summary>The mill turns twice round, its handle and hole upright as they ride on the stone.</summary>
    [CalledByName]
    public void PreMillM2BeanPowder()
    {
        // Before the first grinding the field is null, which does not match the pattern, so the
        // mill may start.
        if (_milling is { IsDone: false })
        {
            return;
        }

        m_MillRotate?.SetEnabled(true);
        m_MillRotate?.Play();
        _milling = m_MillRotateTrans.TweenRotate(MillTurn, MillSeconds, RotateMode.Added).SetEase(Ease.InOutCirc)
            .OnUpdate(() =>
            {
                // The handle and hole inherit the stone's rotation, so the opposite angle cancels
                // it: with the stone at -90 they are set to 90 and stand at 0.
                var upright = -m_MillRotateTrans.Rotation;
                m_MillHandleTrans.Rotation = upright;
                m_MillHoleTrans.Rotation = upright;
            })
            .OnComplete(() =>
            {
                m_MillRotate?.Stop();
                m_MillRotate?.SetEnabled(false);
            });
    }

    // The key of the yard belongs to a later chapter; its target comes with that chapter.
    public void GetM2Key() => Window_Bag.GetWindow().DeleteItem("M3Broom");

    /// <summary>
    /// Mission3.ChargeChat makes the same test, so chat 7 can start in either yard, and
    /// Pop2_Table.Open uses it for chat 8. A change to the three items has to be made in all of
    /// them.
    /// </summary>
    private static bool HasWritingTools =>
        Data.GetOpreationData("GetM2YanTai") && Data.GetOpreationData("GetM1XuanPaper") && Data.GetOpreationData("GetM3InkStick");

    /// <summary>
    /// Reached only once chat 9 has been watched.
    /// </summary>
    private void ChargeLaterChats()
    {
        if (Window_Chat.StartChat("17", save: true, () =>
            {
                SoundManager.Instance.PlayEffect(SoundName.effect_mandown);
                GameManager.Instance.GoTo(MissionName.Mission1, save: true);
            }))
        {
            m_MemoryBg.SetActive(true);
            SoundManager.Instance.PlayBGM(SoundName.bgm_normalmemory);
            return;
        }

        // Chat 20 is tried only when 19 does not start, and it alone leads into chapter 3. Either
        // one unbars the hall.
        if (Window_Chat.StartChat("19", save: true) || Window_Chat.StartChat("20", save: true, GameManager.Instance.EnterChapter3))
        {
            ShowHallUnbarred();
            return;
        }

        // The ending comes last, so a story chat that can still start goes before it.
        if (Data.m_IsEndTime)
        {
            PlayEndingMemory();
        }
    }

    /// <summary>The hall's bar slides back as Yan hears it, ahead of the chapter that lets her in.</summary>
    private void ShowHallUnbarred()
    {
        // Only the colour of the matching triggers changes; no flag is saved here.
        foreach (var gate in m_ChapterLocks[HallChapter].m_Locks.Where(gate => gate.m_Trigger.Node.Name == HallOpen))
        {
            gate.m_Trigger.Color = gate.m_Color;
        }
    }

    private void PlayEndingMemory()
    {
        // The index moves on as soon as a chat is started, not when it ends, and nothing in the
        // ending is saved.
        switch (m_EndIndex)
        {
            case 0:
                m_MemoryBg.SetActive(true);
                Window_Chat.StartChat("33", save: false, () => GameManager.Instance.GoTo(MissionName.Mission4, save: false));
                m_EndIndex = 1;
                break;
            case 1:
                m_MemoryBg.SetActive(true);
                Window_Chat.StartChat("39", save: false, () => GameManager.Instance.GoTo(MissionName.Mission12, save: false));
                // Data.m_EndIndex is a separate value from this class's own. When it is 2, the
                // next part is chat 43; with any other value the yard goes back to chat 33.
                m_EndIndex = Data.m_EndIndex == 2 ? 2 : 0;
                break;
            default:
                m_MemoryBg.SetActive(false);
                Window_Chat.StartChat("43", save: false, () =>
                {
                    // Holds the story rules back while the screen darkens for a second; the black
                    // is then lifted at once, just before the move to Mission14.
                    m_ChargeChat = false;
                    m_Common.ShowBlackScreen(rightNow: false);
                    CoroutineManager.Instance.DelayStart(1f, () =>
                    {
                        m_Common.HideBlackScreen(rightNow: true);
                        GameManager.Instance.GoTo(MissionName.Mission14, save: false);
                    });
                });
                m_EndIndex = 0;
                break;
        }
    }

    /// <summary>The typed line, the chapter's picture title, then play.</summary>
    private void PlayOpeningTitles()
    {
        m_ChargeChat = false;
        SoundManager.Instance.PlayBGM(SoundName.bgm_stardream);
        // Each step starts from the callback of the one before: two seconds' wait, the typed line,
        // its fade, then the picture title for three seconds.
        CoroutineManager.Instance.DelayStart(TypingDelay, () => m_Common.ShowBlackScreen("2044", () =>
            m_Common.FadeTitleText(TypingDelay, TitleFade).OnComplete(() =>
            {
                m_Common.ShowBlackScreen(SpriteTextId.Ch1);
                CoroutineManager.Instance.DelayStart(TitleSeconds, () =>
                {
                    // Saved only at the very end, so a game left during the titles shows them
                    // again.
                    Data.SaveMissionData("ScriptChapter", 1);
                    Data.SaveOperationData("WatchCh1");
                    m_Common.HideBlackScreen(rightNow: false);
                    m_ChargeChat = true;
                });
            })));
    }

    private void PlayMeetingMemory()
    {
        // Keeps the chats from starting under the title. The flag is saved before the rules
        // resume, and the background stays on until it is cleared elsewhere, as in Close.
        m_ChargeChat = false;
        m_MemoryBg.SetActive(true);
        SoundManager.Instance.PlayBGM(SoundName.bgm_normalmemory);
        m_Common.ShowBlackScreen(SpriteTextId.Meet);
        CoroutineManager.Instance.DelayStart(TitleSeconds, () =>
        {
            Data.SaveOperationData("WatchMeet");
            m_Common.HideBlackScreen(rightNow: false);
            m_ChargeChat = true;
        });
    }
}
