/*
 * Covers the life of nodes and components: their hooks, routines, delayed calls, tweens, cloning,
 * parenting, scene changes, preferences and background work. Each test builds a small tree in the
 * shared test world, moves time on with Step or Run, and compares what was recorded with a
 * hand-worked result. Probe records its hooks in the order they run, and Leaver lets a test act
 * from inside an update. New nodes join the current world, so the world has to exist before them
 * and is disposed after each test.
 */
namespace Velmora.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void HooksRunInOrderFromTheFirstActivationToTheEndOfTheDestroyingStep()
    {
        var root = new Node("root", active: false);
        var probe = new Node("child", root).AddComponent<Probe>();
        _test.Step();
        Assert.Empty(probe.Calls);

        root.SetActive(true);
        _test.Step();
        root.SetActive(false);
        root.SetActive(true);
        root.Destroy();
        // Destroying takes effect only at the end of a step, so the probe is still alive here and
        // gets one more update.
        Assert.True(probe.IsAlive());
        _test.Step();

        // Start appears once: switching the root off and on again repeats disable and enable but
        // neither create nor start.
        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', probe.Calls));
        Assert.Null(probe.OrNull());
        Assert.Empty(_test.World.Roots);
    }

    [Fact]
    public void ARoutineRunsAtOnceSurvivesDisablingAndDiesWithDeactivation()
    {
        var probe = new Node("node").AddComponent<Probe>();
        var ticks = 0;
        probe.StartRoutine(Tick());
        // The routine runs up to its first wait inside StartRoutine, before any step.
        Assert.Equal(1, ticks);

        probe.Enabled = false;
        // Half a second is 30 steps, so after 29 the count must stand and one more step moves it,
        // though the component is disabled.
        _test.Step(29);
        Assert.Equal(1, ticks);
        _test.Step();
        Assert.Equal(2, ticks);

        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        _test.Run(2);
        // Deactivation ended the routine for good; activating the node again does not resume it.
        Assert.Equal(2, ticks);

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                // Yielding another enumerator makes the routine wait until that one has finished.
                yield return HalfASecond();
            }
        }

        static IEnumerator HalfASecond()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void DelayedCallsSurviveDeactivationButNotCancellingOrDestruction()
    {
        var probe = new Node("node").AddComponent<Probe>();
        var calls = "";
        // Kept in a variable because CancelCalls is given the same delegate that CallAfter
        // received.
        Action cancelled = () => calls += "cancelled";
        probe.CallRepeating(0.5f, 1, () => calls += "x");
        probe.CallAfter(1, cancelled);
        probe.CancelCalls(cancelled);
        probe.Node.SetActive(false);
        _test.Run(2);
        probe.Node.Destroy();
        _test.Run(2);

        // The repeating call is due at 0.5 and 1.5 s, both while the node is inactive. The next,
        // at 2.5 s, falls after the destruction.
        Assert.Equal("xx", calls);
    }

    // A game left by a tap or an update: what its root holds was due in the same step, after the game took its things down.
    [Fact]
    public void RoutinesAndDelayedCallsBelowANodeToldToGoEndInThatStep()
    {
        var root = new Node("root");
        var runner = new Node("runner", root).AddComponent<Probe>();
        var calls = "";
        runner.StartRoutine(After(0.5f, () => calls += "routine "));
        runner.CallAfter(0.5f, () => calls += "call ");
        new Node("leaver").AddComponent<Leaver>().Updating = () =>
        {
            // Summed float steps may land just below 0.5, so a small margin keeps the destruction
            // in the very step in which the routine and the call fall due.
            if (Time.Now >= 0.5f - 0.001f && root.IsAlive())
            {
                root.Destroy();
            }
        };

        _test.Run(1);

        Assert.Equal(("", false), (calls, root.IsAlive()));
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheOthersStillRun()
    {
        var events = new EventList();
        var ran = false;
        events.AddListener(() => throw new InvalidOperationException("broken"));
        events.AddListener(() => ran = true);
        events.Invoke();

        Assert.True(ran);
        Assert.Contains("broken", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void AFailingRoutineOrTweenCallbackIsLoggedWithItsStackAndEndsOnlyItself()
    {
        var probe = new Node("node").AddComponent<Probe>();
        var calls = "";
        probe.StartRoutine(FailAfterAStep());
        probe.StartRoutine(Count());
        probe.Node.TweenScale(2, 0.1f).OnComplete(() => throw new InvalidOperationException("tween broke"));
        probe.Node.TweenLocalMoveX(10, 0.1f).OnComplete(() => calls += "moved ");
        // The counting routine needs 5 × 0.15 = 0.75 s, so one second is enough for everything.
        // The move ends at 0.1 s, before the first count at 0.15 s.
        _test.Run(1);

        Assert.Equal("moved 1 2 3 4 5 ", calls);
        // The tween reached its end value although its callback threw.
        Assert.Equal(new Vector2(2), probe.Node.LocalScale);
        var errors = _test.TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.Contains(errors, error => error.Contains("routine broke") && error.Contains(nameof(FailAfterAStep)));
        Assert.Contains(errors, error => error.Contains("tween broke"));

        IEnumerator FailAfterAStep()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }

        IEnumerator Count()
        {
            for (var count = 1; count <= 5; count++)
            {
                yield return Wait.Seconds(0.15f);
                calls += $"{count} ";
            }
        }
    }

    [Fact]
    public void ACloneRefersToItsOwnNodesAndSharesOnlyOutsideOnes()
    {
        var outside = new Node("outside");
        var root = new Node("root");
        var inner = new Node("inner", root);
        var original = root.AddComponent<Probe>();
        original.Nodes = [inner, outside];
        original.Tapped.Bind(new BoundCall(inner, typeof(Node).GetMethod(nameof(Node.SetActive))!, false));

        var copy = root.Clone().Require<Probe>();
        // Bound calls are kept apart from listeners: removing all listeners leaves the copied one
        // in place, and the Invoke below still runs it.
        copy.Tapped.RemoveAllListeners();
        copy.Tapped.Invoke();

        Assert.Equal(("root(Clone)", 1), (copy.Node.Name, copy.Tapped.BoundCount));
        // The inner node is swapped for the copy's own child, while the node outside the cloned
        // tree stays shared.
        Assert.Equal([copy.Node.Children[0], outside], copy.Nodes);
        // The bound call was aimed at the original inner node; in the copy it switches off the
        // copied child and leaves the original active.
        Assert.False(copy.Nodes[0].ActiveSelf);
        Assert.True(inner.ActiveSelf);
    }

    [Fact]
    public void ReparentingUnderATurnedParentKeepsThePlaceOnScreen()
    {
        var dial = new Node("dial") { LocalPosition = new(300, 200), Rotation = 90, LocalScale = new(2) };
        var pin = new Node("pin") { LocalPosition = new(300, 260) };
        pin.SetParent(dial);

        // The pin lies (0, 60) from the dial. Turned back by 90 degrees that is (60, 0), and
        // halved for the scale of 2 it is (30, 0). The rotation 0 - 90 is given as 270.
        Assert.Equal(new Vector2(30, 0), pin.LocalPosition);
        Assert.Equal(270, pin.Rotation);
        Assert.Equal(new Rect(250, 210, 100, 100), pin.WorldBounds);
    }

    [Fact]
    public void AHeldSceneLoadWaitsAndThenKeepsOnlyPersistentNodes()
    {
        _ = new Node("old");
        _ = new Node("kept") { Persistent = true };
        Scenes.Register("next", () => _ = new Node("new"));
        var load = Scenes.LoadAsync("next");
        load.AllowActivation = false;
        _test.Step(5);
        // A held load stops at 0.9 and is not done, however many steps pass.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        _test.Step();
        Assert.Equal(["kept", "new"], _test.World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsKeptAside()
    {
        Preferences.SetInt("count", 7);
        _test.Restart();
        Assert.Equal(7, Preferences.GetInt("count"));

        var path = Path.Combine(_test.Folder, Preferences.FileName);
        // The text breaks off inside a key, so it cannot be parsed; the next start has to go on
        // without it and keep a copy under the damaged suffix.
        File.WriteAllText(path, "{\"count");
        _test.Restart();
        Assert.False(Preferences.HasKey("count"));
        Assert.Equal("{\"count", File.ReadAllText(path + AtomicFile.DamagedSuffix));
    }

    // The window's loop never waits for a download or an unpacking; the bench keeps the window's time while one runs.
    [Fact]
    public void AStepThatDoesNotWaitForWorkBesideItGoesOnAndSaysTheWorkIsUnderWay()
    {
        using var test = new TestWorld(host => host with { WaitsForBackgroundWork = false });
        using var gate = new ManualResetEventSlim();
        var delivered = false;
        // The time limit lets the work end by itself if an assertion fails before the gate is
        // opened.
        test.World.Background.Run(() => gate.Wait(TimeSpan.FromSeconds(10)), _ => delivered = true);

        test.Step(3);
        Assert.Equal((true, false), (test.World.Background.IsBusy, delivered));

        // A pool that is busy with other tests can take a while to run the work's end.
        gate.Set();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (test.World.Background.IsBusy && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            // Stepping goes on inside the wait because the callback is delivered by the world's
            // steps, not by the pool thread.
            test.Step();
        }

        Assert.Equal((false, true), (test.World.Background.IsBusy, delivered));
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private sealed class Leaver : Component
    {
        /// <summary>
        /// Starts as an empty action, so an update before a test assigns its own does nothing.
        /// </summary>
        public Action Updating = () => { };

        protected override void OnUpdate() => Updating();
    }

    private sealed class Probe : Component
    {
        public List<Node> Nodes = [];
        public EventList Tapped = new();

        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
