/*
 * Plays the house chapter up to a chosen step, then works one of its puzzles by taps and drags and
 * compares the puzzle's own fields with what is expected. PlayChapter runs the scripted steps, and
 * Do sends single pointer actions and waits. Puzzle components are looked up under the UI root, so
 * their pop-up must be open first. Other tests play the chapter to its end, or walk it with
 * restarts and random taps. Waits are needed where a move or a fade has to finish before its
 * result is read.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 4's shuttered house, begun from the developer window's preset by pointer and played by hand.</summary>
public sealed class ShutteredHouseTests : IDisposable
{
    private const string Knife = "Window_Bag/@WM_4KT_FruitKnife";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-4-3");

    public void Dispose() => _play.Dispose();

    // Before the apple is carved, so that the wheels stick after their sixth turn.
    private WMB1BedsideTable OpenBedsideTable()
    {
        // The step named by until is played too. What lies between "knife" and "quilt" is skipped,
        // and that leaves the apple uncarved.
        _play.PlayChapter("house", until: "knife");
        _play.PlayChapter("house", from: "quilt", until: "first-bedroom");
        _play.Do("[{ tap: bedside-table }]");
        return UIRoot.Instance.Node.GetComponentInChildren<WMB1BedsideTable>()!;
    }

    private WMMazeLockBase OpenWatchBoard()
    {
        _play.PlayChapter("house", until: "intro");
        _play.Do("[{ tap: tower-door }, { tap: watch-board }, { wait: 1 }]");
        return UIRoot.Instance.Node.GetComponentInChildren<WMMazeLockBase>()!;
    }

    [Fact]
    public void TheHousePlaysToTheNotebookWhichEndsTheChapterWithAnEmptyBag()
    {
        _play.PlayChapter("house");

        Assert.True(GameDataManager.IsOverForChapter("P4_over"));
        Assert.True(GameDataManager.GetOpreationData("P4_over"));
        Assert.Equal((0, (int)MissionName.WMOfficesHall), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
        Assert.True(_play.Holds("WMOfficesHall"));
    }

    [Fact]
    public void TheKnifeStaysInTheBagUntilItsThirdUse()
    {
        _play.PlayChapter("house", until: "second-bedroom");
        Assert.True(_play.Holds(Knife));

        // Naming the same step in from and until plays just that one, which is the knife's third
        // use.
        _play.PlayChapter("house", from: "plaster-foot", until: "plaster-foot");
        Assert.False(_play.Holds(Knife));
    }

    [Fact]
    public void TheBedsideWheelsStickAfterSixTapsUntilTheAppleIsCarved()
    {
        var table = OpenBedsideTable();
        // RED is one word on from the start, as the rolling test shows. Six taps therefore go once
        // round the wheel's five words and one further.
        _play.Do("[{ tap: wheel-0, times: 6 }]");
        Assert.Equal("RED", table.m_text[0].Value);

        _play.Do("[{ tap: wheel-0 }, talk]");

        // The seventh tap is still counted, but the wheel does not turn.
        Assert.Equal(("RED", 7), (table.m_text[0].Value, table.m_inputCount));
    }

    // Rolled down, a wheel shows the word before; rolled up, the word after, as a tap does.
    [Fact]
    public void ABedsideWheelRollsBothWays()
    {
        var table = OpenBedsideTable();
        _play.Do("[{ drag: wheel-0, by: [0, 50] }]");
        Assert.Equal("MAP", table.m_text[0].Value);

        // The first drag of 50 made one step, to MAP. This one of 90 makes two, back over the
        // starting word to RED, and the count of 3 adds up the steps both ways.
        _play.Do("[{ drag: wheel-0, by: [0, -90] }]");

        Assert.Equal(("RED", 3), (table.m_text[0].Value, table.m_inputCount));
    }

    [Fact]
    public void AResetOfTheWardrobeSlidersLeavesTheLightsWhereTheyWere()
    {
        _play.PlayChapter("house", until: "wardrobe");
        _play.Do("[{ tap: slider-panel }, { tap: slider-0, times: 2 }, { wait: 0.5 }]");
        var sliders = UIRoot.Instance.Node.GetComponentInChildren<WMB2WardrobeLock>()!;
        // Taken before the reset, to compare with the light's place after it. Two taps have moved
        // the light by twice m_Distance.
        var lit = sliders.m_lightTrans[0].AnchoredPosition;

        _play.Do("[{ tap: pop-reset }, { wait: 0.5 }]");

        Assert.Equal(sliders.m_lightPos[0] + (2 * sliders.m_Distance), lit);
        Assert.Equal(lit, sliders.m_lightTrans[0].AnchoredPosition);
        // The slider itself does go back to 0, so the light no longer tells where its slider
        // stands.
        Assert.Equal(0, sliders.m_MyKey[0]);
    }

    // The wardrobe seen from the room keeps its sliders where the player left them: at the rest until solved, then at
    // the cornice's answer.
    [Fact]
    public void TheRoomShowsTheWardrobeSlidersWhereTheCloseUpLeftThem()
    {
        _play.PlayChapter("house", until: "wardrobe");
        Assert.True(_play.Holds("wardrobe-knobs"));
        Assert.False(_play.Holds("wardrobe-knobs-set"));

        _play.PlayChapter("house", from: "sliders", until: "sliders");
        Assert.True(_play.Holds("wardrobe-knobs-set"));
        Assert.False(_play.Holds("wardrobe-knobs"));
    }

    [Fact]
    public void SnakeStepsFasterThanItsMovesStillEatAndFinish()
    {
        _play.PlayChapter("house", until: "poster");
        _play.Do("[{ tap: snake-panel }, { wait: 1 }]");
        const string Path = "arrow-up, arrow-right, arrow-right, arrow-down, arrow-down, arrow-right, arrow-right, "
            + "arrow-up, arrow-up, arrow-right, arrow-right, arrow-right, arrow-up, arrow-up";

        // The fourteen steps are sent without waiting for each move to finish, and the food must
        // still be eaten and the lock solved.
        _play.Do($"[{{ tap: [{Path}], quick: true }}, {{ wait: 1 }}]");

        Assert.True(GameDataManager.GetOpreationData("WMBedWardrobeLock"));
    }

    // Eating turns the snake round: the tail's cell takes the head, the food's cell a new segment, in the pictures too.
    [Fact]
    public void AfterEatingTheSnakesPicturesStandWhereTheBoardHasIt()
    {
        _play.PlayChapter("house", until: "poster");
        _play.Do("[{ tap: snake-panel }, { wait: 1 }, { tap: [arrow-up, arrow-right, arrow-right], quick: true }, { wait: 0.5 }]");
        var snake = UIRoot.Instance.Node.GetComponentInChildren<WMBedWardrobeLock>()!;
        // The board is five cells wide and numbered from the top left, with y falling row by row.
        // Cell 7 is column 2 of row 1, so it stands two offsets right of m_RegionPos and one
        // below.
        Vector2 At(int cell) => snake.m_RegionPos + new Vector2(snake.m_OffsetDis.X * (cell % 5), -snake.m_OffsetDis.Y * (cell / 5));

        Assert.Equal([5, 6, 7], snake.bodyList.Select(segment => segment.m_gridIndex));
        Assert.Equal([At(5), At(6), At(7)], snake.bodyList.Select(segment => segment.Node.AnchoredPosition));
        Assert.Equal(At(10), snake.m_ItemImage.Node.AnchoredPosition);
        // Cell 10 lies straight below 5, so the turned snake is still an unbroken line of head 10
        // and body 5, 6, 7.
        Assert.Equal((7, 10), (snake.m_addBodyIndex, snake.m_headIndex));
        Assert.Equal([true, false, false], snake.m_isEat);
    }

    // The thief faces the way he walks; a step up or down keeps his last facing.
    [Fact]
    public void TheThiefFacesLeftOrRightAsHeStepsAndKeepsItGoingDown()
    {
        var maze = OpenWatchBoard();

        _play.Do("[{ tap: arrow-right }, { wait: 0.3 }]");
        Assert.Equal(1, maze.m_ItemImage.Node.LocalScale.X, 0.01f);
        _play.Do("[{ tap: arrow-left }, { wait: 0.3 }, { tap: arrow-down }, { wait: 0.3 }]");

        Assert.Equal(-1, maze.m_ItemImage.Node.LocalScale.X, 0.01f);
        // The steps right and left cancel out, so the thief stands one cell below the start.
        Assert.Equal(maze.m_RegionPos - new Vector2(0, maze.m_OffsetDis.Y), maze.m_ItemImage.Node.AnchoredPosition);
    }

    // Two watchmen met at once: the thief goes back to the start, and the touch comes back only when the later of the
    // two game-over pictures has faded.
    [Fact]
    public void TwoCatchesAtOnceHoldTheTouchUntilTheLaterEnds()
    {
        var maze = OpenWatchBoard();
        // Moves him off the start, so that his return there can be seen.
        _play.Do("[{ tap: arrow-right }, { wait: 0.3 }]");

        maze.GameOver();
        _play.Do("[{ wait: 0.5 }]");
        maze.GameOver();
        // The first catch is now 2.2 seconds old and the second 1.7. A catch lasts between those
        // two times, so the first has ended and the second alone holds the touch.
        _play.Do("[{ wait: 1.7 }]");
        Assert.False(GameBase.CanTouch);
        Assert.Equal(maze.m_RegionPos, maze.m_ItemImage.Node.AnchoredPosition);

        _play.Do("[{ wait: 0.5 }]");
        Assert.True(GameBase.CanTouch);
        Assert.Equal(0, maze.m_gameOverImage.Alpha, 0.01f);
    }

    [Fact]
    public void PosterStripsSnapWholeCellsFromTenUnitsAndStopAtTheNextStrip()
    {
        _play.PlayChapter("house", until: "sliders");
        _play.Do("[{ tap: poster-panel }, { wait: 1 }]");
        // Keyed by node name, so two strips of the same name would throw here.
        var strips = UIRoot.Instance.Node.GetComponentsInChildren<WMB2JigsawDragItem>().ToDictionary(strip => strip.Node.Name);

        // Strip a is dragged far to the left but stops at column 1 against strip b. The 5 units on
        // strip b are too few to move it a cell.
        _play.Do("[{ drag: strip-a, by: [-200, 0] }, { drag: strip-b, by: [0, 5] }]");
        Assert.Equal((1, 0), (strips["strip-a"].m_PosX, strips["strip-b"].m_PosY));

        // Here 15 units are enough to move strip b one cell, which clears the way for strip a to
        // reach column 0. The order of the two drags matters.
        _play.Do("[{ drag: strip-b, by: [0, 15] }, { drag: strip-a, by: [-300, 0] }]");
        Assert.Equal((0, 1), (strips["strip-a"].m_PosX, strips["strip-b"].m_PosY));
        Assert.False(GameDataManager.GetOpreationData("WMB2WardrobeJigsaw"));
        // Multi-touch is off while the poster is open and must be back once it closes, or the rest
        // of the game would stay without it.
        Assert.False(Input.MultiTouchEnabled);

        _play.Do("[{ tap: close-pop }]");
        Assert.True(Input.MultiTouchEnabled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void ThePlaySurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        // Both cases restart the game. One adds random taps from a fixed seed, so a failure can be
        // repeated, and the other also restarts after steps.
        var faults = _play.WalkChapters(["house"], options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.Empty(faults);
    }
}
