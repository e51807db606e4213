/*
 * Checks the honeycomb puzzle on a panel built by hand from the cells and borders of the real
 * content. The layout is read once and shared, while each test gets its own stage, panel and
 * cells. Tests tap cells by ID, then read the panel's running number, the labels and the stored
 * result; failures need the stage stepped on before the board clears.
 */
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The honeycomb's path on the comb of the game's content: its cells, the numbers given and who borders whom.</summary>
public sealed class HoneycombTests : IDisposable
{
    private const int Steps = 130;

    /// <summary>
    /// Sorted by ID, and the IDs run from 1 without gaps, because the rest of the class finds a
    /// cell at index ID - 1.
    /// </summary>
    private static readonly Lazy<(int Id, bool Open, int[] Borders)[]> Comb = new(() => WendmarkContent.Read<P2L1Honeycomb, (int, bool, int[])[]>(
        2, "P2_2Level1", panel => [.. panel.Node.GetComponentsInChildren<L1GameItem>(includeInactive: true).OrderBy(cell => cell.ID)
            .Select(cell => (cell.ID, cell.CanTouch, cell.m_borderItems.Select(near => near.ID).ToArray()))]));

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly P2L1Honeycomb _panel;
    private readonly L1GameItem[] _cells;

    public HoneycombTests()
    {
        GameScreen.Lay(_stage);
        _panel = GameScreen.Add<P2L1Honeycomb>(_stage, "comb");
        _panel.m_GameOperInfo.m_OperationName = "comb";
        _cells = [.. Comb.Value.Select(cell => Cell(cell.Id, cell.Open))];
        // Borders are joined in a second pass, since a cell may border one that has not been made
        // yet.
        foreach (var (cell, made) in _cells.Zip(Comb.Value))
        {
            cell.m_borderItems = [.. made.Borders.Select(near => _cells[near - 1])];
        }

        // The panel is started only after its cells stand under it with their borders set.
        _panel.Init();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void GivenNumbersThatContinueThePathArePassedAndTheLastRunSolvesIt()
    {
        Tap(2);
        Assert.Equal(3, _panel.nowNum);

        var open = Comb.Value.Where(cell => cell.Open).Select(cell => cell.Id).ToList();
        // Only open cells are tapped, in ID order, and the last is held back to show that the
        // puzzle is not solved one tap early.
        foreach (var id in open.Where(id => id > 2).SkipLast(1))
        {
            Tap(id);
        }

        Assert.False(DataMgr.IsDo("comb"));
        Tap(open[^1]);

        Assert.True(DataMgr.IsDo("comb"));
        Assert.All(_cells, cell => Assert.Equal(cell.ID, cell.nowID));
    }

    [Fact]
    public void AGivenOrFilledCellTakesNoNumber()
    {
        Tap(3);
        Tap(2);
        Tap(2);

        // Neither the tap on given cell 3 nor the second tap on 2 moves the number on: it stays at
        // 3, and cell 4 stays empty.
        Assert.Equal((3, 2, 0), (_panel.nowNum, _cells[1].nowID, _cells[3].nowID));
    }

    [Fact]
    public void AWrongCellShowsItsNumberThenClearsTheBoardAndIgnoresTapsMeanwhile()
    {
        Tap(2);
        Tap(6);
        // After 2 the given 3 is passed over, so the wrong cell shows 4, the next number to be
        // placed.
        Assert.Equal(("4", true), (Label(6), _panel.gameFail));
        Tap(4);
        Assert.Equal("", Label(4));

        Wait();

        // Clearing empties the open cells 2 and 6 but leaves the given 3 in place.
        Assert.Equal(("", "", "3", false), (Label(2), Label(6), Label(3), _panel.gameFail));
        Tap(2);
        Assert.Equal(3, _panel.nowNum);
    }

    [Fact]
    public void ClosingDuringAFailureStillClearsTheBoard()
    {
        Tap(6);
        Assert.True(_panel.gameFail);
        // The panel is switched off before the failure has run its course, so the clearing cannot
        // depend on it staying open.
        _panel.Node.SetActive(false);

        Wait();
        _panel.Node.SetActive(true);

        Assert.False(_panel.gameFail);
        Assert.Equal("", Label(6));
    }

    private L1GameItem Cell(int id, bool open)
    {
        var cell = GameScreen.Add<L1GameItem>(_stage, $"cell-{id}", _panel.Node);
        (cell.ID, cell.CanTouch) = (id, open);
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
