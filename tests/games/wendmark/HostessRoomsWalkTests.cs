namespace Velmora.Tests.Wendmark;

/// <summary>Mira's side of chapter 10's second part, begun from the developer window's preset by pointer.</summary>
public sealed class HostessRoomsWalkTests : IDisposable
{
    // Both sides in the order that the route plays them, each waiting for what the other sends, to the box's card.
    private static readonly string[] BothSides =
    [
        "hostess-arrival", "hostess-start", "oren-games-room", "oren-toy-room", "oren-bedroom", "oren-key", "oren-cellar", "hostess-nell",
        "oren-line", "hostess-pulley", "oren-basket", "hostess-basket", "hostess-bedroom", "courtyard",
    ];

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-10-2");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, true, null)]
    [InlineData(true, false, 1)]
    public void HerFirstRoomsPlayThroughQuitsAndRandomTaps(bool restarts, bool steps, int? monkey)
    {
        var faults = _play.PlayChapter("hostess-arrival")
            .WalkChapter("hostess-start", options => options with { Restarts = restarts, StepRestarts = steps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void BothSidesPlayToTheChaseTheEndingAndANewRun()
    {
        var faults = _play.WalkChapters(BothSides, options => options);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
