/*
 * Records quarter turns of the pointer, lighting a lamp for each, and judges them only when all
 * the lamps are lit. Mission5.ShowLight calls LightUp once mirror and star are both set, which
 * makes the turning keys tappable. A right sequence opens the door; a wrong one starts over.
 */
namespace RWPN;

/// <summary>The door's pointer, which takes six quarter turns.</summary>
public class Pop5_Door : PopBase
{
    /// <summary>
    /// The steps joined without separators: 1, -1, 1, 1, -1, 1, a net half turn clockwise.
    /// </summary>
    private const string m_key = "1-111-11";
    private const float Clockwise = -90;

    /// <summary>The lit dial.</summary>
    [Required] public Image m_Door2Image = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The two turning keys.</summary>
    [Required] public Image[] m_Door2Triggers = [];

    /// <summary>A lamp for each turn.</summary>
    [Required] public Image[] m_DoorBlockImages = [];

    /// <summary>The pointer.</summary>
    [Required] public Node m_PointerTrans = null!;

    /// <summary>The room.</summary>
    [Required] public Mission5 m_Mission = null!;

    private readonly List<int> m_myKey = [];

    public void LightUp()
    {
        m_Door2Image.Visiable();
        m_PointerTrans.Require<Image>().Visiable();
        m_Door2Triggers.ShowImages();
        m_Door2Triggers.TakeTaps(true);
    }

    /// <param name="step">1 is clockwise, -1 anticlockwise.</param>
    public void Btn_PointerClick(int step)
    {
        m_PointerTrans.StepRound(step * Clockwise);
        // The count before adding is the index of the next lamp, so the first turn lights lamp 0.
        m_DoorBlockImages[m_myKey.Count].ShowImage();
        m_myKey.Add(step);
        if (m_myKey.Count < m_DoorBlockImages.Length)
        {
            return;
        }

        if (CodeEntry.Digits(m_myKey) == m_key)
        {
            Unlock();
        }
        else
        {
            StartAgain();
        }
    }

    public void Btn_OpenDoorClick()
    {
        Save("5005");
        NextRoom();
    }

    private void Unlock()
    {
        // The list stays full after success, so another turn would index past the last lamp; taps
        // must stop here.
        m_Door2Triggers.TakeTaps(false);
        m_Door2Triggers.HideImages();
        m_DoorOpenImage.ShowImage(raycastTarget: true);
        m_Mission.m_DoorOpenImage.Visiable();
    }

    private void StartAgain()
    {
        m_myKey.Clear();
        m_DoorBlockImages.HideImages();
        // Finishes the last quarter turn first, so that it doesn't compete with the turn back to
        // 0.
        Tweens.Complete(m_PointerTrans);
        m_PointerTrans.TweenRotate(0, RoomEffects.StepSeconds);
    }
}
