using Velmora.Tests.Kit.Locks;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The shooting gallery's light columns and belt, on a board of two columns.</summary>
public sealed class GalleryLevelTests : IDisposable
{
    private const int SlideSteps = 30;

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly L3Game _board;

    public GalleryLevelTests()
    {
        GameScreen.Lay(_stage);
        LockGameFixture.Run(new Node("locks"));
        _board = GameScreen.Add<L3Game>(_stage, "board");
        _board.Node.AddComponent<L3GameOperation>().m_OperationName = "columns";
        _board.m_GameCol = [Column("left", [0, 1, 0, 0, 0, 0]), Column("right", [0, 0, 1, 1, 0, 0])];
        _board.m_Key = ["", "1", "1", "1", ""];
        _board.Init();
        _board.Node.SetActive(true);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void FiveMovesBringAColumnBackAndATapWhileOneSlidesIsIgnored()
    {
        _board.m_Key = ["11", "11", "11", "11", "11"];
        var before = Lit(_board.m_GameCol[0]);

        _board.Btn_Move(0);
        _board.Btn_Move(0);
        _board.Btn_Move(1);
        Slide();
        Assert.Equal([false, true, false, false, false], Lit(_board.m_GameCol[0]));
        Assert.Equal([false, true, true, false, false], Lit(_board.m_GameCol[1]));

        for (var move = 0; move < 4; move++)
        {
            _board.Btn_Move(0);
            Slide();
        }

        Assert.Equal(before, Lit(_board.m_GameCol[0]));
    }

    [Fact]
    public void TheBoardIsSolvedWhenEveryRowHoldsItsCountAndAnEmptyAnswerWantsNoLamp()
    {
        _board.Btn_Move(1);
        Slide();
        Assert.False(DataMgr.IsDo("columns"));

        _board.Btn_Move(0);
        Slide();

        Assert.True(DataMgr.IsDo("columns"));
        _board.Btn_Move(0);
        Assert.True(_board.isMoveOk);
    }

    [Fact]
    public void AResetWaitsForTheSlidingColumn()
    {
        _board.Btn_Move(0);
        _board.LockReset();
        Slide();
        Assert.Equal([false, true, false, false, false], Lit(_board.m_GameCol[0]));

        _board.LockReset();

        Assert.Equal([true, false, false, false, false], Lit(_board.m_GameCol[0]));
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

        _game.TakeLog();
        belt.OnPointerClick(null!);

        Assert.Equal(log, _game.TakeLog());
        Assert.False(belt.IsDone);
    }

    private L3GameCol Column(string name, int[] lit)
    {
        var column = GameScreen.Add<L3GameCol>(_stage, name, _board.Node);
        column.m_initKey = lit;
        column.m_Images = [.. Enumerable.Range(0, L3GameCol.Cells).Select(cell => GameScreen.Add<L3GameItem>(_stage, $"{name}-{cell}", column.Node))];
        return column;
    }

    private static bool[] Lit(L3GameCol column) => [.. Enumerable.Range(1, 5).Select(row => column.GetById(row)!.IsShow)];

    private void Slide()
    {
        for (var step = 0; step < SlideSteps; step++)
        {
            _stage.World.Step();
        }
    }
}
