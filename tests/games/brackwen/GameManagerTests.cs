/*
 * Covers what start-up and a level's first visit write to the saved data. The first class calls
 * `ServerBackInfo` in a bare test world with a fixed clock and zone; the second opens levels
 * through scripted play and looks for the flags they save.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class GameManagerTests
{
    [Fact]
    public void TheInstallTimeIsSecondsSinceTheEpochWhateverTheTimeZone()
    {
        // The clock reads 02:30 in UTC but 10:30 in the zone made below. A count taken from local
        // time would be 28,800 seconds out, so the comparison tells the two apart.
        var start = new DateTimeOffset(2026, 3, 1, 2, 30, 0, TimeSpan.Zero);
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "", "");
        using var test = new TestWorld(host => host with { StartTime = start, TimeZone = east });

        GameManager.ServerBackInfo();

        Assert.Equal($"{start.ToUnixTimeSeconds()}", GameDataManager.GetSetttingData("InstallTime", ""));
        Assert.True(Game.DataManager.IsOpenSound);
    }
}

/// <summary>A level's first visit: its paragraph and its advert, each once per saved game.</summary>
public sealed class FirstVisitTests
{
    [Theory]
    [InlineData(MissionName.Mission8, "GoMission8VideoAd")]
    [InlineData(MissionName.Mission9, "GoMission9VideoAd")]
    public void TheGameHallAndTheChamberStoreTheirAdvertFlag(MissionName level, string advert)
    {
        using var play = BrackwenPlay.At(level);

        play.Do("[{ wait: 0.5 }]");

        Assert.True(play.Holds($"saved {advert}"));
    }

    [Fact]
    public void TheGatesFirstVisitStoresItsParagraphAndItsAdvert()
    {
        using var play = new TestPlay("brackwen").Start().Play("path-down");

        Assert.True(play.Holds("saved GoMission2VideoAd"));
        // Either key proves that the paragraph was stored.
        Assert.True(play.Holds("saved WatchChat3") || play.Holds("saved 3"));
    }
}
