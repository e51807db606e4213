namespace Wendmark;

/// <summary>
/// The second-floor landing: the emergency lift, dead until Mira's battery is in its power box. The landing is made
/// while she still holds the battery, so every visit looks again.
/// </summary>
public sealed class WMApartment3Corridor2 : MissionBase
{
    private const string Battery = "WMUse27ZL32_Battery";

    /// <summary>The battery in its box, with what its power wakes.</summary>
    [Required] public Image m_batteryImage = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Battery))
        {
            m_batteryImage.Node.SetActive(true);
        }
    }
}
