/*
 * Takes the set through two stages: Btn_OpenTV switches it on to snow, and Turn replaces the snow
 * with the programme and the channel text. Btn_T1006 goes on to Turn only while the Telecon item
 * is selected. Each stage also updates Mission2, so that the set in the room matches this view and
 * ME2Telecon can read m_isOpenTV.
 */
namespace TS10;

/// <summary>The television, whose channel is the door's code.</summary>
public sealed class ME2TV : MissionExtendsBase
{
    /// <summary>The hammer.</summary>
    [Required] public Image m_HammerImage = null!;

    /// <summary>The picture without a channel.</summary>
    [Required] public Image m_SnowImage = null!;

    /// <summary>The programme.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>The power switch, lit.</summary>
    [Required] public Image m_TVBtnImage = null!;

    /// <summary>The dark screen.</summary>
    [Required] public Image m_BlackImage = null!;

    /// <summary>The power switch.</summary>
    [Required] public Image m_OpenTrigger = null!;

    /// <summary>The channel.</summary>
    [Required] public Text m_TVText = null!;

    /// <summary>The hammer's icon.</summary>
    [Required] public Sprite m_HammerSprite = null!;

    public void Btn_GetHammer()
    {
        PickUp(m_HammerImage, "Hammer", m_HammerSprite);
        Done("2_1008");
    }

    public void Btn_OpenTV()
    {
        m_OpenTrigger.RaycastTarget = false;
        // The node has to be active before ShowImage below, or the snow would not be drawn.
        m_SnowImage.Node.SetActive(true);
        m_BlackImage.HideImage();
        m_SnowImage.ShowImage();
        m_TVBtnImage.ShowImage();
        m_TVText.ShowText();
        Owner<Mission2>().m_isOpenTV = true;
        Owner<Mission2>().ShowTV(tuned: false);
        Done("2_1005");
    }

    public void Btn_T1006()
    {
        if (Bag.IsSelect("Telecon"))
        {
            Turn();
        }
        else
        {
            ShowTop("T1006");
        }
    }

    public void Turn()
    {
        m_SnowImage.HideImage();
        m_TVText.HideText();
        // The swap waits until the dark screen has come up, so the text changes and the snow's
        // node goes off out of sight; hiding the dark screen again then reveals the programme.
        m_BlackImage.ShowImage().OnComplete(() =>
        {
            m_TVText.Value = "TV 5614";
            m_SnowImage.Node.SetActive(false);
            m_TipImage.ShowImage();
            m_BlackImage.HideImage();
            m_TVText.ShowText();
            Owner<Mission2>().ShowTV(tuned: true);
            Done("2_1006");
        });
    }
}
