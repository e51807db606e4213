/*
 * Checks a sequence of presses against m_Key, showing each accepted press as a colour on the next
 * dot. Btn_TriggerClick leaves the comparison to CodeEntry.Type, then opens the lock or calls
 * Reject, which blinks the dots and clears the entry.
 */
namespace GRV;

/// <summary>A row of dots, painted one after the other by coloured triggers.</summary>
public sealed class M7DotColorLock : LockBase
{
    private const float BlinkSeconds = 1.5f;
    private const int Blinks = 8;
    private const float PauseSeconds = 2.1f;

    private static readonly Color Unpainted = Color.FromBytes(125, 125, 125);

    /// <summary>The dots.</summary>
    public Image[] m_Dots = [];

    /// <summary>The trigger for each dot.</summary>
    public string m_Key = "";

    /// <summary>The colour of each trigger.</summary>
    public Color[] m_Colors = [];

    private string m_MyKey = "";

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = "";
        Array.ForEach(m_Dots, dot => dot.Color = Unpainted);
    }

    public override void LockReset() => CloseInit();

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var result = CodeEntry.Type(ref m_MyKey, CodeEntry.Digits(index), m_Key, m_Key.Length);
        if (result != EntryResult.Ignored)
        {
            // Type has updated m_MyKey by reference, so its length picks the dot: the third
            // accepted press paints m_Dots[2]. There must be a dot for each character of m_Key and
            // a colour for each trigger.
            m_Dots[m_MyKey.Length - 1].Color = m_Colors[index];
        }

        if (result == EntryResult.Right)
        {
            LockOpen();
        }
        else if (result == EntryResult.Wrong)
        {
            Reject();
        }
    }

    private void Reject()
    {
        CanTouch = false;
        Array.ForEach(m_Dots, dot => dot.RunBlink(BlinkSeconds, Blinks, null));
        // The wait starts together with the blinking, so it has to outlast it: 2.1 seconds against
        // 1.5. Touch stays off until the entry is cleared.
        DelayStart(PauseSeconds, () =>
        {
            CloseInit();
            CanTouch = true;
        });
    }
}
