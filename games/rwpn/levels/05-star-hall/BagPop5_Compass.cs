namespace RWPN;

/// <summary>Orrin's compass. It closes as a plain pop, and so stays selected in the bag.</summary>
public class BagPop5_Compass : BagPopBase
{
    /// <summary>The radio that it wakes.</summary>
    [Required] public BagPop5_InterPhone m_BagPopInterPhone = null!;

    private bool m_firsetOpen = true;

    public override void Open(MissionBase room, string itemName)
    {
        Open();

        // The radio may be open, and would hide it.
        Node.SetAsLastSibling();
        if (m_firsetOpen)
        {
            m_firsetOpen = false;
            m_BagPopInterPhone.m_ScreenImage.RaycastTarget = true;
        }
    }
}
