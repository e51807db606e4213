/*
 * Takes the watch from the bag, then reads button presses as a sequence. The right sequence
 * uncovers the third table, both in the room and in its own pop, where the statue is placed.
 */
namespace RWPN;

/// <summary>The second table: six buttons round the watch's hollow.</summary>
public class Pop9_Table2 : PopBase
{
    /// <summary>The watch in its hollow.</summary>
    [Required] public Image m_WatchImage = null!;

    /// <summary>The buttons, numbered from 1.</summary>
    [Required] public Image[] m_ItemImages = [];

    /// <summary>The room.</summary>
    [Required] public Mission9 m_Mission = null!;

    /// <summary>The watch's face.</summary>
    [Required] public PopBase m_PopWatch = null!;

    /// <summary>The table that this one uncovers.</summary>
    [Required] public Pop9_Table3 m_PopTable3 = null!;

    private readonly SequenceLock m_myKey = new("25146");
    /// <summary>
    /// Uses removes the watch from the bag, so this flag is what tells later taps to open its face.
    /// </summary>
    private bool m_SetWatch;

    public void Btn_WatchClick()
    {
        if (m_SetWatch)
        {
            m_PopWatch.Open();
        }
        else if (Uses("Watch"))
        {
            m_WatchImage.ShowImage();
            m_SetWatch = true;
            m_ItemImages.TakeTaps(true);
            Save("9002");
        }
    }

    public void Btn_ItemClick(int button)
    {
        // Buttons count from 1 but the array from 0: button 2, first in the answer, is element 1.
        // A second press turns a grey button white again.
        m_ItemImages[button - 1].ToggleGrey();
        switch (m_myKey.Enter(button))
        {
            case EntryResult.Right:
                Uncover();
                break;
            case EntryResult.Wrong:
                // The flash runs four legs there and back, ending on the colour it started from,
                // so the greys must be cleared first. Taps stay off until it ends, about 0.4 s.
                m_ItemImages.Whiten();
                m_ItemImages.TakeTaps(false);
                m_ItemImages.FlashRed().OnComplete(() => m_ItemImages.TakeTaps(true));
                break;
        }
    }

    private void Uncover()
    {
        m_ItemImages.TakeTaps(false);
        m_IsOver = true;
        m_Mission.m_Table3PWImage.ShowImage();
        m_PopTable3.m_CloseGo.SetActive(false);
        m_PopTable3.m_OpenGo.SetActive(true);
        Save("9003");
    }
}
