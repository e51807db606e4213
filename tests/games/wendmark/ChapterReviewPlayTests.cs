using Velmora.Tools;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Each chapter's review played from its first scene to its end by pointer, after the main run has passed it: the review
/// plays the route's own beats, ends on the title when it leaves its chapter, and leaves the main run untouched. The beats'
/// proofs read only the review's saves, since the main run has long made them all hold, and its hero under the review's
/// own key.
/// </summary>
public sealed class ChapterReviewPlayTests : IDisposable
{
    private const string Panel = "Window_Start/Window_ChooseChapter";
    private const string MainRunEnd = "notebook";
    private const string MainRunInChapterSeven = "fire-opening";
    private const string MainRunInChapterEight = "mansion-corridor";
    private const string Role = "RoleSwitching";
    private const string MainRunSettings = "OBK_Setting";
    private const int ChapterThreePreset = 3;
    private const string HintsBought = "OBK_TipConsume";
    private const string BackAtTitle =
        "[{ until: reach GRV_GameManager/Window_Start/play, do: [{ if: Window_Chat/advance, do: [talk] }, { wait: 1 }], most: 40 }]";

    // The chapter-3 review opens on the quay, where the first call plays before the hero button hands over to Mira.
    private const string QuayOpening =
        "[{ wait: 3 }, { until: reach Window_Common/role, do: [{ if: Window_Chat/advance, do: [talk] }, { wait: 1 }], most: 40 }, " +
        "{ tap: Window_Common/role }, { wait: reach telescope, limit: 10 }]";

    private static readonly string[] MainRunFiles =
        ["MissionPolice", "MissionPoliceBag", "MissionPoliceBagHQX", "SaveWMScene1", "SaveWMScene1Bag", "DeleteWMScene1", "SaveWM10P1"];

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose()
    {
        SavedFacts.Ignoring = new HashSet<string>();
        SavedFacts.Renamed = new Dictionary<string, string>();
        _play.Dispose();
    }

    /// <summary>
    /// The chapter; the stretches of the route's beats played, from and to, up to the last but one (the sound is left as
    /// the main run set it); the chapter and the beat that ends it, and how many of its steps lie past its end.
    /// </summary>
    public static TheoryData<int, string[], string, string, int> Chapters => new()
    {
        { 1, ["entrance", "arrival", "hut", "back-door-discs"], "wheel", "through-the-door", 4 },
        { 2, ["backlot", "walkie-body"], "level-6", "walkie-talkie", 3 },
        { 3, ["promenade", "rope-on-the-door"], "sewer", "the-door", 2 },
        { 4, ["wood", "snake"], "house", "notebook", 2 },
    };

    /// <summary>Chapters that only a main run past them opens for review: it stands in chapter 7, played by Mira.</summary>
    public static TheoryData<int, string[], string, string, int> LaterChapters => new()
    {
        { 5, ["offices", "door-wheel"], "tower-rooms", "double-door", 5 },
        { 6, ["alder-court", "camera"], "alder-court-far", "fire-door-release", 3 },
    };

    /// <summary>Chapter 7, both heroes apart on the burning floors, opens for review once the main run is in the mansion.</summary>
    public static TheoryData<int, string[], string, string, int> ChapterSeven => new()
    {
        { 7, ["fire-opening", "door-pieces"], "roof", "onto-the-roof", 7 },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AReviewPlaysToItsChaptersEndAndLeavesTheMainRunAsItWas(
        int chapter, string[] stretches, string lastChapter, string last, int stepsAfterItsEnd) =>
        Review(MainRunEnd, chapter, stretches, lastChapter, last, stepsAfterItsEnd);

    [Theory]
    [MemberData(nameof(LaterChapters))]
    public void AReviewOfAChapterWithBothHeroesPlaysToItsEndAndLeavesTheMainRunAsItWas(
        int chapter, string[] stretches, string lastChapter, string last, int stepsAfterItsEnd) =>
        Review(MainRunInChapterSeven, chapter, stretches, lastChapter, last, stepsAfterItsEnd);

    [Theory]
    [MemberData(nameof(ChapterSeven))]
    public void AReviewOfTheFirePlaysToItsEndAndLeavesTheMainRunAsItWas(
        int chapter, string[] stretches, string lastChapter, string last, int stepsAfterItsEnd) =>
        Review(MainRunInChapterEight, chapter, stretches, lastChapter, last, stepsAfterItsEnd);

    private void Review(string mainRunEnd, int chapter, string[] stretches, string lastChapter, string last, int stepsAfterItsEnd)
    {
        _play.Play(mainRunEnd);
        var before = MainRun();
        // The main run's settings hold its flags and its hero too.
        SavedFacts.Ignoring = MainRunFiles.Append(MainRunSettings).ToHashSet();

        // A review keeps the hero under a key of its own.
        SavedFacts.Renamed = new Dictionary<string, string> { [Role] = Role + chapter };

        // The review's steps buy the same hints again.
        _play.Restart(() => File.Delete(Path.Combine(_play.Folder, HintsBought)));
        _play.Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");

        OpenReview(chapter);
        Assert.Equal(chapter, GameDataManager.ReviewChapterIndex);
        if (chapter == 3)
        {
            _play.Do(QuayOpening);
        }

        foreach (var stretch in stretches.Chunk(2))
        {
            _play.Play(stretch[1], from: stretch[0]);
        }

        _play.PlayPartOf(lastChapter, last, leaving: stepsAfterItsEnd);
        _play.Do(BackAtTitle);
        SavedFacts.Ignoring = new HashSet<string>();
        SavedFacts.Renamed = new Dictionary<string, string>();

        Assert.Equal(0, GameDataManager.ReviewChapterIndex);
        Assert.Empty(LaterReviewRuns(chapter));
        Assert.Equal(before, MainRun());
    }

    private void OpenReview(int chapter)
    {
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do(
            $"[{{ tap: Window_Start/review }}, {{ tap: {Panel}/chapter-{chapter} }}, {{ tap: {Panel}/review-start }}, " +
            "{ wait: not Window_Start, limit: 30 }]");
    }

    // Files of a review run of a chapter after this one: what the review left for another review to find. The chapter-3
    // preset's run is written alike by every review that presets chapter 3, and kept.
    private IEnumerable<string> LaterReviewRuns(int chapter) =>
        Directory.GetFiles(_play.Folder, "Mission*")
            .Select(Path.GetFileName)
            .Where(name => int.TryParse(new string([.. name!.Skip("Mission".Length).TakeWhile(char.IsAsciiDigit)]), out var run) && run > chapter && run != ChapterThreePreset)!;

    // The run's files as a quit leaves them, and where the card resumes it.
    private string MainRun()
    {
        _play.Restart();
        var files = MainRunFiles
            .Select(name => Path.Combine(_play.Folder, name))
            .Select(path => File.Exists(path) ? File.ReadAllText(path) : "");
        _play.Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");
        var position = $"{Game.DataManager.GetInt(GameDataManager.LastMissionKey)} {Game.DataManager.GetInt(GameDataManager.LastHQYMissionKey)}";
        return string.Join("\n", [position, .. files]);
    }
}
