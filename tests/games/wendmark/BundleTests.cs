/*
 * Checks where asset bundles are loaded from and when they are let go. Each test makes its own
 * manager under the game's root and calls Init before anything else. Base bundles are named by an
 * enum and outlive a chapter, while chapter bundles go by text names and are closed by
 * UnloadMission. Files in the download folder stand beside the streaming folder and can replace or
 * add chapter bundles.
 */
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class BundleTests : IDisposable
{
    private readonly TestWorld _test = new(host => host with { StreamingFolder = TestPlay.StreamingFolder });
    private readonly AssetBundleManager _bundles;

    public BundleTests()
    {
        _bundles = new Node(OBK_Game.Root).AddComponent<AssetBundleManager>();
        _bundles.Init();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AnUnpackedCopyWinsForAChapterBundleButNeverForABaseOne()
    {
        // Neither text can load as a bundle, so whichever copy the manager picks gives itself
        // away: the base load must succeed and the chapter load must fail.
        Unpack("mission1prefabs", "not a bundle");
        Unpack(nameof(AssetBundleNames.wendmarkprefabs), "not a bundle");

        _bundles.LoadAllAsync();
        // While a bundle is loading, a second request gets the same pending load. Once everything
        // is loaded, the same call gives null, as checked after the loop.
        Assert.Same(_bundles.LoadAssetBundleAsync(AssetBundleNames.wendmarkgamedata), _bundles.LoadAssetBundleAsync(AssetBundleNames.wendmarkgamedata));
        // Loading moves on only as the world steps, so the test has to step it until the flag
        // drops.
        while (_bundles.IsLoadAseetBundle)
        {
            _test.Step();
        }

        Assert.Null(_bundles.LoadAssetBundleAsync(AssetBundleNames.wendmarkgamedata));
        Assert.False(_bundles.HasFailed);
        _bundles.LoadAssetBundleName(AssetBundleManager.ChapterPrefabs(1));
        Assert.True(_bundles.HasFailed);
        Assert.NotEmpty(_test.TakeErrors());
    }

    [Fact]
    public void TheLaterChaptersAreThereOnlyOnceThePackIsUnpacked()
    {
        string[] chapterSix = [AssetBundleManager.ChapterPrefabs(6), AssetBundleManager.ChapterTextures(6)];
        Assert.True(_bundles.HaveABRes([AssetBundleManager.ChapterPrefabs(1)]));
        // An empty list asks for nothing and so counts as present.
        Assert.True(_bundles.HaveABRes([]));
        Assert.False(_bundles.HaveABRes(chapterSix));

        var pack = Path.Combine(TestPlay.StreamingFolder, "Packs", "velmora", "wendmark_1.zip");
        // Unpacks the pack into the download folder directly, with no download involved.
        System.IO.Compression.ZipFile.ExtractToDirectory(pack, BundleFolders.Downloaded);

        Assert.True(_bundles.HaveABRes(chapterSix));
        // One missing name is enough to make the whole list count as absent.
        Assert.False(_bundles.HaveABRes([.. chapterSix, "mission7prefabs"]));
    }

    [Fact]
    public void LeavingAChapterClosesItsBundlesAndKeepsTheBaseOnes()
    {
        _bundles.LoadAssetBundle(AssetBundleNames.wendmarkgamedata);
        _bundles.LoadAssetBundleName(AssetBundleManager.ChapterPrefabs(2));
        _bundles.LoadAssetBundleName(AssetBundleManager.ChapterTextures(2));

        _bundles.UnloadMission();

        Assert.False(_bundles.GetLoadedAssetBundleStr(AssetBundleManager.ChapterPrefabs(2), out _));
        Assert.False(_bundles.GetLoadedAssetBundleStr(AssetBundleManager.ChapterTextures(2), out _));
        Assert.True(_bundles.GetLoadedAssetBundle(AssetBundleNames.wendmarkgamedata, out _));
    }

    // A chapter's pictures are asked for by a text name; its case does not matter, and a closed chapter gives none quietly.
    [Fact]
    public void APictureOfAChapterIsFoundWhateverTheCaseOfItsBundlesName()
    {
        const string item = "WM_Police_Key";
        _bundles.LoadAssetBundleFile(AssetBundleManager.ChapterTextures(1));

        Assert.NotNull(_bundles.LoadAsset<Sprite>("Mission1Textures", item));
        _bundles.UnloadMission();
        // Asks exactly as before, so the null comes from the closed chapter and not from the
        // name's case.
        Assert.Null(_bundles.LoadAsset<Sprite>("Mission1Textures", item));
        Assert.Empty(_test.TakeErrors());
    }

    private static void Unpack(string name, string text)
    {
        // WriteAllText does not create folders, so the folder is made first; the call does nothing
        // if it exists.
        Directory.CreateDirectory(BundleFolders.Downloaded);
        File.WriteAllText(BundleFolders.DownloadedFile(name), text);
    }
}
