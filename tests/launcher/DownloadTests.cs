/*
 * Plays the download, unpacking and first start of a game pack from the player's side, against a
 * PackHost that serves well or badly on request. A test sets the host's trouble or pack, taps
 * through the windows with _play.Do, then checks the stored setting, the messages and the host's
 * list of GETs. FailWith brings the play to the retry button and leaves the host healthy again.
 * EnterTheGame needs a reachable go button and proves that the installed bundles load, so a test
 * calls it once a download should have succeeded.
 */
using System.IO.Compression;
using Game;
using V_SDK;

namespace Velmora.Tests.Launcher;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The setting is read with false as its default, so a value that was never stored and a pack
    /// that was not accepted look alike: not current.
    /// </summary>
    private const string VersionKey = "Tossim1.0";

    /// <summary>
    /// These serve both as entry names in the archive and as the bundle names that EnterTheGame
    /// loads. The order matters only to the test that spoils Bundles[2].
    /// </summary>
    private static readonly string[] Bundles = ["ts10_gamedatas", "ts10_textures", "ts10_prefabs", "ts10_sounds", "ts10_others"];

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host already listens when its
    /// address is put into the settings.
    /// </summary>
    private readonly PackHost _host = new(Pack(BundleOf));
    private readonly TestPlay _play;
    /// <summary>
    /// The Reachability delegate reads this field at each call, so a test changes the network just
    /// by assigning it.
    /// </summary>
    private NetworkReachability _network = NetworkReachability.LocalNetwork;

    public DownloadTests()
    {
        _play = StandInGame.OpenBox(() =>
        {
            PlatformServices.Current.Settings = ServiceSettings.Current with { PackHost = _host.Address };
            PlatformServices.Current.Reachability = () => _network;
        });
    }

    public void Dispose()
    {
        _play.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(Trouble.NotFound)]
    [InlineData(Trouble.NoLength)]
    [InlineData(Trouble.ErrorPageOnGet)]
    [InlineData(Trouble.WrongRange)]
    [InlineData(Trouble.DropsHalfway)]
    [InlineData(Trouble.StallsHalfway)]
    public void AFailedDownloadOffersARetryThatSucceeds(Trouble trouble)
    {
        // A stalled host sends nothing more and keeps the connection open, so the downloader's own
        // patience has to end that case. One second keeps it short, and the old value is back
        // before the retry.
        var patience = DownFile.Instance.Patience;
        DownFile.Instance.Patience = TimeSpan.FromSeconds(1);
        FailWith(trouble);

        DownFile.Instance.Patience = patience;
        _play.Do("[{ tap: Window_Down/retry }]");
        EnterTheGame();
    }

    [Theory]
    [InlineData(Trouble.None)]
    [InlineData(Trouble.IgnoresRange)]
    public void ADownloadResumesAfterARestartAndIsThenNotNeededAgain(Trouble afterwards)
    {
        FailWith(Trouble.DropsHalfway);

        // With IgnoresRange the host answers the resuming request with status 200 and the whole
        // pack from byte 0, so the client must start the file over and not append to its first
        // half.
        _host.Trouble = afterwards;
        _play.Restart().Do("[{ tap: TS_Game }]");
        EnterTheGame();
        // The second restart must open the game without any request, which the exact list of two
        // GETs below proves.
        _play.Restart().Do("[{ tap: TS_Game }, { wait: 1 }]");

        var length = _host.Pack.Length;
        Assert.NotNull(GameManager.Instance.GameRootHave("TossimRoot"));
        // The dropped transfer left length / 2 bytes, so the second request starts there. The
        // number after the dash is the full length in both requests.
        Assert.Equal([$"/velmora/tossim1.0.zip 0-{length}", $"/velmora/tossim1.0.zip {length / 2}-{length}"], _host.Gets);
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 1)]
    public void AWholeTemporaryFileOfTheServersVersionIsTakenAndAnOverlongOrUnknownOneFetchedAgain(
        int surplus,
        bool ofThisVersion,
        int gets)
    {
        // A surplus of 1 puts a zero byte before the pack, which makes the file one byte longer
        // than the server's and shifts its content. Only a file of the exact length with a
        // matching version needs no GET.
        File.WriteAllBytes(Path.Combine(_play.Folder, "tossim1.0.temp"), [.. new byte[surplus], .. _host.Pack]);
        if (ofThisVersion)
        {
            // The version is the host's entity tag, quotes included, which is derived from the
            // content of the pack.
            File.WriteAllText(Path.Combine(_play.Folder, "tossim1.0.version"), _host.Version);
        }

        _play.Do("[{ tap: TS_Game }]");

        EnterTheGame();
        Assert.Equal(gets, _host.Gets.Count);
    }

    [Fact]
    public void ACutArchiveIsNotCurrentAndIsFetchedAgain()
    {
        var whole = _host.Pack;
        // A zip archive ends with its directory and a closing record of at least 22 bytes, so
        // cutting 40 bytes makes it unreadable. The host announces the shortened length, so the
        // download itself succeeds and only the unpacking fails.
        _host.Pack = whole[..^40];

        _play.Do("[{ tap: [TS_Game, Window_Down/retry-unpack] }, { wait: reach Window_Down/retry-unpack }]");
        Assert.False(DataManager.GetSetttingData(VersionKey, false));

        _host.Pack = whole;
        _play.Do("[{ tap: [Window_Down/close, TS_Game] }]");
        EnterTheGame();
    }

    [Fact]
    public void APackBeyondTheCapIsRefusedAndNotCurrent()
    {
        // The limit is 1 MB and the pack is built for 2 << 20 = 2,097,152 bytes, twice as much.
        PlatformServices.Current.Settings = ServiceSettings.Current with { PackLimitMegabytes = 1 };
        _host.Pack = ZipTests.Bomb(2 << 20);

        _play.Do("[{ tap: TS_Game }, { wait: reach Window_Down/retry-unpack }]");

        Assert.False(DataManager.GetSetttingData(VersionKey, false));
        Assert.True(_play.Holds("Window_Down/retry-unpack/message/=could not be unpacked"));
        Assert.False(File.Exists(Path.Combine(Velmora.Kit.BundleFolders.Downloaded, "bomb")));
    }

    /// <summary>
    /// The announced number is read with or without its unit, tripled, and held under the cap: 40
    /// gives 120, but only 100 under a cap of 100, and 2000 gives 6000, which becomes 1024. Text
    /// without a readable number gives the cap itself.
    /// </summary>
    [Theory]
    [InlineData("40", 1024, 120)]
    [InlineData("55MB", 1024, 165)]
    [InlineData("55 mb", 1024, 165)]
    [InlineData("", 1024, 1024)]
    [InlineData("many", 1024, 1024)]
    [InlineData("2000", 1024, 1024)]
    [InlineData("40", 100, 100)]
    public void APackMayUnpackToThriceWhatItsGameAnnouncesUpToTheCap(string announced, int cap, int megabytes)
    {
        PlatformServices.Current.Settings = ServiceSettings.Current with { PackLimitMegabytes = cap };
        Assert.Equal((long)megabytes << 20, PackLimit.Of(announced));
    }

    [Fact]
    public void UnreadableBundlesLeadBackToTheListAndToANewDownload()
    {
        var whole = _host.Pack;
        // The archive is sound and has all the right names, so it unpacks and offers the go
        // button. The three bytes are found to be no bundle only when the game loads them.
        _host.Pack = Pack(name => name == Bundles[2] ? [1, 2, 3] : BundleOf(name));
        // One logged error is expected here and checked below, so errors must not fail the play by
        // themselves.
        _play.Sitting.FailsOnErrors = false;

        _play.Do("[{ tap: [TS_Game, Window_Down/go] }, { wait: reach TS_Game }]");
        Assert.Contains(Bundles[2], Assert.Single(_play.Sitting.Errors));
        Assert.NotNull(GameManager.Instance.GameRootHave("GRVRoot"));
        // The card's label means "update resources": the pack no longer counts as installed, and a
        // tap fetches it again.
        Assert.True(_play.Holds("TS_Game/=更新资源"));

        _host.Pack = whole;
        _play.Do("[{ tap: TS_Game }]");
        EnterTheGame();
    }

    public static TheoryData<string> BadPacks => ["folders", "empty", "another game's", "30,000 entries", "200 MB announced as 55 MB"];

    [Theory]
    [MemberData(nameof(BadPacks))]
    public void ABadPackFailsPlainlyLeavesNothingTrustedAndAGoodOneThenInstalls(string bad)
    {
        var whole = _host.Pack;
        // Each pack is a readable archive with wrong content: the right names as folders, nothing
        // at all, sound bundles under foreign names, the five bundles among 30,000 empty entries,
        // or too much data. For the last, an announced 55 MB allows 165 MB, which is less than
        // 200.
        _host.Pack = bad switch
        {
            "folders" => Zip([.. Bundles.Select(name => name + "/")]),
            "empty" => Zip([]),
            "another game's" => Zip(["sr_gamedata", "sr_textures"]),
            "30,000 entries" => Zip([.. Bundles, .. Enumerable.Range(0, 30_000).Select(index => $"e{index}")]),
            _ => ZipTests.Bomb(200 << 20),
        };

        _play.Do("[{ tap: TS_Game }, { wait: reach Window_Down/retry-unpack, limit: 120 }]");

        Assert.False(DataManager.GetSetttingData(VersionKey, false));
        Assert.True(_play.Holds("Window_Down/retry-unpack/message/=could not be unpacked"));
        // Listing a missing folder throws, so one that was never made counts as empty.
        var written = Directory.Exists(Velmora.Kit.BundleFolders.Downloaded)
            ? Directory.GetFileSystemEntries(Velmora.Kit.BundleFolders.Downloaded)
            : [];
        Assert.Empty(written);

        _host.Pack = whole;
        _play.Do("[{ tap: [Window_Down/close, TS_Game] }]");
        EnterTheGame();
    }

    [Fact]
    public void AnUnpackingThatRunsOutOfRoomSaysSoAndATryWithRoomInstalls()
    {
        // Mounting needs administrator rights, so the test is skipped without them and does not
        // fail.
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only the system's administrator can mount a small disk.");
        var folder = Velmora.Kit.BundleFolders.Downloaded;
        // The mount point has to exist before a disk can be mounted on it.
        Directory.CreateDirectory(folder);
        // Five bundles of 4000 content bytes each need over 20,000 bytes, so they cannot fit on a
        // disk of 8 KB.
        Run("mount", "-t", "tmpfs", "-o", "size=8k", "tmpfs", folder);
        try
        {
            _play.Do("[{ tap: TS_Game }, { wait: reach Window_Down/retry-unpack }]");
            Assert.True(_play.Holds("Window_Down/retry-unpack/message/=not enough free space"));
        }
        finally
        {
            // The lazy unmount detaches the disk even if a file on it is still open. It runs in
            // the finally block so that a failed check does not leave the small disk mounted;
            // afterwards the folder has the room of the disk beneath it.
            Run("umount", "-l", folder);
        }

        _play.Do("[{ tap: Window_Down/retry-unpack }, { wait: reach Window_Down/go }]");
        EnterTheGame();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APackThatChangedOnTheServerBetweenTwoAttemptsIsFetchedWholeNotJoined(bool namesVersion)
    {
        _host.NamesVersion = namesVersion;
        FailWith(Trouble.DropsHalfway);

        // Content of 5000 bytes in place of 4000 changes both the length and the hash, so the half
        // that was kept belongs to another pack. When the host names no version, the client cannot
        // tell whether its half still fits and must also begin at 0.
        _host.Pack = Pack(name => BundleFile.Write([new BundleEntry(AssetKind.Text, name, new byte[5000])]));
        _play.Do("[{ tap: Window_Down/retry }]");

        EnterTheGame();
        Assert.Equal(2, _host.Gets.Count);
        // The space before the 0 ties the match to the start of the range, so an offset that
        // merely ends in 0 does not pass.
        Assert.All(_host.Gets, get => Assert.Contains(" 0-", get, StringComparison.Ordinal));
    }

    [Fact]
    public void OffTheLocalNetworkThePlayerIsAskedFirstAndWithoutAnyGetsARetry()
    {
        _network = NetworkReachability.CarrierData;
        // The prompt must show the size, and cancelling it must send no GET; the empty list at the
        // end covers both halves of the test.
        _play.Do("[{ tap: TS_Game }, { wait: Window_DownTip/=47M }, { tap: Window_DownTip/cancel }]");

        _network = NetworkReachability.NotReachable;
        _play.Do("[{ tap: [TS_Game, Window_DownTip/ok] }, { wait: reach Window_Down/retry }]");
        Assert.Empty(_host.Gets);
    }

    [Fact]
    public void TheScholarsHouseIsFetchedAtOnceOnMobileDataWithoutAPrompt()
    {
        _network = NetworkReachability.CarrierData;
        _play.Do("[{ tap: KV_Game }, { wait: Window_Down }]");

        Assert.False(_play.Holds("Window_DownTip"));
    }

    /// <summary>
    /// The one asset in the bundle bears the bundle's own name, which is why EnterTheGame can load
    /// it with the same string twice.
    /// </summary>
    private static byte[] BundleOf(string name) => BundleFile.Write([new BundleEntry(AssetKind.Text, name, new byte[4000])]);

    /// <summary>A pack of the given entries, each a bundle of its name; a name that ends in "/" is a folder, one in "e" empty.</summary>
    private static byte[] Zip(string[] names)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                // An archive being created allows one open entry at a time, so the stream is
                // disposed at the end of each turn, before the next entry is made.
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(name.EndsWith('/') || name.StartsWith('e') ? [] : BundleOf(name));
            }
        }

        // The directory of the archive is written when the archive is disposed, so the bytes are
        // taken only after the inner using block. ToArray still works on the closed stream.
        return bytes.ToArray();
    }

    /// <summary>
    /// Builds an archive with the five expected names and lets the caller choose the content of
    /// each. Entries are stored uncompressed, as their zero bytes would otherwise shrink to almost
    /// nothing and half a pack would hardly be a transfer.
    /// </summary>
    private static byte[] Pack(Func<string, byte[]> content)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in Bundles)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(content(name));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Waits for the command to end and fails the test on any exit code but 0, so a mount that did
    /// not happen cannot pass unnoticed.
    /// </summary>
    private static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Must be called with the game's card reachable. It returns with the retry button showing,
    /// after checking that nothing counts as installed and that the error text is there in both
    /// languages.
    /// </summary>
    private void FailWith(Trouble trouble)
    {
        _host.Trouble = trouble;
        _play.Do("[{ tap: TS_Game }, { wait: reach Window_Down/retry }]");
        Assert.False(DataManager.GetSetttingData(VersionKey, false));
        Assert.True(_play.Holds("Window_Down/percent/=错误!") && _play.Holds("Window_Down/percent/=could not be downloaded"));
        // Reset last, so that whatever the test does next meets a healthy host.
        _host.Trouble = Trouble.None;
    }

    private void EnterTheGame()
    {
        _play.Do("[{ tap: Window_Down/go }, { wait: not Loading/splash-room }]");
        Assert.NotNull(GameManager.Instance.GameRootHave("TossimRoot"));
        // Loading an asset from each bundle shows that the files are whole and readable; the
        // game's root alone would not prove that.
        Assert.All(Bundles, name => Assert.NotNull(AssetBundleManager.Instance.LoadAssetStr<TextAsset>(name, name)));
    }
}
