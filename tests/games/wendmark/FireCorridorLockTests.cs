using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Mira's side of the fire: the wiring board's line from the live stud to the fire door's.</summary>
public sealed class FireCorridorLockTests : IDisposable
{
    private const string Key = "WMA2CLockDragNoCross";

    // The one line that the board allows: every stud once, over both bridges, ending on the door's stud.
    /// <summary>The wiring board's exit stud and bridges, as the corridor places them.</summary>
    private static readonly Lazy<(int Exit, WMA2C1BallGrid[] Bridges)> Wiring = new(() =>
        WendmarkContent.Read<WMA2CLockDragNoCross, (int, WMA2C1BallGrid[])>(6, "WMApartment2Corridor", l => (l.m_destinationIndex, l.m_ballGrid)));

    private static readonly int[] ProvedLine = [20, 21, 22, 23, 24, 19, 14, 9, 4, 3, 2, 7, 8, 13, 18, 17, 16, 15, 10, 5, 0, 1, 6, 11, 12];

    private readonly LockBench _bench = new();

    public FireCorridorLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheProvedLineOpensTheDoorOnce()
    {
        var board = Board();

        Draw(board, ProvedLine);

        Assert.True(board.IsSolved);
        board.LockOpen();
        Assert.Equal(["pen"], _bench.Game.Held);
        Assert.Equal(ProvedLine.Length - 1, board.m_LineOrange.Count);
    }

    [Theory]
    [InlineData(new[] { 20, 15, 10, 11, 12 })]
    [InlineData(new[] { 20, 21, 16, 11, 12 })]
    public void ReachingTheDoorTooSoonWipesTheLineAndEndsTheDrag(int[] line)
    {
        var board = Board();

        Draw(board, line);

        Assert.False(board.IsSolved);
        Assert.Empty(board.m_ItemOrange);
        Assert.Empty(board.m_LineOrange);
        Assert.DoesNotContain(1, board.m_Key);
        Assert.Contains("chat S10720 again", _bench.Template.Log);
        Assert.False(board.IsKeyDown);

        // The finger is still down: what it crosses next draws nothing.
        board.KeyEnter(Stud(board, 13));
        Assert.Empty(board.m_ItemOrange);
        Assert.Equal(-1, board.m_BeforeSelect);
    }

    [Fact]
    public void StepsBackCutTheLineAndAPressOnItGoesOnFromThere()
    {
        var board = Board();
        Draw(board, [20, 21, 22, 17, 16]);

        // Back onto the last stud but one, then onto an older one: the line is cut behind the finger.
        board.KeyEnter(Stud(board, 17));
        Assert.Equal([20, 21, 22, 17], board.m_ItemOrange);
        board.KeyEnter(Stud(board, 22));
        board.KeyEnter(Stud(board, 21));
        Assert.Equal([20, 21], board.m_ItemOrange);
        Assert.Single(board.m_LineOrange);

        // A stud that is not next to the line's end is passed over, as a fast finger skips a stud.
        board.KeyEnter(Stud(board, 23));
        Assert.Equal([20, 21], board.m_ItemOrange);

        board.KeyEnter(Stud(board, 22));
        Release(board);
        board.KeyDown(Stud(board, 21));
        board.KeyEnter(Stud(board, 16));
        Assert.Equal([20, 21, 16], board.m_ItemOrange);

        // Pressing the live stud starts the line afresh; pressing a free stud starts nothing.
        Release(board);
        board.KeyDown(Stud(board, 20));
        Assert.Equal([20], board.m_ItemOrange);
        Release(board);
        board.KeyDown(Stud(board, 4));
        Assert.False(board.IsKeyDown);
    }

    [Fact]
    public void ABridgeCountsEitherWayButOnlyWhereTheLineRunsAcrossIt()
    {
        var line = new StudLine(5, 5);
        line.Start(20);
        Array.ForEach([15, 16, 17, 12, 11, 6, 1], line.Add);

        Assert.True(line.Crosses(16, 17));
        Assert.True(line.Crosses(1, 6));
        Assert.False(line.Crosses(11, 16));
        Assert.Equal([11, 6, 1], line.CutBackTo(12));
        Assert.Equal([15, 16, 17, 12], line.CutBackTo(20));
        Assert.Equal([20], line.Cells);
    }

    private static WMA2CLimitButton Stud(WMA2CLockDragNoCross board, int index) => board.m_LimitButton[index];

    private static void Draw(WMA2CLockDragNoCross board, int[] line)
    {
        board.KeyDown(Stud(board, line[0]));
        foreach (var cell in line.Skip(1))
        {
            board.KeyEnter(Stud(board, cell));
        }
    }

    private void Release(WMA2CLockDragNoCross board)
    {
        _bench.Tap(_bench.Pop);
        Assert.False(board.IsKeyDown);
    }

    private WMA2CLockDragNoCross Board() => _bench.Lock<WMA2CLockDragNoCross>(Key, 25, (board, bench) =>
    {
        Array.ForEach(board.m_Triggers, trigger => trigger.Node.AddComponent<WMA2CLimitButton>());
        (board.m_destinationIndex, board.m_ballGrid) = (Wiring.Value.Exit, Wiring.Value.Bridges);
        board.m_ballImage = bench.Pictures(25);
        board.m_lightDotImage = bench.Pictures(25);
        board.m_lightAisleImage = bench.Pictures(2);
        board.m_LineObject = bench.Picture("segment").Node;
        board.m_Parent = bench.Pop;
    });
}
