namespace kelvaro;

/// <summary>
/// The side yard by the woodshed, through the moon gate: birds cross the sky over the wain, the hen wanders and pecks,
/// and the yard has its place in the ending memories.
/// </summary>
public sealed class Mission3 : MissionBase
{
    private const int DreamChapters = 3;
    private const float ChickenSeconds = 0.5f;
    private const float BeanLeft = 458;
    private const float BeanRight = 548;
    private const float BeanY = 106.5f;
    private const float DugX = 298;
    private const float DugY = 148;

    /// <summary>The wain's haze thins once, as the eyes get used to the dark, and stays so.</summary>
    private const float WainGlowAlpha = 0.3f;
    private const float WainGlowSeconds = 2;

    [Required] public Image m_LightImage = null!;

    [Required] public Image m_WainLight = null!;

    /// <summary>The wain's seven stars, which twinkle.</summary>
    public Node[] m_WainPointTrans = [];

    public Node[] m_BirdTrans = [];

    /// <summary>The hen of the yard.</summary>
    public ChickenControl? m_Chicken;

    /// <summary>A spade that digs where the ground is dug; the yard of this story has none.</summary>
    public Image? m_ShovelImage;

    [Required] public Node m_MemoryGo = null!;

    private readonly List<Tween> _ambience = [];
    private readonly List<Tween> m_BirdSequence = [];

    public override void Init(MissionName name)
    {
        base.Init(name);
        foreach (var bird in m_BirdTrans)
        {
            m_BirdSequence.Add(Tweens.Sequence()
                .Append(bird.TweenAnchoredMove(new Vector2(Dice.Range(-316, -200), Dice.Range(220, 302)), Dice.Range(2, 4)).SetEase(Ease.Linear))
                .Append(bird.TweenAnchoredMove(new Vector2(Dice.Range(230, 300), Dice.Range(235, 302)), Dice.Range(4, 10)).SetEase(Ease.Linear))
                .Append(bird.TweenAnchoredMove(new Vector2(Dice.Range(378, 450), 337), Dice.Range(1, 3)).SetEase(Ease.Linear))
                .AppendInterval(Dice.Range(5, 10))
                .SetDelay(Dice.Range(1, 5))
                .SetLoops(-1, LoopType.Restart)
                .SetAutoKill(false)
                .Paused());
        }

        foreach (var star in m_WainPointTrans)
        {
            _ambience.Add(star.TweenShakePosition(Vector2.One, 10, vibrato: 1, randomness: 90).SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Yoyo).Paused());
        }

        _ambience.Add(m_WainLight.TweenAlpha(WainGlowAlpha, WainGlowSeconds).SetEase(Ease.InOutBounce).SetAutoKill(false).Paused());
        _ambience.Add(m_LightImage.TweenAlpha(0.8f, 10).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo).Paused());
    }

    public override void Open()
    {
        base.Open();
        _ambience.ForEach(loop => loop.PlayForward());
        m_BirdSequence.ForEach(flight => flight.PlayForward());
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= DreamChapters ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SoundManager.Instance.PauseRain();
    }

    public override void Close()
    {
        base.Close();
        _ambience.ForEach(loop => loop.Pause());
        m_BirdSequence.ForEach(flight => flight.Pause());
        m_MemoryGo.SetActive(false);
    }

    /// <summary>The writing things gathered, the fox's line once; on the ending's tour, this yard's memory, then the bedroom.</summary>
    public override void ChargeChat()
    {
        if (!Data.GetOpreationData("WatchChat7"))
        {
            if (Data.GetOpreationData("GetM2YanTai") && Data.GetOpreationData("GetM1XuanPaper") && Data.GetOpreationData("GetM3InkStick"))
            {
                Window_Chat.StartChat("7", save: true);
            }

            return;
        }

        if (Data.m_IsEndTime)
        {
            m_MemoryGo.SetActive(true);
            Window_Chat.StartChat("35", save: false, () => GameManager.Instance.GoTo(MissionName.Mission1, save: false));
        }
    }

    /// <summary>The bean powder put down: the hen walks to the side of it that she is nearer, and pecks.</summary>
    public void SetM3BeanPowder()
    {
        if (m_Chicken is { } hen)
        {
            hen.MoveAndEat(hen.Node.AnchoredPosition.X < BeanRight ? BeanLeft : BeanRight, BeanY, ChickenSeconds);
        }
    }

    /// <summary>The first patch of ground about to be dug: the hen goes to peck at it as the spade digs.</summary>
    public void PreShovelM3Ground1()
    {
        m_Chicken?.MoveAndEat(DugX, DugY, ChickenSeconds);
        Shovel();
    }

    public void PreShovelM3Ground2() => Shovel();

    /// <summary>The spade shows, bites into the ground at an angle, levers back upright and goes.</summary>
    private void Shovel()
    {
        if (m_ShovelImage is not { } shovel)
        {
            return;
        }

        var node = shovel.Node;
        Tweens.Sequence()
            .Append(shovel.TweenAlpha(1, 0.1f))
            .Join(node.TweenAnchoredMove(new Vector2(17.4f, -174.9f), 0.25f))
            .Join(node.TweenRotate(35, 0.25f))
            .Append(node.TweenAnchoredMoveX(-13.75f, 0.25f))
            .Insert(0.25f, node.TweenRotate(0, 0.25f))
            .Append(shovel.TweenAlpha(0, 0.1f));
    }
}
