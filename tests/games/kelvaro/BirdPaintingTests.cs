/*
 * Plays the bird-painting chapter's drawer cabinet, tree, candy box and torn painting by scripted
 * taps. Each test gets its own third playthrough, lets PlayChapter run the walkthrough's beats up
 * to a named one, then steers the rest with Do. Results are read from the global data store, from
 * the text the windows show and from the open pop's own fields. The beats have to run first, since
 * they bring the items and flags the later taps depend on.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The third playthrough played by pointer with the walkthrough's own beats, from the second ending.</summary>
public sealed class BirdPaintingTests : IDisposable
{
    private const string Chapter = "bird-painting";
    /// <summary>
    /// Sheet height that ToSheet subtracts from, so it has to match the sheet the script's
    /// coordinates are given in.
    /// </summary>
    private const float ScreenHeight = 640;

    private readonly TestPlay _play = KelvaroPlay.ThirdPlaythrough();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void FourDrawersNeverSpringAllAndAWrongFifthStartsTheOrderAgain()
    {
        // These are the first four of the order 5, 0, 1, 2, 7; the cabinet must stay silent until
        // a fifth drawer is tapped.
        _play.PlayChapter(Chapter, until: "jade-cong").Do(
            "[{ tap: map-button }, { tap: tai-chi }, { tap: drawer-cabinet }, { tap: drawer-5 }, { tap: drawer-0 }, { tap: drawer-1 }, { tap: drawer-2 }]");
        Assert.False(_play.Holds("Window_Common/=Every drawer"));

        _play.Do("[{ tap: drawer-6 }]");
        Assert.True(_play.Holds("Window_Common/=Every drawer"));
        Assert.False(Store.GetOpreationData("OpenM6Table"));

        // The whole order is entered again from its first drawer: had the wrong five left anything
        // counted, these five taps would no longer line up.
        _play.Do("[{ wait: 0.5 }, { tap: drawer-5 }, { tap: drawer-0 }, { tap: drawer-1 }, { tap: drawer-2 }, { tap: drawer-7 }, { wait: reach puppets }]");
        Assert.Equal((true, 108), (Store.GetOpreationData("OpenM6Table"), Store.StepNow));
        _play.Do("[{ wait: not Window_Bag/@M1YuZong, limit: 3 }]");
    }

    [Fact]
    public void AKillAsTheCabinetSpringsOpenLeavesTheHintOnTheDrawers()
    {
        _play.PlayChapter(Chapter, until: "jade-cong").Do(
            "[{ tap: map-button }, { tap: tai-chi }, { tap: drawer-cabinet }, { tap: [drawer-5, drawer-0, drawer-1, drawer-2] }, { tap: drawer-7, quick: true }]");
        // The kill follows the last drawer's quick tap at once. After the new start the flag, step
        // 107 and the M1YuZong in the bag still agree, so the order can be entered again.
        _play.Kill().Start();

        Assert.Equal((false, 107), (Store.GetOpreationData("OpenM6Table"), Store.StepNow));
        Assert.Contains("M1YuZong", Store.m_BagData);
    }

    [Fact]
    public void TheTreeTakesOnlyTheBowAndTheFifthPairOfBirdsMarksTheStep()
    {
        _play.PlayChapter(Chapter, until: "puppets").Do(
            "[{ tap: map-button }, { tap: tai-chi }, { tap: door-open }, { tap: tree-crown }, { pick: M1Pen }, { tap: bow-fork }, { tap: tree-bird }, { wait: 1 }]");
        Assert.True(_play.Holds("Window_Common/=fork of the trunk"));
        Assert.False(Store.GetOpreationData("SetM2Bow") || Store.GetOpreationData("ShotM2Bird"));

        _play.Do("[{ use: M6Bow, on: bow-fork }]").PlayChapter(Chapter, from: "shot", until: "fallen-bird");
        Assert.True(Store.GetPurchaseInfo("SetM2Bow"));
        // One bird is tapped from each of the pairs 0 to 3; the step has to stay at 110 until pair
        // 4 is done too.
        _play.Do("""[{ tap: "Window_Bag/@M2Bird" }, { tap: left-0 }, { tap: right-1 }, { tap: left-2 }, { tap: right-3 }]""");
        Assert.Equal(110, Store.StepNow);

        _play.Do("[{ tap: right-4 }]");
        Assert.Equal(111, Store.StepNow);
    }

    [Fact]
    public void TheWheelsComeRoundInFiveAndACandyOfAnotherKindTakesTheSelection()
    {
        // Each wheel starts at 0 and has five positions, so seven taps on wheel 2 end at 7 - 5 =
        // 2, the same place two taps bring wheel 3.
        _play.PlayChapter(Chapter, until: "candy-box").Do(
            """[{ tap: "Window_Bag/@M9Box" }, { tap: wheel-tap-0 }, { tap: wheel-tap-1 }, { tap: wheel-tap-2, times: 7 }, { tap: wheel-tap-3, times: 2 }, { tap: wheel-tap-4 }]""");
        var box = (M9Box)MissionManager.Instance.OpenedPops.Single(pop => pop is M9Box);
        Assert.Equal([1, 1, 2, 2, 1], box.m_MyKey);
        Assert.Equal((true, 112), (Store.GetOpreationData("OpenM9Box1"), Store.StepNow));
        Assert.False(_play.Holds("Window_Bag/@M2Bird"));

        // The candies' kinds are looked up in the open box, so the test holds for any layout with
        // at least two kinds.
        var (first, other) = (0, Array.FindIndex(box.m_CandyKeys, kind => kind != box.m_CandyKeys[0]));
        // A second tap on the selected slot drops the selection, which m_NowSelectIndex shows as
        // -1.
        _play.Do($"[{{ tap: candy-slot-{first} }}, {{ tap: candy-slot-{first} }}]");
        Assert.Equal(-1, box.m_NowSelectIndex);
        _play.Do($"[{{ tap: candy-slot-{first} }}, {{ tap: candy-slot-{other} }}]");
        Assert.Equal(other, box.m_NowSelectIndex);
        Assert.DoesNotContain(-1, box.m_CandyKeys);
    }

    [Fact]
    public void ASecondPaintingPieceDraggedFromItsEdgeBringsItsCentreUnderTheFinger()
    {
        _play.PlayChapter(Chapter, until: "stage-pieces")
            .Do("""[{ if: reach close-pop, do: [back] }, { tap: "Window_Bag/@M9TornPaint2" }, { use: Jigsaw2Part1, on: painting-area }]""");
        var painting = MissionManager.Instance.OpenedPops.OfType<Jigsaw>().Single();
        var piece = painting.m_Parts[0].Node;
        // The grip lies 24 across and 18 down from the centre, 30 units away in all. A drag that
        // kept this offset would leave the centre at (496, 282) and miss the limit of 1 by far.
        var grip = ToSheet(piece.ToWorld(Vector2.Zero)) + new Vector2(24, 18);

        // Invariant formatting keeps a decimal point in the coordinates; a culture's decimal comma
        // would split one number into two.
        _play.Do(FormattableString.Invariant($"[{{ press: [{grip.X}, {grip.Y}] }}, {{ move: [520, 300] }}, release]"));
        var centre = ToSheet(piece.ToWorld(Vector2.Zero));
        Assert.True(Vector2.Distance(centre, new Vector2(520, 300)) < 1, $"the centre stopped at {centre}");
    }

    /// <summary>
    /// Turns a point with y counted upwards into the script's y counted downwards: 340 becomes 640
    /// - 340 = 300.
    /// </summary>
    private static Vector2 ToSheet(Vector2 screen) => new(screen.X, ScreenHeight - screen.Y);
}
