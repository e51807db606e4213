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
            foreach (var (place, trigger) in m_Triggers.Index())
            {
                Flash(trigger, FlashingPart(place));
            }
        }
    }

    public override void LockReset() => m_MyKey = "";

    /// <summary>What flashes for a trigger.</summary>
    protected virtual Image FlashingPart(int index) => m_Triggers[index];

    private void Flash(Image trigger, Image part)
    {
        trigger.RaycastTarget = false;
        part.TweenColor(Color.Black, FlashSeconds)
            .SetLoops(FlashLegs, LoopType.Yoyo)
            .OnComplete(() => trigger.RaycastTarget = !m_LockOpend);
    }
}
