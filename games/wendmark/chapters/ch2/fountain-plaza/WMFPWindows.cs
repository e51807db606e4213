namespace Wendmark;

/// <summary>
/// The window bars up close: the torch cuts two guard bars free at four points, then the close-up's operation takes
/// them. Nothing is stored until that operation ends, so a quit midway leaves the torch in the bag to start again.
/// </summary>
public sealed class WMFPWindows : BagPopBase
{
    private const float FirstMoveSeconds = 1;
    private const float MoveSeconds = 0.5f;
    private const float FlashInSeconds = 0.2f;
    private const float FlashHoldSeconds = 0.3f;
    private const float FlashOutSeconds = 0.1f;
    private const float MarkSeconds = 0.1f;
    private const float BetweenBurstsSeconds = 0.1f;
    private static readonly Vector2 FirstCut = new(114, -151);
    private const float SecondCutX = 185;
    private static readonly Vector2 ThirdCut = new(148, -118);
    private const float FourthCutY = -184;

    [Required] public Image m_weldingGun = null!;

    /// <summary>The four cut marks, in the order of the cuts.</summary>
    public Image[] m_weldingSpot = [];

    /// <summary>The two bars, each gone once both its ends are cut.</summary>
    public Image[] m_guardBar = [];

    [Required] public Image m_weldingSpark = null!;

    [Required] public OperationAnimaion m_operationItem = null!;

    /// <summary>Cut, the grille shows its four cut ends again, however it was left.</summary>
    public override void Open()
    {
        base.Open();
        if (m_operationItem.IsDone)
        {
            Array.ForEach(m_weldingSpot, mark => mark.Alpha = 1);
        }
    }

    public void WeldingAction()
    {
        MissionManager.Instance.Close2Pop();
        UIRoot.Instance.SetTouchRaycastTarget(true);
        var gun = m_weldingGun.Node;
        m_weldingGun.Alpha = 1;
        Tweens.Sequence().SetTarget(this)
            .Append(gun.TweenLocalMove(FirstCut, FirstMoveSeconds))
            .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.electrowelding))
            .Append(Burst(FirstEnd))
            .AppendInterval(BetweenBurstsSeconds)
            .Append(gun.TweenLocalMoveX(SecondCutX, MoveSeconds))
            .Append(Burst(SecondEnd))
            .AppendInterval(BetweenBurstsSeconds)
            .Append(gun.TweenLocalMove(ThirdCut, MoveSeconds))
            .Append(Burst(ThirdEnd))
            .AppendInterval(BetweenBurstsSeconds)
            .Append(gun.TweenLocalMoveY(FourthCutY, MoveSeconds))
            .Append(Burst(FourthEnd));
    }

    /// <summary>The flash twice, then the end steps of that cut.</summary>
    private Sequence Burst(Func<Sequence, Sequence> end)
    {
        var flash = Tweens.Sequence()
            .Append(m_weldingSpark.TweenAlpha(1, FlashInSeconds))
            .AppendInterval(FlashHoldSeconds)
            .Append(m_weldingSpark.TweenAlpha(0, FlashOutSeconds))
            .Append(m_weldingSpark.TweenAlpha(1, FlashInSeconds))
            .AppendInterval(FlashHoldSeconds);
        return end(flash);
    }

    private Sequence FirstEnd(Sequence burst) => burst.Append(FlashOut()).Join(Mark(0));

    private Sequence SecondEnd(Sequence burst) => burst.Append(FlashOut()).Join(Mark(1)).Join(BarOut(0));

    private Sequence ThirdEnd(Sequence burst) => burst.Append(FlashOut()).Join(Mark(2));

    private Sequence FourthEnd(Sequence burst) =>
        burst.Append(Mark(3))
            .Join(BarOut(1))
            .Join(m_weldingGun.TweenAlpha(0, MarkSeconds))
            .Join(FlashOut())
            .AppendCallback(Finish);

    private Tween FlashOut() => m_weldingSpark.TweenAlpha(0, MarkSeconds);

    private Tween Mark(int index) => m_weldingSpot[index].TweenAlpha(1, MarkSeconds);

    private Tween BarOut(int index) => m_guardBar[index].TweenAlpha(0, MarkSeconds);

    private void Finish()
    {
        UIRoot.Instance.SetTouchRaycastTarget(false);
        m_operationItem.OnPointerClick();
    }
}
