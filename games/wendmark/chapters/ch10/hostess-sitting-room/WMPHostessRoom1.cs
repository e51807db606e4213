namespace Wendmark;

/// <summary>The hostess's sitting room, where Mira comes in: the claw machine.</summary>
public sealed class WMPHostessRoom1 : MissionBase
{
    private const string Arrival = "S10813";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }
}
