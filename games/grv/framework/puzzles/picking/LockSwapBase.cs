namespace GRV;

/// <summary>Numbers of which two at a time are tapped to change places.</summary>
public class LockSwapBase : LockBase
{
    private const float FadeSeconds = 1;

    /// <summary>The number on each trigger.</summary>
    public Text[] m_Texts = [];

    /// <summary>Every order that opens the lock, as its numbers in a row.</summary>
    public string[] m_Keys = [];

    /// <summary>The numbers at the start, as the texts show them.</summary>
    public int[] m_MyKey = [];

    private int m_NowSelect = Picking.None;

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_Texts, text => text.InVisiable());
    }

    public override void LockOpen()
    {
        m_Triggers.ElementAtOrDefault(m_NowSelect)?.Color = Color.White;
        base.LockOpen();
        Array.ForEach(m_Texts, text => text.Hide(FadeSeconds));
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var earlier = Picking.PickOrSwap(ref m_NowSelect, index, m_MyKey);
        if (earlier == Picking.None)
        {
            m_Triggers[index].Color = Pieces.Grey;
            return;
        }

        m_Triggers[earlier].Color = Color.White;
        m_Texts[earlier].Value = CodeEntry.Digits(m_MyKey[earlier]);
        m_Texts[index].Value = CodeEntry.Digits(m_MyKey[index]);
        if (m_Keys.Contains(CodeEntry.Digits(m_MyKey)))
        {
            LockOpen();
        }
    }
}
