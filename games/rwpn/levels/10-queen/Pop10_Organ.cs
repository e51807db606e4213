namespace RWPN;

/// <summary>The water organ, whose tune lifts the door's first wing.</summary>
public class Pop10_Organ : PopBase
{
    /// <summary>The three keys.</summary>
    [Required] public Image[] m_TriangleImages = [];

    /// <summary>The room.</summary>
    [Required] public Mission10 m_Mission = null!;

    private readonly SequenceLock m_myKey = new("212233223");

    public void Btn_TriangleClick(int key)
    {
        if (!m_myKey.Enter(key, m_TriangleImages))
        {
            return;
        }

        m_IsOver = true;
        m_Mission.RaiseWing(0);
        m_Mission.m_DoorTrigger.RaycastTarget = true;
        Save("10001");
    }
}
