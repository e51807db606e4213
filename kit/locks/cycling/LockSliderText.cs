namespace Velmora.Kit.Locks;

/// <summary>Rolls of digits. It opens when the last roll has come to rest.</summary>
public abstract class LockSliderText : CyclingLock
{
    /// <summary>The strips of digits.</summary>
    public Node[] m_ContentTrans = [];

    /// <summary>The height of one digit.</summary>
    public float m_ItemSpace;

    protected override void ShowValue(int index, int value) =>
        m_ContentTrans[index].AnchoredPosition = m_ContentTrans[index].AnchoredPosition with { Y = m_ItemSpace * value };

    protected override void ShowStep(int index, int value, int by) =>
        m_ContentTrans[index].TweenAnchoredMoveY(m_ItemSpace * value, StepSeconds);

    protected override void Judge()
    {
        if (Rule.IsSolved)
        {
            OpenAfter(StepSeconds);
        }
    }
}
