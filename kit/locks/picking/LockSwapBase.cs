/*
 * Two taps make a swap: the first picks a cell, kept in m_NowSelect, and the second trades its
 * number in m_MyKey. The texts are then rewritten from m_MyKey and the order is looked up in
 * m_Keys. CloseInit has to run before any tap, as m_MyKey is empty until then.
 */
namespace Velmora.Kit.Locks;

/// <summary>The numbers from 1 up, swapped two at a time into one of several orders.</summary>
public abstract class LockSwapBase : LockBase
{
    /// <summary>The cells' numbers.</summary>
    public Text[] m_Texts = [];

    /// <summary>Every accepted order, such as "3142".</summary>
    public string[] m_Keys = [];

    private int m_NowSelect = Picking.None;
    private int[] m_MyKey = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = [.. Enumerable.Range(1, m_Triggers.Length)];
        ShowNumbers();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_Texts, text => text.InVisiable());
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(m_Texts, text => text.Hide());
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var earlier = Picking.PickOrSwap(ref m_NowSelect, index, m_MyKey);
        // None means this tap only picked a cell, so no order has changed and none is judged.
        if (earlier == Picking.None)
        {
            m_Triggers[index].Color = Color.Gray;
            return;
        }

        m_Triggers[earlier].Color = Color.White;
        ShowNumbers();
        // With four cells, swapping the first and third from the start gives "3214", which must
        // stand in m_Keys exactly.
        OpenIf(m_Keys.Contains(CodeEntry.Digits(m_MyKey)));
    }

    private void ShowNumbers()
    {
        // Zip stops at the shorter list, so surplus texts keep what they show.
        foreach (var (text, number) in m_Texts.Zip(m_MyKey))
        {
            text.Value = CodeEntry.Digits(number);
        }
    }
}
