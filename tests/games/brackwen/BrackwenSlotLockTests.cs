/*
 * Checks when and how locks that take items open, and what a skipped sprite lock saves. Each test
 * builds its lock on the bench, picks an item through SelectedName and taps a slot. It then
 * compares IsSolved, which can be true at once, with m_LockOpend, which may follow only after
 * sounds and wheels. Log entries and saved marks show what the player would hear, read and keep.
 */
using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenSlotLockTests : IDisposable
{
    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(false, 3)]
    public void TheLastItemOpensTheLockAfterItsSoundEvenIfThePopUpClosesAndOnlyWithADoor(bool door, float seconds)
    {
        var puzzle = _bench.Lock<LockSetItemBase>("board", 1, (l, b) =>
        {
            (l.m_ItemNames, l.m_ItemSprites) = (["comb"], []);
            l.OpenDoor = door ? b.Picture("door").Node.AddComponent<AudioSource>() : null;
        });
        _bench.Game.SelectedName = "comb";
        _bench.Tap(puzzle, 0);
        Assert.Equal(door, puzzle.IsSolved);
        // The pop-up is hidden before any time passes, so the opening must not depend on its
        // staying active.
        _bench.Pop.SetActive(false);

        _bench.Wait(seconds);

        Assert.Equal(door, puzzle.m_LockOpend);
    }

    [Fact]
    public void TheGateSaysSoToAStrangeItemAndOpensAfterItsWheelsEvenWhenClosed()
    {
        var puzzle = _bench.Lock<LockSetItemAnim>("gate", 4, (l, b) =>
        {
            l.m_ItemNames = ["M1GreenBadge", "M1PurpleBadge", "M2BlueBadge", "M3RedBadge"];
            (l.m_ItemSprites, l.m_FailedTopTextId) = ([], "2014");
            (l.imagesAnim, l.imagesHide) = (b.Pictures(4), b.Pictures(3));
        });
        _bench.Game.SelectedName = "M1Shovel";
        _bench.Tap(puzzle, 0);
        // The refusal shows the text whose id was set on the lock above.
        Assert.Contains("top 2014", _bench.Game.TakeLog());

        foreach (var (slot, badge) in puzzle.m_ItemNames.Index())
        {
            _bench.Game.SelectedName = badge;
            _bench.Tap(puzzle, slot);
        }

        _bench.Wait(3.5f);
        // At 3.5 seconds the gate's sound has played but the lock is still shut; the last second
        // must pass with the pop-up closed.
        _bench.Pop.SetActive(false);
        Assert.False(puzzle.m_LockOpend);
        Assert.Contains("sound Irongate", _bench.Game.TakeLog());
        _bench.Wait(1);
        Assert.True(puzzle.m_LockOpend);
        Assert.Contains("chat 44", _bench.Game.TakeLog());
    }

    [Fact]
    public void TheBackDoorCountsSetPartsOnceItShowsAndRefusesAnythingElse()
    {
        // Three of the four parts are saved as set before the lock exists, under the lock's key
        // followed by "Set" and the slot number.
        foreach (var slot in new[] { 0, 1, 2 })
        {
            _bench.Game.SaveOperationData($"OpenM5box2Set{slot}");
        }

        LockSetSameNameItem Build() => _bench.Lock<LockSetSameNameItem>("OpenM5box2", 4, (l, _) =>
            (l.m_ItemNames, l.m_ItemSprites) = (["M5Organ1"], []));
        var puzzle = Build();
        Assert.Equal((3, false), (puzzle.x, puzzle.m_LockOpend));
        Assert.False(puzzle.m_Triggers[1].RaycastTarget);

        _bench.Game.SelectedName = "M1Shovel";
        _bench.Tap(puzzle, 3);
        Assert.Contains("top 2064", _bench.Game.TakeLog());
        // The lock's list names only M5Organ1, yet it takes this organ, and as the fourth part it
        // opens the lock.
        _bench.Game.SelectedName = "M5Organ2";
        _bench.Tap(puzzle, 3);
        Assert.True(puzzle.m_LockOpend);

        // The lock's own mark is overwritten, so the rebuilt lock can only open because of its
        // four saved parts.
        _bench.Game.SaveMissionData("OpenM5box2", "");
        Assert.True(Build().m_LockOpend);
    }

    [Fact]
    public void TheCarvedRockMarksTheSluiceAndItsSocketDoneEvenWhenSkipped()
    {
        _bench.Lock<LockSpriteBase>("LockM7Stone1", 1, (l, _) => (l.m_Key, l.m_Sprites) = ([1], LockBench.Sprites(2)));
        // The lock is skipped, not solved, so the two marks below must come from the skip as well.
        _bench.Game.Skip!.Invoke();

        Assert.Equal(("1", "1"), (_bench.Game["GearGame"], _bench.Game["M7FirstOpenStone1"]));
        Assert.Contains("sound gear", _bench.Game.TakeLog());
    }
}
