namespace Wendmark;

/// <summary>The fair's plaza, where the second part begins.</summary>
public sealed class WMPlaza : MissionBase
{
    private const string Arrival = "S10027";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }
}
