/*
 * Covers the small helpers that other code leans on: delays, three kinds of singleton, the log
 * switch, node searches, image fades and integer parsing. The tests are independent, and those
 * that need a scene or a clock make their own world and move it on by hand. Manager and Hidden are
 * minimal singletons that exist for the lifetime tests.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Tests.Foundation;

public sealed class HelperTests
{
    [Fact]
    public void DelaysWaitOneFrameOrScaledSecondsAndANameReplacesItsRoutine()
    {
        using var test = new TestWorld();
        var runner = DelayCallAction.Instance;
        List<string> calls = [];
        // At half speed a delay of 0.5 takes a full second of running time, so it is still pending
        // after 0.9 and done 0.1 later. DelayStart fires after one frame in spite of its 5.
        Time.Scale = 0.5f;
        runner.DelayStart(5, () => calls.Add("frame"));
        runner.AddCoroutine("hide", runner.Delay(0.1f, () => calls.Add("replaced")));
        // Using the same name stops the first routine, so "replaced" must never be added.
        runner.AddCoroutine("hide", runner.Delay(0.5f, () => calls.Add("timed")));

        test.Step();
        Assert.Equal(["frame"], calls);
        test.Run(0.9f);
        Assert.Equal(["frame"], calls);
        test.Run(0.1f);
        Assert.Equal(["frame", "timed"], calls);
    }

    [Fact]
    public void ASceneSingletonIsAdoptedOrBuiltOnItsPathAndNeverRebuilt()
    {
        using var test = new TestWorld();
        var placed = new Node("placed").AddComponent<V_SDK.TimeMgr>();
        Assert.Same(placed, V_SDK.TimeMgr.Instance);
        Assert.Equal("[SceneSingelton]/Asset", Asset.Asset.Instance.Node.Path);
        Assert.Same(AdManager.Instance.Node.Parent, VSDK.Instance.Node);
        Assert.True(VSDK.Instance.Node.Persistent);

        placed.Dispose();
        test.Step();
        // After the destruction Instance still hands out the dead object and builds no new one, so
        // callers have to check IsAlive.
        Assert.False(V_SDK.TimeMgr.Instance.IsAlive());
    }

    [Fact]
    public void AHostedManagerIsMadeAgainAfterItsDestructionAndTheDestroyedOneIsLetGo()
    {
        using var test = new TestWorld();
        // The manager is made and destroyed in a separate method so that no local variable here
        // keeps it alive when the collection runs.
        var first = DestroyedManager(test);
        Assert.Null(Hosted<Manager>.Existing);

        Collection.Full();
        Assert.False(first.TryGetTarget(out _));
        Assert.True(Hosted<Manager>.On(() => new Node("host")).IsAlive());
    }

    [Fact]
    public void APlainSingletonMayHideItsConstructor()
    {
        using var test = new TestWorld();
        var first = Hidden.Instance;
        Assert.Same(first, Hidden.Instance);
        first.Dispose();
        Assert.NotSame(first, Hidden.Instance);
        // One call for the new instance: OnSingletonInit runs when an instance is made, not at
        // each access.
        Assert.Equal(1, Hidden.Instance.Inits);
    }

    [Fact]
    public void InformationPrintsOnlyWhileTheStoredSwitchIsOn()
    {
        using var test = new SdkWorld();
        Log.i("Net", "on");
        Log.ForceOpenLog = false;
        Log.i("off");
        Log.report("for developers");
        Log.w("always");
        Assert.Equal("==[Net]==:on\nalways", test.LogText);
    }

    [Fact]
    public void BreadthFirstFindsTheShallowestAndDepthFirstTheEarliest()
    {
        using var test = new TestWorld();
        var root = new Node("root");
        // The branch a/b/X is attached before c/X, so depth-first search meets the deeper node
        // first and breadth-first search the shallower one.
        var deep = new Node("X", new Node("b", new Node("a", root)));
        var shallow = new Node("X", new Node("c", root));
        Assert.Same(shallow, root.FindChild_ByName("X"));
        Assert.Same(deep, root.FindChildNodeByName("X"));
        Assert.Same(deep, root.DFSVisit((node, name) => node.Name == name ? node : null, "X"));
        Assert.Null(root.GetChildByName("root"));
    }

    [Fact]
    public void AFadeFirstSettlesTheOneBeforeWithoutItsCallback()
    {
        using var test = new TestWorld();
        var image = new Node("image").AddComponent<Image>();
        image.Hide().OnComplete(() => Log.e("The hide went on."));
        test.Run(0.2f);

        image.Show(RaycastTarget: false);
        // Show first takes the unfinished hide to its end, alpha 0, without its callback, and
        // fades in from there.
        Assert.Equal((0, false), (image.Alpha, image.RaycastTarget));
        test.Run(1.1f);
        Assert.Equal(1, image.Alpha);
    }

    /// <summary>
    /// The fraction is cut toward zero, so -3.5 gives -3. A second point, a missing whole part, a
    /// value beyond int and null all give the fallback.
    /// </summary>
    [Theory]
    [InlineData("7.9", 7)]
    [InlineData(" -3.5", -3)]
    [InlineData("1.2.3", 99)]
    [InlineData(".5", 99)]
    [InlineData("3000000000", 99)]
    [InlineData(null, 99)]
    public void ToIntCutsAtOnePointAndFallsBack(string? text, int expected) => Assert.Equal(expected, text.ToInt(99));

    /// <summary>
    /// Inlining could move the strong reference into the caller's frame, where it might outlast the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Manager> DestroyedManager(TestWorld test)
    {
        var manager = Hosted<Manager>.On(() => new Node("host"));
        Assert.Same(manager, Hosted<Manager>.Existing);
        manager.Node.Destroy();
        test.Step();
        return new(manager);
    }

    private sealed class Manager : Component;

    /// <summary>
    /// The private constructor rules out a new() constraint, so Singleton has to create the
    /// instance in another way.
    /// </summary>
    private sealed class Hidden : Core.Singleton<Hidden>
    {
        private Hidden()
        {
        }

        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }
}
