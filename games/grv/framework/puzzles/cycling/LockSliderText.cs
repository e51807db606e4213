namespace GRV;

/// <summary>Strips of digits that slide up behind their windows, one digit for each tap.</summary>
public class LockSliderText : CyclingLock
{
    /// <summary>The strip of each trigger. It shows its first digit at an anchored y of 0.</summary>
    public Node[] m_ContentTrans = [];

    /// <summary>Digits on a strip.</summary>
    public int m_MaxKey = 10;

    /// <summary>The height of one digit.</summary>
    public float m_ItemSpace;

    protected override int Steps => m_MaxKey;

    protected override void ShowPart(int index, bool atOnce)
    {
        var strip = m_ContentTrans[index];
        strip.MoveTo(strip.AnchoredPosition with { Y = m_ItemSpace * m_MyKey[index] }, atOnce);
    }

    protected override void OnAnswerShown() => DelayStart(StepSeconds, () =>
    {
        if (!m_LockOpend)
        {
            LockOpen();
        }
    });
}
