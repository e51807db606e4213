/*
 * Checks how a handler is found by its name on a scene component, and when a delayed one runs.
 * Hall, which inherits from Scene, is the component searched: its instance handlers note
 * themselves in the component's own Calls list, the static ones in Rung.Calls, which belongs to
 * the current world. A test sets up a TestWorld, calls by name and then compares those lists with
 * what should have run.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class HandlerByNameTests
{
    /// <summary>
    /// Take fails for its parameter, opendoor for its case and Hidden for being internal.
    /// SweepFloor and LightLamp are declared on the base class, so inherited handlers count, static
    /// ones too.
    /// </summary>
    [Theory]
    [InlineData("OpenDoor", true, "door")]
    [InlineData("RingBell", true, "bell")]
    [InlineData("SweepFloor", true, "floor")]
    [InlineData("LightLamp", true, "lamp")]
    [InlineData("Take", false, "")]
    [InlineData("opendoor", false, "")]
    [InlineData("Hidden", false, "")]
    [InlineData("Missing", false, "")]
    public void OnlyAPublicMethodOfThatNameThatTakesNothingIsCalled(string name, bool found, string called)
    {
        var logged = new List<LogEntry>();
        using var test = new TestWorld(host => host with { Log = logged.Add });
        var scene = new Node("scene").AddComponent<Hall>();

        Assert.Equal(found, HandlerByName.Call(scene, name));

        // Both lists are joined so that a second, unwanted call would show wherever it was noted.
        Assert.Equal(called, string.Join(' ', scene.Calls.Concat(Rung.Calls)));
        Assert.Empty(logged);
    }

    [Fact]
    public void NoSceneFindsNothing() => Assert.False(HandlerByName.Call(null, "OpenDoor"));

    [Fact]
    public void ADelayedKeyCallsItsPreMethodAtOnceAndItselfOnTheSceneThatIsCurrentWhenTheDelayEnds()
    {
        using var test = new TestWorld();
        var first = new Node("first").AddComponent<Hall>();
        var current = first;
        var target = new Node("target").AddComponent<Hall>();
        var changed = 0;

        // The lambda reads the variable when it is invoked, so the Hall assigned to current below
        // gets Bucket, while PreBucket has already gone to first.
        HandlerByName.CallDelayed(target, 0.5f, () => current, "Bucket", () => changed++);

        Assert.Equal("pre bucket", string.Join(' ', first.Calls));
        Assert.Equal(0, changed);
        current = new Node("second").AddComponent<Hall>();
        test.Run(0.6f);
        Assert.Equal(1, changed);
        Assert.Equal("pre bucket", string.Join(' ', first.Calls));
        Assert.Equal("bucket", string.Join(' ', current.Calls));
    }

    [Fact]
    public void WithoutADelayTheChangeAndTheKeyComeAtOnceAndNoPreMethod()
    {
        using var test = new TestWorld();
        var scene = new Node("scene").AddComponent<Hall>();
        var changed = 0;

        HandlerByName.CallDelayed(scene, 0, () => scene, "Bucket", () => changed++);

        Assert.Equal(1, changed);
        Assert.Equal("bucket", string.Join(' ', scene.Calls));
    }

    /// <summary>What the static handlers did, in the world that called them.</summary>
    public sealed class Rung
    {
        /// <summary>
        /// Kept as state of the world and not in a static field, so that calls noted in one test's
        /// world don't turn up in another's.
        /// </summary>
        public static List<string> Calls => World.Current.State<Rung>()._calls;

        private readonly List<string> _calls = [];
    }

    public class Scene : Component
    {
        public List<string> Calls { get; } = [];

        public void SweepFloor() => Calls.Add("floor");

        public static void LightLamp() => Rung.Calls.Add("lamp");
    }

    public sealed class Hall : Scene
    {
        public static void RingBell() => Rung.Calls.Add("bell");

        public void OpenDoor() => Calls.Add("door");

        public void Take(string item) => Calls.Add(item);

        public void PreBucket() => Calls.Add("pre bucket");

        public void Bucket() => Calls.Add("bucket");

        internal void Hidden() => Calls.Add("hidden");
    }
}
