namespace GRV;

/// <summary>Triggers to be tapped in the right order. After a wrong order they flash, and it begins again.</summary>
public class LockClickBase : LockBase
{
    private const float FlashSeconds = 0.1f;
    private const int FlashLegs = 4;

    /// <summary>The order: the triggers' indices in a row.</summary>
    public string m_Key = "";

    protected string m_MyKey = "";

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var result = CodeEntry.Follow(ref m_MyKey, index, m_Key);
        if (result == EntryResult.Right)
        {
            LockOpen();
        }
        else if (result == EntryResult.Wrong)
        {
            Array.ForEach(m_Triggers, Flash);
        }
    }

    private void Flash(Image trigger)
    {
        trigger.RaycastTarget = false;
        trigger.TweenColor(Color.Black, FlashSeconds)
            .SetLoops(FlashLegs, LoopType.Yoyo)
            .OnComplete(() => trigger.RaycastTarget = !m_LockOpend);
    }
}
