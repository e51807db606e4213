namespace Wendmark;

/// <summary>
/// The ticket dispenser: three rolls slide up and down between their ends, each lever moving its roll and the middle one;
/// the middle lever moves all three. It opens when the rolls stand at the same row.
/// </summary>
public sealed class WMTicketLock : LockBase
{
    private const float MoveSeconds = 0.1f;
    private const int SkippedRow = 2;

    public Node[] m_MoveTrans = [];

    /// <summary>Rows per roll, and the step from one row to the next.</summary>
    public int m_MaxKey;

    public Vector2 m_Distance;

    /// <summary>Each roll's row, and whether it moves towards higher rows; the template gives the start.</summary>
    public int[] m_MyKey = [];

    public bool[] m_direction = [];

    public int[] m_initKey = [];
    public bool[] m_initDirection = [];
    public Vector2[] m_RegionPos = [];

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initDirection = [.. m_direction];
        m_RegionPos = [.. m_MoveTrans.Select(roll => roll.AnchoredPosition)];
        LockReset();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        int[] moved = index switch
        {
            0 => [0, 1],
            1 => [1, 0, 2],
            2 => [2, 1],
            _ => [index, 1],
        };
        Array.ForEach(moved, MoveTrig);
        Place(MoveSeconds);
        OpenIf(m_MyKey.Distinct().Count() == 1);
    }

    /// <summary>Moves one roll a row on, turning back at either end.</summary>
    public void MoveTrig(int index)
    {
        (m_MyKey[index], var back) = Dials.Bounce(m_MyKey[index], !m_direction[index], m_MaxKey);
        m_direction[index] = !back;
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        m_direction = [.. m_initDirection];
        Place(0);
    }

    /// <summary>Solved some other way: every roll comes to the same row.</summary>
    public override void LockOpen()
    {
        if (m_MyKey.Distinct().Count() != 1)
        {
            Array.Fill(m_MyKey, SkippedRow);
            Place(MoveSeconds);
        }

        base.LockOpen();
    }

    private void Place(float seconds)
    {
        foreach (var (index, roll) in m_MoveTrans.Index())
        {
            var place = m_RegionPos[index] + (m_MyKey[index] * m_Distance);
            if (seconds > 0)
            {
                roll.TweenAnchoredMove(place, seconds);
            }
            else
            {
                Tweens.Kill(roll);
                roll.AnchoredPosition = place;
            }
        }
    }
}
