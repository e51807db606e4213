/*
 * Checks which of the four buttons have been pressed, in whatever order, and unlatches the
 * cabinet's tool box when the set is right. The torch lifts the guard and lights the marks.
 */
namespace RWPN;

/// <summary>The tool box's four buttons; violet light shows which have been used.</summary>
public class Pop2_Cab : PopBase
{
    /// <summary>
    /// One digit per button, 1 for pressed: buttons 1 and 3 must be down, 0 and 2 untouched.
    /// </summary>
    private const string Answer = "0101";

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    /// <summary>The four buttons.</summary>
    [Required] public Button[] m_VioletButtons = [];

    /// <summary>The cabinet.</summary>
    [Required] public Panel2_Cab m_PanelCab = null!;

    /// <summary>The dark guard over the buttons.</summary>
    [Required] public Node m_Violet1 = null!;

    private readonly int[] m_myKey = new int[Answer.Length];

    public void Btn_UseItemTorch()
    {
        GetBag();
        if (Uses("Torch", "T1008"))
        {
            m_Violet1.SetActive(false);
            m_PanelCab.m_UncoveredImage.ShowImage();
        }
    }

    public void Btn_VioletClick(int button)
    {
        m_VioletButtons[button].Interactable = false;
        m_myKey[button] = 1;
        // A wrong button keeps its 1, so no further press can match until the reset clears the
        // array.
        if (CodeEntry.Digits(m_myKey) != Answer)
        {
            return;
        }

        // The reset button is silenced too, so a solved box can't be cleared.
        m_VioletButtons.Select(each => each.Node.Require<Image>()).Append(m_ResetImage).TakeTaps(false);
        m_PanelCab.m_BoxImages[0].ShowImage(raycastTarget: true);
        m_IsOver = true;
        Save("2006");
    }

    public void Btn_VioletReset()
    {
        Array.Clear(m_myKey);
        foreach (var button in m_VioletButtons)
        {
            button.Interactable = true;
        }
    }
}
