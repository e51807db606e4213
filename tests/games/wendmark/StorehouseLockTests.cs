/*
 * Runs the storehouse's three locks on a LockBench, without the rest of the game, using answers
 * and starting positions read from the game's own content. Kinds pairs each lock with its set-up,
 * its solution and a stray move for the shared solve, restore and skip case. The other tests build
 * one lock through the same set-up methods, tap it and look at its fields. The content is read
 * once and shared, so each set-up gives its lock copies of the arrays.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The storehouse's drawers, figure shelf and figure sequence.</summary>
public sealed class StorehouseLockTests : IDisposable
{
    /// <summary>
    /// Longer than a slide takes, so a figure has settled before the next tap or check.
    /// </summary>
    private const float SlideSeconds = 0.6f;
    /// <summary>
    /// Marks an empty slot in m_MyKey and also, in m_chooseIndex, that no figure is chosen.
    /// </summary>
    private const int None = -1;

    // Lion 0-1-5-6-7, horse 3-8-12, clown 9-10-5: the lion must pass 5 before the clown settles there.
    private static readonly (int From, int To)[] ShelfSolution = [(0, 1), (1, 5), (5, 6), (6, 7), (3, 8), (8, 12), (9, 10), (10, 5)];

    /// <summary>
    /// Must stay below ShelfSolution: static fields are initialised in the order they are written,
    /// and Slides takes the array at once. The set-up methods read the lazy values below only when
    /// a lock is built.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["drawers"] = (Make<WMStorehouseDrawerLock>(4, SetUpDrawers), Taps(0, 0, 2, 2, 2, 3), Taps(1)),
        ["figure shelf"] = (Make<WMStorehouseMoveLock>(13, SetUpShelf), Slides(ShelfSolution), Slides((0, 1))),
        ["figure sequence"] = (Make<WMStorehouseFigure>(4, SetUpSequence), Taps(2, 0, 3, 1), Taps(1)),
    };

    private static readonly Lazy<(int[] Key, int[] Start)> Drawers = new(() =>
        WendmarkContent.Read<WMStorehouseDrawerLock, (int[], int[])>(2, "WMStorehouse", l => (l.m_Key, l.m_MyKey)));

    /// <summary>
    /// The start comes first here but second in Drawers. Both are int arrays, so a swapped pair
    /// would still compile.
    /// </summary>
    private static readonly Lazy<(int[] Start, int[] Key)> Shelf = new(() =>
        WendmarkContent.Read<WMStorehouseMoveLock, (int[], int[])>(2, "WMStorehouse", l => (l.m_MyKey, l.m_Key)));

    private static readonly Lazy<int[]> Sequence = new(() => WendmarkContent.Read<WMStorehouseFigure, int[]>(2, "WMStorehouse", l => l.m_Key));

    private readonly LockBench _bench = new();

    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    [Fact]
    public void EachDrawerTurnsRoundItsOwnFourPictures()
    {
        var drawers = _bench.Lock<WMStorehouseDrawerLock>("drawers", 4, SetUpDrawers);

        _bench.Tap(drawers, 2, 2, 2, 2, 2);

        // Five taps on a drawer of four pictures come round to 1. Drawer 2 then shows sprite 2 * 4
        // + 1 = 9, and the untouched drawer 1 shows sprite 1 * 4 + 0 = 4.
        Assert.Equal([0, 0, 1, 0], drawers.m_MyKey);
        Assert.Same(drawers.m_Sprites[9], drawers.m_Triggers[2].Sprite);
        Assert.Same(drawers.m_Sprites[4], drawers.m_Triggers[1].Sprite);
    }

    // A chosen figure stays put when the next tap is itself, a full neighbour, or an empty slot off the track.
    [Theory]
    [InlineData(0, 0, None, false)]
    [InlineData(0, 4, None, true)]
    [InlineData(0, 4, 4, false)]
    [InlineData(0, 6, None, false)]
    public void AChoiceIsDroppedUnlessTheSlotIsAnEmptyNeighbour(int chosen, int then, int filled, bool moves)
    {
        var shelf = _bench.Lock<WMStorehouseMoveLock>("shelf", 13, SetUpShelf);
        if (filled != None)
        {
            // Puts figure 2 in the target slot, which turns an allowed move into a blocked one: 0
            // to 4 works when 4 is empty and not when it is full.
            shelf.m_MyKey[filled] = 2;
        }

        _bench.Tap(shelf, chosen, then);
        _bench.Wait(SlideSeconds);

        Assert.Equal(moves ? None : 0, shelf.m_MyKey[chosen]);
        Assert.Equal(None, shelf.m_chooseIndex);
        // The alpha is left out of the comparison because pictures of empty slots are transparent;
        // only the tint of a choice must be gone.
        Assert.All(shelf.m_figureImage, figure => Assert.Equal(Color.White with { A = figure.Color.A }, figure.Color));
    }

    [Fact]
    public void AFigureSlidesThenStandsInItsNewSlot()
    {
        var shelf = _bench.Lock<WMStorehouseMoveLock>("shelf", 13, SetUpShelf);
        var home = shelf.m_figureImage[0].Node.LocalPosition;

        _bench.Tap(shelf, 0, 1);
        _bench.Wait(0.25f);
        Assert.NotEqual(home, shelf.m_figureImage[0].Node.LocalPosition);
        _bench.Wait(SlideSeconds);

        // Pictures belong to slots, not figures: picture 0 slides over, returns home hidden, and
        // picture 1 appears in its place.
        Assert.Equal(home, shelf.m_figureImage[0].Node.LocalPosition);
        Assert.Equal(0, shelf.m_figureImage[0].Alpha);
        Assert.Equal(1, shelf.m_figureImage[1].Alpha);
        Assert.Equal([None, 0, None, 1], shelf.m_MyKey[..4]);
    }

    [Fact]
    public void AFullWrongSequenceShakesAndStartsAgain()
    {
        var sequence = _bench.Lock<WMStorehouseFigure>("sequence", 4, SetUpSequence);

        _bench.Tap(sequence, 2, 0, 3, 3);

        Assert.Equal(0, sequence.m_index);
        Assert.All(sequence.m_figureImage, place => Assert.Equal(0, place.Alpha));
        // Entered with no wait after the wrong try, so the shake must not block the new sequence.
        _bench.Tap(sequence, 2, 0, 3, 1);
        Assert.True(sequence.IsSolved);
    }

    [Fact]
    public void AnAnswerEndingInZerosOpensOnceTheRestIsEntered()
    {
        var sequence = _bench.Lock<WMStorehouseFigure>("sequence", 4, (figure, bench) =>
        {
            // Runs first because it fills m_Key as well and would overwrite the test's answer.
            SetUpSequence(figure, bench);
            // The machine's answer has no zeros; this one is the test's own.
            figure.m_Key = [1, 2, 0, 0];
        });

        _bench.Tap(sequence, 1, 2);

        Assert.True(sequence.IsSolved);
    }

    // The telescope leaves the bag once both this and the delivery port are done, whichever is last.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSequenceTakesTheTelescopeOnlyAfterTheDeliveryPort(bool portDone)
    {
        _bench.Game.Held.Add("WM_3HBZL_Telescope");
        if (portDone)
        {
            _bench.Game.SaveOperationData("WML5DeliveryPortLock");
        }

        var sequence = _bench.Lock<WMStorehouseFigure>("sequence", 4, SetUpSequence);
        _bench.Tap(sequence, 2, 0, 3, 1);

        // With the port done, solving removes the telescope; without it, the telescope stays in
        // the bag.
        Assert.Equal(!portDone, _bench.Game.Held.Contains("WM_3HBZL_Telescope"));
    }

    private static Play Slides(params (int From, int To)[] moves) => (bench, shelf) =>
    {
        foreach (var (from, to) in moves)
        {
            bench.Tap(shelf, from, to);
            // Each slide is waited out, since the next move may start from the slot this figure is
            // entering.
            bench.Wait(SlideSeconds);
        }
    };

    private static void SetUpDrawers(WMStorehouseDrawerLock drawers, LockBench bench)
    {
        (drawers.m_Sprites, drawers.m_Key, drawers.m_MyKey) = (LockBench.Sprites(16), [.. Drawers.Value.Key], [.. Drawers.Value.Start]);
    }

    private static void SetUpShelf(WMStorehouseMoveLock shelf, LockBench bench)
    {
        (shelf.m_figureSprite, shelf.m_figureImage) = (LockBench.Sprites(3), [.. shelf.m_Triggers.Select((slot, index) => bench.Picture($"figure-{index}", slot.Node.AnchoredPosition.X, 150))]);
        (shelf.m_MyKey, shelf.m_Key) = ([.. Shelf.Value.Start], [.. Shelf.Value.Key]);
        foreach (var figure in shelf.m_figureImage)
        {
            // Lets a tap reach the slot's trigger instead of stopping at the picture.
            figure.RaycastTarget = false;
        }
    }

    private static void SetUpSequence(WMStorehouseFigure sequence, LockBench bench)
    {
        (sequence.figureSprite, sequence.m_figureImage, sequence.m_Key) = (LockBench.Sprites(4), bench.Pictures(4), [.. Sequence.Value]);
    }
}
