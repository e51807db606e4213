namespace Wendmark;

/// <summary>A monitor's close-up; with the power on, looking at it is remembered.</summary>
public sealed class WMCDMonitor : BagPopBase
{
    private const string Powered = "WMUse6EquipmentRoomController";
    private const string Seen = "WMOpenWMCDMonitor";

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Powered))
        {
            GameDataManager.SaveOperationData(Seen);
        }
    }
}
