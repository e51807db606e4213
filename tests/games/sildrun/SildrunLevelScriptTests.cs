/*
 * Checks what two Sildrun levels do beyond their templates: a shelf that speaks only under two
 * stored conditions, and a fountain loop that must not pile up. SildrunPlay.GoneTo opens a level,
 * and Level then fetches the running script from MissionManager.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The level scripts that add a word, a loop or a stored setting to what their templates do.</summary>
public sealed class SildrunLevelScriptTests
{
    /// <summary>
    /// Levels are counted from zero, so number 4 opens Mission5 and number 5 opens Mission6.
    /// </summary>
    private const int Machines = 4;
    private const int MusicRoom = 5;

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void TheBareShelfSpeaksOnlyOnceTheCrankAndTheJuiceAreBothTaken(bool crank, bool juice, bool speaks)
    {
        using var play = SildrunPlay.GoneTo(Machines);
        if (crank)
        {
            GameDataManager.SaveOperationData("GetM5rocker");
        }

        if (juice)
        {
            GameDataManager.SaveOperationData("GetM5LemonJuice");
        }

        Level<Mission5>().ShowTip("2507");

        Assert.Equal(speaks, play.Holds("=Nothing else up there."));
    }

    [Fact]
    public void TheFountainRunsOneLoopHoweverOftenTheMusicRoomIsEntered()
    {
        using var play = SildrunPlay.GoneTo(MusicRoom);
        var level = Level<Mission6>();

        MissionManager.Instance.OpenMission(MusicRoom);
        MissionManager.Instance.OpenMission(MusicRoom);

        // The level object is reused on entering again, so a loop started at each entry would add
        // up on the same target.
        Assert.Same(level, Level<Mission6>());
        Assert.Single(Tweens.All(), tween => tween.Target == level && !tween.IsDone);
    }

    private static T Level<T>()
        where T : MissionBase => Assert.IsType<T>(MissionManager.Instance.m_MissionNow);
}
