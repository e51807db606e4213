namespace Wendmark;

/// <summary>The wood above the town, where the shot rang out; Oren comes to himself here at the start of chapter 4.</summary>
public sealed class WMWood : MissionBase
{
    private const string Arrival = "S10303";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }
}
