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
    private const string MainRunInChapterNine = "mansion-day-end";
    private const string MainRunInTheCellar = "cellar-defused";
    private const string Role = "RoleSwitching";
    private const string Title = "OBK_GameManager/Window_Start";
    private const string MainRunSettings = "OBK_Setting";
    private const int ChapterThreePreset = 3;
    private const string HintsBought = "OBK_TipConsume";
    private const string BackAtTitle =
        "[{ until: reach GRV_GameManager/Window_Start/play, do: [{ if: Window_Chat/advance, do: [talk] }, { wait: 1 }], most: 40 }]";

    // The chapter-3 review opens on the quay, where the first call plays before the hero button hands over to Mira.
    private const string QuayOpening =
        "[{ wait: 3 }, { until: reach Window_Common/role, do: [{ if: Window_Chat/advance, do: [talk] }, { wait: 1 }], most: 40 }, " +
        "{ tap: Window_Common/role }, { wait: reach telescope, limit: 10 }]";

    // The chapter-8 review opens at the mansion's door, whose greeting leads into the hall.
    private const string MansionOpening =
        "[{ wait: 3 }, { if: Window_Down, do: [{ tap: Window_Down/download }, { wait: reach Window_Down/go, limit: 60 }, { tap: Window_Down/go }] }, " +
        "{ wait: Window_Chat/advance, limit: 20 }, talk, { wait: 2 }, { wait: reach to-corridor, limit: 10 }]";

    // The chapter-9 review opens on the hill at the mansion's back door, whose greeting plays first.
    private const string NightOpening =
        "[fetch-pack, { wait: 1 }, { wait: Window_Chat/advance, limit: 20 }, talk, { wait: reach letterbox-film, limit: 10 }]";

    // The developer window marks every chapter cleared, the last one too, which opens each for review. It adds gold for
    // the cellar's revive too: the main run has had the free gold already.
    private const string MainRunFinished =
        $"[{{ tap: {Title}/test-area, times: 101, quick: true }}, {{ tap: WindowTest/gold }}, {{ tap: WindowTest/cleared-all }}]";

    private static readonly Dictionary<int, string> Openings = new() { [3] = QuayOpening, [8] = MansionOpening, [9] = NightOpening };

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
    /// Where the main run stands when the review opens; the chapter; the stretches of the route's beats played, from and to,
    /// up to the last but one (the sound is left as the main run set it); the chapter and the beat that ends it, and how many
    /// of its steps lie past its end. A chapter opens for review only once the main run has passed it: chapters 1 to 4 over a
    /// run at the casebook; 5 and 6, both heroes, over a run in chapter 7, played by Mira; the fire of chapter 7 over a run in
    /// the mansion; the mansion by day, which ends in the casebook's last clue, over a run at the night's door; and the
    /// mansion by night, which ends down the iron door's stair, over a run in the cellar, its bomb defused so that no clock
    /// runs on across the quits.
    /// </summary>
    public static TheoryData<string, int, string[], string, string, int> Chapters => new()
    {
        { MainRunEnd, 1, ["entrance", "arrival", "hut", "back-door-discs"], "wheel", "through-the-door", 4 },
        { MainRunEnd, 2, ["backlot", "walkie-body"], "level-6", "walkie-talkie", 3 },
        { MainRunEnd, 3, ["promenade", "rope-on-the-door"], "sewer", "the-door", 2 },
        { MainRunEnd, 4, ["wood", "snake"], "house", "notebook", 2 },
        { MainRunInChapterSeven, 5, ["offices", "door-wheel"], "tower-rooms", "double-door", 5 },
        { MainRunInChapterSeven, 6, ["alder-court", "camera"], "alder-court-far", "fire-door-release", 3 },
        { MainRunInChapterEight, 7, ["fire-opening", "door-pieces"], "roof", "onto-the-roof", 7 },
        { MainRunInChapterNine, 8, ["mansion-corridor", "mansion-clue-photo"], "mansion-shrine", "mansion-day-end", 4 },
        { MainRunInTheCellar, 9, ["film", "grooves"], "night", "night-stair", 1 },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AReviewPlaysToItsChaptersEndAndLeavesTheMainRunAsItWas(
        string mainRunEnd, int chapter, string[] stretches, string lastChapter, string last, int stepsAfterItsEnd)
    {
        _play.Play(mainRunEnd);
        var before = EnterReview(chapter);
        foreach (var stretch in stretches.Chunk(2))
        {
            _play.Play(stretch[1], from: stretch[0]);
        }

        _play.PlayPartOf(lastChapter, last, leaving: stepsAfterItsEnd);
        LeaveReview(chapter, before);
    }

    // Only a finished main run opens the last chapter for review, and a finished run cannot be quit and resumed: the card
    // offers only to begin it again. The run is marked finished at the title and read as it stands, with no quit between.
    [Fact]
    public void AReviewOfTheLastNightPlaysToTheEndingAndLeavesTheFinishedMainRunAsItWas()
    {
        const int LastNight = 10;
        _play.Play(MainRunInTheCellar);
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do(MainRunFinished);
        var before = EnterReview(LastNight, quits: false);

        _play.Play("c10-chase", from: "cellar-waking");
        _play.PlayPartOf("courtyard", "c10-ending", leaving: 13);

        LeaveReview(LastNight, before, quits: false);
    }

    // Opens the chapter's review from the title, over the main run as it stands; gives the main run as it was.
    private string EnterReview(int chapter, bool quits = true)
    {
        var before = MainRun(quits);
        // The main run's settings hold its flags and its hero too.
        SavedFacts.Ignoring = MainRunFiles.Append(MainRunSettings).ToHashSet();

        // A review keeps the hero under a key of its own.
        SavedFacts.Renamed = new Dictionary<string, string> { [Role] = Role + chapter };

        // The review's steps buy the same hints again.
        if (quits)
        {
            _play.Restart(() => File.Delete(Path.Combine(_play.Folder, HintsBought)));
            _play.Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");
        }

        OpenReview(chapter);
        Assert.Equal(chapter, GameDataManager.ReviewChapterIndex);
        if (Openings.TryGetValue(chapter, out var opening))
        {
            _play.Do(opening);
        }

        return before;
    }

    private void LeaveReview(int chapter, string before, bool quits = true)
    {
        _play.Do(BackAtTitle);
        SavedFacts.Ignoring = new HashSet<string>();
        SavedFacts.Renamed = new Dictionary<string, string>();

        Assert.Equal(0, GameDataManager.ReviewChapterIndex);
        Assert.Empty(LaterReviewRuns(chapter));
        Assert.Equal(before, MainRun(quits));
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

    // The run's files after a quit and the card's resuming of it, or as they stand, and where the card resumes it.
    private string MainRun(bool quits = true)
    {
        if (quits)
        {
            _play.Restart();
        }

        // Read below, once the card has resumed the run: its first scene's greeting is part of the run.
        var files = MainRunFiles
            .Select(name => Path.Combine(_play.Folder, name))
            .Select(path => File.Exists(path) ? File.ReadAllText(path) : "");
        if (quits)
        {
            _play.Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");
        }

        var position = $"{Game.DataManager.GetInt(GameDataManager.LastMissionKey)} {Game.DataManager.GetInt(GameDataManager.LastHQYMissionKey)}";
        return string.Join("\n", [position, .. files]);
    }
}
