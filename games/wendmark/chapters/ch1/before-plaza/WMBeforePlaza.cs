namespace Wendmark;

/// <summary>The square before the plaza, with its padlocked gate and the balloon gallery. Its gate ends the first part.</summary>
public sealed class WMBeforePlaza : MissionBase
{
    private const string Arrival = "S10013";
    private const string KeyFetched = "WMUseFightBalloonIronRodString";
    private const string NotThrough = "S10054";
    private const string PartOver = "P1Over";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }

    /// <summary>Into the plaza only with the gallery's key fetched: the first part ends, and the bag is emptied.</summary>
    public override void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        if (missionName == nameof(MissionName.WMPlaza))
        {
            if (!GameDataManager.GetOpreationData(KeyFetched))
            {
                Running.StartChat(NotThrough, save: false);
                return;
            }

            EndPartOne();
        }

        base.Btn_OnClickOpenMission(missionName);
    }

    /// <summary>A developer's way into the plaza, ending the first part without the gallery's key.</summary>
    public void ButtonTest()
    {
        EndPartOne();
        base.Btn_OnClickOpenMission(nameof(MissionName.WMPlaza));
    }

    private static void EndPartOne()
    {
        GameDataManager.SaveOperationData(PartOver);
        GameDataManager.SaveOverForChapter(PartOver);
        SoundManager.Instance.PlayBGM(SoundName.p2Bg);
        GameManager.LeaveBagBehind();
    }
}
