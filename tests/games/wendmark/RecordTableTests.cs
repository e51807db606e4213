using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The hint, skip and advert tables as the game loads them, and their lookups.</summary>
public sealed class RecordTableTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().Play("arrival");

    public void Dispose() => _play.Dispose();

    // An index keeps one row a name: a second row would leave a hint, a price or an advert to the first.
    [Fact]
    public void EachTableNamesARowOnceAndAPuzzleWithoutARowCostsOne()
    {
        var skips = GameDataManager.skipData!;
        Assert.Empty(Repeated(GameDataManager.tipData!.tipConsume.Where(hint => hint.ID > 0).Select(hint => $"{hint.ID}")));
        Assert.Empty(Repeated(skips.skipConsume.Select(row => row.lockName)));
        Assert.Empty(Repeated(GameDataManager.showAdData.showAdData.Select(row => row.condition)));

        Assert.Equal(1, skips.GetSkipInfoByNameForGold("WMNoSuchLock"));
        Assert.All(skips.skipConsume.Where(row => row.lockName != ""), row => Assert.Equal(row.useGold, skips.GetSkipInfoByNameForGold(row.lockName)));
        Assert.Contains(skips.skipConsume, row => row.useGold != 1);
    }

    [Fact]
    public void OfTwoSkipRowsForOnePuzzleTheFirstStands()
    {
        var table = new SkipData { skipConsume = [new() { lockName = "box", useGold = 3 }, new() { lockName = "box", useGold = 5 }] };

        table.Init();

        Assert.Equal(3, table.GetSkipInfoByNameForGold("box"));
    }

    private static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.Where(name => name != "").GroupBy(name => name).Where(group => group.Count() > 1).Select(group => group.Key);
}
