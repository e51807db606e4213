namespace Wendmark;

/// <summary>
/// What both forms of the second floor's corridor do alike: once the chapter-6 fire has broken out, only the fire door
/// to the third flats lets anyone out, and the stairs down are cut off.
/// </summary>
public abstract class SecondFloorCorridor : MissionBase
{
    private const string ChapterSixOver = "P6_2over";
    private const string ExitClosed = "954";
    private const string WayDownClosed = "621";

    protected static bool IsBurning => GameDataManager.IsOverForChapter(ChapterSixOver);

    /// <summary>In the fire only the way to the third flats is open.</summary>
    public override void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        var room = Enum.Parse<MissionName>(missionName);
        if (IsBurning && room != MissionName.WMApartment3Corridor1)
        {
            Running.ShowTop(ExitClosed);
            return;
        }

        base.Btn_OnClickOpenMission(missionName);
    }

    /// <summary>The stairs down to the first floor.</summary>
    public void OnClickDown()
    {
        if (IsBurning)
        {
            Running.ShowTop(WayDownClosed);
            return;
        }

        Running.PlayClick();
        OpenMission(MissionName.WMApartment1Corridor);
    }

    /// <summary>The fire door, faced with stone: it does not move.</summary>
    public void PlayRockDoorSound() => RockDoor.Knock(this);
}
