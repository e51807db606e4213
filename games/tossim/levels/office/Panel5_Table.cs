/*
 * Serves all the desks from one panel, switching their contents by index. Things taken here are
 * also hidden in Mission5, which has its own pictures of them. The computer is started by a tap,
 * then its screen opens ME5Computer, which calls ShowUnlockedScreen when the birthday is right.
 */
namespace TS10;

/// <summary>Shows one of the office's desks.</summary>
public sealed class Panel5_Table : PanelBase
{
    private const int SpareDesk = 1;

    /// <summary>The stencil.</summary>
    [Required] public Image m_BookMaskImage = null!;

    /// <summary>The computer.</summary>
    [Required] public Image m_ComputerImage = null!;

    /// <summary>Its screen.</summary>
    [Required] public Image m_ScreenImage = null!;

    /// <summary>The calendar.</summary>
    [Required] public Image m_CalenderImage = null!;

    /// <summary>The briefcase.</summary>
    [Required] public Image m_SuitCaseImage = null!;

    /// <summary>The name on the plate.</summary>
    [Required] public Text m_NameText = null!;

    /// <summary>The briefcase's icon.</summary>
    [Required] public Sprite m_SuitCaseSprite = null!;

    /// <summary>The calendar's icon.</summary>
    [Required] public Sprite m_CalenderSprite = null!;

    /// <summary>The stencil's icon.</summary>
    [Required] public Sprite m_BookMaskSprite = null!;

    /// <summary>The screen locked, then unlocked.</summary>
    [Required] public Sprite[] m_ComputerSprites = null!;

    /// <summary>What lies on each desk.</summary>
    [Required] public Node[] m_TablesGo = null!;

    /// <summary>The computer's view.</summary>
    [Required] public Template m_MEComputerGO = null!;

    /// <summary>The name plate.</summary>
    [Required] public Node m_NameGo = null!;

    /// <summary>Whose each desk is.</summary>
    [Required] public string[] m_Names = null!;

    private Mission5 Office => (Mission5)m_Mission;

    public void Btn_Open(int desk)
    {
        Open();
        foreach (var (index, table) in m_TablesGo.Index())
        {
            // Just the matching node stays active, so an index outside the array leaves the panel
            // without a desk.
            table.SetActive(index == desk);
        }

        m_NameGo.SetActive(desk != SpareDesk);
        // A desk with no entry in m_Names gets an empty plate instead of an exception.
        m_NameText.Value = m_Names.ElementAtOrDefault(desk) ?? "";
    }

    public void Btn_GetCalender()
    {
        PickUp(m_CalenderImage, "Calender", m_CalenderSprite, ItemType.MissionExtension);
        Office.m_CalenderImage.InVisiable();
        Done("5_1001", step: 0);
    }

    public void Btn_GetBookMask()
    {
        PickUp(m_BookMaskImage, "BookMask", m_BookMaskSprite);
        Office.m_BookMaskImage.InVisiable();
        Done("5_1006", step: 3);
    }

    public void Btn_GetSuitCase()
    {
        PickUp(m_SuitCaseImage, "SuitCase", m_SuitCaseSprite, ItemType.MissionExtension);
        Office.m_SuitCaseImage.InVisiable();
        Done("5_1004");
    }

    public void Btn_OpenComputer()
    {
        // Stops a second tap from starting the flicker again.
        m_ComputerImage.RaycastTarget = false;
        // Two yoyo loops play the fade forwards and then backwards, and only after that is the
        // locked screen put in and shown.
        m_ScreenImage.ShowImage().SetLoops(2, LoopType.Yoyo).OnComplete(() =>
        {
            m_ScreenImage.Sprite = m_ComputerSprites[0];
            m_ScreenImage.ShowImage(true);
        });
    }

    /// <summary>
    /// The owner passed is this panel, not the room, because ME5Computer looks up Panel5_Table as
    /// its owner.
    /// </summary>
    public void Btn_ScreenClick() => OpenView(m_MEComputerGO, this);

    public void ShowUnlockedScreen()
    {
        // Index 0 is the locked screen and 1 the unlocked one, so the array needs both, in that
        // order.
        m_ScreenImage.Sprite = m_ComputerSprites[1];
        Office.m_ScreenImage.ShowImage();
    }
}
