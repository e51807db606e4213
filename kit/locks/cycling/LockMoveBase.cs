namespace Velmora.Kit.Locks;

/// <summary>Bars that slide one notch at each tap.</summary>
public abstract class LockMoveBase : CyclingLock
{
    /// <summary>The bars, placed at value 0.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>One notch.</summary>
    public Vector2 m_Distance;

    private Vector2[] m_RegionPos => field ??= [.. m_MoveTrans.Select(bar => bar.AnchoredPosition)];

    // A tap steps round, but a bar dragged against the end of its slot stays there rather than jumping to the other end.
    protected override bool? StepForward(int index) => m_MyKey[index] == Steps - 1 ? true : null;

    protected override bool StepBack(int index) => m_MyKey[index] == 0 || base.StepBack(index);

    protected override void ShowValue(int index, int value) => m_MoveTrans[index].AnchoredPosition = PositionOf(index, value);

    protected override void ShowStep(int index, int value, int by) =>
        m_MoveTrans[index].TweenAnchoredMove(PositionOf(index, value), StepSeconds);

    private Vector2 PositionOf(int index, int value) => m_RegionPos[index] + (value * m_Distance);
}
