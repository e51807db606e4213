/*
 * Wraps a TestWorld, installs the SDK's services in it and registers itself as the analytics
 * receiver, so tests can read reports and log text afterwards. Tests drive it with Until, for
 * things that depend on real servers, and with Tap, for the user's hand. Restart repeats the
 * installation with the same settings, while Reports and the log keep their earlier entries.
 */
using System.Collections.Concurrent;
using V_SDK;
using Velmora.App;

namespace Velmora.Tests.Foundation;

/// <summary>A world with the services installed but no launcher. It keeps the log and what analytics was told.</summary>
public sealed class SdkWorld : IDisposable, IAnalyticsSdk
{
    private const int PatienceSteps = 60 * 30;

    private readonly TestWorld _test;
    private readonly ServiceSettings _settings;
    private readonly ConcurrentQueue<string> _log = new();

    /// <summary>
    /// The configure function changes the host before the world is built from it; settings left
    /// null become the defaults.
    /// </summary>
    public SdkWorld(ServiceSettings? settings = null, Func<Host, Host>? configure = null)
    {
        _settings = settings ?? new ServiceSettings();
        _test = new TestWorld(configure);
        Install();
    }

    public World World => _test.World;

    public string Folder => _test.Folder;

    public string LogText => string.Join('\n', _log);

    public List<AnalyticsReport> Reports { get; } = [];

    public InputQueue Hand => World.State<InputQueue>();

    public string DeviceId => "device";

    public static Host WithContent(Host host) => host with { StreamingFolder = TestPlay.StreamingFolder };

    public void Report(AnalyticsReport report) => Reports.Add(report);

    /// <summary>Steps no faster than real time, so that real servers are not timed out.</summary>
    public void Until(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no time. After
        // 1800 steps the test fails with the log attached.
        for (var step = 0; !condition(); step++)
        {
            Assert.True(step < PatienceSteps, "It never happened.\n" + LogText);
            Thread.Sleep(TimeSpan.FromSeconds(Time.UnscaledDelta));
            World.Step();
        }
    }

    public void Tap(string path)
    {
        // A step first lets fresh changes take effect before the node is looked up; a path with no
        // active node fails the test.
        World.Step();
        var node = Node.FindActive(path);
        Assert.NotNull(node);
        Hand.MovePointer(node.WorldBounds.Center);
        Hand.PressPointer();
        Hand.ReleasePointer();
        // The press and release are only queued above; the world must run for them to be handled.
        World.Run(0.1f);
    }

    public void Restart()
    {
        _test.Restart();
        Install();
    }

    public string[] TakeErrors() => _test.TakeErrors();

    public void Dispose() => _test.Dispose();

    private void Install()
    {
        // Hooked before the services are installed, so messages logged during installation are
        // kept as well.
        World.Logged += entry => _log.Enqueue(entry.Message);
        Services.Install(_settings);
        PlatformServices.Current.Analytics = this;
        Log.ForceOpenLog = true;
    }
}
