/*
 * Checks how a running download reacts when the network changes or disappears. The constructor
 * brings each test to the same point: a transfer that stalls at exactly half, with a host that
 * will answer the next request properly. The tests then switch the network through SetNetwork and
 * read the outcomes that the downloader adds to _results.
 */
using Game;
using V_SDK;

namespace Velmora.Tests.Launcher;

public sealed class NetworkWatchTests : IDisposable
{
    /// <summary>
    /// The host holds the stalled transfer open, so a step must not wait for background work to
    /// finish.
    /// </summary>
    private readonly TestWorld _test = new(host => host with { WaitsForBackgroundWork = false });
    /// <summary>
    /// The bytes count from 0 to 255 and begin again, so a second half joined at the wrong place
    /// would normally show in the comparison.
    /// </summary>
    private readonly PackHost _host = new([.. Enumerable.Range(0, 5000).Select(value => (byte)value)]);
    private readonly List<bool> _results = [];

    public NetworkWatchTests()
    {
        SetNetwork(NetworkReachability.LocalNetwork);
        _host.Trouble = Trouble.StallsHalfway;
        DownFile.Instance.DownloadFile($"{_host.Address}/pack.zip", "pack.zip", _results.Add);
        // Half of 5000 bytes is 2500, and the progress stays at exactly 0.5 because the host sends
        // no more.
        StepUntil(() => DownFile.Instance.GetProcess() == 0.5f);
        // The answer under way copied its trouble when it began and goes on stalling; only later
        // requests are served well.
        _host.Trouble = Trouble.None;
    }

    public void Dispose()
    {
        _host.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void AChangeOfNetworkResumesTheTransfer()
    {
        SetNetwork(NetworkReachability.CarrierData);

        StepUntil(() => _results.Count > 0);

        Assert.Equal([true], _results);
        // The new request asks for the missing half only, from byte 2500.
        Assert.Equal("/pack.zip 2500-5000", _host.Gets.Last());
        Assert.Equal(_host.Pack, File.ReadAllBytes(Path.Combine(_test.Folder, "pack.zip")));
        Assert.False(DownFile.Instance.isDowning);
    }

    [Fact]
    public void LosingTheNetworkFailsOnceAndItsReturnRestartsNothing()
    {
        SetNetwork(NetworkReachability.NotReachable);
        _test.Run(2.1f);
        SetNetwork(NetworkReachability.LocalNetwork);
        // The five seconds after the network's return give an unwanted restart time to show as a
        // second result or as isDowning.
        _test.Run(5);

        Assert.Equal([false], _results);
        Assert.False(DownFile.Instance.isDowning);
    }

    private static void SetNetwork(NetworkReachability network) => PlatformServices.Current.Reachability = () => network;

    /// <summary>
    /// The bytes arrive in real time while the game moves only when stepped, so the world is
    /// stepped before each check. The limit of 30 seconds is real time too and turns a hang into a
    /// failure.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        var reached = SpinWait.SpinUntil(
            () =>
            {
                _test.Step();
                return condition();
            },
            TimeSpan.FromSeconds(30));
        Assert.True(reached);
    }
}
