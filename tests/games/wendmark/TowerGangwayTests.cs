/*
 * Plays the watchmen's maze through its arrow buttons and checks the thief's place, the hold on
 * input and the saved progress. The constructor goes to the gangway and opens the board, and every
 * test starts from there. Board, InputHeld and Thief read the live scene at each use, so they give
 * the state of that moment.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The watchmen's board on the shuttered house's gangway, reached from the developer window's preset by pointer.</summary>
public sealed class TowerGangwayTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-4-3");

    public TowerGangwayTests()
    {
        _play.PlayChapter("house", until: "intro");
        _play.Do("[{ tap: tower-door }, { tap: watch-board }, { wait: 1 }]");
    }

    /// <summary>
    /// Searched for again at each use and null once the lock has closed, so it may be read only
    /// while the board is open.
    /// </summary>
    private static WMMazeLockBase Board => UIRoot.Instance.Node.GetComponentInChildren<WMMazeLockBase>()!;

    private static bool InputHeld => UIRoot.Instance.m_LoadingBg.RaycastTarget;

    private static Vector2 Thief => Board.m_ItemImage.Node.AnchoredPosition;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AWatchmanCatchesTheThiefOnHisTrackAndSendsHimBackWhileInputIsHeld()
    {
        var start = Thief;
        // Quick taps put the thief on the watchman's track without waiting out each step.
        _play.Do("[{ tap: [arrow-right, arrow-right], quick: true }]");
        var caught = false;
        // The moment of the catch is not fixed, so the state is sampled every 0.1 seconds for up
        // to 6 seconds; the loop stops at once, before the catch is over.
        for (var i = 0; i < 60 && !caught; i++)
        {
            _play.Do("[{ wait: 0.1 }]");
            caught = InputHeld && Board.m_gameOverImage.Alpha > 0;
        }

        Assert.True(caught);
        _play.Do("[{ wait: 3 }]");
        Assert.Equal((start, false, 0f), (Thief, InputHeld, Board.m_gameOverImage.Alpha));
        Assert.False(GameDataManager.GetOpreationData("WMMazeLockBase"));
    }

    [Fact]
    public void TwoCatchesTogetherHoldInputUntilTheLaterEnds()
    {
        Board.GameOver();
        _play.Do("[{ wait: 0.5 }]");
        // The second catch comes 0.5 seconds after the first. At 2.3 seconds input is still held
        // and at 2.8 it is free, so one catch holds between 1.8 and 2.3 seconds, and the first
        // alone would have let go by the earlier check.
        Board.GameOver();

        _play.Do("[{ wait: 1.8 }]");
        Assert.True(InputHeld);

        _play.Do("[{ wait: 0.5 }]");
        Assert.False(InputHeld);
    }

    // The reset button puts him back on the board's start cell, and the board reopens with him there.
    [Fact]
    public void TheResetButtonSendsTheThiefBackToTheStartCell()
    {
        var start = Thief;
        _play.Do("[{ tap: [arrow-down, arrow-down] }, { wait: 0.3 }]");
        Assert.NotEqual(start, Thief);

        // The question is answered only if it comes up, so the script works with or without it.
        _play.Do("[{ tap: pop-reset }, { if: reach Window_CW/yes, do: [{ tap: Window_CW/yes }] }, { wait: 0.5 }]");

        // The default of -1 keeps a position that was not saved from passing as the start cell.
        Assert.Equal((start, Board.m_initIndex), (Thief, GameDataManager.GetMissionData("WMMazeLockBasePos", -1)));
    }

    [Fact]
    public void StepsSidewaysTurnTheThiefAndStepsDownKeepHisFacing()
    {
        _play.Do("[{ tap: [arrow-down, arrow-down, arrow-down, arrow-right, arrow-up] }, { wait: 0.3 }]");
        // The facing is the sign of the X scale: 1 to the right, -1 to the left.
        Assert.Equal(1, Board.m_ItemImage.Node.LocalScale.X);

        _play.Do("[{ tap: arrow-left }, { wait: 0.3 }]");
        Assert.Equal(-1, Board.m_ItemImage.Node.LocalScale.X);

        _play.Do("[{ tap: arrow-right }, { wait: 0.3 }, { tap: arrow-down }, { wait: 0.3 }]");
        Assert.Equal(1, Board.m_ItemImage.Node.LocalScale.X);
    }

    [Fact]
    public void TheLongWayRoundReachesTheHookAndTheTrayGivesTheBalconyKey()
    {
        _play.Do("""
            [{ tap: [arrow-down, arrow-down, arrow-down, arrow-right, arrow-up, arrow-up, arrow-right, arrow-right] },
             { tap: [arrow-down, arrow-left, arrow-down, arrow-right, arrow-right] },
             { wait: not watchmen-lock, limit: 5 }, { tap: tray-key }]
            """);

        Assert.True(GameDataManager.GetOpreationData("WMMazeLockBase"));
        Assert.True(_play.Holds("Window_Bag/@WM_4KT_BalconyKey"));
    }
}
