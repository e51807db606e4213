using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The tables that analytics and adverts read: a scene reports its level as it opens, where the table lists it.</summary>
public sealed class AnalyticsLevelTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheFairsGateIsReportedAsItOpens()
    {
        _play.Play("arrival");

        Assert.True(GameDataManager.GetSetttingData("EnterWMInlet", false));
        // The office has no level of its own in the table, so nothing marks it.
        Assert.False(GameDataManager.GetSetttingData("EnterWMPolice", false));
    }

    // The advert table is indexed by its progress keys.
    [Fact]
    public void TheAdvertTableIsLookedUpByItsKey()
    {
        Assert.Equal((0, 0), GameDataManager.showAdData.GetShowAdInfoByID("P1Over") is { } row ? (row.isPay, row.isShow) : (-1, -1));
        Assert.Null(GameDataManager.showAdData.GetShowAdInfoByID("P2Over"));
    }
}
