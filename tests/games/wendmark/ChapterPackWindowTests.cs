/*
 * Serves a small zip, built in memory, from a local PackHost, points the game's settings at it and
 * works the download window by taps. Ask hands GameFactory.CheckDownRes a callback that adds to
 * _answers, so a test can tell a yes, a no and no answer yet apart. The tests follow a good
 * download, a failed one that is retried, and a failed one that is closed.
 */
using System.IO.Compression;
using V_SDK;
using Velmora.Tests.Launcher;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The later chapters' pack, fetched through the game's own window from a pack server on the loopback.</summary>
public sealed class ChapterPackWindowTests : IDisposable
{
    /// <summary>
    /// The same names go into the pack and into the request, so the bundles asked for are the ones
    /// the pack brings.
    /// </summary>
    private static readonly string[] ChapterBundles = ["mission6prefabs", "mission6textures"];

    private readonly PackHost _host = new(Pack());
    private readonly TestPlay _play = new TestPlay("wendmark").Start();
    /// <summary>
    /// Comparing the whole list also catches a callback that comes twice.
    /// </summary>
    private readonly List<bool> _answers = [];

    public ChapterPackWindowTests()
    {
        _play.Play("arrival");
        // Only the host differs from the current settings, and it is in place before any test asks
        // for the pack.
        PlatformServices.Current.Settings = ServiceSettings.Current with { PackHost = _host.Address };
    }

    public void Dispose()
    {
        // The game goes before the server, so it is not left running against a host that has
        // closed.
        _play.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AskingForTheLaterChaptersDownloadsUnpacksAndLetsThePlayerIn()
    {
        Ask();
        Assert.True(_play.Holds("Window_Down/=Chapter 6 is not here yet"));

        _play.Do("[{ tap: Window_Down/download }, { wait: reach Window_Down/go }, { tap: Window_Down/go }]");

        Assert.Equal([true], _answers);
        Assert.True(GameDataManager.GetSetttingData(GameFactory.PackName, false));
        Assert.True(GameDataManager.GetSetttingData(GameFactory.UnpackedKey, false));
        Assert.True(AssetBundleManager.Instance.HaveABRes(ChapterBundles));
    }

    [Theory]
    [InlineData(true, "The download stopped")]
    [InlineData(false, "could not be unpacked")]
    public void AFailureSaysSoAndWaitsForTheRetryOrTheClose(bool refused, string said)
    {
        // A zip ends with its directory and a closing record of at least 22 bytes. Cutting 40
        // bytes removes that record, so the download completes but the unpacking fails.
        var whole = _host.Pack;
        (_host.Trouble, _host.Pack) = refused ? (Trouble.NotFound, whole) : (Trouble.None, whole[..^40]);
        Ask();

        _play.Do($"[{{ tap: Window_Down/download }}, {{ wait: reach Window_Down/retry }}, {{ wait: Window_Down/={said} }}]");
        // A failure alone gives no answer: the caller goes on waiting until the player retries or
        // closes.
        Assert.Empty(_answers);

        (_host.Trouble, _host.Pack) = (Trouble.None, whole);
        _play.Do("[{ tap: Window_Down/retry }, { wait: reach Window_Down/go }, { tap: Window_Down/go }]");

        Assert.Equal([true], _answers);
        Assert.True(GameDataManager.GetSetttingData(GameFactory.PackName, false));
    }

    [Fact]
    public void ClosingAfterAFailureIsTheOnlyNo()
    {
        _host.Trouble = Trouble.NotFound;
        Ask();

        _play.Do("[{ tap: Window_Down/download }, { wait: reach Window_Down/retry }, { tap: Window_Down/close }]");

        Assert.Equal([false], _answers);
        // The pack must stay unmarked, or the game would take it as already fetched.
        Assert.False(GameDataManager.GetSetttingData(GameFactory.PackName, false));
        Assert.False(_play.Holds("Window_Down"));
    }

    private static byte[] Pack()
    {
        using var bytes = new MemoryStream();
        // The archive has its own block because the zip's directory is written only when it is
        // disposed; reading the bytes earlier would give an incomplete pack.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in ChapterBundles)
            {
                // In Create mode just one entry may be open at a time, so each is closed before
                // the next begins.
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(BundleFile.Write([new BundleEntry(AssetKind.Text, name, new byte[4000])]));
            }
        }

        return bytes.ToArray();
    }

    private void Ask() => GameFactory.CheckDownRes(6, ChapterBundles, _answers.Add);
}
