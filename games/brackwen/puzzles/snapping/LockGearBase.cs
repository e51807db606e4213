namespace Scrpts.Game01;

/// <summary>At most seven gears, dragged onto their axles; once all sit, the painted train of gears turns.</summary>
public class LockGearBase : SnapLock
{
    public const int MostGears = 7;
    private const float TurnSeconds = 4;
    private const float FullTurn = 360;

    /// <summary>The gears of the finished train, which turn for ever once it is solved, each the other way to the last.</summary>
    public Node[] RotateAnim = [];

    protected override int MostPieces => MostGears;

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_Triggers, trigger => trigger.InVisiable());
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(m_Triggers, trigger => trigger.InVisiable());
        Turn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSolved)
        {
            Turn();
        }
    }

    private void Turn()
    {
        foreach (var (index, gear) in RotateAnim.Index().Where(pair => !Tweens.IsTweening(pair.Item)))
        {
            var way = index % 2 == 0 ? -1 : 1;
            gear.TweenRotate(way * FullTurn, TurnSeconds, RotateMode.Added).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear);
        }
    }
}
