/*
 * Tests three quay puzzles on a LockBench, which builds a lock, taps or drags its parts and lets
 * time pass. Kinds pairs each puzzle's builder with the taps that solve it, and one theory puts
 * them all through the shared reset, solve, restore and skip case; the other tests check what each
 * lock shows on the way. Answers come from the game's own chapter content, so the tap lists in
 * Kinds have to agree with that content.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The water hall's delivery port, and the quay's draw bars and ballast slots.</summary>
public sealed class QuayLockTests : IDisposable
{
    /// <summary>
    /// Lamps are compared with exactly 0 or 1 after this wait, so it has to outlast their fade.
    /// </summary>
    private const float FadeSeconds = 0.6f;
    private const float PanelSeconds = 1.1f;
    private const int Lamps = 5;
    private const string Telescope = "WM_3HBZL_Telescope";

    /// <summary>
    /// Each number is the index of a trigger to tap, so the port's list means 3, 1, 4 and 2 taps on
    /// its four buttons. The set-up methods read the lazy answers below only when a lock is built,
    /// which is why the static fields may stand in this order.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["delivery port"] = (Make<WML5DeliveryPortLock>(4, SetUpPort), Taps(0, 0, 0, 1, 2, 2, 2, 2, 3, 3), Taps(0)),
        ["draw bars"] = (Make<WML6DrawBarLock>(5, SetUpBars), Taps(0, 0, 0, 1, 2, 2, 2, 2, 3, 4, 4), Taps(0)),
        ["ballast slots"] = (Make<L6GamePop>(4, SetUpSlots), Taps(0, 0, 1, 3, 3, 3), null),
    };

    private const int Chapter = 2;

    /// <summary>
    /// Read at first use and then shared by the tests in this class, so set-ups hand a lock a copy
    /// of the array.
    /// </summary>
    private static readonly Lazy<int[]> PortKey = new(() => WendmarkContent.Read<WML5DeliveryPortLock, int[]>(Chapter, "P2_2Level5", l => l.m_key));

    private static readonly Lazy<(int[] Key, int[] Start)> Bars = new(() =>
        WendmarkContent.Read<WML6DrawBarLock, (int[], int[])>(Chapter, "P2_2Level6", l => (l.m_Key, l.m_MyKey)));

    private static readonly Lazy<string> Ballast = new(() => WendmarkContent.Read<L6GamePop, string>(Chapter, "P2_2Level6", l => l.m_Keys));

    private readonly LockBench _bench = new();

    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    [Fact]
    public void ALampRowFillsOneByOneAndAFullRowGoesDark()
    {
        var port = _bench.Lock<WML5DeliveryPortLock>("port", 4, SetUpPort);

        // Triggers count from 0 and the lamp rows from 1, so trigger 1 lights m_button2.
        _bench.Tap(port, 1, 1);
        _bench.Wait(FadeSeconds);
        Assert.Equal([1, 1, 0, 0, 0], port.m_button2.Select(lamp => lamp.Alpha));

        // Two taps went before, so these four make six: five light the whole row and the sixth
        // takes the count back to 0.
        _bench.Tap(port, 1, 1, 1, 1);
        _bench.Wait(FadeSeconds);
        Assert.Equal(0, port.m_myKey[1]);
        Assert.All(port.m_button2, lamp => Assert.Equal(0, lamp.Alpha));
    }

    // A skip shows the answer's lamps whatever the player had lit; the panel rises, and the telescope goes only once the
    // storehouse's figures are done too.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipShowsTheAnswerRaisesThePanelAndTakesTheTelescopeAfterTheFigures(bool figuresDone)
    {
        _bench.Game.Held.Add(Telescope);
        if (figuresDone)
        {
            _bench.Game.SaveOperationData(WML5DeliveryPortLock.FigureLock);
        }

        var port = _bench.Lock<WML5DeliveryPortLock>("port", 4, SetUpPort);
        // Four lamps are lit where the answer has two, so the skip must put lamps out as well as
        // light them.
        _bench.Tap(port, 3, 3, 3, 3);
        _bench.Game.Skip!.Invoke();
        _bench.Wait(PanelSeconds);

        Assert.True(port.IsSolved);
        Assert.Equal(PortKey.Value, port.m_myKey);
        Assert.Equal([1, 1, 0, 0, 0], port.m_button4.Select(lamp => lamp.Alpha));
        // The set-up places the panel at -200, so it has climbed 430 by now.
        Assert.Equal(230, port.m_coloeBgImage!.Node.AnchoredPosition.Y, 0.5f);
        Assert.Equal(!figuresDone, _bench.Game.Held.Contains(Telescope));
    }

    [Fact]
    public void ADrawBarNeverShowsTheBlankAgainAndAResetHidesTheBars()
    {
        var bars = _bench.Lock<WML6DrawBarLock>("bars", 5, SetUpBars);
        var blank = bars.m_Sprites[0];

        // Nine taps on four cards go round more than twice, enough to pass the blank's place
        // repeatedly. ToList makes the taps happen here, before the sprites are compared.
        var seen = Enumerable.Range(0, 9).Select(_ =>
        {
            _bench.Tap(bars, 0);
            return bars.m_Triggers[0].Sprite;
        }).ToList();

        Assert.DoesNotContain(blank, seen);
        Assert.Same(bars.m_Triggers[0].Sprite, bars.m_mainTrigger[0].Sprite);
        bars.LockReset();
        Assert.All(bars.m_Triggers, bar => Assert.Equal(0, bar.Alpha));
        Assert.Same(blank, bars.m_mainTrigger[0].Sprite);
        Assert.Equal(Bars.Value.Start, bars.m_MyKey);
    }

    // Dragged down, a bar draws the card before; round past the first card it skips the blank as a tap does.
    [Fact]
    public void ADrawBarDraggedDownDrawsTheCardBefore()
    {
        var bars = _bench.Lock<WML6DrawBarLock>("bars", 5, SetUpBars);
        var bar = bars.m_Triggers[0];
        // SetUpBars gives the bars no drag component, so the test adds one to the bar it drags.
        bar.Node.AddComponent<Velmora.Kit.WheelDrag>();

        var drawn = Enumerable.Range(0, 5).Select(_ =>
        {
            _bench.Drag(bar.Node, new Vector2(0, -45));
            return Array.IndexOf(bars.m_Sprites, bar.Sprite);
        });

        // The drags run only as this assertion walks the sequence. From card 1 the next one down
        // is 4, because index 0 is the blank.
        Assert.Equal([4, 3, 2, 1, 4], drawn);
    }

    [Fact]
    public void ASkipAfterAResetShowsTheAnswerOnEveryBar()
    {
        var bars = _bench.Lock<WML6DrawBarLock>("bars", 5, SetUpBars);
        // The reset leaves the bars at alpha 0, so the skip has to bring them back into view as
        // well as set their pictures.
        bars.LockReset();

        _bench.Game.Skip!.Invoke();

        Assert.Equal(Bars.Value.Key.Select(picture => bars.m_Sprites[picture]), bars.m_Triggers.Select(bar => bar.Sprite));
        Assert.All(bars.m_Triggers, bar => Assert.Equal(1, bar.Alpha));
    }

    [Fact]
    public void ASlotOfThreeCountsRoundToEmptyAndTheCountsSpellTheCode()
    {
        var slots = _bench.Lock<L6GamePop>("slots", 4, SetUpSlots);

        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            _bench.Tap(slots, 2);
            return slots.m_ItemGos[2].Children.Count(marker => marker.ActiveSelf);
        });

        // Walking the sequence here makes the four taps, which leave slot 2 empty again, as the
        // code wants it.
        Assert.Equal([1, 2, 3, 0], counts);
        // The counts are now 2, 1, 0 and 2; one more tap on the last slot makes the 3 that
        // completes the code.
        _bench.Tap(slots, 0, 0, 1, 3, 3);
        Assert.False(slots.IsSolved);
        _bench.Tap(slots, 3);
        Assert.True(slots.IsSolved);
    }

    private static void SetUpPort(WML5DeliveryPortLock port, LockBench bench)
    {
        port.m_key = [.. PortKey.Value];
        (port.m_button1, port.m_button2, port.m_button3, port.m_button4) = (Row(bench, 1), Row(bench, 2), Row(bench, 3), Row(bench, 4));
        port.m_coloeBgImage = bench.Picture("panel", 0, -200);
    }

    private static Image[] Row(LockBench bench, int row) =>
        [.. Enumerable.Range(0, Lamps).Select(place => bench.Picture($"lamp-{row}-{place}", place * 40, row * 40))];

    /// <summary>
    /// The arrays are copied because the lock changes m_MyKey as it is played, and the reset test
    /// later compares it with the shared start.
    /// </summary>
    private static void SetUpBars(WML6DrawBarLock bars, LockBench bench)
    {
        (bars.m_Sprites, bars.m_Key, bars.m_MyKey) = (LockBench.Sprites(5), [.. Bars.Value.Key], [.. Bars.Value.Start]);
        bars.m_mainTrigger = [bench.Picture("copy-0", 0, 200), bench.Picture("copy-1", 60, 200)];
    }

    private static void SetUpSlots(L6GamePop slots, LockBench bench)
    {
        slots.m_Keys = Ballast.Value;
        slots.m_ItemGos = [.. slots.m_Triggers.Select((slot, index) => Markers(bench, slot.Node, index))];
    }

    /// <summary>
    /// Hangs three hidden markers under the slot and returns the slot itself, so the lock finds
    /// them as its children and a test can count the active ones.
    /// </summary>
    private static Node Markers(LockBench bench, Node slot, int index)
    {
        for (var place = 0; place < 3; place++)
        {
            bench.Picture($"marker-{index}-{place}", 0, place * 20, slot).Node.SetActive(false);
        }

        return slot;
    }
}
