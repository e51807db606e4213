/*
 * Tests the sliding puzzle through its drag calls, without a pointer. The layout is read once from
 * the game's content into plain records, and the constructor builds a new bed from them for each
 * test, calling Init after the fields are filled. Tests then call DragBegin, DragMove and DragEnd
 * in that order and compare the pillow's cell, its position and the board. The board is indexed
 * column first, with 0 for a free cell.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The bed's sliding pillows and bolted slats, on the frame of the game's content.</summary>
public sealed class BedLockTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the content is read once for all tests. Only values are copied out,
    /// which keeps one test's moves from reaching the next one's layout.
    /// </summary>
    private static readonly Lazy<Bed> Frame = new(() => WendmarkContent.Read<WMCommonRoomBedLock, Bed>(6, "WMCommonRoom", l => new(
        l.m_SizeX, l.m_SizeY, l.m_GridSize,
        [.. l.m_Triggers.Select(pillow => pillow.Node.Require<WMCommonRoomBedItem>()).Select(pillow => new Piece(pillow.m_PosX, pillow.m_PosY, pillow.m_itemkey, pillow.m_MoveType))],
        [.. l.m_barrierItem.Select(slat => new Piece(slat.m_PosX, slat.m_PosY, slat.m_itemkey, slat.m_MoveType))])));

    private readonly TestPlay _play = new TestPlay("wendmark").Start();
    private readonly WMCommonRoomBedLock _bed;
    private readonly WMCommonRoomBedItem[] _pillows;

    public BedLockTests()
    {
        _play.Play("arrival");
        var node = new Node("bed-lock");
        _bed = node.AddComponent<WMCommonRoomBedLock>();
        var frame = Frame.Value;
        (_bed.m_SizeX, _bed.m_SizeY, _bed.m_GridSize, _bed.m_OpreationName) = (frame.Columns, frame.Rows, frame.Cell, "BedUnderTest");
        _pillows = [.. frame.Pillows.Select(pillow => Place(node, pillow))];
        _bed.m_Triggers = [.. _pillows.Select(pillow => pillow.Node.Require<Image>())];
        _bed.m_barrierItem = [.. frame.Slats.Select(slat => Place(node, slat))];
        // Last on purpose: the sizes, the cell size and both lists have to be in place before the
        // bed sets itself up.
        _bed.Init();
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ASlowDragThatHasTakenTheNextCellKeepsItAndSettlesThere()
    {
        var pillow = _pillows[0];
        _bed.DragBegin(pillow);
        Drag(pillow, 0, 2, events: 5);
        // Select is lazy, so these 25 drags run only while Assert.All walks the rows, which is
        // still before DragEnd. Walking the rows a second time would drag the pillow further.
        var rows = Enumerable.Range(0, 25).Select(_ =>
        {
            Drag(pillow, 0, 2, events: 1);
            return pillow.m_PosY;
        });

        Assert.All(rows, row => Assert.Equal(1, row));
        _bed.DragEnd(pillow);
        Assert.Equal(CellPoint(0, 1), pillow.Node.AnchoredPosition);
        // The pillow's key 1 has left its old cell, now 0, and stands in the new one.
        Assert.Equal((0, 1), (_bed.m_CheckBoard[0, 2], _bed.m_CheckBoard[0, 1]));
    }

    [Fact]
    public void AReverseDragStillSnapsBackAndAShortOneGoesHome()
    {
        var pillow = _pillows[0];
        _bed.DragBegin(pillow);
        // 30 events of 2 go up 60 units and 20 events of -2 come back 40. The pillow is still 20
        // above its start, yet it must settle in row 2, where it began.
        Drag(pillow, 0, 2, events: 30);
        Drag(pillow, 0, -2, events: 20);
        _bed.DragEnd(pillow);
        Assert.Equal((0, 2), (pillow.m_PosX, pillow.m_PosY));

        _bed.DragBegin(pillow);
        // Nine units in all, too little to take the next cell, so the release sends the pillow
        // back to its cell's exact point.
        Drag(pillow, 0, 1, events: 9);
        _bed.DragEnd(pillow);
        Assert.Equal(CellPoint(0, 2), pillow.Node.AnchoredPosition);
    }

    [Fact]
    public void ABoltedSlatAndAnotherPillowStopTheRun()
    {
        var pillow = _pillows[2];
        _bed.DragBegin(pillow);
        // 150 units up, and below 150 to the right: far more than a free pillow needs to change
        // cell, so staying at (2, 2) means that something blocked it.
        Drag(pillow, 0, 5, events: 30);
        _bed.DragEnd(pillow);
        Assert.Equal((2, 2), (pillow.m_PosX, pillow.m_PosY));

        _bed.DragBegin(pillow);
        Drag(pillow, 5, 0, events: 30);
        _bed.DragEnd(pillow);
        Assert.Equal((2, 2), (pillow.m_PosX, pillow.m_PosY));
    }

    [Fact]
    public void OnlyFiveFourThreeTwoOneInTheThirdRowSolvesIt()
    {
        // DragEnd also runs the solved check, so ending a drag that never moved is enough to test
        // the starting layout.
        _bed.DragEnd(_pillows[0]);
        Assert.False(_bed.IsSolved);

        // Writes the answer straight onto the board instead of sliding the pieces there. Row index
        // 2 is the third row; the first pillow, key 1, goes to column 4 and the last one to column
        // 0.
        foreach (var (pillow, column) in _pillows.Zip([4, 3, 2, 1, 0]))
        {
            _bed.m_CheckBoard[column, 2] = pillow.m_itemkey;
        }

        _bed.DragEnd(_pillows[0]);
        Assert.True(GameDataManager.GetOpreationData("BedUnderTest"));
    }

    [Fact]
    public void AResetBringsEveryPillowHomeAndTheSlatStillBlocks()
    {
        var pillow = _pillows[0];
        _bed.DragBegin(pillow);
        Drag(pillow, 0, 2, events: 30);
        _bed.DragEnd(pillow);

        _bed.LockReset();

        Assert.Equal(CellPoint(0, 2), pillow.Node.AnchoredPosition);
        // Compares the board with the starting records, cell by cell, so a reset that moved only
        // the pictures would fail.
        Assert.Equal(Frame.Value.Pillows.Select(pillow => pillow.Key), Frame.Value.Pillows.Select(pillow => _bed.m_CheckBoard[pillow.X, pillow.Y]));
        Assert.All(Frame.Value.Slats, slat => Assert.Equal(slat.Key, _bed.m_CheckBoard[slat.X, slat.Y]));
    }

    // The frame's cells are laid round its centre.
    private static Vector2 CellPoint(int column, int row)
    {
        var frame = Frame.Value;
        return new Vector2(column - ((frame.Columns - 1) / 2f), ((frame.Rows - 1) / 2f) - row) * frame.Cell;
    }

    /// <summary>
    /// Puts the node at its cell's point before the bed's Init, and gives it the Image that the
    /// constructor requires from each pillow.
    /// </summary>
    private static WMCommonRoomBedItem Place(Node parent, Piece made)
    {
        var node = new Node($"piece-{made.Key}-{made.X}", parent) { AnchoredPosition = CellPoint(made.X, made.Y) };
        node.AddComponent<Image>();
        var piece = node.AddComponent<WMCommonRoomBedItem>();
        (piece.m_PosX, piece.m_PosY, piece.m_itemkey, piece.m_MoveType) = (made.X, made.Y, made.Key, made.Move);
        return piece;
    }

    /// <summary>
    /// The distances are per event, so 30 events with dy 2 add up to 60 units.
    /// </summary>
    private void Drag(WMCommonRoomBedItem pillow, float dx, float dy, int events)
    {
        for (var step = 0; step < events; step++)
        {
            _bed.DragMove(pillow, dx, dy);
        }
    }

    private sealed record Piece(int X, int Y, int Key, int Move);

    private sealed record Bed(int Columns, int Rows, float Cell, Piece[] Pillows, Piece[] Slats);
}
