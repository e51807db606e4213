/*
 * Plays the offices chapter by scripted pointer steps and checks what the game has saved by then.
 * xUnit builds a new instance for each test case, so the field starts a fresh play at the preset
 * and Dispose ends it. A test walks the chapter with PlayChapter, whole or up to a named beat,
 * adds steps of its own with Do, then reads GameDataManager's static state or asks Holds what is
 * there to be tapped or seen.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 5's first part, the offices, begun from the developer window's preset by pointer and played by hand.</summary>
public sealed class OfficesTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheOfficesPlayToTheTowerDoorWhichSendsEachHeroToHisOwnRoomWithAnEmptyBag()
    {
        _play.PlayChapter("offices");

        Assert.True(GameDataManager.IsOverForChapter("P5_1over"));
        Assert.True(GameDataManager.GetOpreationData("WM59TowerOpenDoor"));
        Assert.Equal(
            (0, (int)MissionName.WM5LeftRoom1, (int)MissionName.WM5RightRoom1),
            (GameDataManager.RoleSwitching, GameDataManager.LastMission, GameDataManager.LastHQYMission));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void TheLiftLetsOutWhereItLastStopped()
    {
        _play.PlayChapter("offices", until: "selector");
        _play.Do("[{ tap: out-of-lift }]");
        Assert.True(_play.Holds("WMP5Passage"));

        _play.Do("[{ tap: lift-doors }]");
        // Starting and stopping at the same beat plays that one alone, so the exit checked below
        // must have moved on from the passage found above.
        _play.PlayChapter("offices", from: "ninth-floor", until: "ninth-floor");
        _play.Do("[{ tap: back-to-lift }, { tap: out-of-lift }]");
        Assert.True(_play.Holds("WM9TowerPassage"));
    }

    [Fact]
    public void MiraGreetsOrenOnTheNinthFloorOnlyOnce()
    {
        _play.PlayChapter("offices", until: "ninth-floor");
        Assert.True(GameDataManager.GetWatchChat("S10330"));

        // The four seconds give a second greeting time to open; checked at once, its absence would
        // prove nothing.
        _play.Do("[{ tap: back-to-lift }, { tap: button-9-ride }, { wait: 4 }]");

        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void TheKeyCardOpensTheGlassDoorAndTheOfficeInEitherOrderAndGoesOnceBothAreOpen()
    {
        _play.PlayChapter("offices", until: "photo-board");
        // The passage reader comes first here, so the card must stay in the bag for the office.
        _play.Do("[{ pick: WM_5OH_KeyCard }, { tap: passage-reader }]");
        Assert.True(GameDataManager.GetOpreationData("WMUse5OHGlassDoor"));
        Assert.True(GameDataManager.IsContainBagItem("WM_5OH_KeyCard"));

        _play.Do("[{ choose: WM_5OH_KeyCard }, { tap: office-reader }, { wait: 1 }]");

        Assert.True(GameDataManager.GetOpreationData("WMUse5OHKeyCard"));
        Assert.False(GameDataManager.IsContainBagItem("WM_5OH_KeyCard"));
    }

    [Fact]
    public void AnIntroLeftBeforeItsEndPlaysAgainAndAFinishedOneNever()
    {
        // Two seconds stop short of the intro's end, so its flag must still be unsaved after the
        // restart.
        _play.Do("[{ wait: 2 }]");
        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: start-anim, limit: 10 }]");
        Assert.False(GameDataManager.GetOpreationData("WMOfficesHallShowText"));

        _play.PlayChapter("offices", until: "intro");
        _play.Restart();
        // No step here taps through an intro: the photo board has to come within ten seconds by
        // itself.
        _play.Do("[{ open-game: OBK_Game }, { wait: reach photo-board, limit: 10 }]");
        Assert.False(_play.Holds("start-anim"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void ThePlaySurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        // One case taps at random from seed 1, the other restarts after steps without random taps.
        var faults = _play.WalkChapters(["offices"], options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.Empty(faults);
    }
}
