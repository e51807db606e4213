namespace Wendmark;

/// <summary>The roller-coaster station: the iron box under the lead car, the button box and the Clown's memory box.</summary>
public sealed class WMRollerCoasterFacility : MissionBase
{
    private const string Opened = "WMOpenRollerCoasterFacility";

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(Opened);
    }
}

/// <summary>The iron box under the lead car: three digit wheels.</summary>
public sealed class WMRollerCoasterIronBox : LockTextBase;
