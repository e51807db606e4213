/*
 * Checks three locks on a test bench: tiles that swap in pairs, digit wheels, and rings that carry
 * gems. Start arrangements, answers and positions are read from the game's content through static
 * Lazy fields, so the tests share one reading of them. Partition, Tablet and Brooch build a lock
 * on the test's own LockBench and hand it copies of those arrays. A test then presses triggers by
 * index with Tap, lets time pass with Wait, and looks at the lock's fields.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Oren's side of the fire: the partition's pip tiles, the dispenser's tablet and the brooch case's rings.</summary>
public sealed class LaundryLockTests : IDisposable
{
    private static readonly Lazy<(int[] Start, int[] Key)> Tiles = new(() =>
        WendmarkContent.Read<WMA2C2SlidingDoorLock, (int[], int[])>(6, "WMApartment2Corridor2", l => (l.m_MyKey, l.m_Key)));

    private static readonly Lazy<WMWRRotateClockwiseLock> Case = new(() =>
        WendmarkContent.Read<WMWRRotateClockwiseLock, WMWRRotateClockwiseLock>(6, "WMWasherRoom", l => l));

    private static readonly Lazy<int[]> Pin = new(() => WendmarkContent.Read<WMWRTabletPC, int[]>(6, "WMWasherRoom", l => l.m_Key));

    private static readonly Lazy<(Vector2[] Gems, Vector2[] Rings)> CaseLayout = new(() =>
        (Case.Value.m_Gem.Select(gem => gem.WorldPosition).ToArray(), Case.Value.m_Circle.Select(ring => ring.WorldPosition).ToArray()));

    private readonly LockBench _bench = new();

    public LaundryLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The rows fit the links 0-4, 1-5 and 2-3. The first row makes 2+3, 4+1 and 1+4 and opens,
    /// while the second already fails on link 0-4 with 1+3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 1, 4, 3, 1 }, true)]
    [InlineData(new[] { 1, 4, 2, 4, 3, 1 }, false)]
    [InlineData(new[] { 3, 1, 1, 4, 2, 4 }, true)]
    [InlineData(new[] { 1, 1, 4, 4, 2, 3 }, false)]
    [InlineData(new[] { 5, 5, 0, 5, 0, 0 }, true)]
    public void ThePartitionOpensWhenEveryLinkedPairMakesFive(int[] tiles, bool opens) =>
        Assert.Equal(opens, WMA2C2SlidingDoorLock.IsLinkedToFive(tiles));

    [Fact]
    public void AResetLetsThePickedTileGoSoThatTheNextTapPicksAgain()
    {
        // The lock gets a copy, because the shared start, 1 1 4 4 2 3, is also the expected value
        // below.
        var tiles = Partition([.. Tiles.Value.Start]);

        _bench.Tap(tiles, 0);
        Assert.NotEqual(Color.White, tiles.m_shadow[0].Color);
        tiles.LockReset();
        Assert.Equal(Color.White, tiles.m_shadow[0].Color);

        // Had the reset kept tile 0 picked, this tap would swap tiles 0 and 2. It only picks tile
        // 2, and the swap comes with the next tap.
        _bench.Tap(tiles, 2);
        Assert.Equal(Tiles.Value.Start, tiles.m_MyKey);
        _bench.Tap(tiles, 0);
        Assert.Equal([4, 1, 1, 4, 2, 3], tiles.m_MyKey);
        Assert.False(tiles.IsSolved);
    }

    [Fact]
    public void TwoSwapsOpenThePartitionAndItKeepsThePlayersOwnArrangement()
    {
        var tiles = Partition([.. Tiles.Value.Start]);

        // Tiles 3 and 4 trade places, giving 1 1 4 2 4 3, where link 2-3 makes 6. Swapping tiles 2
        // and 5 then makes 3+2 there and 1+4 on the other two links.
        _bench.Tap(tiles, 3, 4);
        Assert.False(tiles.IsSolved);
        _bench.Tap(tiles, 2, 5);

        Assert.True(tiles.IsSolved);
        Assert.Equal([1, 1, 3, 2, 4, 4], tiles.m_MyKey);
        // The stored key is a different arrangement, so opening here depends on the sums and not
        // on a match with the key.
        Assert.NotEqual(Tiles.Value.Key, tiles.m_MyKey);
        Assert.Equal(tiles.m_Sprites[3], tiles.m_Triggers[2].Sprite);
    }

    [Fact]
    public void TheTabletWheelsCountRoundAndTheDispenserOpensASecondAfterThePin()
    {
        var tablet = Tablet();

        // Nine taps from 0 reach 9 and the tenth wraps to 0, which also lets the digit taps below
        // count from zero.
        _bench.Tap(tablet, [.. Enumerable.Repeat(0, 9)]);
        Assert.Equal("9", tablet.m_Texts0[0].Value);
        _bench.Tap(tablet, 0);
        Assert.Equal(["0", "0"], tablet.m_Texts0.Select(text => text.Value));

        _bench.Tap(tablet, [.. Pin.Value.SelectMany((digit, wheel) => Enumerable.Repeat(wheel, digit))]);
        // The first digit is expected twice, since wheel 0 feeds both of its displays.
        Assert.Equal(Pin.Value.Prepend(Pin.Value[0]).Select(digit => $"{digit}"), new[] { tablet.m_Texts0, tablet.m_Texts1, tablet.m_Texts2, tablet.m_Texts3 }.SelectMany(texts => texts).Select(text => text.Value));
        Assert.True(tablet.IsSolved);
        _bench.Wait(0.5f);
        Assert.False(tablet.m_LockOpend);
        _bench.Wait(0.7f);
        Assert.True(tablet.m_LockOpend);
    }

    [Fact]
    public void SixTurnsOfARingOrATurnAndItsUndoBringEveryGemBack()
    {
        var brooch = Brooch();
        var start = (Kinds: brooch.m_MyKey.ToArray(), Gems: brooch.m_Gem.ToArray());

        Turn(brooch, 2, 2, 2, 2, 2, 2);
        Assert.Equal(start.Kinds, brooch.m_MyKey);
        // Brooch gives each gem its own name, so this follows the single gems as well as their
        // kinds.
        Assert.Equal(start.Gems.Select(gem => gem.Name), brooch.m_Gem.Select(gem => gem.Name));

        // Triggers 4 and 5 turn the same ring in opposite directions.
        Turn(brooch, 4, 5);
        Assert.Equal(start.Kinds, brooch.m_MyKey);
        Assert.Equal(start.Gems.Select(gem => gem.Name), brooch.m_Gem.Select(gem => gem.Name));
    }

    [Fact]
    public void AGemOnTwoRingsGoesWithWhicheverTurnsAndAPressDuringATurnIsDropped()
    {
        var brooch = Brooch();
        var shared = brooch.m_Gem[1];

        // Trigger 2 turns ring 1, which carries the gem from slot 1 to slot 8 and becomes its
        // parent.
        Turn(brooch, 2);
        Assert.Same(shared, brooch.m_Gem[8]);
        Assert.Same(brooch.m_Circle[1], shared.Parent);

        // The second press falls into the first one's turn. A rotation of 300 is one step of 60
        // degrees back from 360, where two steps would give 240.
        _bench.Tap(brooch, 0, 0);
        _bench.Wait(0.3f);
        Assert.Same(shared, brooch.m_Gem[8]);
        Assert.Equal(300, brooch.m_Circle[0].Rotation, 1);
    }

    [Fact]
    public void TheLidsBroochTakesSevenTurnsAndAResetSetsTheGemsUpright()
    {
        var brooch = Brooch();
        var home = brooch.m_Gem.Select(gem => gem.AnchoredPosition).ToArray();

        Turn(brooch, 1, 2, 2, 5, 5, 3);
        Assert.False(brooch.IsSolved);
        brooch.LockReset();
        Assert.Equal(home, brooch.m_Gem.Select(gem => gem.AnchoredPosition));
        Assert.All(brooch.m_Gem, gem => Assert.Equal(0, gem.Rotation, 1));
        Assert.All(brooch.m_Circle, ring => Assert.Equal(0, ring.Rotation, 1));

        // The whole sequence is played again from the start, so it solves only if the reset also
        // put the kinds back in their slots.
        Turn(brooch, 1, 2, 2, 5, 5, 3, 3);
        Assert.True(brooch.IsSolved);
    }

    private WMA2C2SlidingDoorLock Partition(int[] start) => _bench.Lock<WMA2C2SlidingDoorLock>("partition", 6, (l, b) =>
        (l.m_Sprites, l.m_shadow, l.m_Key, l.m_MyKey) = (LockBench.Sprites(5), b.Pictures(6), [.. Tiles.Value.Key], start));

    // The first wheel has a second display, as a wheel may.
    private WMWRTabletPC Tablet() => _bench.Lock<WMWRTabletPC>("tablet", Pin.Value.Length, (l, b) =>
        (l.m_Texts0, l.m_Texts1, l.m_Texts2, l.m_Texts3, l.m_Key) = (b.Texts(2), b.Texts(1), b.Texts(1), b.Texts(1), [.. Pin.Value]));

    // The rings and gems stand where they stand on the case.
    private WMWRRotateClockwiseLock Brooch() => _bench.Lock<WMWRRotateClockwiseLock>("brooch", 6, (l, b) =>
    {
        l.m_Circle = [.. CaseLayout.Value.Rings.Select((at, i) => Placed(b.Picture($"ring{i}").Node, at))];
        // This node must exist before the gems, which are created under it.
        l.m_gemObject = new Node("gems", b.Pop);
        l.m_Gem = [.. CaseLayout.Value.Gems.Select((at, i) => Placed(b.Picture($"gem{i}", 0, 0, l.m_gemObject).Node, at))];
        // The arrays are copied because this lock is shared by the tests, and turns change
        // m_MyKey.
        var brooch = Case.Value;
        (l.hexagonDot1, l.hexagonDot2, l.hexagonDot3) = ([.. brooch.hexagonDot1], [.. brooch.hexagonDot2], [.. brooch.hexagonDot3]);
        (l.m_MyKey, l.m_Key) = ([.. brooch.m_MyKey], [.. brooch.m_Key]);
    });

    private static Node Placed(Node node, Vector2 at)
    {
        node.WorldPosition = at;
        return node;
    }

    private void Turn(WMWRRotateClockwiseLock brooch, params int[] keys)
    {
        foreach (var key in keys)
        {
            _bench.Tap(brooch, key);
            // The wait lets the turn finish, as the next press would otherwise be dropped.
            _bench.Wait(0.25f);
        }
    }
}
