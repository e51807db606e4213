/*
 * Checks the tappable things that puzzles are built from: drawers, catches, rubbings, remarks,
 * notes and the steps that follow a solution. LockBench opens a small puzzle by name, runs steps
 * on it and can restart it from its save. The tests compare Look, IsSolved and the nodes before
 * and after, to show that what was saved and what is seen agree. The loading screen is tested on
 * the same bench.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class TargetTests : IDisposable
{
    /// <summary>
    /// Selects the key in the bag, so the key must have been given before a solution uses this
    /// step.
    /// </summary>
    private const string TakeKey = "{ tap: slots/M2Key }";

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("Drawer", "{ tap: drawer }")]
    [InlineData("TwoCatches", "{ tap: [catch-2, catch-1] }")]
    [InlineData("Machine", TakeKey + ", { tap: machine }, talk")]
    [InlineData("Rubbing", TakeKey + ", { scratch: paper }")]
    [InlineData("SilentScript", "{ tap: target }")]
    [InlineData("Talker", "{ tap: target }, " + TakeKey + ", { tap: target }, talk")]
    public void ASolvedTargetComesBackAsItWasLeftAndInSilence(string target, string solution)
    {
        _bench.Open(target);
        // The key is given in every case, also where the solution does not need it, so that one
        // body serves them all.
        GRV.Window_Bag.OpenWindow().GetItem("M2Key");
        // The wait lets movements finish; a Look taken halfway could not equal the one that is
        // restored at rest.
        _bench.Do($"{solution}, {{ wait: 1.5 }}");
        Assert.True(_bench.IsSolved);
        Assert.False(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
        var solved = _bench.Look;

        _bench.Restart(target);

        Assert.Equal(solved, _bench.Look);
        // Restoring a solved target sets its end state directly, without making its remark again.
        Assert.False(_bench.Play.Holds("Window_Chat"));
    }

    [Fact]
    public void ARubbingIsSavedOnlyTogetherWithItsReward()
    {
        // Stops with the remark still on screen, before it has been read to its end and the reward
        // given.
        var rub = $"{TakeKey}, {{ scratch: paper }}, {{ wait: Window_Chat }}";
        _bench.Open("Grime");
        Window_Bag.OpenWindow().GetItem("M2Key");

        // Quitting at the remark must save nothing. The same script then works again, which also
        // needs the key to be still in the bag; only after the talk are solution and reward kept
        // together.
        _bench.Do(rub).Restart("Grime");
        Assert.False(_bench.IsSolved);

        _bench.Do(rub).Do("talk").Restart("Grime");
        Assert.True(_bench.IsSolved);
        Assert.Contains("GRV_Pills", GameDataManager.m_BagData);
        Assert.False(_bench.Puzzle.Find("paper")!.Require<Image>().Enabled);
    }

    [Fact]
    public void AStepThatTakesNoTimeIsStillCarriedOut()
    {
        // The position is checked once the key is saved, so a step without duration must have
        // moved the target by then and not been passed over.
        _bench.Open("Jolt").Do("{ tap: target }, { wait: saved M1_Solved }");

        Assert.Equal(new Vector2(100, 0), _bench.Puzzle.Find("target")!.AnchoredPosition);
    }

    [Fact]
    public void AClipBlocksTheWindowsAndPlaysBeforeTheStepsAndTheKey()
    {
        var target = _bench.Open("Pageant").Puzzle.Find("target")!;
        var start = target.AnchoredPosition;

        // Half a second in, the clip is still playing: the windows are blocked and the target has
        // not moved. Once the key is saved the block is lifted and the steps have been carried
        // out.
        _bench.Do("{ tap: target, quick: true }, { wait: 0.5 }");
        Assert.True(UIRoot.Instance.m_UITouchGo.ActiveSelf);
        Assert.Equal(start, target.AnchoredPosition);

        _bench.Do("{ wait: saved M1_Solved }");
        Assert.False(UIRoot.Instance.m_UITouchGo.ActiveSelf);
        Assert.NotEqual(start, target.AnchoredPosition);
    }

    [Fact]
    public void ARemarkIsMadeOnceAndAfterThatOnlyItsTipIsLeft()
    {
        // The first tap on then-tip brings a remark, and the banner must have gone before the
        // second tap, or an old tip could pass for a new one.
        _bench.Open("Remarks").Do("{ tap: once }, talk, { tap: then-tip }, talk, { wait: not UIRoot/banner/words }");
        Assert.False(_bench.Play.Holds("reach once"));

        _bench.Do("{ tap: then-tip }");

        Assert.False(_bench.Play.Holds("Window_Chat"));
        Assert.True(_bench.Play.Holds("UIRoot/banner/words"));
    }

    [Fact]
    public void ANoteOpensOnceAndItsWordsFadeInBeforeTheyCanBeDismissed()
    {
        // The tap on the text comes during its fade and must not dismiss it, so the words are
        // still there with an alpha between 0 and 1.
        _bench.Open("Remarks").Do("{ tap: lid }, { tap: note/read, quick: true }, { tap: UIRoot/reading, quick: true }");
        Assert.Equal(LanguageManager.GetText("TooDark"), UIRoot.Instance.m_GameText.Value);
        Assert.InRange(UIRoot.Instance.m_GameText.Alpha, 0.01f, 0.99f);

        // After a second the text can be dismissed. The lid is then tapped again and gives only a
        // remark at the top, as the note has already been opened.
        _bench.Do("{ wait: 1 }, { tap: [UIRoot/reading, close-pop, lid] }");

        Assert.False(_bench.Play.Holds("note"));
        Assert.Equal(LanguageManager.GetText("BedTooEarly"), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void AnArrowBobsOnlyWhileItShows()
    {
        var arrow = _bench.Open("Remarks").Puzzle.Find("arrow")!;
        // A half turn may be given as 180 or -180, so the sign is dropped.
        Assert.Equal(180, Math.Abs(arrow.Rotation));
        Assert.False(_bench.Play.Holds("layout-aid"));

        foreach (var shows in new[] { false, true })
        {
            arrow.SetActive(shows);
            var before = arrow.AnchoredPosition;
            _bench.Do("{ wait: 0.2 }");
            // Hidden, the arrow must stand still; shown, it must have moved within the 0.2
            // seconds.
            Assert.Equal(shows, before != arrow.AnchoredPosition);
        }
    }

    [Fact]
    public void TheLoadingScreenCallsBeginNearItsEndAndEndOnceItHasGone()
    {
        var calls = new List<string>();
        _bench.Open("Loading");

        GameLoading.Instance!.ShowLoading(() => calls.Add("begin"), () => calls.Add("end"));
        // The waits add up: nothing is called by 2.9 seconds, begin has come by 3.3 and end by
        // 4.3.
        _bench.Do("{ wait: 2.9 }");
        Assert.Empty(calls);
        _bench.Do("{ wait: 0.4 }");
        Assert.Equal(["begin"], calls);
        _bench.Do("{ wait: 1 }");
        Assert.Equal(["begin", "end"], calls);
    }

    [Fact]
    public void ADrawerShutsAgain()
    {
        var shut = _bench.Open("Drawer").Look;

        // The waits let the drawer open and shut fully. Opening it counts as solving, so the
        // second tap must take the solution back as well as the movement.
        _bench.Do("{ tap: drawer }, { wait: 1.5 }, { tap: drawer }, { wait: 1.5 }");

        Assert.False(_bench.IsSolved);
        Assert.Equal(shut, _bench.Look);
    }
}
