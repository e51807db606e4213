namespace RWPN;

/// <summary>The third table: the statue casts the glyphs that open the door.</summary>
public class Pop9_Table3 : PopBase
{
    /// <summary>The four cells.</summary>
    [Required] public Image[] m_PWTriggers = [];

    /// <summary>Their glyphs.</summary>
    [Required] public Image[] m_PWIcons = [];

    /// <summary>The statue and what it casts.</summary>
    [Required] public Image m_StatueImage = null!;

    /// <summary>The nine glyphs.</summary>
    [Required] public Sprite[] m_PWSymbolSprites = [];

    /// <summary>The cover.</summary>
    [Required] public Node m_CloseGo = null!;

    /// <summary>What lies beneath it.</summary>
    [Required] public Node m_OpenGo = null!;

    /// <summary>The room.</summary>
    [Required] public Mission9 m_Mission = null!;

    private readonly CyclicLock m_myKey = new("2461", steps: 9, 3, 5, 0, 6);

    public void Btn_SetStatue()
    {
        if (!Uses("Statue"))
        {
            return;
        }

        m_StatueImage.ShowImage(raycastTarget: false);
        m_PWTriggers.TakeTaps(true);
        Save("9004");
    }

    public void Btn_PWClick(int cell)
    {
        if (!m_myKey.Turn(cell, m_PWIcons, m_PWSymbolSprites))
        {
            return;
        }

        m_PWTriggers.TakeTaps(false);
        m_Mission.OpenDoor();
        m_IsOver = true;
        Save("9005");
    }

    protected override void OnCreate() => m_myKey.Show(m_PWIcons, m_PWSymbolSprites);
}
