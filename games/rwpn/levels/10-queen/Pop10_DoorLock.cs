namespace RWPN;

/// <summary>The glyphs of the door's second wing.</summary>
public class Pop10_DoorLock : PopBase
{
    /// <summary>The cells that turn.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>The four cells' glyphs.</summary>
    [Required] public Image[] m_SymbolImages = [];

    /// <summary>The four glyphs.</summary>
    [Required] public Sprite[] m_SymbolSprites = [];

    /// <summary>The room.</summary>
    [Required] public Mission10 m_Mission = null!;

    private readonly CyclicLock m_myKey = new("0231", steps: 4, 2, 0, 1, 2);

    public void Btn_ItemClick(int cell)
    {
        if (!m_myKey.Turn(cell, m_SymbolImages, m_SymbolSprites))
        {
            return;
        }

        m_IsOver = true;
        m_Mission.RaiseWing(1);
        m_Mission.m_OpenDoor = true;
        Save("10004");
    }

    protected override void OnCreate() => m_myKey.Show(m_SymbolImages, m_SymbolSprites);
}
