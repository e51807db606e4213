namespace Wendmark;

/// <summary>The bumper-car hall: a stuck car over the carousel's wing, and the cashier's cabinet of awls.</summary>
public sealed class WMBumperCarFacility : MissionBase
{
    private const string Opened = "WMOpenBumperCarFacility";

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(Opened);
    }
}
