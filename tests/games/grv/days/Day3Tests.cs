/*
 * Plays the third day's puzzles through TestPlay, mostly to see that mistakes, repeats and skips
 * leave the right state behind. A test resumes a scene with some keys already done and, where
 * needed, items in the bag, and then runs a script of steps with Do. The outcome is read from the
 * scene with Holds and from the recorded progress with DataMgr.IsDo.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day3Tests : IDisposable
{
    private const string Met = "SayChat3003";
    private const string Coin = "GRV_D3Coin";

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheSlotMachinePaysNothingForOtherRowsAndEachPrizeOnlyOnce()
    {
        // Spliced into interpolated strings below, so its braces stay single while those around it
        // are doubled.
        const string pull = "{ tap: d3-slots/lever }, { wait: 10 }";
        _play.Resume(3, "Room4", [Met, "老虎机安装门把手", "获得铜钱"]).Do($"[{{ tap: bandit }}, {pull}]");
        Assert.True(_play.Holds("reel-2/digit-5 over window-2"));

        // The coin prize is already recorded as won, so a row of sevens must leave the bag without
        // a new item.
        _play.Do($"[{{ set-reels: all, digit: 7 }}, {pull}]");

        Assert.True(_play.Holds("reach d3-slots/lever"));
        Assert.False(_play.Holds("slots/GRV_D3*"));
    }

    [Fact]
    public void TheCoinBoardIsCheckedOnlyWhenACoinIsLaid()
    {
        _play.Resume(3, "Room4", [Met, "Left_1", "Left_2", "Left_9", "Right_5"], [Coin]);

        // Lifting Left_2 leaves the four coins of the solution on the board, but lifting is not
        // laying, so nothing is checked yet.
        _play.Do("[{ tap: coin-cabinet }, { lay-coin: Right_11 }, { tap: Left_2 }]");
        Assert.False(DataMgr.IsDo("CoinBoard"));

        // The first tap takes the coin up and the second step lays it in the same place: the
        // layout is unchanged, but now it is checked.
        _play.Do("[{ tap: Right_11 }, { lay-coin: Right_11 }]");
        Assert.True(_play.Holds("reach hung-key"));
        Assert.False(_play.Holds("reach Left_9"));
    }

    [Fact]
    public void AMissedHeartbeatStopsTheDialAndLosesTheHits()
    {
        // Waiting for the trace makes this stop a hit.
        const string hit = "{ wait: '@trace-1' }, { tap: d3-safe/stop, quick: true }, { wait: 0.3 }";
        _play.Resume(3, "Room4", [Met, "点击人物使用美元"]).Do($"[{{ tap: wall-safe }}, {{ tap: d3-safe/turn, quick: true }}, {hit}]");
        Assert.True(_play.Holds("@beat-1"));

        // This stop does not wait for the trace, so it misses.
        _play.Do("[{ tap: d3-safe/stop, quick: true }, { wait: 2 }]");

        Assert.False(_play.Holds("@beat-1"));
        Assert.True(_play.Holds("reach d3-safe/turn"));
    }

    [Fact]
    public void TheRadioRecordsOnlyWithATapeInIt()
    {
        _play.Resume(3, "Room3", [], ["GRV_D3BlankTape"]);
        _play.Do(
            "[{ tap: wireless }, { tap: knob-0, times: 3 }, { tap: knob-1, times: 5 }, { tap: knob-2, times: 2 }, { wait: 4 }]");
        Assert.False(DataMgr.IsDo("RadioTuned"));

        // The knobs are not touched again, so the recording that follows shows that they were set
        // rightly and only the tape was lacking.
        _play.Do("[{ use: GRV_D3BlankTape, on: deck-lid }, { wait: 4 }]");

        Assert.True(_play.Holds("reach d3-radio/tape"));
    }

    [Fact]
    public void TheBalanceRefusesOtherThingsAndTheClockWaitsForAnAnswer()
    {
        _play.Resume(3, "Room4", [Met], [Coin]).Do("[{ tap: small-balance }, { use: GRV_D3Coin, on: stake }, talk]");
        Assert.True(DataMgr.IsDo("3035"));
        Assert.True(_play.Holds($"slots/{Coin}"));

        // The second Resume sets up another situation within the same test. Closing the question
        // unanswered must not end the day.
        _play.Resume(3, "Room4", [Met, "ClockFreed"]).Do("[{ tap: [mantel-clock, plunger] }, { wait: 5 }, close-pop]");
        Assert.False(DataMgr.IsDo("EndPuzzle"));
    }

    [Theory]
    [InlineData("MainPanel", "gear-bolt", "M4_上面门锁_pop")]
    [InlineData("MainPanel", "table-globe", "GlobeLock")]
    [InlineData("Room3", "wireless", "RadioTuned")]
    public void ALockCanBeSkipped(string scene, string place, string key)
    {
        _play.Resume(3, scene, ["SayChat3001", "使用空白磁带"]).Do($"[{{ tap: [{place}, UIRoot/skip] }}]");

        Assert.True(DataMgr.IsDo(key));
    }

    [Fact]
    public void TheMoonKeyTakenFromTheDrawerIsGoneWhenTheDrawerIsOpenedAgain()
    {
        _play.Resume(3, "MainPanel", ["SayChat3001", "DrawerLock"]);
        _play.Do("[{ tap: open-drawer }, { tap: moon-key }, { wait: 1 }]");
        Assert.Contains("GRV_D3MoonKey", GameDataManager.m_BagData);
        Assert.False(_play.Holds("d3-drawer/inside/moon-key"));

        // The drawer is opened again within the same run first, then after a restart, when only
        // the saved progress can tell that the key is gone.
        _play.Do("[close-pop, { tap: open-drawer }]");
        Assert.False(_play.Holds("d3-drawer/inside/moon-key"));

        _play.Restart().Start().Do("[{ tap: open-drawer }]");
        Assert.False(_play.Holds("d3-drawer/inside/moon-key"));
    }
}
