/*
 * Checks that a later chapter's bundles can be fetched as a zip pack, unpacked and loaded, and
 * that a bad pack leaves no trace outside its folder. A local PackHost serves bytes that Pack
 * builds, and a test may swap those bytes or make the host refuse. Fetch starts the download
 * window, scripted taps and waits drive it through TestPlay, and _results collects what it
 * reports. ChapterLoads then proves the bundles usable by loading an asset from each.
 */
using System.IO.Compression;
using Game;
using V_SDK;
using Velmora.Kit;

namespace Velmora.Tests.Launcher;

/// <summary>A game whose base bundles are built in, and whose later chapters come in a pack of their own.</summary>
public sealed class ChapterPackTests : IDisposable
{
    private const string PackName = "wendmark_1";

    private static readonly string[] ChapterBundles = ["mission6prefabs", "mission6textures"];

    /// <summary>
    /// Made in a field initialiser, which runs before the constructor body, so the address exists
    /// when the settings are changed there.
    /// </summary>
    private readonly PackHost _host = new(Pack());
    private readonly TestPlay _play;
    private readonly List<bool> _results = [];

    public ChapterPackTests()
    {
        _play = StandInGame.OpenBox(() =>
            PlatformServices.Current.Settings = ServiceSettings.Current with { PackHost = _host.Address });
    }

    /// <summary>
    /// The ways a pack goes bad: the host answers not found, the last 40 bytes are missing, one
    /// byte is changed, or an entry's name leads out of the folder.
    /// </summary>
    public enum Fault
    {
        Refused,
        CutOff,
        Damaged,
        Climbing,
    }

    public void Dispose()
    {
        _play.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void TheChapterBundlesComeFromThePackOnceItIsThere()
    {
        Assert.False(AssetBundleManager.HaveABRes(ChapterBundles));

        Fetch();
        _play.Do("[{ wait: reach Window_Down/go }, { tap: Window_Down/go }]");

        Assert.Equal([true], _results);
        // The pack's name is also the setting that records it as fetched; it must stay false after
        // a bad pack.
        Assert.True(DataManager.GetSetttingData(PackName, false));
        Assert.True(AssetBundleManager.HaveABRes(ChapterBundles));
        Assert.True(ChapterLoads());
        Assert.Equal(["/velmora/wendmark_1.zip 0-" + _host.Pack.Length], _host.Gets);
    }

    [Theory]
    [InlineData(Fault.Refused, "retry")]
    [InlineData(Fault.CutOff, "retry-unpack")]
    [InlineData(Fault.Damaged, "retry-unpack")]
    [InlineData(Fault.Climbing, "retry-unpack")]
    public void ABadPackFailsPlainlyWritesNothingOutsideItsFolderAndCanBeFetchedAgain(Fault fault, string retry)
    {
        // Taken before the fetch, so that any file written elsewhere shows up as a difference.
        var before = FilesOutsideDownRes();
        var whole = _host.Pack;
        _host.Trouble = fault == Fault.Refused ? Trouble.NotFound : Trouble.None;
        _host.Pack = fault switch
        {
            Fault.CutOff => whole[..^40],
            Fault.Damaged => Damaged(whole),
            Fault.Climbing => Pack(climbing: true),
            _ => whole,
        };

        Fetch();
        _play.Do($"[{{ wait: reach Window_Down/{retry} }}]");

        // A refused download reports false at once. The other faults show only at unpacking, where
        // the window offers a retry and has reported nothing yet.
        Assert.Equal(fault == Fault.Refused ? [false] : [], _results);
        Assert.False(DataManager.GetSetttingData(PackName, false));
        Assert.Equal(before, FilesOutsideDownRes());

        // With the host whole again, a new fetch must succeed, so nothing left by the bad pack may
        // stand in its way.
        _host.Trouble = Trouble.None;
        _host.Pack = whole;
        _play.Do("[{ tap: Window_Down/close }]");
        Fetch();
        _play.Do("[{ wait: reach Window_Down/go }, { tap: Window_Down/go }]");
        Assert.True(ChapterLoads());
    }

    private static byte[] Pack(bool climbing = false)
    {
        using var bytes = new MemoryStream();
        // Closed before the bytes are read, because a zip's central directory is written only when
        // the archive is disposed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in climbing ? [.. ChapterBundles, "../Setting"] : ChapterBundles)
            {
                // Disposed at the end of each pass, since an archive in create mode allows one
                // open entry at a time.
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(BundleFile.Write([new BundleEntry(AssetKind.Text, name, new byte[4000])]));
            }
        }

        return bytes.ToArray();
    }

    private static byte[] Damaged(byte[] pack)
    {
        // Works on a copy, as the test serves the undamaged bytes again later.
        var damaged = pack.ToArray();
        damaged[1000] ^= 0xff;
        return damaged;
    }

    private static bool ChapterLoads()
    {
        var bundles = new Node("bundles").AddComponent<Chapters>();
        bundles.Init();
        // Each bundle holds a text asset of its own name, so that name serves both lookups. All
        // stops at the first bundle that fails, and unloading follows either way.
        var loaded = ChapterBundles.All(name =>
        {
            bundles.LoadAssetBundleStr(name);
            return bundles.GetLoadedAssetBundleStr(name, out var bundle) && bundle.m_AssetBundle.Load<TextAsset>(name) != null;
        });
        bundles.UnloadForce();
        bundles.Node.Destroy();
        return loaded;
    }

    private void Fetch() => Window_Down.OpenWindow().StartDownRes(PackName, _results.Add, "", ChapterBundles);

    /// <summary>
    /// Leaves out paths that start with DownRes or the pack's name, where a download may write. The
    /// rest is made relative and sorted, because the order of GetFiles is not guaranteed.
    /// </summary>
    private string[] FilesOutsideDownRes() =>
    [
        .. Directory.GetFiles(_play.Folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_play.Folder, file))
            .Where(file => !file.StartsWith("DownRes", StringComparison.Ordinal) && !file.StartsWith(PackName, StringComparison.Ordinal))
            .Order(),
    ];

    private sealed class Chapters : BundleManager;
}
