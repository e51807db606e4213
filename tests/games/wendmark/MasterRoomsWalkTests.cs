using Velmora.Tools;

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

    // The crocodile's close-up leaves its whole jaw and every tooth clear of the bag bar and the frame's buttons below it.
    [Fact]
    public void TheCrocodileLiesClearOfTheBagBarAndTheFramesButtons()
    {
        // The preset's run is played from the card, as the walk plays it.
        _play.Restart().Start();
        foreach (var chapter in Chapters.TakeWhile(chapter => chapter != "oren-line"))
        {
            _play.PlayChapter(chapter);
        }

        _play.PlayPartOf("oren-bedroom", "m10-crocodile", leaving: 2);
        _play.Do("[{ wait: reach tooth-0, limit: 5 }, { wait: 1 }]");

        var below = new[] { "Window_Bag/case", "pop-skip", "pop-reset" }
            .SelectMany(path => NodePath.Find(path).Select(node => (path, bounds: Sight.VisibleBounds(node))))
            .ToList();
        Assert.True(below.Count >= 2, "the bag bar and the skip button show");
        foreach (var part in new[] { "croc-jaws" }.Concat(Enumerable.Range(0, 6).Select(tooth => $"tooth-{tooth}")))
        {
            var drawn = Sight.VisibleBounds(NodePath.Find($"croc-lock/{part}").Single());
            Assert.All(below, under => Assert.False(drawn.Overlaps(under.bounds), $"{part} lies under {under.path}"));
        }
    }
}
