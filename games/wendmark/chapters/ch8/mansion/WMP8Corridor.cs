namespace Wendmark;

/// <summary>The mansion's ground-floor corridor: music through the walls, and nobody to greet him.</summary>
public sealed class WMP8Corridor : MissionBase
{
    private const string Greeted = "WMP8CorridorS10753";
    private const string Greeting = "S10753";

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(Greeted))
        {
            // Stored first, so that a quit inside the line does not play it again.
            GameDataManager.SaveOperationData(Greeted);
            Running.StartChat(Greeting, save: false);
        }
    }
}
