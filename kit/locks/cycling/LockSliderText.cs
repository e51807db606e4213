namespace Velmora.Kit.Locks;

/// <summary>Rolls of digits. It opens when the last roll has come to rest.</summary>
public abstract class LockSliderText : CyclingLock
{
    /// <summary>The strips of digits.</summary>
    public Node[] m_ContentTrans = [];

    /// <summary>The height of one digit.</summary>
    public float m_ItemSpace;

    /// <summary>The strips slide to the left, rather than up, as their digits grow.</summary>
    public bool m_IsX;

    protected override void ShowValue(int index, int value) => m_ContentTrans[index].AnchoredPosition = PlaceOf(index, value);

    protected override void ShowStep(int index, int value, int by) =>
        m_ContentTrans[index].TweenAnchoredMove(PlaceOf(index, value), StepSeconds);

    private Vector2 PlaceOf(int index, int value)
    {
        var place = m_ContentTrans[index].AnchoredPosition;
        return m_IsX ? place with { X = -m_ItemSpace * value } : place with { Y = m_ItemSpace * value };
    }

    protected override void Judge()
    {
        if (Rule.IsSolved)
        {
            OpenAfter(StepSeconds);
        }
    }
}
