/*
 * Puts the wheel's and the circus's locks on a LockBench, with plain bench pictures but with
 * puzzle data read from the game's own scene templates. Kinds pairs a way to build a lock with the
 * taps that solve it and, for some, a stray play, and one theory sends them all through the same
 * shared run; the other tests look at single rules of single locks. The template values are static
 * and shared between tests, so the SetUp methods copy the arrays before a lock gets them. The
 * bench is new for each test, and a saved operation has to be in place before the lock that
 * depends on it is built or opened.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The puzzles from the Ferris wheel to the circus back door.</summary>
public sealed class WheelAndCircusLockTests : IDisposable
{
    /// <summary>
    /// The save key of the solved meter box, which is what gives the wheel panel its power. The
    /// panel ignores taps until it is set.
    /// </summary>
    private const string PowerKey = "WMControlMeterBoxLock";
    /// <summary>
    /// Long enough for one turn of a panel piece or a disc to finish, so that rotations and places
    /// are read at rest.
    /// </summary>
    private const float TurnSeconds = 0.2f;

    // The back door's shortest solution, disc by disc.
    private static readonly int[] DiscSolution = [2, 3, 3, 1, 1, 1, 2, 0, 0];

    /// <summary>
    /// Must stay below DiscSolution: static fields are initialised in textual order, and Turns
    /// takes the array while this dictionary is being filled. The meter box solution presses the
    /// corners and the middle. A corner cell or the middle is then flipped once, and an edge cell
    /// three times, by its two corners and the middle, so all nine end up changed.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["meter box"] = (Make<WMControlMeterBoxLock>(9, SetUpMeterBox), Taps(0, 2, 4, 6, 8), Taps(1)),
        ["wheel panel"] = (Powered(Make<WMFerrisWheelControlLock>(5, SetUpPanel)), Taps(0, 2, 2, 3, 3, 3, 4, 4), Taps(1)),
        ["colour box"] = (Make<WMColorBox>(3, SetUpColourBox), Taps(0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2), null),
        ["distribution box"] = (Make<WMDistributionBox>(4, SetUpWires), Taps(0, 1, 2, 3), null),
        ["back-door discs"] = (Make<WMBackDoorLock>(4, SetUpDiscs), Turns(DiscSolution), Turns(0)),
    };

    /// <summary>
    /// Reading a template boots a whole game world, so the result is kept and read again by later
    /// tests. The arrays in it are shared and must not be handed to a lock uncopied.
    /// </summary>
    private static readonly Lazy<(int Turns, int[] Start, int[] Key)> Panel = new(() =>
        WendmarkContent.Read<WMFerrisWheelControlLock, (int, int[], int[])>(1, "WMFerrisWheelPlatform", l => (l.m_MaxKey, l.m_MyKey, l.m_Key)));

    private static readonly Lazy<(int[] Key, int[][] Neighbours)> Meters = new(() =>
        WendmarkContent.Read<WMControlMeterBoxLock, (int[], int[][])>(
            1, "WMFerrisWheelPlatform", l => (l.m_Key, [.. l.m_meterBoxInfo.Select(meter => meter.m_moveIndex)])));

    private static readonly Lazy<(int[] Upper, int[] Lower)> Wires = new(() =>
        WendmarkContent.Read<WMDistributionBox, (int[], int[])>(1, "WMControlRoom", l => (l.m_upKey, l.m_downKey)));

    private static readonly Lazy<int[]> Colours = new(() => WendmarkContent.Read<WMColorBox, int[]>(1, "WMControlRoom", l => l.m_Key));

    /// <summary>
    /// Holds the discs as plain tuples rather than RotateInfo objects, so that SetUpDiscs can make
    /// new ones with their own images for each door.
    /// </summary>
    private static readonly Lazy<(int Turns, int[] Start, int[] Key, (int[] Balls, bool Right)[] Discs)> BackDoor = new(() =>
        WendmarkContent.Read<WMBackDoorLock, (int, int[], int[], (int[], bool)[])>(
            1, "WMCircus", l => (l.m_MaxKey, l.m_initKey, l.m_Key, [.. l.m_rotateInfo.Select(disc => (disc.m_index, disc.m_isRight))])));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so saves, logs and locks on the
    /// bench don't carry over; only the static template values do.
    /// </summary>
    private readonly LockBench _bench = new();

    /// <summary>
    /// The theory gets names rather than the delegates themselves, because a string can be shown
    /// and serialised as a test case. A new entry in Kinds is tested without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    // A corner flips itself and its two neighbours, an edge four, the middle five.
    [Theory]
    [InlineData(0, new[] { 0, 1, 3 })]
    [InlineData(1, new[] { 0, 1, 2, 4 })]
    [InlineData(4, new[] { 1, 3, 4, 5, 7 })]
    public void AMeterSwitchFlipsItselfAndItsNeighbours(int pressed, int[] lit)
    {
        var box = _bench.Lock<WMControlMeterBoxLock>("meter", 9, SetUpMeterBox);

        _bench.Tap(box, pressed);

        // The expected cells are built from the lit list: pressing 0 lights 0, 1 and 3, which
        // gives 1, 1, 0, 1, 0, 0, 0, 0, 0. This needs a box that starts with all nine at 0.
        Assert.Equal([.. Enumerable.Range(0, 9).Select(cell => lit.Contains(cell) ? 1 : 0)], box.m_MyKey);
        Assert.All(lit, cell => Assert.Same(box.m_Sprites[1], box.m_Triggers[cell].Sprite));
    }

    /// <summary>
    /// PowerKey is left unsaved here, so the tap must leave the pieces at the template's start and
    /// answer with a line of text.
    /// </summary>
    [Fact]
    public void TheWheelPanelWithoutPowerOnlySaysSo()
    {
        var panel = _bench.Lock<WMFerrisWheelControlLock>("panel", 5, SetUpPanel);

        _bench.Tap(panel, 0);

        Assert.Equal(Panel.Value.Start, panel.m_MyKey);
        Assert.Contains("top 615", _bench.Game.TakeLog());
    }

    [Fact]
    public void APanelTapTurnsTheOthersAndFinishesATurnUnderWay()
    {
        _bench.Game.SaveOperationData(PowerKey);
        var panel = _bench.Lock<WMFerrisWheelControlLock>("panel", 5, SetUpPanel);

        // The second tap comes without a wait, while the first turn is still running. The pieces
        // must nevertheless end exactly where two full turns put them, not short by the part that
        // was cut off.
        _bench.Tap(panel, 0, 0);
        _bench.Wait(TurnSeconds);

        Assert.Equal([1, 2, 0, 1, 0], panel.m_MyKey);
        // One step is a quarter turn in the negative direction. A key of 1 stands at -90, which
        // Dial brings to 270, and a key of 2 at 180; both sides go through Dial because the node
        // may report the same angle in another form.
        Assert.All(Enumerable.Range(0, 5), piece => Assert.Equal(Dial(-90 * panel.m_MyKey[piece]), Dial(panel.m_Trans[piece].Rotation)));
    }

    /// <summary>
    /// The ends are numbered through both rows, 0 and 1 above, 2 and 3 below, and both rows start
    /// as 1, 0. Nearness goes by that number alone: 1 and 2 are neighbours although they lie in
    /// different rows, and the swap then happens in the row of the end chosen first, so the upper
    /// row becomes 0, 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 0, 1 }, new[] { 1, 0 })] // inside the chosen end's row
    [InlineData(2, 3, new[] { 1, 0 }, new[] { 0, 1 })]
    [InlineData(0, 3, new[] { 1, 0 }, new[] { 1, 0 })] // too far apart: the choice is only dropped
    [InlineData(2, 2, new[] { 1, 0 }, new[] { 1, 0 })]
    public void WireEndsSwapOnlyNextToTheChosenOne(int chosen, int then, int[] upper, int[] lower)
    {
        var box = _bench.Lock<WMDistributionBox>("wires", 4, SetUpWires);

        _bench.Tap(box, chosen, then);

        Assert.Equal(upper, box.m_upKey);
        Assert.Equal(lower, box.m_downKey);
        // Swapped or not, the second tap ends the choice: the index is back at -1 and no end keeps
        // its highlight.
        Assert.Equal(-1, box.m_chooseIndex);
        Assert.All(box.m_spliceImage, end => Assert.Equal(Color.White, end.Color));
    }

    [Fact]
    public void ALeftDiscCarriesItsBallsBackAndWraps()
    {
        var turnsLeft = BackDoor.Value.Discs.First(disc => !disc.Right);
        RotateInfo disc = new() { m_index = [.. turnsLeft.Balls], m_isRight = false };
        // The array gives the place of each ball. Ball 0 goes from place 4 to 1 and ball 1 from
        // place 1 round to 6, while ball 2 on place 9 isn't on this disc and stays. Turn changes
        // the array itself and returns the numbers of the balls it moved, here 0 and 1.
        int[] balls = [4, 1, 9];

        var carried = new DiscRing(balls, [disc]).Turn(0);

        Assert.Equal([0, 1], carried);
        Assert.Equal([1, 6, 9], balls);
    }

    [Fact]
    public void APairCountsInEitherOrderAndAResetLeavesTheDiscsTurned()
    {
        // Balls are compared two by two. 4, 0 matches the pair 0, 4 and 10, 9 matches 9, 10, but
        // 4, 9, 10, 0 fills the same places with the pairs broken up, so it doesn't count.
        Assert.True(new DiscRing([4, 0, 10, 9], []).PairsHome([0, 4, 9, 10]));
        Assert.False(new DiscRing([4, 9, 10, 0], []).PairsHome([0, 4, 9, 10]));

        var door = _bench.Lock<WMBackDoorLock>("door", 4, SetUpDiscs);
        var start = door.m_ballImage.Select(ball => ball.Node.WorldPosition).ToArray();
        Turns(2, 3)(_bench, door);
        door.LockReset();
        _bench.Wait(TurnSeconds);

        Assert.Equal(door.m_initKey, door.m_MyKey);
        // The ball pictures must travel back too, not just the numbers, and half a unit allows for
        // rounding at the end of their movement.
        Assert.All(door.m_ballImage.Index(), ball => Assert.True(Vector2.Distance(start[ball.Index], ball.Item.Node.WorldPosition) < 0.5f));
        Assert.NotEqual(0, Dial(door.m_rotateInfo[2].m_rotateImage!.Node.Rotation));
    }

    [Fact]
    public void ADiscTappedAgainMidTurnEndsTheFirstTurnAndCarriesItsBallsOn()
    {
        var door = _bench.Lock<WMBackDoorLock>("door", 4, SetUpDiscs);
        var disc = door.m_rotateInfo[2].m_rotateImage!.Node;

        // Two quarter turns of the same disc, the second begun during the first. The disc has to
        // stand at 180 and the balls two steps on, which fails if the first turn is dropped or its
        // balls are moved from a halfway position.
        _bench.Tap(door, 2, 2);
        _bench.Wait(TurnSeconds);

        Assert.Equal(180, Dial(disc.Rotation), 0.5f);
        Assert.Equal([10, 1, 2, 9, 6, 8], door.m_MyKey);
    }

    [Fact]
    public void TheDoorZoomsInOnceAndWithoutTheLitLampTellsThenShowsItsLine()
    {
        var door = _bench.Lock<WMBackDoorLock>("door", 4, SetUpDiscs);

        // SetUpDiscs leaves this field unset, so the test supplies the button itself. It has to be
        // there before Open, which hides it.
        door.m_backButton = _bench.Picture("back");
        door.Open();
        Assert.False(door.m_backButton.Node.ActiveSelf);

        door.OnClickEnter();
        _bench.Wait(1.2f);
        // A second click when already close must change nothing: the door stays near and its back
        // button stays visible.
        door.OnClickEnter();
        Assert.True(door.m_isCloseRange);
        Assert.True(door.m_backButton.Node.ActiveSelf);
        Assert.Equal("1", _bench.Game["WMEnterCircusDoor"]);
        door.OnClickBackButton();
        _bench.Wait(1.2f);
        Assert.False(door.m_isCloseRange || door.m_backButton.Node.ActiveSelf);
        Assert.Equal(new Vector2(0.5f), door.m_bgImage.Node.LocalScale);

        // Takes out what the zooming logged, so that the next check sees just the click on the
        // door.
        _bench.Game.TakeLog();
        door.OnClickBackDoor();
        Assert.Contains("chat S10046", _bench.Game.TakeLog());
        _bench.Game.Told.Add("S10046");
        door.OnClickBackDoor();
        Assert.Contains("top 633", _bench.Game.TakeLog());
    }

    [Fact]
    public void ThreeRightCountsOpenTheSuitcaseAndAMissStartsAgain()
    {
        _bench.Game.SaveOperationData("WMUseLwnWoodenHandle");
        var suitcase = _bench.Lock<WMCircusSuitcase>("suitcase", 6, SetUpSuitcase);
        suitcase.BeginChildMove();

        Count(suitcase, right: true);
        Count(suitcase, right: true);
        Assert.Equal(2, suitcase.m_index);
        // The miss comes after two right counts, so that there is progress to lose. Within the
        // second that follows, the count returns to 0, the lights go back to their first sprite
        // and a strip with as many visible children as the new answer is shown.
        Count(suitcase, right: false);
        _bench.Wait(1);
        Assert.Equal(0, suitcase.m_index);
        Assert.All(suitcase.m_lightImage, light => Assert.Same(suitcase.m_lightSprite[0], light.Sprite));
        Assert.Equal(suitcase.m_childNumber, suitcase.m_childImage.Count(place => place.Alpha == 1));

        Count(suitcase, right: true);
        Count(suitcase, right: true);
        Count(suitcase, right: true);
        Assert.True(suitcase.IsSolved);
    }

    // Lamps dropped 12 apart across line up, whatever their height; 13 apart do not.
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void LampsOneOverTheOtherSlideToTheMiddleAndOpen(float apart, bool opens)
    {
        _bench.Game.SaveOperationData("WMUseRollerCoasterMatchLeft");
        _bench.Game.SaveOperationData("WMUseRollerCoasterMatchRight");
        var lamps = _bench.Lock<WMHauntedHouseLightLock>("lamps", 0, SetUpLamps);
        lamps.Open();

        // Lamp 0 starts at -200 and lamp 1 at 0, so a drag of 200 + apart leaves them exactly that
        // far from each other. SetUpLamps allows 12, and the limit itself still counts as lined
        // up.
        _bench.Drag(lamps.m_lightDrage[0].Node, new Vector2(200 + apart, 0));
        _bench.Wait(1.2f);

        Assert.Equal(opens, lamps.IsSolved);
        // The move is saved even when the lamps miss each other, which is what later keeps the
        // pointing finger away.
        Assert.Equal("1", _bench.Game["lamps" + "Move"]);
        if (opens)
        {
            Assert.All(lamps.m_lightDrage, lamp => Assert.Equal(0, lamp.Node.LocalPosition.X, 0.5f));
        }
    }

    [Fact]
    public void TheFingerWaitsForTheLampsAndStopsOnceOneIsDragged()
    {
        _bench.Game.SaveOperationData("WMUseRollerCoasterMatchLeft");
        var lamps = _bench.Lock<WMHauntedHouseLightLock>("lamps", 0, SetUpLamps);
        lamps.Open();
        // With one match missing the lamps don't take the pointer at all, and the chat that
        // introduces them isn't started.
        Assert.False(lamps.m_lightDrage[0].Node.GetComponent<Image>()!.RaycastTarget);
        Assert.DoesNotContain("S10268", _bench.Game.TakeLog());

        _bench.Game.SaveOperationData("WMUseRollerCoasterMatchRight");
        lamps.Open();
        // The bench doesn't end a chat by itself, so the test calls the handler. The finger starts
        // from there and not from Open.
        _bench.Game.ChatEnded!();
        Assert.NotNull(lamps.fingerSeq);

        // Takes lamp 1 to -40, still 160 from the other, so the finger stops because of the drag
        // and not because the lock is solved. Opening again must not bring it back.
        _bench.Drag(lamps.m_lightDrage[1].Node, new Vector2(-40, 0));
        Assert.Null(lamps.fingerSeq);
        lamps.Open();
        _bench.Game.ChatEnded!();
        Assert.Null(lamps.fingerSeq);
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to but not including 360. The remainder keeps its
    /// sign in C#, so -90 needs the added 360 to become 270, and the second remainder turns 360
    /// itself into 0.
    /// </summary>
    private static float Dial(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>
    /// Saves the power before the build it wraps, so that whichever lock the shared run builds
    /// finds the panel live.
    /// </summary>
    private static Build Powered(Build build) => (bench, key) =>
    {
        bench.Game.SaveOperationData(PowerKey);
        return build(bench, key);
    };

    /// <summary>
    /// Waits after each tap, so a disc is at rest before the next one moves; the tests of
    /// interrupted turns tap the bench directly instead.
    /// </summary>
    private static Play Turns(params int[] discs) => (bench, door) =>
    {
        foreach (var disc in discs)
        {
            bench.Tap(door, disc);
            bench.Wait(TurnSeconds);
        }
    };

    private void Count(WMCircusSuitcase suitcase, bool right)
    {
        // Read again at each call, because the number changes from strip to strip. Answers run
        // from 1 to 6 on triggers 0 to 5, so the right trigger is number - 1 and the wrong one is
        // the next answer, with 6 wrapping to trigger 0.
        var number = suitcase.m_childNumber;
        _bench.Tap(suitcase, right ? number - 1 : number % 6);
    }

    private static void SetUpMeterBox(WMControlMeterBoxLock box, LockBench bench)
    {
        (box.m_Sprites, box.m_Key) = (LockBench.Sprites(2), [.. Meters.Value.Key]);
        box.m_meterBoxInfo = [.. Meters.Value.Neighbours.Select(cells => new MeterBoxInfo { m_moveIndex = [.. cells] })];
    }

    private static void SetUpPanel(WMFerrisWheelControlLock panel, LockBench bench)
    {
        (panel.m_MaxKey, panel.m_MyKey, panel.m_Key) = (Panel.Value.Turns, [.. Panel.Value.Start], [.. Panel.Value.Key]);
        // The tapped pictures are also the pieces that turn, so trigger and piece share one index.
        panel.m_Trans = [.. panel.m_Triggers.Select(trigger => trigger.Node)];
    }

    private static void SetUpColourBox(WMColorBox box, LockBench bench) => (box.m_Texts, box.m_Key) = (bench.Texts(3), [.. Colours.Value]);

    private static void SetUpWires(WMDistributionBox box, LockBench bench)
    {
        (box.m_spliceImage, box.m_lineImage) = (box.m_Triggers, bench.Pictures(6));
        (box.m_upKey, box.m_downKey) = ([.. Wires.Value.Upper], [.. Wires.Value.Lower]);
    }

    private static void SetUpDiscs(WMBackDoorLock door, LockBench bench)
    {
        (door.m_MaxKey, door.m_initKey, door.m_Key) = (BackDoor.Value.Turns, [.. BackDoor.Value.Start], [.. BackDoor.Value.Key]);
        // Disc and trigger share an index here, so tapping 2 turns the image of m_rotateInfo[2].
        // The ball lists are copied for each door, as the template's are shared.
        door.m_rotateInfo = [.. BackDoor.Value.Discs.Select((disc, index) => new RotateInfo
        {
            m_index = [.. disc.Balls],
            m_rotateImage = door.m_Triggers[index],
            m_isRight = disc.Right,
        })];
        (door.m_ballParent, door.m_ballImage) = (bench.Pop, bench.Pictures(6));
        (door.m_bgImage, door.m_enterButton) = (bench.Picture("door"), bench.Picture("enter"));
    }

    private static void SetUpSuitcase(WMCircusSuitcase suitcase, LockBench bench)
    {
        (suitcase.m_moveTrans, suitcase.m_childImage) = (bench.Picture("strip").Node, bench.Pictures(6));
        (suitcase.m_childSprite, suitcase.m_lightSprite) = (LockBench.Sprites(6), LockBench.Sprites(3));
        suitcase.m_lightImage = [.. Enumerable.Range(0, 3).Select(light => bench.Picture($"light-{light}", light * 60, 100))];
    }

    private static void SetUpLamps(WMHauntedHouseLightLock lamps, LockBench bench)
    {
        (lamps.m_MistakeValue, lamps.m_bgImage, lamps.m_fingerImage) = (12, bench.Picture("wall"), bench.Picture("finger"));
        // Each lamp hangs on a rail of its own, 100 above or below the middle. Positions along the
        // rail are thus comparable between lamps, and a local X of 0 is the middle they slide to.
        lamps.m_lightDrage = [.. new[] { (-200f, 100f), (0f, -100f) }.Select((place, index) =>
        {
            var rail = new Node($"rail-{index}", bench.Pop) { SizeDelta = new Vector2(600, 60), AnchoredPosition = new Vector2(0, place.Item2) };
            var lamp = bench.Picture($"lamp-{index}", place.Item1, 0, rail);
            lamp.Node.SetAsLastSibling();
            return lamp.Node.AddComponent<WMHauntedHouseLightDrage>();
        })];
    }
}
