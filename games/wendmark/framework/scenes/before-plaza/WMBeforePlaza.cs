namespace Wendmark;

/// <summary>The square before the plaza, with its padlocked gate and the balloon gallery.</summary>
public sealed class WMBeforePlaza : MissionBase
{
    private const string Arrival = "S10013";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }
}
