/*
 * Plays the tower rooms through the real game by pointer, using the named steps of the tower-rooms
 * chapter script. A test runs the script up to a step, adds its own pointer actions where needed,
 * then checks the saved data and what is on screen or in the bag. The game is started from its
 * preset for each test case, and Restart within a test shows what survives a quit.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 5's second part, the tower rooms, begun from the developer window's preset by pointer.</summary>
public sealed class TowerRoomsWalkTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-2");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void MiraOpensTheParlourBoxesAndHerReleaseOpensOrensDoor()
    {
        _play.PlayChapter("tower-rooms", until: "release");
        Assert.True(_play.Holds("Window_Bag/@WM_5R1_RedBall"));

        // Starting and stopping at the same step plays just that one, the change back to Oren. The
        // ball seen in Mira's bag must then be missing from his.
        _play.PlayChapter("tower-rooms", from: "back-to-oren", until: "back-to-oren");
        Assert.Equal(0, GameDataManager.RoleSwitching);
        Assert.True(_play.Holds("door-open"));
        Assert.False(_play.Holds("Window_Bag/@WM_5R1_RedBall"));
    }

    [Fact]
    public void OrensFuseLightsTheLaserTableWhoseUntangledBeamsGiveThePlasticStar()
    {
        _play.PlayChapter("tower-rooms", until: "laser-lines");

        Assert.True(GameDataManager.GetOpreationData("WMClinicLockLaserIntersect"));
        Assert.True(_play.Holds("Window_Bag/@WM_5ZCFJ2_PlasticStar"));
        Assert.False(_play.Holds("Window_Bag/@WM_5ZCFJ1_Fuse"));
    }

    [Fact]
    public void ACardDroppedShortOfTheFrameStaysWhereItFell()
    {
        _play.PlayChapter("tower-rooms", until: "to-mira");
        // Confirms the card is there before the drag, so the failed placement below cannot be due
        // to a missing card. The one second wait leaves time for a wrong snap to show.
        Assert.True(_play.Holds("tower-card"));
        _play.Do("[{ drag: tower-card, by: [200, -100], seconds: 0.4 }, { wait: 1 }]");

        Assert.False(GameDataManager.GetOpreationData("WM5R1CardMove"));
        Assert.False(_play.Holds("safe-box"));
    }

    [Fact]
    public void BothHalvesFreeTheDoubleDoorOpensOnTheChaptersEndAndThePackOffer()
    {
        _play.PlayChapter("tower-rooms");

        Assert.True(GameDataManager.IsOverForChapter("P5_2over"));
        Assert.Equal((0, (int)MissionName.WMChatPuzzle), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.True(_play.Holds("Window_Down/=Chapter 6 is not here yet"));
    }

    [Fact]
    public void AStartAfterTheChaptersEndOffersThePackWithoutLoadingItsPicturesFirst()
    {
        _play.PlayChapter("tower-rooms");
        // The restart drops the running game but keeps the saved chapter end, so opening the game
        // must bring up the offer within the ten second limit.
        _play.Restart().Do("[open-list, { tap: Window_Select/OBK_Game }, { wait: Window_Down, limit: 10 }]");

        Assert.True(_play.Holds("Window_Down/=Chapter 6 is not here yet"));
    }

    [Fact]
    public void TheClimbIsToldOnceAndTheDoorwayLeadsStraightToTheRoundRoomAfterAQuit()
    {
        _play.PlayChapter("tower-rooms", until: "door-wheel");
        _play.Do("[{ tap: double-door }, { wait: reach doorway, limit: 5 }, { tap: doorway }, { wait: tower-story/=narrow stair, limit: 5 }]");
        // Taps through the story until it is gone, giving up after 20 rounds so that a stuck page
        // fails the test and does not hang it.
        _play.Do("[{ until: not tower-story, do: [{ tap: tower-story/next }, { wait: 1 }], most: 20 }]");
        Assert.True(GameDataManager.GetOpreationData("WMStoryTowerStair"));
        Assert.Equal(nameof(SoundName.p5_p2AnimBg), SoundManager.Instance.m_ASBGM.Clip?.Name);

        // With the story flag saved, the same tap must skip the story and still start the music,
        // so the clip is checked on both routes.
        _play.Restart().Start().Do("[{ tap: doorway }, { wait: 2 }]");

        Assert.False(_play.Holds("tower-story"));
        Assert.True(_play.Holds("end-room"));
        Assert.Equal(nameof(SoundName.p5_p2AnimBg), SoundManager.Instance.m_ASBGM.Clip?.Name);
    }

    /// <summary>
    /// Both rows use restarts. The first adds random taps from seed 1, and the second turns on the
    /// step restarts without random taps; either must end with no faults.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void ThePlaySurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        var faults = _play.WalkChapters(["tower-rooms"], options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.Empty(faults);
    }
}
