namespace kelvaro;

/// <summary>
/// The hall of this world: grandfather's portrait and the carved hand that holds the candle, a bird under the beams, the
/// curtain to the candle hall and the stair to the map room, and the hall's part of the ending memories.
/// </summary>
public sealed class Mission4 : MissionBase
{
    private const int DreamChapters = 3;
    private const float HandLowered = -120;

    [Required] public Node m_BirdTrans = null!;

    /// <summary>The carved hand, lowered once the candle is set in it.</summary>
    [Required] public Node m_HandTrans = null!;

    [Required] public Node m_ButterFlyTrans = null!;

    [Required] public Node m_MemoryGo = null!;

    private readonly List<Tween> _ambience = [];

    /// <summary>Where the hand hangs before the candle lowers it.</summary>
    private float _handRaised;

    public Tween m_BirdTweener { get; private set; } = null!;

    public override void Init(MissionName name)
    {
        _handRaised = m_HandTrans.AnchoredPosition.Y;
        base.Init(name);
        _ambience.Add(m_ButterFlyTrans.TweenShakePosition(new Vector2(5), 10, vibrato: 1, randomness: 90).SetEase(Ease.Linear));
        _ambience[0].SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Pause();
        var start = m_BirdTrans.AnchoredPosition;
        m_BirdTweener = Tweens.Sequence()
            .Append(m_BirdTrans.TweenAnchoredMove(start + new Vector2(220, 40), 2))
            .Insert(0.5f, m_BirdTrans.TweenRotate(35, 1))
            .Insert(1.5f, m_BirdTrans.TweenRotate(-35, 0.5f))
            .Insert(2, m_BirdTrans.TweenAnchoredMove(start + new Vector2(440, -10), 2))
            .AppendInterval(Dice.Range(6, 10))
            .SetLoops(-1, LoopType.Restart)
            .SetAutoKill(false);
        m_BirdTweener.Pause();
    }

    public override void Open()
    {
        base.Open();
        _ambience.ForEach(loop => loop.Play());
        m_BirdTweener.Play();
        SoundManager.Instance.PlayBGM(m_ChapterIndex > DreamChapters ? SoundName.bgm_realscene : SoundName.bgm_dreamscene);
        SoundManager.Instance.PauseRain();
    }

    public override void Close()
    {
        base.Close();
        _ambience.ForEach(loop => loop.Pause());
        m_BirdTweener.Pause();
        m_MemoryGo.SetActive(false);
    }

    public override void InitOperation()
    {
        base.InitOperation();
        if (Data.GetOpreationData(nameof(SetM5Candle)))
        {
            m_HandTrans.AnchoredPosition = m_HandTrans.AnchoredPosition with { Y = _handRaised + HandLowered };
        }
    }

    public override void ChargeChat()
    {
        if (!Data.m_IsEndTime)
        {
            return;
        }

        m_MemoryGo.SetActive(true);
        Window_Chat.StartChat("34", save: false, () => GameManager.Instance.GoTo(MissionName.Mission3, save: false));
    }

    /// <summary>The candle's weight lowers the hand, and its light shows the way up the stair.</summary>
    [CalledByName]
    public void SetM5Candle() => m_HandTrans.TweenAnchoredMoveY(_handRaised + HandLowered, 1);

    /// <summary>Up to the map room once the candle lights the stair; until then it is too dark to climb.</summary>
    public void Btn_Stair()
    {
        if (!Data.GetOpreationData(nameof(SetM5Candle)))
        {
            m_Common.ShowFloatingText("2311");
            return;
        }

        Btn_OnClickBack(nameof(MissionName.Mission11));
    }
}
