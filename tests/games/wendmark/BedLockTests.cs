using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The bed's sliding pillows on a small frame of five columns and three rows, with one bolted slat at (2, 1).</summary>
public sealed class BedLockTests : IDisposable
{
    private const float Cell = 100;

    private readonly TestPlay _play = new TestPlay("wendmark").Start();
    private readonly WMCommonRoomBedLock _bed;
    private readonly WMCommonRoomBedItem[] _pillows;

    public BedLockTests()
    {
        _play.Play("arrival");
        var node = new Node("bed-lock");
        _bed = node.AddComponent<WMCommonRoomBedLock>();
        (_bed.m_SizeX, _bed.m_SizeY, _bed.m_GridSize, _bed.m_OpreationName) = (5, 3, Cell, "BedUnderTest");
        _pillows = [.. Enumerable.Range(0, 5).Select(column => Piece(node, column, 2, column + 1, moveType: 2))];
        _bed.m_Triggers = [.. _pillows.Select(pillow => pillow.Node.Require<Image>())];
        _bed.m_barrierItem = [Piece(node, 2, 1, 9, moveType: 2)];
        _bed.Init();
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ASlowDragThatHasTakenTheNextCellKeepsItAndSettlesThere()
    {
        var pillow = _pillows[0];
        _bed.DragBegin(pillow);
        Drag(pillow, 0, 2, events: 5);
        var rows = Enumerable.Range(0, 25).Select(_ =>
        {
            Drag(pillow, 0, 2, events: 1);
            return pillow.m_PosY;
        });

        Assert.All(rows, row => Assert.Equal(1, row));
        _bed.DragEnd(pillow);
        Assert.Equal(CellPoint(0, 1), pillow.Node.AnchoredPosition);
        Assert.Equal((0, 1), (_bed.m_CheckBoard[0, 2], _bed.m_CheckBoard[0, 1]));
    }

    [Fact]
    public void AReverseDragStillSnapsBackAndAShortOneGoesHome()
    {
        var pillow = _pillows[0];
        _bed.DragBegin(pillow);
        Drag(pillow, 0, 2, events: 30);
        Drag(pillow, 0, -2, events: 20);
        _bed.DragEnd(pillow);
        Assert.Equal((0, 2), (pillow.m_PosX, pillow.m_PosY));

        _bed.DragBegin(pillow);
        Drag(pillow, 0, 1, events: 9);
        _bed.DragEnd(pillow);
        Assert.Equal(CellPoint(0, 2), pillow.Node.AnchoredPosition);
    }

    [Fact]
    public void ABoltedSlatAndAnotherPillowStopTheRun()
    {
        var pillow = _pillows[2];
        _bed.DragBegin(pillow);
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
        _bed.DragEnd(_pillows[0]);
        Assert.False(_bed.IsSolved);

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
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 5).Select(column => _bed.m_CheckBoard[column, 2]));
        Assert.Equal(9, _bed.m_CheckBoard[2, 1]);
    }

    private static Vector2 CellPoint(int column, int row) => new((column - 2) * Cell, (1 - row) * Cell);

    private static WMCommonRoomBedItem Piece(Node parent, int column, int row, int key, int moveType)
    {
        var node = new Node($"piece-{key}-{column}", parent) { AnchoredPosition = CellPoint(column, row) };
        node.AddComponent<Image>();
        var piece = node.AddComponent<WMCommonRoomBedItem>();
        (piece.m_PosX, piece.m_PosY, piece.m_itemkey, piece.m_MoveType) = (column, row, key, moveType);
        return piece;
    }

    private void Drag(WMCommonRoomBedItem pillow, float dx, float dy, int events)
    {
        for (var step = 0; step < events; step++)
        {
            _bed.DragMove(pillow, dx, dy);
        }
    }
}
