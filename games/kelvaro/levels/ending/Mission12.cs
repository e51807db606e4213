namespace kelvaro;

/// <summary>
/// The ending. Entered after the fight, it starts the tour of memories through the waking house; back here at its end,
/// it plays the ending that the mended paintings have earned.
/// </summary>
public sealed class Mission12 : MissionBase
{
    private const float TitleSeconds = 3;
    private const float BlackSeconds = 1;
    private const float ShakeSeconds = 10;

    /// <summary>The painting breathes in its width, slowly.</summary>
    private static readonly Vector2 PaintBreath = new(0.04f, 0);

    [Required] public Image m_PaintImage = null!;

    /// <summary>The painting's rectangle as made.</summary>
    public Node m_PaintTrans { get; private set; } = null!;

    /// <summary>How far the tour has come: 0 on the way out, 1 on the way back, then the ending.</summary>
    public int m_EndIndex { get; private set; }

    private Tween _shake = null!;

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_PaintTrans = m_PaintImage.Node;
        _shake = m_PaintTrans.TweenPunchScale(PaintBreath, ShakeSeconds, vibrato: 1)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Paused();
    }

    public override void Open()
    {
        base.Open();
        _shake.Restart();
        SoundManager.Instance.PlayBGM(SoundName.bgm_endmemory);
        SoundManager.Instance.PauseRain();
        if (Data.m_IsEndTime)
        {
            return;
        }

        m_ChargeChat = false;
        m_Common.ShowBlackScreen(SpriteTextId.Ch6);
        CoroutineManager.Instance.DelayStart(TitleSeconds, () =>
        {
            m_Common.HideBlackScreen(rightNow: false);
            m_ChargeChat = true;
        });
        Data.m_IsEndTime = true;
        if (Data.m_EndIndex != 0)
        {
            return;
        }

        Game.DataManager.SaveSetting("KV_Over", "1");
        var mended = Data.GetOpreationData("CompleteJigsaw1Part") || Data.GetOpreationData("CompleteJigsaw2Part");
        Data.m_EndIndex = mended ? 2 : 1;
    }

    public override void Close()
    {
        base.Close();
        _shake.Pause();
    }

    public override void ChargeChat()
    {
        switch (m_EndIndex)
        {
            case 0:
                Window_Chat.StartChat("32", save: false, () => GameManager.Instance.GoTo(MissionName.Mission2, save: false));
                m_EndIndex = 1;
                break;
            case 1:
                Window_Chat.StartChat("40", save: false);
                m_EndIndex = 2;
                break;
            default:
                PlayEnding();
                m_EndIndex = 0;
                break;
        }
    }

    private void PlayEnding()
    {
        switch (Data.m_EndIndex)
        {
            case 1:
                Window_Chat.StartChat("41", save: false, () => ThroughBlack(MissionName.Mission14));
                break;
            case 2:
                Window_Chat.StartChat("42", save: false, () => ThroughBlack(MissionName.Mission2));
                break;
            default:
                Window_Chat.StartChat("42", save: false, () =>
                {
                    m_ChargeChat = false;
                    Window_Chat.StartChat("44", save: false, LastFarewell);
                });
                break;
        }
    }

    /// <summary>Black for a second, then the next scene.</summary>
    private void ThroughBlack(MissionName next)
    {
        m_ChargeChat = false;
        m_Common.ShowBlackScreen(rightNow: false);
        CoroutineManager.Instance.DelayStart(BlackSeconds, () =>
        {
            m_Common.HideBlackScreen(rightNow: true);
            GameManager.Instance.GoTo(next, save: false);
        });
    }

    private void LastFarewell()
    {
        m_ChargeChat = false;
        m_Common.ShowBlackScreen(rightNow: false);
        CoroutineManager.Instance.DelayStart(BlackSeconds, () =>
        {
            m_Common.HideBlackScreen(rightNow: false);
            Window_Chat.StartChat("62", save: false, () =>
            {
                // The checks would start the tour again before the scene has changed.
                m_ChargeChat = false;
                GameManager.Instance.GoTo(MissionName.Mission14, save: false);
            });
        });
    }
}
