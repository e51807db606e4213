using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Chapter nine, the mansion by night, played by pointer from the developer window's start of the chapter, as the title
/// that the box's front end would show reaches it.
/// </summary>
public sealed class NightMansionTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";
    private const string Chapter = "night";
    private const string Arrival = "night-arrival";
    private const string LastNightBeat = "grooves";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheNightPlaysToTheIronDoor()
    {
        ToChapterStart();

        _play.PlayChapter(Chapter, until: LastNightBeat);

        Assert.Equal(MissionName.WMP9Corridor2, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(_play.Holds("reach iron-door-open"));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Fact]
    public void TheNightSurvivesAQuitAfterEveryStep()
    {
        ToChapterStart();

        var faults = _play.WalkChapter(Chapter, options => options with { Restarts = true, StepRestarts = true });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Random taps stop short of the second stone block; the main route's walk goes on from there into the cellar.
    [Fact]
    public void TheNightSurvivesQuitsAndRandomTaps()
    {
        ToChapterStart();

        var faults = _play.WalkChapter(Chapter, options => options with { Restarts = true, MonkeySeed = 1, Until = "ring-wiped" });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Three steps come free; the fourth waits for the film to have shown the time, so the hands cannot be tried round.
    [Fact]
    public void TheClockRefusesAFourthStepBeforeTheProjectorsLight()
    {
        ToChapterStart();
        _play.PlayChapter(Chapter, until: "scissors").PlayChapter(Chapter, from: "portraits", until: "minute-hand-in");

        _play.Do("[{ if: reach clock, do: [{ tap: clock }] }, { tap: knob-hour, times: 3 }, { tap: knob-minute }, { wait: Window_Chat/advance, limit: 5 }]");
        Assert.True(_play.Holds("Window_Chat/=grime or guesswork"), "the refusal that the letter dial says too");
        _play.Do("[talk]");

        var clock = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMP9ClockRotateLock>(includeInactive: true)).Single();
        Assert.Equal([3, 0], clock.m_MyKey);
        Assert.False(GameDataManager.GetOpreationData("WMP9LR2_1VideoHallLight"));
    }

    // A review of the chapter goes through the iron door: the stair down, Merrow's voice, and the counterweight.
    [Fact]
    public void AReviewOfTheNightGoesThroughTheIronDoorDownTheStair()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/test-area, times: 101, quick: true }}, {{ tap: WindowTest/cleared-10 }}]");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/review }}, {{ tap: {Title}/Window_ChooseChapter/chapter-9 }}, {{ tap: {Title}/Window_ChooseChapter/review-start }}, {{ wait: not {Title}, limit: 30 }}]");
        Assert.Equal(9, GameDataManager.ReviewChapterIndex);

        _play.PlayChapter(Arrival).PlayChapter(Chapter, until: LastNightBeat);
        _play.Do(
            "[{ tap: iron-door-open, quick: true }, { wait: Window_Chat/advance, limit: 15 }, " +
            "{ until: not Window_Chat/advance, do: [{ tap: Window_Chat/advance, quick: true }, { wait: 0.3 }], most: 10 }, { wait: 0.5 }]");

        Assert.True(_play.Holds("night-end/end-weight"));
        Assert.Equal(9, GameDataManager.ReviewChapterIndex);
    }

    // A candy home in its hole cannot be picked again; a tap on it shakes it and selects nothing.
    [Fact]
    public void ACandyInItsHoleShakesAndIsNotPicked()
    {
        ToChapterStart();
        _play.PlayChapter(Chapter, until: "green-cube");
        _play.Do("[to-night-living-room, { tap: candy-board-small }, { slide-candy: 1, way: 3 }, { slide-candy: 0, way: 2 }, { slide-candy: 0, way: 1 }]");
        var board = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMP9CandiesLock>(includeInactive: true)).Single(lock_ => lock_.Node.ActiveInHierarchy);
        var candy = board.m_chunkInfo[0];
        var rest = candy.m_candiesImage.Node.AnchoredPosition;
        Assert.Equal(40, candy.m_index);

        _play.Do("[{ tap: candy-0, quick: true }, { wait: 0.1 }]");
        Assert.True(Vector2.Distance(rest, candy.m_candiesImage.Node.AnchoredPosition) > 1);

        _play.Do("[{ wait: 1 }]");
        Assert.Equal((-1, 40), (board.m_chooseIndex, candy.m_index));
        Assert.True(Vector2.Distance(rest, candy.m_candiesImage.Node.AnchoredPosition) < 0.01f);
    }

    // The wind key's turn saves at once and ends later; a quit between the two left its end to run at the next start,
    // where it shook the tub before the tub's own shake was made.
    [Fact]
    public void AQuitWhileTheWindKeyTurnsShakesTheTubAtTheNextVisit()
    {
        ToChapterStart();
        _play.PlayChapter(Chapter, until: "portraits").PlayPartOf(Chapter, "puppet", leaving: 2);

        _play.Do("[{ tap: puppet, quick: true }, { wait: 1 }]").Restart().Start();

        _play.Do("[to-night-bathroom, { tap: tub }, { wait: 2 }]");
        Assert.True(_play.Holds("saved WMP9RRBathtubShake"));
    }

    [Fact]
    public void AQuitWhileTheSecondBlockSinksInTurnsTheBlocksAtTheNextVisit()
    {
        ToChapterStart();
        _play.PlayChapter(Chapter, until: "letter-dial").PlayPartOf(Chapter, LastNightBeat, leaving: 5);

        // Both blocks are kept as they sink in, the turn only at its end.
        _play.Do("[{ tap: grooves, quick: true }, { wait: 0.5 }]").Restart().Start();
        Assert.False(_play.Holds("saved WMP9C2TurnBlocks"));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);

        _play.Do("[to-night-back-corridor, { tap: iron-door }, { wait: 2.5 }]");
        Assert.True(_play.Holds("saved WMP9C2TurnBlocks"));
    }

    private void ToChapterStart() => _play.StartFrom("part-9").PlayChapter(Arrival);
}
