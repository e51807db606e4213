namespace GRV;

/// <summary>Parts that slide one step for each tap, and after the last step return to their start.</summary>
public class LockMoveBase : CyclingLock
{
    /// <summary>The part that each trigger moves.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>Positions of a part.</summary>
    public int m_MaxKey;

    /// <summary>One step, y up.</summary>
    public Vector2 m_Distance;

    /// <summary>Where the template put the parts.</summary>
    protected Vector2[] m_RegionPos => field ??= [.. m_MoveTrans.Select(part => part.AnchoredPosition)];

    protected override int Steps => m_MaxKey;

    public override void CloseInit()
    {
        base.CloseInit();
        ShowAll(atOnce: true);
    }

    protected override void ShowPart(int index, bool atOnce) =>
        m_MoveTrans[index].MoveTo(m_RegionPos[index] + (m_MyKey[index] * m_Distance), atOnce);
}
