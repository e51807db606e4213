using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>
/// The back hill and the gorge played by pointer from the hill, with the walkthrough's own beats. The items that the
/// levels before bring are put in the bag as a player arriving there would carry them.
/// </summary>
public sealed class HillAndGorgeTests : IDisposable
{
    private static readonly string[] Carried = ["M1Shovel", "M2Dagger", "M3Match", "M7Charcoal", "M7Scrip"];

    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission6, Carried);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheHillFallsIntoTheGorgeWhoseLocksSluiceAndRockOpenAndTheRopeLeadsBackUp()
    {
        _play.PlayChapter("hill", from: "tree").PlayChapter("gorge", until: "rock");

        Assert.Equal(7, GameDataManager.ChapterIndex);
        _play.Do("[{ tap: ToM6 }]");
        Assert.True(_play.Holds("reach hill-rope"));
        Assert.False(_play.Holds("reach bridge"));
        Assert.True(_play.Holds("reach hill-door-open"));
    }

    [Fact]
    public void AQuitAsTheBridgeFallsResumesOnTheHillWithTheRopeDown()
    {
        _play.PlayChapter("hill", from: "tree", until: "saltpetre").Do("[{ tap: bridge, quick: true }]").Restart().Start();

        Assert.True(_play.Holds("reach hill-rope"));
        _play.Do("[{ tap: hill-rope }, talk]");
        Assert.True(_play.Holds("saved GoMission7"));
    }
}
