/*
 * Turns one glyph per tap through CyclicLock, which also redraws the cells and reports whether all
 * sixteen match; only then do the cells stop taking taps and the open door start to.
 */
namespace RWPN;

/// <summary>The door's sixteen glyphs.</summary>
public class Pop7_DoorLock : PopBase
{
    /// <summary>The cells, row by row.</summary>
    [Required] public Image[] m_ItemImages = [];

    /// <summary>The four glyphs.</summary>
    [Required] public Sprite[] m_ItemSprites = [];

    /// <summary>The room.</summary>
    [Required] public Mission7 m_Mission = null!;

    /// <summary>
    /// Cell 1 starts at glyph 1 and needs 3, while cells 0, 6 and 12 start right.
    /// </summary>
    private readonly CyclicLock m_myKey = new("0301212310123023", steps: 4, 0, 1, 2, 0, 3, 2, 2, 1, 2, 1, 3, 0, 3, 3, 0, 1);

    public void Btn_ItemClick(int cell)
    {
        if (!m_myKey.Turn(cell, m_ItemImages, m_ItemSprites))
        {
            return;
        }

        m_ItemImages.TakeTaps(false);
        m_Mission.m_DoorOpenImage.ShowImage(raycastTarget: true);
        m_IsOver = true;
        Say("C1019");
    }

    protected override void OnCreate() => m_myKey.Show(m_ItemImages, m_ItemSprites);
}
