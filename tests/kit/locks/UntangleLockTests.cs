using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

/// <summary>A lock of eight points whose drags move half as far as the finger.</summary>
public sealed class HalfSpeedUntangle : UntangleLock<HalfSpeedPoint>
{
    protected override float DragScale => 2;
}

/// <summary>A point that follows the finger.</summary>
public sealed class HalfSpeedPoint : UntanglePoint;

/// <summary>A lock of eight points that follow the finger.</summary>
public sealed class Untangle : UntangleLock<HalfSpeedPoint>
{
    protected override float DragScale => 1;
}

/// <summary>Eight points joined like the edges of a cube, dragged by the pointer until no line crosses another.</summary>
public sealed class UntangleLockTests : IDisposable
{
    // Six lines crossed at the start; the outer square 0-3 round the inner square 4-7 is one way out.
    private static readonly Vector2[] Tangled =
        [new(-200, 150), new(70, -70), new(200, -150), new(-90, -50), new(-60, 80), new(100, 60), new(200, 150), new(-200, -150)];

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheTangledBoardIsUntangledByDragsAndOpensOnlyWhenADragEndsClear()
    {
        var puzzle = Build<Untangle>();
        Assert.Equal(6, puzzle.TypeLine.Count(line => line.Sprite == puzzle.m_Sprite[1]));

        // Two points swap places by way of a free spot, since a point dropped on another is the one picked up next.
        DragTo(puzzle, 6, new(0, -190));
        DragTo(puzzle, 1, Tangled[6]);
        DragTo(puzzle, 6, Tangled[1]);
        DragTo(puzzle, 7, new(-150, -190));
        Assert.False(puzzle.IsSolved);

        DragTo(puzzle, 3, Tangled[7]);
        DragTo(puzzle, 7, Tangled[3]);

        Assert.All(puzzle.TypeLine, line => Assert.Same(puzzle.m_Sprite[0], line.Sprite));
        Assert.True(puzzle.IsSolved);
    }

    [Fact]
    public void DragsAreDividedByTheLocksScaleAndKeptInsideThePointsBox()
    {
        var puzzle = Build<HalfSpeedUntangle>();
        _bench.Drag(puzzle.m_TriggerRect[4], new(100, 0));
        Assert.Equal(Tangled[4] + new Vector2(50, 0), puzzle.m_TriggerRect[4].LocalPosition);

        _bench.Drag(puzzle.m_TriggerRect[6], new(0, 400));
        Assert.Equal(200, Math.Abs(puzzle.m_TriggerRect[6].LocalPosition.Y));
    }

    [Fact]
    public void AResetBringsThePointsBackAndTheCrossingsWithThem()
    {
        var puzzle = Build<Untangle>();
        DragTo(puzzle, 6, new(70, -70));
        puzzle.LockReset();

        Assert.Equal(Tangled, puzzle.m_TriggerRect.Select(point => point.LocalPosition));
        Assert.Equal(6, puzzle.TypeLine.Count(line => line.Sprite == puzzle.m_Sprite[1]));
    }

    private T Build<T>()
        where T : UntangleLock<HalfSpeedPoint>, new() => _bench.Lock<T>("laser", 8, (l, b) =>
    {
        foreach (var (point, at) in l.m_Triggers.Zip(Tangled))
        {
            point.Node.LocalPosition = at;
            point.Node.AddComponent<HalfSpeedPoint>();
        }

        (l.Type, l.m_TriggerRect, l.TypeLine, l.m_Sprite) = (1, [.. l.m_Triggers.Select(t => t.Node)], b.Pictures(12), LockBench.Sprites(2));
        Array.ForEach(l.TypeLine, line => line.RaycastTarget = false);
    });

    private void DragTo(LockBase puzzle, int point, Vector2 to)
    {
        var node = ((UntangleLock<HalfSpeedPoint>)puzzle).m_TriggerRect[point];
        _bench.Drag(node, to - node.LocalPosition);
    }
}
