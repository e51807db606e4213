/*
 * Tests the archive room in two ways. The shelves' puzzle is read from the room's own data and
 * searched without a running game, to prove how many taps it needs. The other tests start a play
 * with AtTheStart, go as far as they need with PlayChapter and act by pointer, then look at the
 * screen and at the saved flags.
 */
using Game02;
using Velmora.Kit;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The archive: the shelves' board searched, and the room played by pointer.</summary>
public sealed class SildrunArchiveTests
{
    /// <summary>
    /// Counted from zero, so this is the room that the scripts call G2_Mission14.
    /// </summary>
    private const int Archive = 13;
    /// <summary>
    /// Read on first use and then shared, so the room's data is loaded once and must not be changed
    /// by a test.
    /// </summary>
    private static readonly Lazy<LockChessMoveBase> Shelves = new(() => SildrunPlay.Read<LockChessMoveBase, LockChessMoveBase>(Archive, shelves => shelves));
    private static readonly int[] Taps = [4, 2, 4, 1, 3, 5];

    [Fact]
    public void TheShelvesReachTheirPlanInSixTapsAndNoFewer()
    {
        var (start, plan, columns) = (Shelves.Value.m_MyKey, Shelves.Value.m_Key, Shelves.Value.m_ColCount);
        // Move changes the board it is given, so it works on a copy; the search below needs the
        // untouched start.
        var board = (int[])start.Clone();
        // Move gives null for a tap that moves nothing, so each of the six taps has to be a real
        // move.
        Array.ForEach(Taps, cell => Assert.NotNull(KingBoard.Move(board, columns, cell)));
        Assert.Equal(plan, board);

        Assert.Equal(Taps.Length, ShortestWay(start, plan, columns));
    }

    [Fact]
    public void ADrawerRefusesACardOfAnotherColourAndTheMapWaitsForTheWeights()
    {
        using var play = AtTheStart().PlayChapter("archive", until: "blue-card");
        play.Do("[{ tap: card-index }, { use: M14CardBlue, on: M14CardIndex/slot-red }]");
        // The blue card must still be in the bag, and no drawer may be saved as filled: a refused
        // card is neither lost nor counted.
        Assert.True(play.Holds("reach Window_Bag/M14CardBlue"));
        Assert.False(play.Holds("saved PCM14CardIndexSet0"));

        play.Do("[back, { tap: map-table }]");
        Assert.True(play.Holds("=locked by a weight"));
        Assert.False(play.Holds("reach map-open"));
    }

    [Fact]
    public void ACardPutInItsDrawerMakesNoButtonSound()
    {
        using var play = AtTheStart().PlayChapter("archive", until: "blue-card");
        // The slot is tapped last without waiting, so that its sound would still be playing.
        play.Do("[{ tap: card-index }, { tap: Window_Bag/M14CardRed }, { wait: 1 }, { tap: M14CardIndex/slot-red, quick: true }]");
        Assert.True(play.Holds("saved PCM14CardIndexSet0=0"));
        Assert.DoesNotContain(nameof(SoundName.button), World.Current.State<AudioMixer>().Playing.Select(clip => clip.Name));
    }

    [Fact]
    public void TheLedgerWantsTheMagnifierAndTheMapKeepsItsPiecesAfterAQuit()
    {
        using var play = AtTheStart().PlayChapter("archive", until: "weights");
        play.Do("[{ tap: ledger }, { tap: M14Ledger/cover }]");
        Assert.True(play.Holds("=far too small"));
        Assert.False(play.Holds("M14Ledger/eyepiece"));

        play.Do("[back, { tap: map-open }, { drag: M14Map/map-piece-0, to: M14Map/spot-0 }]");
        Assert.True(play.Holds("saved M14Mapmap-piece-0Complete"));
        // Only one piece has been laid. After the restart it must lie on its spot again, while the
        // map as a whole still counts as unfinished.
        play.Restart().Start().Do("[{ arrive: G2_Mission14 }, { tap: map-open }]");
        Assert.True(play.Holds("M14Map/map-piece-0 over M14Map/spot-0"));
        Assert.False(play.Holds("saved PCM14Map"));
    }

    [Fact]
    public void TheSolvedShelvesKeepTheirBoardAndTheRoomShowsThemApart()
    {
        using var play = AtTheStart();
        // The sixth tap is quick, so the check half a second later falls between two moments: the
        // solution is saved at once, but the board stays in view for a while before the room
        // returns.
        play.Do("""
            [{ arrive: G2_Mission14 }, { tap: shelves },
             { tap: [M14Shelves/place-4, M14Shelves/place-2, M14Shelves/place-4, M14Shelves/place-1, M14Shelves/place-3] },
             { tap: M14Shelves/place-5, quick: true }, { wait: 0.5 }]
            """);
        Assert.True(play.Holds("saved PCM14Shelves"));
        Assert.True(play.Holds("M14Shelves/board"));

        play.Do("[{ wait: 1.5 }]");
        Assert.True(play.Holds("reach scale"));
        Assert.False(play.Holds("reach shelves"));
    }

    [Fact]
    public void AShelfOffItsPlaceIsTintedAndTurnsWhiteOnIt()
    {
        using var play = AtTheStart();
        play.Do("[{ arrive: G2_Mission14 }, { tap: shelves }, { tap: M14Shelves/place-4 }, { wait: 0.3 }]");
        // After the first tap shelf 4 is not yet where the plan wants it, so it carries the tint.
        // The wait lets the colour settle.
        Assert.Equal(Color.FromBytes(255, 134, 120), Tint(4));

        play.Do("[{ tap: [M14Shelves/place-2, M14Shelves/place-4, M14Shelves/place-1, M14Shelves/place-3, M14Shelves/place-5] }, { wait: 0.3 }]");
        // The remaining five taps complete the six-tap solution, so the shelves must all have lost
        // their tint.
        Assert.All([1, 2, 3, 4], shelf => Assert.Equal(Color.White, Tint(shelf)));
    }

    /// <summary>
    /// Breadth-first search over the boards. They leave the queue in order of their number of taps,
    /// so the first time the target comes out its count is the smallest possible. The result is -1
    /// if no board is left to try.
    /// </summary>
    private static int ShortestWay(int[] from, int[] to, int columns)
    {
        var seen = new Dictionary<string, int> { [Key(from)] = 0 };
        var queue = new Queue<int[]>([from]);
        while (queue.TryDequeue(out var board))
        {
            var steps = seen[Key(board)];
            if (board.SequenceEqual(to))
            {
                return steps;
            }

            for (var cell = 0; cell < board.Length; cell++)
            {
                var next = (int[])board.Clone();
                // TryAdd both tests and marks the board, so one already reached in as few taps or
                // fewer is not queued again.
                if (KingBoard.Move(next, columns, cell) != null && seen.TryAdd(Key(next), steps + 1))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return -1;
    }

    private static Color Tint(int shelf) => NodePath.Find($"M14Shelves/shelf-{shelf}").Single().Require<Image>().Color;

    /// <summary>
    /// Arrays are compared by reference as dictionary keys, so the cells are written out as text,
    /// with commas to keep 1, 12 apart from 11, 2.
    /// </summary>
    private static string Key(int[] board) => string.Join(",", board);

    private static TestPlay AtTheStart() => SildrunPlay.GoneTo(Archive);
}
