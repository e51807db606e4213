using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The cellar under the bomb clock, played by pointer from the developer window's start of chapter 10.</summary>
public sealed class CellarTests : IDisposable
{
    private const string Chapter = "cellar";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-10-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheCellarPlaysThroughTheLostBombAndTheReviveToThePassage()
    {
        _play.PlayChapter(Chapter);

        Assert.Equal(MissionName.WMP10Room2, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(_play.Holds("reach left-door-open"));
        Assert.True(GameDataManager.GetOpreationData("WMP10DefBombLock"));
    }
}
