namespace Wendmark;

/// <summary>
/// The phonograph's lamp panel: a lit lamp pressed goes out and flips the lamps listed for it; the horn, lit, checks the
/// pattern. A dark lamp does nothing, and no press flips the horn.
/// </summary>
public sealed class WM5R3PhonographLock : LockBase
{
    /// <summary>The buttons' parent: every picture under it is a button, in order.</summary>
    [Required] public Node m_buttonObject = null!;

    /// <summary>The start pattern, 1 lit; then the present one.</summary>
    public int[] m_myKey = [];

    /// <summary>The pattern that opens it.</summary>
    public int[] m_Key = [];

    /// <summary>What each button flips.</summary>
    public PhonographDirectionInfo[] m_info = [];

    /// <summary>The button that checks the pattern.</summary>
    public int m_specialIndex = 12;

    private int[] m_initKey = [];

    public override void CloseInit()
    {
        m_Triggers = PicturesUnder(m_buttonObject);
        base.CloseInit();
        m_initKey = [.. m_myKey];
        LockReset();
    }

    public override void LockReset()
    {
        m_myKey = [.. m_initKey];
        for (var button = 0; button < m_myKey.Length; button++)
        {
            Show(button);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_myKey[index] == 0)
        {
            return;
        }

        if (index == m_specialIndex)
        {
            if (m_myKey.SequenceEqual(m_Key))
            {
                LockOpen();
            }
            else
            {
                Refuse(m_Triggers[index].Node);
            }

            return;
        }

        Locks.PlaySound(nameof(SoundName.button));
        m_myKey[index] = 0;
        Show(index);
        foreach (var flipped in m_info[index].m_MoveIndex.Where(button => button != m_specialIndex))
        {
            m_myKey[flipped] = 1 - m_myKey[flipped];
            Show(flipped);
        }
    }

    // A dark lamp is invisible but still takes presses.
    private void Show(int button)
    {
        if (m_myKey[button] == 1)
        {
            m_Triggers[button].Visiable();
        }
        else
        {
            m_Triggers[button].InVisiable();
        }
    }
}
