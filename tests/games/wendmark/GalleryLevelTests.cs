/*
 * Checks how the light columns slide, solve and reset, and how the belt and the slingshot answer a
 * tap. The constructor lays the bare screen, builds the board from lamps and answers read out of
 * the game's content, and calls Init only once columns and key are in place. Tests press columns
 * through Btn_Move and then step the stage's world until the slide is over, because a press during
 * a slide is dropped. A solved board shows as the stored operation "columns", the name given to
 * L3GameOperation.
 */
using Velmora.Tests.Kit.Locks;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The shooting gallery's light columns, on the board of the game's content, and its belt.</summary>
public sealed class GalleryLevelTests : IDisposable
{
    /// <summary>
    /// World steps that outlast one slide. With too few, the next Btn_Move in a sequence would fall
    /// into the running slide and be ignored.
    /// </summary>
    private const int SlideSteps = 30;

    /// <summary>The light-column board of the game's content: each column's lamps at the start, and each row's answer.</summary>
    private static readonly Lazy<(int[][] Columns, string[] Key)> Content = new(() => WendmarkContent.Read<L3Game, (int[][], string[])>(
        2, "P2_2Level3", board => ([.. board.m_GameCol.Select(column => column.m_initKey)], board.m_Key)));

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly L3Game _board;

    public GalleryLevelTests()
    {
        GameScreen.Lay(_stage);
        LockGameFixture.Run(new Node("locks"));
        _board = GameScreen.Add<L3Game>(_stage, "board");
        _board.Node.AddComponent<L3GameOperation>().m_OperationName = "columns";
        // The lamps and the key are copied because Content is read once and shared by the tests of
        // this class; a board that changed its arrays would otherwise alter the next test's start.
        _board.m_GameCol = [.. Content.Value.Columns.Select((lamps, column) => Column($"column-{column}", [.. lamps]))];
        _board.m_Key = [.. Content.Value.Key];
        _board.Init();
        _board.Node.SetActive(true);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void FiveMovesBringAColumnBackAndATapWhileOneSlidesIsIgnored()
    {
        var before = Lit(_board.m_GameCol[0]);
        var second = Lit(_board.m_GameCol[1]);
        Assert.Equal([true, false, true, true, false], before);

        // Only the first of these three presses counts. Column 0 moves one row down with its last
        // lamp wrapping to the top, so on-off-on-on-off becomes off-on-off-on-on, and column 1
        // stays as it was.
        _board.Btn_Move(0);
        _board.Btn_Move(0);
        _board.Btn_Move(1);
        Slide();
        Assert.Equal([false, true, false, true, true], Lit(_board.m_GameCol[0]));
        Assert.Equal(second, Lit(_board.m_GameCol[1]));

        for (var move = 0; move < 4; move++)
        {
            _board.Btn_Move(0);
            Slide();
        }

        Assert.Equal(before, Lit(_board.m_GameCol[0]));
    }

    [Fact]
    public void TheBoardIsSolvedWhenEveryRowHoldsItsCountAndThenTakesNoMoves()
    {
        // Six moves, two each on columns 0, 3 and 4, leave the board unsolved; the seventh, on
        // column 4, completes the rows.
        Move(0, 0, 3, 3, 4, 4);
        Assert.False(DataMgr.IsDo("columns"));

        Move(4);

        Assert.True(DataMgr.IsDo("columns"));
        _board.Btn_Move(0);
        // The flag still being true right after the press shows that no slide began.
        Assert.True(_board.isMoveOk);
    }

    [Fact]
    public void AnEmptyAnswerWantsNoLampInItsRow()
    {
        // The board's own answers want a lamp in every row; these want none in the top one.
        _board.m_Key = ["", "1111", "111", "1111", "1111"];
        Move(0, 3);
        Assert.False(DataMgr.IsDo("columns"));

        Move(4);

        Assert.True(DataMgr.IsDo("columns"));
    }

    [Fact]
    public void AResetWaitsForTheSlidingColumn()
    {
        var before = Lit(_board.m_GameCol[0]);
        _board.Btn_Move(0);
        // This reset comes in mid-slide and is dropped, so the lamps end up one step on. The same
        // call on the resting board restores the start.
        _board.LockReset();
        Slide();
        Assert.NotEqual(before, Lit(_board.m_GameCol[0]));

        _board.LockReset();

        Assert.Equal(before, Lit(_board.m_GameCol[0]));
    }

    [Theory]
    [InlineData(false, "top 3303")]
    [InlineData(true, "top 3303, top 3304")]
    public void TheBeltSaysWhatItStillWants(bool lampOut, string log)
    {
        var belt = GameScreen.Add<L3OperationPiDai>(_stage, "belt");
        (belt.m_OperationName, belt.m_NeedSelectItemName, belt.m_NeedOperationOK, belt.m_NeedOperationOK2) = ("belt", "stone", "music", "lamp");
        (belt.m_FailedTopTextId2, belt.m_FailedTopTextId3) = ("3303", "3304");
        belt.Init();
        if (lampOut)
        {
            DataMgr.SaveDo("lamp");
        }

        // Empties the log of what the set-up wrote, so that the comparison below sees the tap
        // alone.
        _game.TakeLog();
        belt.OnPointerClick(null!);

        Assert.Equal(log, _game.TakeLog());
        Assert.False(belt.IsDone);
    }

    // The first tap only says the first line, stone chosen or not; the next plays the shot, and the target is done once
    // the shot has flown.
    [Fact]
    public void TheSlingshotSaysItsFirstLineBeforeItShoots()
    {
        var sling = GameScreen.Add<L3OperationSlingshot>(_stage, "sling");
        var shot = GameScreen.Add<AnimBase>(_stage, "shot");
        (sling.m_OperationName, sling.m_NeedSelectItemName, sling.m_FirstClickChatID, sling.m_AnimBase) = ("sling", "stone", "S1", shot);
        sling.Init();
        _game.Selected = "stone";
        _game.TakeLog();

        sling.OnPointerClick(null!);
        Assert.Equal("chat S1", _game.TakeLog());
        Assert.Null(shot.m_callback);

        // Marks chat S1 as watched by hand, under "WatchChat" plus its id, which lets the second
        // tap go on to the shot.
        GameDataManager.SaveOperationData("WatchChatS1");
        sling.OnPointerClick(null!);
        Assert.False(sling.IsDone);
        Assert.True(shot.Node.ActiveSelf);
        // Ends the flight by hand, since the test does not step the world; the callback set by the
        // tap then marks the target done and hides the shot.
        shot.AnimEnd();

        Assert.True(sling.IsDone);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Contains("sound street_lamp_bad", _game.TakeLog());
    }

    private L3GameCol Column(string name, int[] lit)
    {
        var column = GameScreen.Add<L3GameCol>(_stage, name, _board.Node);
        column.m_initKey = lit;
        column.m_Images = [.. Enumerable.Range(0, L3GameCol.Cells).Select(cell => GameScreen.Add<L3GameItem>(_stage, $"{name}-{cell}", column.Node))];
        return column;
    }

    /// <summary>
    /// Rows are numbered from 1 in GetById, so the first entry is row 1.
    /// </summary>
    private static bool[] Lit(L3GameCol column) => [.. Enumerable.Range(1, 5).Select(row => column.GetById(row)!.IsShow)];

    private void Move(params int[] columns)
    {
        foreach (var column in columns)
        {
            _board.Btn_Move(column);
            Slide();
        }
    }

    private void Slide()
    {
        for (var step = 0; step < SlideSteps; step++)
        {
            _stage.World.Step();
        }
    }
}
