namespace Carrowick;

/// <summary>Triggers to tap in order; after a wrong order they blink.</summary>
public class LockClickBase : LockBase
{
    private const float BlinkSeconds = 0.1f;
    private const int BlinkLegs = 4;

    /// <summary>The triggers' indices in order, such as "201".</summary>
    public string m_Key = "";

    private string m_MyKey = "";

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var result = CodeEntry.Follow(ref m_MyKey, index, m_Key);
        OpenIf(result == EntryResult.Right);
        if (result == EntryResult.Wrong)
        {
            Array.ForEach(m_Triggers, Blink);
        }
    }

    private void Blink(Image trigger)
    {
        trigger.RaycastTarget = false;
        trigger.TweenColor(Color.Black, BlinkSeconds)
            .SetLoops(BlinkLegs, LoopType.Yoyo)
            .OnComplete(() => trigger.RaycastTarget = !m_LockOpend);
    }
}
