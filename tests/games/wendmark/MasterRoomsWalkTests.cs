namespace Velmora.Tests.Wendmark;

/// <summary>Oren's side of chapter 10's second part, begun from the developer window's preset by pointer.</summary>
public sealed class MasterRoomsWalkTests : IDisposable
{
    // Her first steps open her window for his line; his cellar button hands play over to her in the dressing room.
    private static readonly string[] Chapters = ["hostess-arrival", "hostess-start", "oren-games-room", "oren-toy-room", "oren-line", "oren-bedroom", "oren-cellar", "oren-key"];

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-10-2");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, null)]
    [InlineData(true, true, null)]
    [InlineData(true, false, 1)]
    public void TheMastersRoomsPlayThroughQuitsAndRandomTaps(bool restarts, bool steps, int? monkey)
    {
        var faults = _play.WalkChapters(Chapters, options => options with { Restarts = restarts, StepRestarts = steps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
