namespace TS10;

/// <summary>Four dolls that go through red, yellow, green and blue.</summary>
public sealed class ME2WardrobeLock : MissionExtendsBase
{
    private const string m_correctKey = "0312";

    /// <summary>What is tapped for each.</summary>
    [Required] public Image[] m_Triggers = null!;

    /// <summary>What takes the colour.</summary>
    [Required] public Image[] m_Images = null!;

    /// <summary>The four colours, in that order.</summary>
    [Required] public Color[] m_colors = null!;

    private readonly int[] m_myKeys = new int[4];

    public void Btn_ItemClick(int position)
    {
        m_myKeys[position] = (m_myKeys[position] + 1) % m_colors.Length;
        m_Images[position].Color = m_colors[m_myKeys[position]];
        if (CodeEntry.Digits(m_myKeys) == m_correctKey)
        {
            m_Triggers.TakeTaps(false);
            Owner<ME2Wardrobe>().Unlock();
            Dismiss();
            Done("2_1007", step: 2);
        }
    }
}
