/*
 * Plays the corridor's joystick, symbol panel and shape board on a LockBench, using keys, sizes
 * and pieces read from the game's own content. That content is loaded lazily into static fields
 * and shared by the tests, so the helpers copy its arrays into fresh locks before play changes
 * them. Joystick and ShapeBoard build the locks, and Drop performs a whole drag on the board. Much
 * of the behaviour is timed, so waits between inputs are part of what is tested.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The upper flats' corridor: the lift's joystick, the shutter's lever, the symbol panel and the shape board.</summary>
public sealed class UpperFlatsLockTests : IDisposable
{
    private const int Chapter = 6;

    /// <summary>
    /// Read on first use and then kept, so the chapter's content is loaded once for this value
    /// however many tests need it.
    /// </summary>
    private static readonly Lazy<string> JoystickCode = new(() =>
        WendmarkContent.Read<WMA3C1Rocker, string>(Chapter, "WMApartment3Corridor1", l => l.m_Key));

    private static readonly Lazy<(int Symbols, int[] Key, int[] Start)> Symbols = new(() =>
        WendmarkContent.Read<WMA3C1ButtonLock, (int, int[], int[])>(Chapter, "WMApartment3Corridor1", l => (l.m_Sprites.Length, l.m_Key, l.m_MyKey)));

    /// <summary>
    /// Keeps the content's lock object itself, not a copy, so tests must only read from it.
    /// </summary>
    private static readonly Lazy<WMA3C1ChunkIteLock> Shapes = new(() =>
        WendmarkContent.Read<WMA3C1ChunkIteLock, WMA3C1ChunkIteLock>(Chapter, "WMApartment3Corridor1", l => l));

    private readonly LockBench _bench = new();

    public UpperFlatsLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheJoystickTakesButtonsAndSwipesAndAWrongFourthBlinksTheEntryAway()
    {
        var (joystick, knob) = Joystick();

        _bench.Tap(joystick, 1);
        // Comes with no wait after the first tap and is dropped: the entry stays a single "2".
        // Button n enters the digit n + 1, which is why the later taps are spaced by a second.
        _bench.Tap(joystick, 1);
        Assert.Equal("2", joystick.m_MyKey);

        _bench.Wait(1);
        _bench.Tap(joystick, 2);
        _bench.Wait(1);
        // An upward swipe enters "1", the same digit as button 0, so swipes and buttons build up
        // one entry.
        _bench.Drag(knob, new Vector2(0, 60));
        _bench.Wait(1);
        Assert.Equal("231", joystick.m_MyKey);

        // Completes 2314, which is wrong. The entry is not cleared at once but after the blink, so
        // the empty key is checked 1.5 s later.
        _bench.Tap(joystick, 3);
        Assert.False(joystick.IsSolved);
        _bench.Wait(1.5f);
        Assert.Equal("", joystick.m_MyKey);
        Assert.All(joystick.m_arrowsImage, arrow => Assert.False(arrow.Node.ActiveSelf));

        // Enters 2311, the right code, and also shows that the joystick accepts input again after
        // a wrong try.
        foreach (var press in new[] { 1, 2, 0, 0 })
        {
            _bench.Tap(joystick, press);
            _bench.Wait(1);
        }

        Assert.True(joystick.IsSolved);
    }

    /// <summary>
    /// A pull of 15 is too short to enter anything. At 21 by 21 neither direction is greater, and
    /// the vertical one wins, giving "1" for up; straight down gives "2".
    /// </summary>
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
            buttons.m_Sprites = LockBench.Sprites(Symbols.Value.Symbols);
            (buttons.m_Key, buttons.m_MyKey) = ([.. Symbols.Value.Key], [.. Symbols.Value.Start]);
            // The same pictures serve as the buttons and as the display, so a tap changes the
            // picture that was tapped.
            buttons.m_spriteTrigger = buttons.m_Triggers;
        });

        // One tap for each symbol takes slot 0 once round, so it must be back at its start
        // whatever that is.
        _bench.Tap(panel, [.. Enumerable.Repeat(0, Symbols.Value.Symbols)]);
        Assert.Equal(Symbols.Value.Start, panel.m_MyKey);
        Assert.Same(panel.m_Sprites[5], panel.m_spriteTrigger[0].Sprite);

        // Steps the slots by 1, 3, 5 and 1. The last slot needs 2, so the panel stays shut until
        // the single tap that follows.
        _bench.Tap(panel, 0, 1, 1, 1, 2, 2, 2, 2, 2, 3);
        Assert.False(panel.IsSolved);
        _bench.Tap(panel, 3);
        Assert.True(panel.IsSolved);
        Assert.Same(panel.m_Sprites[4], panel.m_spriteTrigger[2].Sprite);
    }

    // Cells (column, row) to the anchored place of a piece's top left cell on the board.
    private static Vector2 Cell(float column, float row) =>
        Shapes.Value.m_RPos + new Vector2(Shapes.Value.m_GridSize * column, -Shapes.Value.m_GridSize * row);

    /// <summary>
    /// A drop goes to the nearest cell, and -1, -1 stands for a piece that is off the board. When
    /// the drop does not fit, a piece returns to where it was: "b" to column 3, "d" off the board
    /// since it was never placed. A drop in the tray takes "a" off even though it had a cell.
    /// </summary>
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
        // The last piece is in, but the board reports itself solved only after a delay. The
        // repeated drop half a second later falls into that gap, and must neither stop the opening
        // nor hand out the pen twice.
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

    /// <summary>
    /// Mimics a drag from start to finish. The board sets m_trans when it accepts the piece; if it
    /// refuses, as once solved, there is nothing to move, yet DragEnd is still called as a
    /// pointer's release would.
    /// </summary>
    private static void Drop(WMA3C1ChunkIteLock board, WMA3C1ChunkItem piece, Vector2 at)
    {
        board.DragBegin(piece);
        if (board.m_trans is { } dragged)
        {
            dragged.AnchoredPosition = at;
        }

        board.DragEnd(piece);
    }

    /// <summary>
    /// Builds a playable board from the shared content. Each piece is made anew with its own copy
    /// of the grid, so playing one board cannot alter the next. The pieces are returned by short
    /// name, "piece-a" becoming "a".
    /// </summary>
    private (WMA3C1ChunkIteLock Board, Dictionary<string, WMA3C1ChunkItem> Pieces) ShapeBoard()
    {
        var pieces = new Dictionary<string, WMA3C1ChunkItem>();
        var board = _bench.Lock<WMA3C1ChunkIteLock>("WMA3C1ChunkIteLock", 0, (shapes, bench) =>
        {
            var content = Shapes.Value;
            (shapes.m_SizeX, shapes.m_SizeY, shapes.m_GridSize, shapes.m_RPos) = (content.m_SizeX, content.m_SizeY, content.m_GridSize, content.m_RPos);
            (shapes.minX, shapes.maxX, shapes.minY, shapes.maxY) = (content.minX, content.maxX, content.minY, content.maxY);
            // Lays the pieces out in a row 100 apart, at -300, -200, -100 and so on.
            foreach (var (made, tray) in content.m_AllItems.Select((made, index) => (made, (index * 100f) - 300)))
            {
                var name = made.Node.Name.Replace("piece-", "", StringComparison.Ordinal);
                var piece = bench.Picture(name, tray, 0).Node.AddComponent<WMA3C1ChunkItem>();
                (piece.m_SizeX, piece.m_SizeY, piece.m_itemType, piece.m_grid) = (made.m_SizeX, made.m_SizeY, made.m_itemType, [.. made.m_grid]);
                (piece.m_keyX, piece.m_keyY) = (made.m_keyX, made.m_keyY);
                pieces[name] = piece;
            }

            shapes.m_AllItems = [.. pieces.Values];
        });
        return (board, pieces);
    }

    private (WMA3C1Rocker Joystick, Node Knob) Joystick()
    {
        // Filled in by the set-up callback below, which has to run before Lock returns, since the
        // knob's node is read straight afterwards.
        Image knob = null!;
        var joystick = _bench.Lock<WMA3C1Rocker>("WMA3C1Rocker", 4, (rocker, bench) =>
        {
            rocker.m_Key = JoystickCode.Value;
            rocker.m_arrowsImage = bench.Pictures(4);
            var stick = bench.Picture("stick", 0, 0);
            stick.Node.SizeDelta = new Vector2(160);
            knob = bench.Picture("knob", 0, 0, stick.Node);
            rocker.m_RockerImage = knob;
            // The handler sits on the stick, the knob's parent, while the tests drag the knob, so
            // the drag has to reach it from the child.
            var handler = stick.Node.AddComponent<WMA3C1RockerHandler>();
            (handler.m_rocker, handler.m_RockerImage) = (rocker, knob);
        });
        return (joystick, knob.Node);
    }
}
