namespace TS10;

/// <summary>The fruit plate.</summary>
public sealed class ME2Plate : MissionExtendsBase
{
    /// <summary>The battery among the fruit.</summary>
    [Required] public Image m_BatteryImage = null!;

    /// <summary>What is tapped to take it.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_BatterySprite = null!;

    public void Btn_GetBattery() => Owner<Mission2>().TakeBattery(m_BatteryImage, m_Trigger, m_BatterySprite, "2_1002");
}
