namespace Wendmark;

/// <summary>
/// The quay's flag box: each bar draws its next signal picture; the blank one is seen only before the first draw. It
/// opens when every bar flies the signal that the board on the quay shows.
/// </summary>
public sealed class WML6DrawBarLock : LockSpriteBase
{
    private const int Blank = 0;

    /// <summary>The start pictures, which a reset brings back.</summary>
    public int[] m_initKey = [];

    public override void OpenInit()
    {
        Array.ForEach(m_Triggers, bar => bar.Alpha = 1);
        base.OpenInit();
    }

    /// <summary>A skip after a reset shows its answer on bars that the reset had emptied.</summary>
    public override void LockOpen()
    {
        Array.ForEach(m_Triggers, bar => bar.Alpha = 1);
        base.LockOpen();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        Array.ForEach(m_Triggers, bar => bar.Alpha = 0);
        foreach (var (index, copy) in m_mainTrigger.Index())
        {
            copy.Sprite = m_Sprites.ElementAtOrDefault(m_initKey.ElementAtOrDefault(index));
        }
    }

    public override void Btn_TriggerClick(int index) => Draw(index, 1);

    /// <summary>A bar dragged the other way draws its card before, and never the blank either.</summary>
    protected override bool StepBack(int index)
    {
        Draw(index, -1);
        return true;
    }

    private void Draw(int index, int by)
    {
        if (index < 0 || index >= m_Triggers.Length || m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        m_Triggers[index].Alpha = 1;
        ShowValue(index, Rule.StepOver(index, Blank, by));
        Judge();
    }
}
