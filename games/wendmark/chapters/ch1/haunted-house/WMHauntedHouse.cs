namespace Wendmark;

/// <summary>Inside the haunted house: green light, a headless demon, and the outline of the Clown's face on the wall.</summary>
public sealed class WMHauntedHouse : MissionBase
{
    private const string Opened = "OpenWMHauntedHouse";
    private const string Arrival = "S10183";
    private const string WingFitted = "WMUseMerryRoundWing";
    private const string MusicHeard = "S10042";
    private const string HeadBack = "WMUseBumperCarDollHead";
    private const string Headless = "S10109";
    private const string JawOpen = "S10110";
    private const string NothingMore = "625";

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(Opened);
        Running.StartChat(Arrival, save: true);
    }

    public override void Close()
    {
        base.Close();
        if (GameDataManager.GetOpreationData(WingFitted))
        {
            Running.StartChat(MusicHeard, save: true);
        }
    }

    /// <summary>The left demon: what Oren makes of it, once; then it has nothing more to say.</summary>
    public void OnClickLeftDemon()
    {
        var paragraph = GameDataManager.GetOpreationData(HeadBack) ? JawOpen : Headless;
        if (!Running.StartChat(paragraph, save: true))
        {
            ShowTip(NothingMore);
        }
    }
}
