/*
 * Solves, misses and reopens the plaza's lock puzzles on a LockBench, with the keys and starting
 * states read from the title's own content. The Kinds table feeds one theory that puts each simple
 * lock through the same course, while the other tests build a single lock with the same SetUp
 * methods and look closely at one rule. The content is held in static Lazy fields shared by all
 * tests, so the SetUp methods hand the locks copies of the arrays. Taps and waits on the bench
 * drive a lock, and the checks read its public fields between them.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The puzzles of the plaza and its rides.</summary>
public sealed class RideLockTests : IDisposable
{
    /// <summary>
    /// Each entry holds how to build a lock, the taps that solve it and, where one is tried, a
    /// stray tap. Tap numbers are indexes below the count given to Make: the cube gate has triggers
    /// 0 to 11, the button box 0 to 4. The masks are solved by tapping mask 0 twice, mask 2 three
    /// times and mask 3 once, with mask 1 left alone. The car has one trigger, which takes ten
    /// taps.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["cube gate"] = (Make<WMPlazaDoorLock>(12, SetUpCubes), Taps(3, 2, 4, 1), Taps(0)),
        ["masks"] = (Make<WMPlazaHauntedHouseDoor>(4, SetUpMasks), Taps(0, 0, 2, 2, 2, 3), null),
        ["button box"] = (Make<WMRollerCoasterRectBox>(5, SetUpButtons), Taps(3, 1, 0, 4), null),
        ["stuck car"] = (Make<WMMoveCar>(1, SetUpCar), Taps([.. Enumerable.Repeat(0, 10)]), null),
    };

    // Six poses and six rests of half a second, and a little over.
    private const float ShowSeconds = 6.2f;

    /// <summary>
    /// Read at first use and then shared, so a test must copy Start before anything shifts it.
    /// </summary>
    private static readonly Lazy<(int[] Start, string Key)> Cubes = new(() =>
        WendmarkContent.Read<WMPlazaDoorLock, (int[], string)>(1, "WMPlaza", l => (l.m_MyKey, l.m_Key)));

    /// <summary>
    /// The key comes first here, unlike in Cubes. Both halves are int arrays, so an exchange of the
    /// two would still compile.
    /// </summary>
    private static readonly Lazy<(int[] Key, int[] Start)> Masks = new(() =>
        WendmarkContent.Read<WMPlazaHauntedHouseDoor, (int[], int[])>(1, "WMPlaza", l => (l.m_Key, l.m_MyKey)));

    private static readonly Lazy<string> ButtonOrder = new(() =>
        WendmarkContent.Read<WMRollerCoasterRectBox, string>(1, "WMRollerCoasterFacility", l => l.m_Key));

    private static readonly Lazy<(int[] Key, float[] Speeds, Vector2[] Points)> Awls = new(() =>
        WendmarkContent.Read<WMBumperCarDoorLock, (int[], float[], Vector2[])>(1, "WMBumperCarFacility", l => (l.m_Key, l.m_speed, l.m_keyPoint)));

    private readonly LockBench _bench = new();

    /// <summary>
    /// The theory is given the names and looks the entry up, so a lock added to Kinds is tested
    /// without a further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind)
    {
        var (build, solve, stray) = Kinds[kind];
        ResetSolveRestoreSkip(_bench, kind, build, (bench, puzzle) =>
        {
            solve(bench, puzzle);
            // Belongs to the solving: the last tap still has to play out, as with the button box,
            // whose lid needs time to rise.
            bench.Wait(3.5f);
        }, stray);
    }

    // Column 0 up and down, row 0 right and left, row 1 right and left.
    [Theory]
    [InlineData(0, 8)]
    [InlineData(3, 11)]
    [InlineData(4, 10)]
    public void AShiftComesRoundAfterThreeAndTheOppositeShiftUndoesIt(int trigger, int opposite)
    {
        var start = Cubes.Value.Start;
        // Shift changes the array it is given, and Start is shared by the other tests, so the work
        // is done on a clone.
        var cells = (int[])start.Clone();

        // A line has Side cells, so that many equal shifts bring each one home. Row 0 goes from 1
        // 0 0 to 0 1 0, then 0 0 1, then 1 0 0 again.
        Enumerable.Range(0, CubeShifts.Side).ToList().ForEach(_ => CubeShifts.Shift(cells, trigger));
        Assert.Equal(start, cells);

        CubeShifts.Shift(cells, trigger);
        // Guards against a shift that does nothing, which would pass the other two checks. It
        // needs lines whose cells are not all equal, such as row 1 with 1 1 0.
        Assert.NotEqual(start, cells);
        CubeShifts.Shift(cells, opposite);
        Assert.Equal(start, cells);
    }

    /// <summary>
    /// Read as three rows, the start is 1 0 0 / 1 1 0 / 0 2 1. Trigger 0 lifts column 0, so 1 1 0
    /// from top to bottom becomes 1 0 1. Trigger 3 moves row 0 right to 0 1 0 and trigger 11 moves
    /// it left to 0 0 1. Trigger 6 lowers column 2 from 0 0 1 to 1 0 0. The expected arrays rest on
    /// that start, so other content needs other arrays.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 0, 0, 0, 1, 0, 1, 2, 1 })]
    [InlineData(3, new[] { 0, 1, 0, 1, 1, 0, 0, 2, 1 })]
    [InlineData(6, new[] { 1, 0, 1, 1, 1, 0, 0, 2, 0 })]
    [InlineData(11, new[] { 0, 0, 1, 1, 1, 0, 0, 2, 1 })]
    public void EachTriggerShiftsItsLine(int trigger, int[] after)
    {
        int[] cells = [.. Cubes.Value.Start];

        CubeShifts.Shift(cells, trigger);

        Assert.Equal(after, cells);
    }

    [Fact]
    public void AWrongOrderOfButtonsClearsTheMarksAndEachCountsOnce()
    {
        var box = _bench.Lock<WMRollerCoasterRectBox>("buttons", 5, SetUpButtons);

        // The second press of button 3 adds nothing, so the entry is "3" and not "33".
        _bench.Tap(box, 3, 3);
        Assert.Equal("3", box.m_MyKey);
        _bench.Tap(box, 1, 4, 0);

        // The right order is 3, 1, 0, 4, so the entry goes wrong with its third button. It is
        // empty only after the fourth: had it been cleared at the wrong press, the 0 tapped next
        // would still stand here.
        Assert.Equal("", box.m_MyKey);
        Assert.All(box.m_SclectBg, mark => Assert.False(mark.Node.ActiveSelf));
        Assert.False(box.IsSolved);
    }

    [Fact]
    public void NineTapsAndAPauseStartTheCountAgain()
    {
        var car = _bench.Lock<WMMoveCar>("car", 1, SetUpCar);

        _bench.Tap(car, [.. Enumerable.Repeat(0, 9)]);
        _bench.Wait(1.2f);

        Assert.False(car.IsSolved);
    }

    [Fact]
    public void TheAwlsOpenOnlyWhenAllStandAtTheirMarksTogether()
    {
        var awls = _bench.Lock<WMBumperCarDoorLock>("awls", 4, SetUpAwls);

        _bench.Tap(awls, 3);
        _bench.Wait(2.95f);
        _bench.Tap(awls, 1);
        _bench.Wait(2.875f);
        _bench.Tap(awls, 0);
        // Three awls are on their way but awl 2 has not been tapped, so the lock must still be
        // shut.
        Assert.False(awls.IsSolved);
        _bench.Wait(1);
        _bench.Tap(awls, 2);
        _bench.Wait(2.5f);

        Assert.True(awls.IsSolved);
    }

    // A busy machine paints seldom and its steps come far apart. Each awl counts its notches on its own time line, so no
    // notch, nor the moment all four meet, falls between two steps; nor does a lateness open a lock that missed.
    [Theory]
    [InlineData(60, 7, true)]
    [InlineData(12, 7, true)]
    [InlineData(5, 7, true)]
    [InlineData(60, 8, false)]
    [InlineData(5, 8, false)]
    public void TheAwlsMeetAsOftenWhenFramesComeLate(int stepsPerSecond, int lastTapAt, bool opens)
    {
        _bench.World.Clock.StepRate = stepsPerSecond;
        var awls = _bench.Lock<WMBumperCarDoorLock>("awls", 4, SetUpAwls);
        // A tap is reckoned to act two steps after it is asked for, which is 0.03 seconds at 60
        // steps a second but 0.4 at 5. The time line therefore starts two steps from now, at the
        // moment the first tap acts.
        var start = _bench.World.Clock.UnscaledTime + (2.0 / stepsPerSecond);
        void TapAt(int awl, float seconds)
        {
            // Each wait is worked out from the clock's present time to an absolute due time, less
            // the two steps the tap takes. What one wait overshoots is thus taken off the next and
            // does not add up over the four taps.
            _bench.Wait((float)(start + seconds - _bench.World.Clock.UnscaledTime - (2.0 / stepsPerSecond)));
            _bench.Tap(awls, awl);
        }

        TapAt(3, 0);
        TapAt(1, 3);
        TapAt(0, 6);
        TapAt(2, lastTapAt);
        // Long enough for the last awl to reach its mark. With the last tap at 7 all four meet in
        // this time; with it at 8 they do not, at a high step rate or a low one.
        _bench.Wait(4);

        Assert.Equal(opens, awls.IsSolved);
    }

    // The key turns back once more at the top before the awl begins to sink: its first notch drops only after that.
    [Fact]
    public void AnAwlHoldsItsTopNotchWhileTheKeyTurnsBack()
    {
        var awls = _bench.Lock<WMBumperCarDoorLock>("awls", 4, SetUpAwls);

        _bench.Tap(awls, 0);
        _bench.Wait(1.5f);
        Assert.Equal(awls.awlMaxCount, awls.m_MyKey[0]);
        // Together with the wait before it, this places the first drop between about 1.5 and 1.7
        // seconds after the tap.
        _bench.Wait(0.2f);
        Assert.Equal(awls.awlMaxCount - 1, awls.m_MyKey[0]);
    }

    [Fact]
    public void AnAwlThatMovesIgnoresItsButton()
    {
        var awls = _bench.Lock<WMBumperCarDoorLock>("awls", 4, SetUpAwls);

        _bench.Tap(awls, 0);
        _bench.Wait(1.5f);
        var notch = awls.m_MyKey[0];
        _bench.Tap(awls, 0);
        // Kept short on purpose: by about 1.7 seconds the awl sinks a notch of its own accord, and
        // the comparison would then say nothing about the second tap.
        _bench.Wait(0.05f);

        Assert.Equal(notch, awls.m_MyKey[0]);
    }

    [Fact]
    public void TwoRightAnswersInARowOpenTheMemoryBox()
    {
        var box = _bench.Lock<WMRollerCoasterBoxGame>("memory", 4, SetUpMemory);

        foreach (var attempt in (int[])[1, 2])
        {
            box.StarGame();
            _bench.Wait(ShowSeconds);
            // SetUpMemory sets no m_Key, because the box makes up its own moves. The answer has to
            // be read from it after each show and cannot be written down beforehand.
            _bench.Tap(box, [.. box.m_Key]);
            _bench.Wait(ShowSeconds);
            Assert.Equal(attempt == 2, box.IsSolved);
            Assert.Equal(box.m_lightSprite[1], box.m_lightImage[0].Sprite);
        }
    }

    [Fact]
    public void AWrongAnswerAfterARightOneNeedsTwoMore()
    {
        var box = _bench.Lock<WMRollerCoasterBoxGame>("memory", 4, SetUpMemory);
        box.StarGame();
        _bench.Wait(ShowSeconds);

        // Each answer is played back, and after a pause the Clown shows the next sequence.
        foreach (var right in (bool[])[true, false, true])
        {
            // A wrong answer moves each entry on by one and wraps 3 round to 0, so every entry
            // differs from the key yet is still one of the four buttons.
            _bench.Tap(box, [.. box.m_Key.Select(move => right ? move : (move + 1) % 4)]);
            // Covers the playback of the answer, the pause and the Clown's next show: 6.2 + 6.2 +
            // 1 = 13.4 seconds. A shorter wait would put the next taps into the show, where they
            // are ignored.
            _bench.Wait((2 * ShowSeconds) + 1);
            // The count runs 1, 0, 1: a mistake takes back the round already won, so two right
            // answers out of three do not open the box.
            Assert.Equal(right ? 1 : 0, box.m_completeCount);
        }

        Assert.False(box.IsSolved);
    }

    [Fact]
    public void TapsWhileTheClownShowsAreIgnored()
    {
        var box = _bench.Lock<WMRollerCoasterBoxGame>("memory", 4, SetUpMemory);

        box.StarGame();
        // One second into a show of about six, so the Clown is still at it when the taps come.
        _bench.Wait(1);
        _bench.Tap(box, 0, 1, 2);

        Assert.Equal((StateClownType.StateClownTypeClown, 0), (box.m_state, box.m_childIndex));
        Assert.True(box.m_touchImage.RaycastTarget);
    }

    // Waiting for the answer, the box shows the same moves again when it is opened again or the Clown is tapped; the entries
    // made so far go, a right round already made stays.
    [Fact]
    public void TheClownShowsHisMovesAgainOnOpeningOrATapWithoutLosingARightRound()
    {
        var box = _bench.Lock<WMRollerCoasterBoxGame>("memory", 4, SetUpMemory);
        box.StarGame();
        _bench.Wait(ShowSeconds);
        _bench.Tap(box, [.. box.m_Key]);
        _bench.Wait((2 * ShowSeconds) + 1);
        int[] moves = [.. box.m_Key];
        // Two entries of the second round, there to be thrown away: the index must be back at 0
        // when the show begins again.
        _bench.Tap(box, 0, 1);

        // Both ways are tried one after the other on the same box. The wait at the end of the loop
        // brings it back to awaiting an answer, which is the state the second way must start from.
        foreach (var again in (Action[])[box.Open, box.ShowAgain])
        {
            again();
            Assert.Equal((StateClownType.StateClownTypeClown, 0), (box.m_state, box.m_childIndex));
            _bench.Wait(ShowSeconds);
        }

        // A replay must not draw new moves, and the round won before must still count, hence the 1
        // beside the child's state.
        Assert.Equal(moves, box.m_Key);
        Assert.Equal((StateClownType.StateClownTypeChild, 1), (box.m_state, box.m_completeCount));
    }

    // Closed while the child plays back, the box once stayed deaf with its blocker on.
    [Fact]
    public void AClosingDuringThePlaybackLetsTheNextOpeningPlayAgain()
    {
        var box = _bench.Lock<WMRollerCoasterBoxGame>("memory", 4, SetUpMemory);
        box.StarGame();
        _bench.Wait(ShowSeconds);
        _bench.Tap(box, [.. box.m_Key]);
        // Breaks into the playback, which takes about six seconds, so that Close meets it half
        // done.
        _bench.Wait(1);

        box.Close();
        // Both must be off: the blocker would swallow the taps, and the action flag would mark a
        // playback that no longer runs.
        Assert.False(box.m_touchImage.RaycastTarget || box.m_isChildAction);
        box.StarGame();
        _bench.Wait(ShowSeconds);

        Assert.Equal(StateClownType.StateClownTypeChild, box.m_state);
    }

    // The solved box once cleared its marks and re-armed its buttons at each opening, so four presses opened it again.
    [Fact]
    public void ASolvedButtonBoxKeepsItsMarksAndTakesNoPresses()
    {
        var box = _bench.Lock<WMRollerCoasterRectBox>("buttons", 5, SetUpButtons);
        _bench.Tap(box, 3, 1, 0, 4);
        _bench.Wait(1.5f);

        box.Open();
        _bench.Tap(box, 3, 1, 0, 4);

        // The entry must still be the one order; presses that were taken would have lengthened or
        // cleared it.
        Assert.Equal(ButtonOrder.Value, box.m_MyKey);
        Assert.All(box.m_Triggers, trigger => Assert.False(trigger.RaycastTarget));
    }

    // The lid raised by the four presses and the lid of the solved look at a later opening stand at the same place.
    [Fact]
    public void TheButtonBoxsLidStaysWhereThePressesRaisedIt()
    {
        var box = _bench.Lock<WMRollerCoasterRectBox>("buttons", 5, SetUpButtons);
        // Replaces the lid from SetUpButtons with one at a known place, so that the rise from 135
        // to 250 can be measured.
        box.m_clapboardImage = _bench.Picture("lid", -6, 135);
        _bench.Tap(box, 3, 1, 0, 4);
        _bench.Wait(1.5f);
        Assert.Equal(new Vector2(-6, 250), box.m_clapboardImage.Node.AnchoredPosition);

        // Lowers the lid by hand, so that OpenInit has to raise it again by itself. A rise counted
        // from the present place instead of the resting one would show up in the first half of
        // this test or here.
        box.m_clapboardImage.Node.AnchoredPosition = new Vector2(-6, 135);
        box.OpenInit();

        Assert.Equal(new Vector2(-6, 250), box.m_clapboardImage.Node.AnchoredPosition);
        // Button 2 is not in the order 3, 1, 0, 4, so its mark alone stays off.
        Assert.Equal([true, true, false, true, true], box.m_SclectBg.Select(mark => mark.Node.ActiveSelf));
    }

    private static void SetUpCubes(WMPlazaDoorLock cubes, LockBench bench)
    {
        (cubes.m_MagicCubes, cubes.m_ItemSprites) = (bench.Pictures(9), LockBench.Sprites(3));
        (cubes.m_MyKey, cubes.m_Key) = ([.. Cubes.Value.Start], Cubes.Value.Key);
    }

    private static void SetUpMasks(WMPlazaHauntedHouseDoor masks, LockBench bench)
    {
        (masks.m_Sprites, masks.m_Key, masks.m_MyKey) = (LockBench.Sprites(4), [.. Masks.Value.Key], [.. Masks.Value.Start]);
        // The masks that are tapped are also the ones that change their picture, so both fields
        // share one array.
        masks.m_spriteTrigger = masks.m_Triggers;
    }

    private static void SetUpButtons(WMRollerCoasterRectBox box, LockBench bench)
    {
        (box.m_Key, box.m_buttonBg, box.m_SclectBg, box.m_clapboardImage) = (ButtonOrder.Value, bench.Pictures(5), bench.Pictures(5), bench.Picture("lid"));
    }

    /// <summary>
    /// Leaves m_Key unset, as the box fills it when the Clown shows his moves.
    /// </summary>
    private static void SetUpMemory(WMRollerCoasterBoxGame box, LockBench bench)
    {
        (box.m_lightImage, box.m_lightSprite) = (bench.Pictures(2), LockBench.Sprites(3));
        (box.m_clownSprite, box.m_childSprite) = (LockBench.Sprites(5), LockBench.Sprites(5));
        (box.m_clownImage, box.m_childImage, box.m_touchImage) = (bench.Picture("clown"), bench.Picture("child"), bench.Picture("blocker"));
    }

    private static void SetUpCar(WMMoveCar car, LockBench bench) => car.m_carImage = bench.Picture("car");

    /// <summary>
    /// The three arrays are copied, so nothing a lock writes into them can reach the next test
    /// through the shared Awls.
    /// </summary>
    private static void SetUpAwls(WMBumperCarDoorLock awls, LockBench bench)
    {
        (awls.awlTransform, awls.redLineTransform, awls.m_keyImage) = (bench.Nodes(4), bench.Nodes(4), bench.Picture("key"));
        (awls.m_Key, awls.m_speed, awls.m_keyPoint) = ([.. Awls.Value.Key], [.. Awls.Value.Speeds], [.. Awls.Value.Points]);
    }
}
