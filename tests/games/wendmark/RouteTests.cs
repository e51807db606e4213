/*
 * Checks how MissionManager turns a requested scene into what the player gets: the scene shown,
 * its music, the chapters open for review and the stored place to resume. The answers hang on
 * chapter flags, on the hero and on review mode, all kept in the static GameDataManager, so each
 * test sets these first and asks afterwards. The constructor opens the settings on a new TestWorld
 * and then loads the data of mission 1. EnterScene also remembers where it was, so in its tests
 * the order of the moves matters.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class RouteTests : IDisposable
{
    private readonly TestWorld _test = new();

    public RouteTests()
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
        GameDataManager.GetMissionDatas(1);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A flag opens a stretch of the story in which scenes outside it are replaced by one of hers,
    /// while her own pass through. With P2_2Over, WMSewerEnd becomes WMThePromenade1 but
    /// WMStorehouse stays; once P3_over is set too, WMSewerEnd is left alone again.
    /// </summary>
    [Theory]
    [InlineData("", MissionName.WMSewerEnd, MissionName.WMSewerEnd)]
    [InlineData("P2_2Over", MissionName.WMSewerEnd, MissionName.WMThePromenade1)]
    [InlineData("P2_2Over", MissionName.WMStorehouse, MissionName.WMStorehouse)]
    [InlineData("P2_2Over,P3_over", MissionName.WMSewerEnd, MissionName.WMSewerEnd)]
    [InlineData("P5_1over", MissionName.WMOfficesHall, MissionName.WM5RightRoom1)]
    [InlineData("P6_2over", MissionName.WMApartment3Corridor1, MissionName.WMApartment3Corridor1)]
    [InlineData("P6_2over", MissionName.WMWasherRoom, MissionName.WMApartment2Corridor)]
    [InlineData("P10_P1Over", MissionName.WMP10Room1, MissionName.WMPHostessRoom1)]
    public void TheSecondHeroKeepsToHerScenes(string flags, MissionName asked, MissionName shown)
    {
        Flag(flags);

        Assert.Equal(shown, MissionManager.GetGrilMissionName(asked));
    }

    [Fact]
    public void TheBatteryEndsTheSecondHerosPartOfChapterSeven()
    {
        Flag("P6_2over");
        // With P6_2over alone this scene would be turned into WMApartment2Corridor. The saved step
        // ends that stretch, so the scene comes back unchanged.
        GameDataManager.SaveOperationData("WMUse27ZL32_Battery");

        Assert.Equal(MissionName.WMWasherRoom, MissionManager.GetGrilMissionName(MissionName.WMWasherRoom));
    }

    /// <summary>
    /// The same scene can change its track as flags are added: WMSewerEnd goes from p2_1Bg to p3_Bg
    /// and then to nullbgm. The bare number 120 gets nullbgm as well.
    /// </summary>
    [Theory]
    [InlineData("", MissionName.WMPolice, SoundName.p1Bg)]
    [InlineData("", MissionName.WMPlaza, SoundName.p2Bg)]
    [InlineData("", MissionName.WmAdvance, SoundName.nullbgm)]
    [InlineData("", MissionName.WMSewerEnd, SoundName.p2_1Bg)]
    [InlineData("P2_1Over", MissionName.WMLawn, SoundName.p2_2Bg)]
    [InlineData("P2_1Over,P2_2Over", MissionName.WMSewerEnd, SoundName.p3_Bg)]
    [InlineData("P2_1Over,P2_2Over,P3_over", MissionName.WMSewerEnd, SoundName.nullbgm)]
    [InlineData("", MissionName.WMScene1, SoundName.p4_P2Bg)]
    [InlineData("", MissionName.WMLivingRoom, SoundName.p4_Bg)]
    [InlineData("", MissionName.WMApartment2Corridor, SoundName.p6_P2Bg)]
    [InlineData("P6_2over", MissionName.WMApartment2Corridor, SoundName.P7_P1Bg)]
    [InlineData("", MissionName.WMPMasterRoom1, SoundName.P10_P2Bg)]
    [InlineData("", (MissionName)120, SoundName.nullbgm)]
    public void EachSceneHasItsMusic(string flags, MissionName scene, SoundName music)
    {
        Flag(flags);

        Assert.Equal(music, MissionManager.MusicOf(scene));
    }

    [Fact]
    public void TheAdvancePageCountsAsOnePastTheLastChapterOnce()
    {
        MissionManager.ChapterOverDot(MissionName.WMInlet);
        Assert.Equal(1, GameDataManager.ChapterOver);

        MissionManager.ChapterOverDot(MissionName.WmAdvance);
        // A scene of chapter 4 reported afterwards must not lower the count, which stays at 11,
        // one past chapter ten.
        MissionManager.ChapterOverDot(MissionName.WMWood);
        Assert.Equal(11, GameDataManager.ChapterOver);
    }

    /// <summary>
    /// The position alone does not decide. Scene 4 lies in chapter 1, so nothing is open, and scene
    /// 40 opens four chapters, but scene 15 gives 1, 10 or 3 depending on the flags.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 0)]
    [InlineData(4, "", 0)]
    [InlineData(40, "", 4)]
    [InlineData(15, "P2Over", 10)]
    [InlineData(15, "P2Over,P3_over", 3)]
    [InlineData(15, "", 1)]
    public void TheReviewReachesTheChapterBeforeTheRunsOwn(int last, string flags, int unlocked)
    {
        Flag(flags);
        GameDataManager.LastMission = last;
        GameDataManager.SaveGetBagData("WM_Police_Key");

        Assert.Equal(unlocked, MissionManager.GetUnLockChapter());
        // In the rows without flags this makes sure that asking has not set P2Over itself; in the
        // others it holds anyway.
        Assert.False(GameDataManager.IsOverForChapter("P2Over") && flags == "");
        Assert.Equal(["WM_Police_Key"], GameDataManager.m_BagData);
    }

    [Theory]
    [InlineData(MissionName.WMBeforePlaza, MissionName.WMPlaza, true)]
    [InlineData(MissionName.WMSewer, MissionName.WMPlaza, false)]
    [InlineData(MissionName.WMJollenPostern, MissionName.P2_2Level1, true)]
    [InlineData(MissionName.WMInlet, MissionName.WMCircusPostern, true)]
    public void TwoMovesWithinAChapterRebuildIt(MissionName from, MissionName to, bool reloads)
    {
        // Only sets the place the second move comes from; whether that one reloads depends on this
        // scene's chapter.
        MissionManager.EnterScene(from);

        Assert.Equal(new SceneEntry(to, reloads), MissionManager.EnterScene(to));
        Assert.Equal((int)to, GameDataManager.LastMission);
    }

    [Fact]
    public void TheShootEmUpIsNoResumePointAndTheSecondHeroHasHerOwn()
    {
        MissionManager.EnterScene(MissionName.WMSewer);
        MissionManager.EnterScene(MissionName.WMFightPlane);
        // The shoot-em-up was entered last, yet the scene before it stays the place to resume.
        Assert.Equal((int)MissionName.WMSewer, GameDataManager.LastMission);

        Flag("P2_2Over");
        GameDataManager.RoleSwitching = 1;
        Assert.Equal(MissionName.WMThePromenade1, MissionManager.EnterScene(MissionName.WMSewerEnd)?.Shown);
        // The scene shown is stored, not the one asked for, and under the second hero's own
        // position. The first hero's stays at WMSewer.
        Assert.Equal((int)MissionName.WMThePromenade1, GameDataManager.LastHQYMission);
        Assert.Equal((int)MissionName.WMSewer, GameDataManager.LastMission);
    }

    [Fact]
    public void AReviewThatStraysOutOfItsChapterIsOver()
    {
        // Set before the review begins, because from then on LastMission belongs to the review.
        GameDataManager.LastMission = 22;
        GameDataManager.ReviewChapterIndex = 4;
        Assert.NotNull(MissionManager.EnterScene(MissionName.WMWood));

        // A null entry means there is no scene to show. The same call ends the review, and so
        // LastMission gives the main run's 22 again.
        Assert.Null(MissionManager.EnterScene(MissionName.WMOfficesHall));
        Assert.False(GameDataManager.IsReviewing);
        Assert.Equal(22, GameDataManager.LastMission);
    }

    private static void Flag(string flags)
    {
        // A row without flags yields no entries and so saves nothing; "P2_1Over,P2_2Over" saves
        // two flags in that order.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            GameDataManager.SaveOverForChapter(flag);
        }
    }
}
