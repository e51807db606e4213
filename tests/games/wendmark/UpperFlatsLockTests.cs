using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The upper flats' corridor: the lift's joystick, the shutter's lever, the symbol panel and the shape board.</summary>
public sealed class UpperFlatsLockTests : IDisposable
{
    private readonly LockBench _bench = new();

    public UpperFlatsLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheJoystickTakesButtonsAndSwipesAndAWrongFourthBlinksTheEntryAway()
    {
        var (joystick, knob) = Joystick();

        _bench.Tap(joystick, 1);
        _bench.Tap(joystick, 1);
        Assert.Equal("2", joystick.m_MyKey);

        _bench.Wait(1);
        _bench.Tap(joystick, 2);
        _bench.Wait(1);
        _bench.Drag(knob, new Vector2(0, 60));
        _bench.Wait(1);
        Assert.Equal("231", joystick.m_MyKey);

        _bench.Tap(joystick, 3);
        Assert.False(joystick.IsSolved);
        _bench.Wait(1.5f);
        Assert.Equal("", joystick.m_MyKey);
        Assert.All(joystick.m_arrowsImage, arrow => Assert.False(arrow.Node.ActiveSelf));

        foreach (var press in new[] { 1, 2, 0, 0 })
        {
            _bench.Tap(joystick, press);
            _bench.Wait(1);
        }

        Assert.True(joystick.IsSolved);
    }

    [Theory]
    [InlineData(15, 0, "")]
    [InlineData(21, 21, "1")]
    [InlineData(0, -40, "2")]
    public void ASwipeEntersOnlyPastItsReachAndATieCountsAsUpOrDown(float across, float up, string entered)
    {
        var (joystick, knob) = Joystick();

        _bench.Drag(knob, new Vector2(across, up));

        Assert.Equal(entered, joystick.m_MyKey);
    }

    [Fact]
    public void ThePanelStepsEachSlotRoundItsSymbolsAndOpensOnTheLabel()
    {
        var panel = _bench.Lock<WMA3C1ButtonLock>("WMA3C1ButtonLock", 4, (buttons, bench) =>
        {
            buttons.m_Sprites = LockBench.Sprites(6);
            buttons.m_Key = [0, 2, 4, 1];
            buttons.m_MyKey = [5, 5, 5, 5];
            buttons.m_spriteTrigger = buttons.m_Triggers;
        });

        _bench.Tap(panel, [.. Enumerable.Repeat(0, 6)]);
        Assert.Equal([5, 5, 5, 5], panel.m_MyKey);
        Assert.Same(panel.m_Sprites[5], panel.m_spriteTrigger[0].Sprite);

        _bench.Tap(panel, 0, 1, 1, 1, 2, 2, 2, 2, 2, 3);
        Assert.False(panel.IsSolved);
        _bench.Tap(panel, 3);
        Assert.True(panel.IsSolved);
        Assert.Same(panel.m_Sprites[4], panel.m_spriteTrigger[2].Sprite);
    }

    // Cells (column, row) to the anchored place of a piece's top left cell on the board.
    private static Vector2 Cell(float column, float row) => new(280 + (50 * column), 100 - (50 * row));

    [Theory]
    [InlineData("d", 1.9f, 2.1f, -1, -1)]   // three wide from column 2: sticks out past the last column
    [InlineData("b", 0.2f, 0, 3, 0)]        // over the square's cells: back where it lay
    [InlineData("c", 1, 0, 1, 0)]
    [InlineData("a", -6, 0, -1, -1)]        // dropped in the tray: home, off the board
    public void ADropSnapsOnlyWhereTheWholeBoxFitsOnFreeCells(string name, float column, float row, int atColumn, int atRow)
    {
        var (board, pieces) = ShapeBoard();
        Drop(board, pieces["a"], Cell(0, 0));
        Drop(board, pieces["b"], Cell(3, 0));

        Drop(board, pieces[name], Cell(column, row));

        Assert.Equal((atColumn, atRow), (pieces[name].m_PosX, pieces[name].m_PosY));
        Assert.False(board.IsSolved);
    }

    [Fact]
    public void TheLastPieceInOpensTheDrawerOnceEvenIfADropComesInTheMomentBefore()
    {
        var (board, pieces) = ShapeBoard();
        Drop(board, pieces["c"], Cell(1, 0));
        Drop(board, pieces["d"], Cell(0, 2));
        Drop(board, pieces["a"], Cell(0, 0));

        // The two boxes overlap only where the shapes leave cells out.
        Assert.Equal((0, 2), (pieces["d"].m_PosX, pieces["d"].m_PosY));
        Drop(board, pieces["b"], Cell(3, 0));
        Assert.False(board.IsSolved);

        _bench.Wait(0.5f);
        Drop(board, pieces["b"], Cell(3, 0));
        _bench.Wait(1.5f);

        Assert.True(board.IsSolved);
        Assert.Equal(["pen"], _bench.Game.Held);

        // Solved, the pieces no longer move.
        Drop(board, pieces["a"], Cell(-6, 0));
        Assert.Equal(0, pieces["a"].m_PosX);
    }

    private static void Drop(WMA3C1ChunkIteLock board, WMA3C1ChunkItem piece, Vector2 at)
    {
        board.DragBegin(piece);
        if (board.m_trans is { } dragged)
        {
            dragged.AnchoredPosition = at;
        }

        board.DragEnd(piece);
    }

    private (WMA3C1ChunkIteLock Board, Dictionary<string, WMA3C1ChunkItem> Pieces) ShapeBoard()
    {
        var pieces = new Dictionary<string, WMA3C1ChunkItem>();
        var board = _bench.Lock<WMA3C1ChunkIteLock>("WMA3C1ChunkIteLock", 0, (shapes, bench) =>
        {
            shapes.m_RPos = new Vector2(280, 100);
            (shapes.minX, shapes.maxX, shapes.minY, shapes.maxY) = (-400, 700, -300, 300);
            foreach (var (name, size, grid, key, tray) in new (string, (int, int), bool[], (int, int), float)[]
            {
                ("a", (2, 2), [], (0, 0), -300),
                ("b", (1, 4), [], (3, 0), -200),
                ("c", (2, 3), [false, true, false, true, true, true], (1, 0), -100),
                ("d", (3, 2), [true, false, false, true, true, true], (0, 2), 0),
            })
            {
                var piece = bench.Picture(name, tray, 0).Node.AddComponent<WMA3C1ChunkItem>();
                (piece.m_SizeX, piece.m_SizeY) = size;
                (piece.m_itemType, piece.m_grid) = (grid.Length == 0 ? 0 : 2, grid);
                (piece.m_keyX, piece.m_keyY) = key;
                pieces[name] = piece;
            }

            shapes.m_AllItems = [.. pieces.Values];
        });
        return (board, pieces);
    }

    private (WMA3C1Rocker Joystick, Node Knob) Joystick()
    {
        Image knob = null!;
        var joystick = _bench.Lock<WMA3C1Rocker>("WMA3C1Rocker", 4, (rocker, bench) =>
        {
            rocker.m_Key = "2311";
            rocker.m_arrowsImage = bench.Pictures(4);
            var stick = bench.Picture("stick", 0, 0);
            stick.Node.SizeDelta = new Vector2(160);
            knob = bench.Picture("knob", 0, 0, stick.Node);
            rocker.m_RockerImage = knob;
            var handler = stick.Node.AddComponent<WMA3C1RockerHandler>();
            (handler.m_rocker, handler.m_RockerImage) = (rocker, knob);
        });
        return (joystick, knob.Node);
    }
}
