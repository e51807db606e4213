/*
 * Plays the prison's hall from made-up saves and checks how its targets answer. A string of
 * progress keys goes to Prison.Enter, which writes it as the save, starts the game and opens the
 * hall by default. The test then plays its taps through Do and reads the outcome from the game's
 * managers.
 */
using Carrowick;

namespace Velmora.Tests.CarrowickGame;

public class HallTests
{
    private const string WashingKit = "CwInletGetTowel Cw_Inlet_GetToothbrush Cw_Inlet_GetToiletSoap";
    private const string FirstMorning = "CwInletHandPanel CwRoomLadderUp WatchChat10009";
    private const string StarRead = FirstMorning + " CarrowickClinicGetBlade RoomNoteBookPanelStar OpenCwMissionInletOpposite";
    private const string StoveKey = StarRead + " CwWorkshopSewingMachineLock CwAWorkshopStoveGetKey WatchChat10024";

    /// <summary>
    /// The same target changes its answer as keys are added: the soap case gives 10055 on the first
    /// morning, 10058 once the star is read and 10092 with the stove key.
    /// </summary>
    [Theory]
    [InlineData(WashingKit, "soap-case", "10075")]
    [InlineData(FirstMorning, "soap-case", "10055")]
    [InlineData(StarRead, "soap-case", "10058")]
    [InlineData(StoveKey, "soap-case", "10092")]
    [InlineData(FirstMorning, "hall-guard", "10100")]
    [InlineData(StarRead, "hall-guard", "10089")]
    [InlineData(StarRead, "stairs-blocker", "10058")]
    [InlineData(FirstMorning, "dining-blocker", "10055")]
    [InlineData(StoveKey, "dining-blocker", "10092")]
    public void TheHallSaysWhereTheStoryLeadsNext(string done, string target, string paragraph)
    {
        using var play = Prison.Enter(done: done);

        play.Do($"[{{ tap: {target} }}, {{ wait: Window_Chat/.m_ParagraphId={paragraph} }}, talk]");

        Assert.Equal(MissionName.MissionInlet, MissionManager.Instance.m_MissionNow!.m_MissionName);
    }

    [Fact]
    public void OnceTheSewingIsDoneTheGuardIsGoneForGood()
    {
        // On StarRead alone the guard still answers with 10089, so the one key added here must be
        // what removes him.
        using var play = Prison.Enter(done: StarRead + " CwWorkshopSewingMachineLock");

        Assert.False(play.Holds("reach hall-guard"));
    }

    [Fact]
    public void WithNothingDoneTheSoapCaseOpensItsLock()
    {
        using var play = Prison.Enter();

        play.Do("[{ tap: soap-case }, { wait: 1 }]");

        Assert.True(play.Holds("code-case"));
    }

    [Fact]
    public void TheRedCardShowsItsPictureAndATapBesideItKeepsTheCardForTheWater()
    {
        using var play = Prison.Enter(done: $"{Prison.Unlocked} CwPrisonroomGetBloodPaperShow CwInletGetBloodPaper", holding: "Inlet_BloodPaper");

        play.Do("[{ tap: trough }, { pick: Inlet_BloodPaper }, { tap: close-big }]");
        Assert.Null(Window_Bag.GetWindow().SelectedName);

        play.Do("[{ pick: Inlet_BloodPaper }]");
        Assert.True(play.Holds("@BigBloodPaper"));

        // The first tap only closes the picture and leaves the card selected, so the second can
        // spend it on the water. Closing with close-big, as above, drops the selection instead.
        play.Do("[{ tap: inspection }, { tap: water }]");
        Assert.Equal((false, true, 0), (play.Holds("@BigBloodPaper"), Story.Done("CwInletPoolSetPaper"), Prison.Count("Inlet_BloodPaper")));
    }
}
