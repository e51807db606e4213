/*
 * Plays the puzzles of the painted yard, bedroom and hall, trying wrong moves as well as right
 * ones. A test lets PlayChapter run the walkthrough up to a named beat, sends its own pointer
 * steps through Do, and then checks the saved keys, the step count or what the play holds on
 * screen. Several tests restart the play midway, so that what they check afterwards has to come
 * from the save. The static Store is looked up on each use and so follows the play through a
 * restart.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The painted world of the second chapter, played by pointer with the walkthrough's own beats.</summary>
public sealed class InkYardTests : IDisposable
{
    private const string Chapter = "ink-yard";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts from its own saved
    /// state: steps 1 to 12 done, chapter 2, and M1Pen in the bag.
    /// </summary>
    private readonly TestPlay _play = KelvaroPlay.InkYard();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheStonesOpenOnTheLanternsPatternWhetherTappedOrDragged()
    {
        _play.PlayChapter(Chapter, until: "arrival");
        // Tapping one stone twice and dragging another to a mere point come before the first real
        // swap, 0 with 4. The table must still be shut, and the swaps 1 with 6 and 2 with 8 must
        // then be enough to open it.
        _play.Do("[{ tap: stone-table }, { tap: [Chess-0, Chess-0] }, { drag: Chess-1, to: [568, 600] }, { tap: [Chess-0, Chess-4] }]");
        Assert.False(Store.GetOpreationData("OpenM7Table"));

        _play.Do("[{ drag: Chess-1, to: Chess-6 }, { tap: [Chess-2, Chess-8] }, { wait: reach sword }]");
        Assert.Equal((true, 14), (Store.GetOpreationData("Step13"), Store.StepNow));
        Assert.False(_play.Holds("skip"));
    }

    [Fact]
    public void ASwappedStoneSitsInTheOtherStonesSocket()
    {
        _play.PlayChapter(Chapter, until: "arrival");
        _play.Do("[{ tap: stone-table }, { wait: 1 }]");
        var table = (Pop7_Table)MissionManager.Instance.OpenedPops.Single(pop => pop is Pop7_Table);
        // The sockets are recorded before any swap. The list stays in stone order, not socket
        // order, so after the swap stone 0 is still item 0 but stands at sockets[5].
        var sockets = table.m_ChessItems.Select(stone => stone.Node.WorldPosition).ToArray();

        _play.Do("[{ tap: [Chess-0, Chess-5] }, { drag: Chess-1, to: Chess-6 }]");
        var moved = new[] { (0, 5), (5, 0), (1, 6), (6, 1) };
        Assert.All(moved, pair => Assert.True(
            Vector2.Distance(table.m_ChessItems[pair.Item1].Node.WorldPosition, sockets[pair.Item2]) < 0.5f,
            $"stone {pair.Item1} is not in socket {pair.Item2}"));
    }

    [Fact]
    public void TheSolvedTableShowsItsStonesInThePatternAfterARestart()
    {
        _play.PlayChapter(Chapter, until: "stones");
        // After the restart the table is opened anew, so its stones must be placed from the save
        // and not left over from the solving.
        _play.Restart().Start().Do("[{ tap: stone-table }, { wait: 1 }]");
        var table = (Pop7_Table)MissionManager.Instance.OpenedPops.Single(pop => pop is Pop7_Table);
        // The sockets run left to right; the first four stones of the template are the black ones.
        var pattern = string.Concat(table.m_ChessItems.Index().OrderBy(stone => stone.Item.Node.WorldPosition.X)
            .Select(stone => stone.Index < 4 ? '0' : '1'));

        Assert.Equal(table.m_key, pattern);
    }

    [Fact]
    public void TheCabinetsShareOneKeyAndTheSecondFindMarksThePair()
    {
        _play.PlayChapter(Chapter, until: "bedroom");
        _play.Do("[{ use: M6Key, on: cabinet-left }, { tap: gear }]");
        // The key has to outlast the first cabinet, or the second could not be opened. It leaves
        // the bag with the second, and Step25 waits until the mask is taken as well.
        Assert.True(_play.Holds("Window_Bag/@M6Key"));
        Assert.False(Store.GetOpreationData("Step25"));

        _play.Restart().Start().Do("[{ use: M6Key, on: cabinet-right }]");
        Assert.False(_play.Holds("Window_Bag/@M6Key"));
        _play.Do("[{ tap: right-mask }]");
        Assert.True(Store.GetOpreationData("Step25"));
    }

    [Fact]
    public void ALampOutOfOrderPutsThemAllOutTheSwordOnlyBendsOnTheBrickAndTheRightOrderPushesItOut()
    {
        _play.PlayChapter(Chapter, until: "brazier");
        _play.Do("[{ tap: doorway }, { tap: lamp-0 }, { tap: lamp-window }, { wait: Window_Common/=The lamp is cold }]");
        _play.Do("[{ tap: brick-in }, { wait: Window_Common/=by hand }, { pick: M7Sword }, { tap: brick-in }, { wait: Window_Common/=only bends }]");
        // The window lamp is lit out of turn here. The flame must be gone in the close view and,
        // after going back, fire-0 in the wider scene too.
        _play.Do("[{ pick: M6FireSuriko }, { tap: lamp-window }, { wait: 2 }]");
        Assert.False(_play.Holds("lamp-flame"));
        _play.Do("[back]");
        Assert.False(_play.Holds("fire-0"));

        // The walkthrough carries on in the same play, which shows that the failed attempts leave
        // the lamps solvable.
        _play.PlayChapter(Chapter, from: "lamps", until: "left-mask");
        Assert.False(_play.Holds("Window_Bag/@M6FireSuriko"));
        Assert.True(Store.GetOpreationData("Step28") && Store.GetOpreationData("GetM7LeftMask"));
    }

    [Fact]
    public void TheLampBoxTurnsOnlyWithTheGearAndOpensAtFourEach()
    {
        _play.PlayChapter(Chapter, until: "lamp-scroll");
        _play.Do("""[{ tap: "Window_Bag/@M7LampBox" }, { tap: mechanism-cover }, { wait: "Window_Common/=Something is still missing" }]""");
        _play.Do("[{ use: M6Gear, on: mechanism-cover }, { tap: knob-0, times: 3 }]");
        // The cast relies on the lamp box being the popup opened last.
        var box = (M7LampBox)MissionManager.Instance.OpenedPops[^1];
        // Two fours and a one do not open the box; it takes the nine further taps below.
        Assert.Equal([4, 4, 1], box.m_MyKey);

        _play.Do("[{ tap: knob-0 }, { tap: knob-1, times: 4 }, { tap: knob-2, times: 4 }, { wait: reach flint }]");
        Assert.True(Store.GetOpreationData("OpenM7LampBox"));
    }

    [Fact]
    public void OneMaskLeavesTheDoorShutTheSecondOpensItAndARestartKeepsItOpen()
    {
        _play.PlayChapter(Chapter, until: "hall");
        // The right mask is refused on hook-0 and then hung on hook-1, which alone must not open
        // the door.
        _play.Do("[{ tap: door-hooks }, { pick: M6RightMask }, { tap: hook-0 }, { wait: Window_Common/=its own mask }]");
        _play.Do("[{ tap: hook-1 }, back]");
        Assert.True(_play.Holds("reach door-hooks"));
        Assert.False(Store.GetOpreationData("OpenM9Door"));

        _play.Do("[{ tap: door-hooks }, { use: M7LeftMask, on: hook-0 }, { wait: reach painting-yard }]");
        Assert.Equal((true, 32), (Store.GetOpreationData("OpenM9Door"), Store.StepNow));
        // No mask is touched after the restart, so the way to the painting is open from the save
        // alone.
        _play.Restart().Start().Do("[{ wait: reach painting-yard }]");
        Assert.False(_play.Holds("reach door-hooks"));
    }
}
