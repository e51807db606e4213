/*
 * Builds up a typed line from key taps and compares the whole of it with the password after each
 * one. CloseInit collects the keys from the children of m_TriggerParent, so a tap's index is the
 * key's place among them. The line lives only in m_MyKey, and m_ShowText is rewritten from it.
 */
namespace GRV;

/// <summary>The computer's password. Two other words play its recordings.</summary>
public sealed class M4KeybordTextLock : LockBase
{
    private const int LongestEntry = 7;

    /// <summary>The password.</summary>
    public string m_Key = "";

    /// <summary>Its children are the keys, each with a button and an <see cref="M4KeybordItem"/>.</summary>
    [Required] public Node m_TriggerParent = null!;

    /// <summary>The typed line.</summary>
    [Required] public Text m_ShowText = null!;

    private string m_MyKey = "";

    public override void OpenInit()
    {
        m_ShowText.Value = m_Key;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Triggers = [.. m_TriggerParent.Children.Select(key => key.Require<Image>())];
        base.CloseInit();
    }

    public override void LockOpen()
    {
        m_ShowText.Value = m_Key;
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        // Read afresh at each tap, because a key's value changes when M4SetKeyLock fits a cap on
        // it.
        m_MyKey += m_Triggers[index].Node.Require<M4KeybordItem>().m_KeyValue;
        if (m_MyKey == m_Key)
        {
            LockOpen();
        }
        else if (m_MyKey.Length > LongestEntry)
        {
            // With one letter to a key, the eighth clears the line and is itself lost.
            m_MyKey = "";
        }
        else if (m_MyKey == "QWER")
        {
            // The line is kept, so the next letter makes QWERA, say, which matches neither word.
            StartChat1("4016", isSave: false);
        }
        else if (m_MyKey == "WASD")
        {
            StartChat1("4017", isSave: false);
        }

        m_ShowText.Value = m_MyKey;
    }

    public void Btn_Delete()
    {
        if (!m_LockOpend && CodeEntry.Delete(ref m_MyKey))
        {
            m_ShowText.Value = m_MyKey;
        }
    }
}
