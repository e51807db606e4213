using Velmora.Kit.Rooms;

namespace Velmora.Tests.Kit.Rooms;

/// <summary>The room games' place in the box's file, out of range: the nearest room opens, and the log says so.</summary>
public sealed class RoomResumeRangeTests
{
    [Theory]
    [InlineData("tossim", "TSNowMission", "-7", 0, true)]
    [InlineData("tossim", "TSNowMission", "3", 3, false)]
    [InlineData("rwpn", "RWPNNowMission", "-7", 0, true)]
    [InlineData("rwpn", "RWPNNowMission", "99", RoomUnlocks.Count - 1, true)]
    public void AStoredRoomOutOfRangeOpensTheNearestAndIsLogged(string game, string key, string saved, int room, bool logged)
    {
        using var play = new TestPlay(game).Start().Do("[talk]");
        play.Restart(() => BoxFile.Set(play.Folder, key, saved));
        play.Start();

        Assert.Equal(room, (int)RoomGame.Current.Room!.m_MissionName);
        Assert.Equal(logged, play.Sitting.Warnings.Any(warning => warning.Contains($"= {saved} is outside", StringComparison.Ordinal)));
    }
}
