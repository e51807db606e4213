/*
 * Checks tweens and sequences: their timing and easing, which callbacks run and in what order, and
 * how they end by completion, by a kill or with their target. Callbacks made by Note append to
 * _calls, so one string shows order and count together, while X reads the value most tests
 * animate. The node is inactive throughout, so these tweens have to run without it being shown.
 */
namespace Velmora.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Node _node;
    private string _calls = "";

    public TweenTests() => _node = new Node("node", active: false);

    private float X => _node.LocalPosition.X;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void TheStartValueIsTakenAfterTheDelayAndTheDefaultEaseIsQuadOut()
    {
        _node.TweenLocalMoveX(200, 1).SetDelay(1);
        _test.Run(0.5f);
        _node.LocalPosition = new(100, 0);
        _test.Run(1);
        // At 1.5 seconds the tween is halfway. Quad-out gives 1 - 0.5² = 0.75, and the start taken
        // after the delay is 100, so X = 100 + 0.75 × 100.
        Assert.Equal(175, X, 0.01);
    }

    [Fact]
    public void AZeroLengthTweenCallsBackOnceButNotInsideItsMaking()
    {
        // The second OnComplete replaces the first rather than adding to it.
        _node.TweenScale(2, 0).OnComplete(Note("replaced")).OnComplete(Note("end"));
        Assert.Equal("", _calls);
        _test.Step(3);
        Assert.Equal(("end", new Vector2(2)), (_calls, _node.LocalScale));
    }

    [Fact]
    public void TweensAndSequencesDieSilentlyWithTheirTargetAndAMaterialWithItsGraphic()
    {
        var material = _node.AddComponent<Image>().Material;
        _node.TweenScale(2, 1).OnComplete(Note("tween"));
        Tweens.Sequence().AppendInterval(0.5f).Append(_node.TweenScale(2, 1)).AppendCallback(Note("sequence"));
        // Paused and exempt from auto-kill, this sequence would never leave by itself; only the
        // loss of its target can remove it.
        Tweens.Sequence().Append(_node.TweenScale(2, 1)).SetAutoKill(false).Paused();
        material.TweenFloat(Material.BlurDistance, 4, 1).SetLoops(-1).OnLoop(Note("endless"));
        material.TweenFloat(Material.HoleRadius, 4, 1).SetAutoKill(false).Paused();
        Tweens.Sequence().Append(material.TweenFloat(Material.Progress, 1, 1)).SetAutoKill(false).Paused();
        _node.Destroy();
        // Longer than the finite tweens above would take, so a survivor would have called back by
        // now.
        _test.Run(2);
        Assert.Equal("", _calls);
        Assert.Empty(Tweens.All());
    }

    [Fact]
    public void TheLaterTweenWinsEvenIfItIsShorterAndTheEarlierStillCallsBack()
    {
        _node.TweenLocalMoveX(500, 2).OnComplete(Note("first"));
        _test.Run(0.2f);
        _node.TweenLocalMoveX(-10, 0.5f);
        _test.Run(2);
        // The first tween runs on to its end at 2 seconds and calls back, but it does not regain X
        // after the shorter one has finished.
        Assert.Equal((-10, "first"), (X, _calls));
    }

    [Fact]
    public void OverlappingAddedTurnsEndOnAnExactQuarter()
    {
        for (var i = 0; i < 7; i++)
        {
            _node.TweenRotate(-90, 0.7f, RotateMode.Added);
            _test.Step(11);
        }

        _test.Run(1);
        // Seven turns of -90 make -630, which reads back as 90. Each turn must add only its own
        // share, or the overlapping ones would overwrite one another.
        Assert.Equal(90, _node.Rotation);
    }

    [Theory]
    [InlineData(LoopType.Restart, 10)]
    [InlineData(LoopType.Yoyo, 0)]
    [InlineData(LoopType.Incremental, 40)]
    public void LoopsAreCountedByLeg(LoopType type, float end)
    {
        // OnLoop fires after the last leg too, hence four dashes. Four yoyo legs end back at 0,
        // and four incremental ones add up to 40.
        _node.TweenLocalMoveX(10, 0.25f).SetLoops(4, type).OnLoop(Note("-")).OnComplete(Note("end"));
        _test.Run(1);
        Assert.Equal((end, "----end"), (X, _calls));
    }

    [Theory]
    [InlineData(Callbacks.None, "")]
    [InlineData(Callbacks.End, "end")]
    [InlineData(Callbacks.All, "step between end")]
    public void JumpingToTheEndRunsTheChosenCallbacks(Callbacks callbacks, string expected)
    {
        var sequence = TwoMoves();
        sequence.Complete(callbacks);
        // Time passing after the jump must neither move X nor run a callback that was skipped.
        _test.Run(3);
        Assert.Equal((30, expected), (X, _calls));
    }

    [Fact]
    public void AKeptSequencePlaysBackwardsAndRestartsFromItsFirstValues()
    {
        var sequence = TwoMoves().OnRewind(Note(" rewound "));
        _test.Run(2);
        sequence.PlayBackwards();
        _test.Run(2);
        // Playing backwards runs only the rewind callback; the step, between and end notes are not
        // repeated.
        Assert.Equal((0, "step between end rewound "), (X, _calls));

        _calls = "";
        _node.LocalPosition = new(-500, 0);
        sequence.Restart();
        _test.Run(0.5f);
        // A restart goes from the stored start of 0, giving 0.75 × 10. Reading the start anew from
        // -500 would give -117.5.
        Assert.Equal(7.5, X, 0.01);
        _test.Run(2);
        Assert.Equal("step between end", _calls);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsCallbacks()
    {
        Tweens.Sequence().AppendCallback(Note("a")).AppendInterval(0.5f).AppendCallback(Note("b")).SetLoops(3);
        _test.Run(2);
        Assert.Equal("ababab", _calls);
    }

    [Fact]
    public void CompletingFromInsideACallbackEndsEverythingOnce()
    {
        var sequence = Tweens.Sequence().SetTarget(_node).OnComplete(Note("end"));
        // The callback completes the sequence that is running it, which Complete finds through
        // SetTarget. The appended move must still reach 10, and the end must be noted only once.
        sequence.AppendCallback(() => Tweens.Complete(_node, Callbacks.All)).Append(_node.TweenLocalMoveX(10, 1));
        _test.Step();
        Assert.Equal((10, "end"), (X, _calls));
    }

    [Fact]
    public void AnImageItsNodeAndItsMaterialAreTargetsApart()
    {
        var image = _node.AddComponent<Image>();
        image.TweenAlpha(0, 1).OnComplete(Note("faded "));
        _node.TweenLocalMoveX(100, 1).SetEase(Ease.Linear);
        image.Material.TweenFloat(Material.BlurDistance, 4, 1).OnComplete(Note("blurred "));

        Tweens.Pause(_node);
        Tweens.Kill(image);
        Tweens.Complete(image.Material);
        _test.Run(0.5f);
        // Pause holds X at 0, Kill leaves alpha as it was without calling back, and Complete jumps
        // to the end value and does call back.
        Assert.Equal(("blurred ", 0, 1f), (_calls, X, image.Alpha));
        Assert.Equal(4, image.Material.GetFloat(Material.BlurDistance));

        Tweens.Play(_node);
        _test.Run(0.25f);
        // The paused half second does not count: a quarter second of linear movement gives 25.
        Assert.Equal(25, X, 0.01);
    }

    /// <summary>Scripts settle a graphic's tweens before they set it, some of them in every step.</summary>
    [Fact]
    public void SettlingATargetThatHasNoTweensAllocatesNothing()
    {
        var image = _node.AddComponent<Image>();
        _node.TweenLocalMoveX(100, 1);
        // This first call keeps one-time allocations out of the measurement. The node's own tween
        // is there so that the search does not run over an empty set.
        Tweens.Complete(image, Callbacks.None);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tweens.Complete(image, Callbacks.None);
        Tweens.Kill(image);

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, Tweens.IsTweening(image)));
        Assert.True(Tweens.IsTweening(_node));
    }

    private Action Note(string text) => () => _calls += text;

    /// <summary>
    /// X goes to 10 in the first second and to 30 in the next. Without SetAutoKill(false) the
    /// finished sequence could not be rewound or restarted.
    /// </summary>
    private Sequence TwoMoves() => Tweens.Sequence()
        .Append(_node.TweenLocalMoveX(10, 1).OnComplete(Note("step ")))
        .AppendCallback(Note("between "))
        .Append(_node.TweenLocalMoveX(30, 1))
        .SetAutoKill(false)
        .OnComplete(Note("end"));
}
