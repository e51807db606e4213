namespace Wendmark;

/// <summary>
/// The lift's floor selector: brass arms that each swing a position a tap between two stops, turning back at either.
/// Every arm must point where the service card shows it.
/// </summary>
public sealed class WMP5EelevatorBallet : LockRotateBase
{
    /// <summary>The lower stop of each arm.</summary>
    public int[] m_minAngle = [];

    /// <summary>The upper stop of each arm.</summary>
    public int[] m_maxAngle = [];

    /// <summary>Whether each arm is on its way down; a reset leaves it so.</summary>
    public bool[] is_rightMove { get; private set; } = [];

    public override void CloseInit()
    {
        is_rightMove = new bool[m_Key.Length];
        base.CloseInit();
    }

    /// <summary>The dials' tap areas stay live once solved; a tap then changes nothing.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        (m_MyKey[index], is_rightMove[index]) =
            Dials.Swing(m_MyKey[index], is_rightMove[index], m_minAngle[index], m_maxAngle[index], m_MaxKey);
        ShowStep(index, m_MyKey[index], is_rightMove[index] ? -1 : 1);
        Judge();
    }

    public override void LockReset() => ShowAll(Start);

    /// <summary>Every arm snaps to its answer.</summary>
    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }
}
