using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class GameManagerTests
{
    [Fact]
    public void TheInstallTimeIsSecondsSinceTheEpochWhateverTheTimeZone()
    {
        var start = new DateTimeOffset(2026, 3, 1, 2, 30, 0, TimeSpan.Zero);
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "", "");
        using var test = new TestWorld(host => host with { StartTime = start, TimeZone = east });

        GameManager.ServerBackInfo();

        Assert.Equal($"{start.ToUnixTimeSeconds()}", GameDataManager.GetSetttingData("InstallTime", ""));
        Assert.True(Game.DataManager.IsOpenSound);
    }
}
