using TS10;

namespace Velmora.Tests.Tossim;

/// <summary>The box's own file damaged while a room was under way: it costs the room's steps, and nothing of Tossim's own.</summary>
public sealed class DamagedBoxFileTests
{
    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"keys\":[\"Gold\"],\"val")]
    [InlineData("\u0001garbage")]
    public void TheRoomLeftUnsolvedBeginsAgainAndTheGamesOwnSettingsStayAsTheyWere(string damage)
    {
        using var play = TossimPlay.InRoom(3);
        var own = Path.Combine(play.Folder, "TS_Setting");
        var before = File.ReadAllText(own);

        play.Restart(() => File.WriteAllText(Path.Combine(play.Folder, "Setting"), damage));
        play.Sitting.FailsOnErrors = false;
        var told = OnScreen.ReadsWhile(play, "设置存档损坏！\nThe box's saved settings were damaged", () => play.Start().Do("[{ wait: 3 }]"));

        Assert.Equal(2, (int)GameManager.Instance.m_MissionManager.m_MissionNow!.m_MissionName);
        Assert.Equal(before, File.ReadAllText(own));
        Assert.Equal(damage != "", told);
    }
}
