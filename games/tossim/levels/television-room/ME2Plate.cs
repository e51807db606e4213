namespace TS10;

/// <summary>The fruit plate.</summary>
public sealed class ME2Plate : MissionExtendsBase
{
    /// <summary>The battery among the fruit.</summary>
    [Required] public Image m_BatteryImage = null!;

    public void Btn_GetBattery() => Owner<Mission2>().TakeBattery(m_BatteryImage, "2_1002");
}
