/*
 * Checks that bundle and asset requests get an answer whether they succeed, fail or ask for
 * nothing. The constructor runs the library's Init routine to its end in two steps, since requests
 * come after it; tests then send requests, step the world once and read the callbacks or the wait
 * objects.
 */
using Velmora.Asset;
using Library = Velmora.Asset.Asset;

namespace Velmora.Tests.Foundation;

public sealed class AssetLibraryTests : IDisposable
{
    private const string Present = "startprefabs";

    private readonly TestWorld _test = new(SdkWorld.WithContent);
    private readonly List<string> _reports = [];

    public AssetLibraryTests()
    {
        Library.Instance.StartRoutine(Library.Init());
        _test.Step(2);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EveryRequestIsAnswered()
    {
        Library.LoadABAsync(Present, Note("first"));
        Library.LoadABAsync(Present, Note("second"));
        Library.LoadABAsync([Present, ""], Note("list"));
        Library.LoadABAsync([Present, "lost", "gone"], Note("all"), Note("failed"));
        Library.LoadABAsync([], Note("none"));
        _test.Step();
        // The empty list is answered ahead of requests made before it. An empty name does not fail
        // its list, while a lost bundle calls only the failure callback.
        Assert.Equal(["none", "first", "second", "list", "failed"], _reports);
        Assert.Equal((true, false, false), (Library.HasAb(Present), Library.HasAb("lost"), Library.IsAnyLoading()));
        Assert.Contains("==AssetBundle [lost] 未能加载成功!", _test.TakeErrors());
    }

    [Fact]
    public void AMissingSpriteIsTransparentAndAFailedWaitStillEnds()
    {
        var found = AssetAsyncYieid.LoadRes<Template>(Present, "Window_Lucky");
        var missing = AssetAsyncYieid.LoadRes<Sprite>(Present, "nothing");
        var failed = AssetAsyncYieid.LoadRes<Sprite>("lost", "nothing");
        Assert.True(found.keepWaiting);
        _test.Step();
        Assert.Equal(("Window_Lucky", "VelmoraMask_a"), ($"{found.assetObj}", $"{missing.assetObj}"));
        Assert.Equal((false, null), (failed.keepWaiting, failed.assetObj));
        Assert.NotEmpty(_test.TakeErrors());
    }

    private Action Note(string what) => () => _reports.Add(what);
}
