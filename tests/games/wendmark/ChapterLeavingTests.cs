using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

[Collection(Alone.Name)]
public sealed class ChapterLeavingTests : IDisposable
{
    private const int Visits = 10;

    // The runtime may collect on its own meanwhile; a forced collection on every leaving would make it ten.
    private const int CollectionsOfItsOwn = 2;

    private readonly TestWorld _test = new(host => host with { StreamingFolder = TestPlay.StreamingFolder });
    private readonly AssetBundleManager _bundles;

    public ChapterLeavingTests()
    {
        _bundles = new Node(OBK_Game.Root).AddComponent<AssetBundleManager>();
        _bundles.Init();
    }

    public void Dispose() => _test.Dispose();

    // The next chapter is built in the frame that drops the last one: a collection of the oldest generation would hold it.
    [Fact]
    public void LeavingAChapterLeavesTheCollectingToTheRuntime()
    {
        _bundles.LoadAssetBundle(AssetBundleNames.wendmarkgamedata);
        var collected = GC.CollectionCount(GC.MaxGeneration);
        for (var visit = 0; visit < Visits; visit++)
        {
            _bundles.LoadAssetBundleName(AssetBundleManager.ChapterPrefabs(1 + (visit % 2)));
            _bundles.UnloadMission();

            // A collection that is still running takes in the requests made meanwhile.
            Thread.Sleep(30);
        }

        Assert.InRange(GC.CollectionCount(GC.MaxGeneration) - collected, 0, CollectionsOfItsOwn);
    }
}
