using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The honeycomb's path on a board of eighteen cells in a row, with 1, 3, 16, 17 and 18 given.</summary>
public sealed class HoneycombTests : IDisposable
{
    private const int Steps = 130;

    private static readonly int[] Given = [1, 3, 16, 17, 18];

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly P2L1Honeycomb _panel;
    private readonly L1GameItem[] _cells;

    public HoneycombTests()
    {
        GameScreen.Lay(_stage);
        _panel = GameScreen.Add<P2L1Honeycomb>(_stage, "comb");
        _panel.m_GameOperInfo.m_OperationName = "comb";
        _cells = [.. Enumerable.Range(1, 18).Select(Cell)];
        for (var index = 0; index < _cells.Length; index++)
        {
            _cells[index].m_borderItems = [.. new[] { index - 1, index + 1 }.Where(near => near is >= 0 and < 18).Select(near => _cells[near])];
        }

        _panel.Init();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void GivenNumbersThatContinueThePathArePassedAndTheLastRunSolvesIt()
    {
        Tap(2);
        Assert.Equal(3, _panel.nowNum);

        foreach (var id in Enumerable.Range(4, 11))
        {
            Tap(id);
        }

        Assert.False(DataMgr.IsDo("comb"));
        Tap(15);

        Assert.True(DataMgr.IsDo("comb"));
        Assert.All(_cells, cell => Assert.Equal(cell.ID, cell.nowID));
    }

    [Fact]
    public void AGivenOrFilledCellTakesNoNumber()
    {
        Tap(3);
        Tap(2);
        Tap(2);

        Assert.Equal((3, 2, 0), (_panel.nowNum, _cells[1].nowID, _cells[3].nowID));
    }

    [Fact]
    public void AWrongCellShowsItsNumberThenClearsTheBoardAndIgnoresTapsMeanwhile()
    {
        Tap(2);
        Tap(6);
        Assert.Equal(("4", true), (Label(6), _panel.gameFail));
        Tap(4);
        Assert.Equal("", Label(4));

        Wait();

        Assert.Equal(("", "", "3", false), (Label(2), Label(6), Label(3), _panel.gameFail));
        Tap(2);
        Assert.Equal(3, _panel.nowNum);
    }

    [Fact]
    public void ClosingDuringAFailureStillClearsTheBoard()
    {
        Tap(5);
        _panel.Node.SetActive(false);

        Wait();
        _panel.Node.SetActive(true);

        Assert.False(_panel.gameFail);
        Assert.Equal("", Label(5));
    }

    private L1GameItem Cell(int id)
    {
        var cell = GameScreen.Add<L1GameItem>(_stage, $"cell-{id}", _panel.Node);
        (cell.ID, cell.CanTouch) = (id, !Given.Contains(id));
        _stage.Add<Text>(0, 0, 10, 10, cell.Node, "Text");
        _stage.Add<Image>(0, 0, 10, 10, cell.Node, "Image");
        return cell;
    }

    private void Tap(int id) => _cells[id - 1].Btn_Touch();

    private string Label(int id) => _cells[id - 1].m_Text!.Value;

    private void Wait()
    {
        for (var step = 0; step < Steps; step++)
        {
            _stage.World.Step();
        }
    }
}
