/*
 * Plays the eighth day from saved progress and checks what its board, guests and alarm clock leave
 * behind. Each test resumes a save through Resume, sends scripted steps with Do, then reads
 * progress through DataMgr or what shows through Holds. Two of the tests restart the game halfway,
 * so their last checks rest on what was saved.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day8Tests : IDisposable
{
    private const string Corridor = "过道Corridor";

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheBoardKeepsTheDoorThatOpenedEvenIfAGuestIsShotAfterwards()
    {
        _play.Resume(8, Corridor, ["8001", "BoardShutter"])
            .Do("[{ tap: [small-board, desk-bell] }, talk, { door: 8 }, { answer: 2 }, take-badge, { tap: way-back }]");
        Assert.Equal(AchievementMgr.Won, AchievementMgr.Instance.GetSaveData("114"));
        Assert.Equal(AchievementMgr.Won, AchievementMgr.Instance.GetSaveData("121"));

        _play.Restart().Start().Do("[{ tap: small-board }]");

        Assert.True(_play.Holds("reach key-right"));
        Assert.False(_play.Holds("key-left"));
    }

    [Theory]
    [InlineData("26", "8001")]
    [InlineData("3528467", "8002")]
    public void TheGreetingAndTheBillFollowTheBadges(string rooms, string greeting)
    {
        _play.Resume(8, "MainPanel", ["OpenBedRoomDoor", "BoardShutter"]);
        rooms.ToList().ForEach(room => GameDataManager.SaveBadge($"{room}"));

        _play.Do("[{ tap: way-out }, talk, { tap: [small-board, desk-bell] }, talk, { tap: small-board }]");

        Assert.True(DataMgr.IsDo(greeting) && DataMgr.IsDo("8022"));
        // The right side lists the rooms whose 801x key is done, in ascending order, hence Order()
        // on the left: 3528467 sorts to 2345678, while 26 requires 8012 and 8016 alone.
        Assert.Equal(rooms.Order(), "2345678".Where(room => DataMgr.IsDo($"801{room}")));
        Assert.True(_play.Holds("reach key-left"));
    }

    [Fact]
    public void ASparedGuestIsNotAskedAgain()
    {
        _play.Resume(8, "Room5", []).Do("[{ answer: 1 }, talk]").Restart().Start().Do("[{ wait: 2 }]");

        Assert.True(_play.Holds("reach suitcase"));
        Assert.False(_play.Holds("Window_Chat"));
    }

    [Fact]
    public void TheStrokeIgnoresLinesThatAreDrawnOrDoNotExist()
    {
        _play.Resume(8, Corridor, ["8001"]).Do("[{ tap: [shutter, stud-A, stud-C, stud-B, stud-A, stud-G] }]");

        Assert.Equal([0, 7], Enumerable.Range(0, 14).Where(line => _play.Holds($"d8-shutter/line-{line}")));
    }

    [Fact]
    public void TheAlarmClockStartsTheNightAgainAndErasesNothing()
    {
        _play.Resume(8, "MainPanel", ["OpenBedRoomDoor", "BoardShutter"], ["GRV_GunItem"]);

        _play.Do("[{ tap: alarm-clock }, talk, { wait: 3 }, { wait: reach way-out }]");

        // 7001 is not in the resumed save, so play must have set it.
        Assert.True(DataMgr.IsDo("7001") && DataMgr.IsDo("BoardShutter"));
        Assert.True(_play.Holds("slots/GRV_GunItem"));
    }
}
