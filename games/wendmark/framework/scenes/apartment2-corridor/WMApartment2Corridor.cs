namespace Wendmark;

/// <summary>
/// The second floor's corridor, in chapter 6 and again in chapter 7. Once the chapter-6 fire has broken out it burns,
/// plays the opening of chapter 7 until that is seen, and lets Mira out only through the fire door to the third flats.
/// </summary>
public sealed class WMApartment2Corridor : MissionBase
{
    private const string ChapterSixOver = "P6_2over";
    private const string ChapterSevenBegun = "WMVornStart7Over";
    private const string OpenedInChapter = "WMOpenP6_2_2";
    private const string OnFire = "S10700";
    private const string ExitClosed = "954";
    private const string WayDownClosed = "621";

    /// <summary>The close-up holding chapter 7's opening.</summary>
    [Required] public BagPopBase m_startAnim = null!;

    /// <summary>The fire, once chapter 6 is over.</summary>
    public Image[] m_fireImage = [];

    /// <summary>What the blast threw over, shown only before the fire.</summary>
    public Image[] m_beforeFireImage = [];

    private static bool IsBurning => GameDataManager.IsOverForChapter(ChapterSixOver);

    public override void Open()
    {
        base.Open();
        var begun = GameDataManager.GetOpreationData(ChapterSevenBegun);
        if (!IsBurning || begun)
        {
            m_startAnim.Close();
            GameDataManager.SaveOperationData(OpenedInChapter);
        }
        else
        {
            UIRoot.Instance.HideUi();
            m_startAnim.Open();
        }

        if (begun)
        {
            Running.StartChat(OnFire, save: true);
        }

        if (IsBurning)
        {
            Array.ForEach(m_fireImage, fire => fire.Node.SetActive(true));
            Array.ForEach(m_beforeFireImage, calm => calm.Node.SetActive(false));
        }
    }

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
