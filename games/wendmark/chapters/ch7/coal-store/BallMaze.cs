namespace Wendmark;

/// <summary>A ball of the ball maze: small (1) or big (2), open on one side, lying in a cell or following the token.</summary>
public interface IMazeBall
{
    int Type { get; }

    bool IsCorrect { get; }

    /// <summary>Its open side, a direction: 0 up, 1 down, 2 left, 3 right.</summary>
    int Exit { get; }

    int Cell { get; set; }
}

/// <summary>What a move of the ball maze did.</summary>
public enum BallMove
{
    Refused,
    Moved,

    /// <summary>Moved with the right pair following, which opened the map's wall.</summary>
    Opened,
}

/// <summary>
/// One map of the ball maze. The token takes a ball by entering its cell through the ball's open side and leaves it
/// by going out through that side; while a big ball follows, a ball's cell is entered only in the big ball's open
/// direction. The right small and big ball following together open the wall to the right of the gate cell.
/// </summary>
public sealed class BallMaze(MazePointInfo[] cells, int columns, IReadOnlyList<IMazeBall> balls, int start, int gate)
{
    private const int Small = 1;
    private const int Big = 2;
    private const int Right = 3;

    private readonly int _start = start;

    public int Cell { get; private set; } = start;

    /// <summary>The following small ball's place in the list, or -1.</summary>
    public int SmallFollower { get; private set; } = -1;

    public int BigFollower { get; private set; } = -1;

    public bool IsGateOpen => cells[gate].m_CanMove[Right];

    private IMazeBall? SmallBall => SmallFollower >= 0 ? balls[SmallFollower] : null;

    private IMazeBall? BigBall => BigFollower >= 0 ? balls[BigFollower] : null;

    /// <summary>Whether the move goes into a ball through its open side.</summary>
    public static bool IsInput(int direction, int exit) => (direction, exit) is (1, 0) or (0, 1) or (3, 2) or (2, 3);

    /// <summary>Whether the move leaves a ball through its open side.</summary>
    public static bool IsOut(int direction, int exit) => direction == exit;

    public BallMove Move(int direction)
    {
        var next = Cell;
        if (!Maze.Step(ref next, direction, cells, columns) || !isCanMove(direction, next))
        {
            return BallMove.Refused;
        }

        SetBallIndex(direction, Cell, next);
        Cell = next;
        FrameAction(direction);
        if (SmallBall is { IsCorrect: true } && BigBall is { IsCorrect: true } && !IsGateOpen)
        {
            cells[gate].m_CanMove[Right] = true;
            return BallMove.Opened;
        }

        return BallMove.Moved;
    }

    /// <summary>Every ball and the token back to their starts; an opened wall stays open.</summary>
    public void Reset(IReadOnlyList<int> startCells)
    {
        foreach (var (ball, cell) in balls.Zip(startCells))
        {
            ball.Cell = cell;
        }

        Cell = _start;
        SmallFollower = BigFollower = -1;
    }

    public int[] GetFollowForIndexs(int cell) => [.. balls.Index().Where(ball => ball.Item.Cell == cell).Select(ball => ball.Index)];

    /// <summary>The first ball in the cell, or -1.</summary>
    public int GetFollowForIndex(int cell) => FirstIn(cell, type: 0);

    /// <summary>The first small ball in the cell, or -1.</summary>
    public int GetSmallFollowForIndex(int cell) => FirstIn(cell, Small);

    /// <summary>The first big ball in the cell, or -1.</summary>
    public int GetMaxFollowForIndex(int cell) => FirstIn(cell, Big);

    /// <summary>Whether the token may step into the cell: empty, or entered through its ball's open side, and while a
    /// big ball follows, only in that ball's open direction.</summary>
    public bool isCanMove(int direction, int target)
    {
        var first = GetFollowForIndex(target);
        if (first < 0)
        {
            return true;
        }

        return IsInput(direction, balls[first].Exit) && (BigBall is not { } big || IsOut(direction, big.Exit));
    }

    private int FirstIn(int cell, int type) =>
        GetFollowForIndexs(cell).Where(ball => type == 0 || balls[ball].Type == type).DefaultIfEmpty(-1).First();

    private void SetBallIndex(int direction, int from, int to)
    {
        if (GetFollowForIndexs(to).Length >= 2)
        {
            // Two balls in a cell: its own small and big one follow, wherever they stand in the list.
            SmallFollower = GetSmallFollowForIndex(to);
            BigFollower = GetMaxFollowForIndex(to);
        }
        else
        {
            Leave(direction, GetSmallFollowForIndex(from), GetMaxFollowForIndex(from));
            Take(direction, GetFollowForIndex(to));
        }

        if (BigBall is { } big && IsOut(direction, big.Exit))
        {
            BigFollower = -1;
        }
    }

    private void Leave(int direction, int small, int big)
    {
        if (small >= 0 && big >= 0)
        {
            if (IsOut(direction, balls[small].Exit) && IsOut(direction, balls[big].Exit))
            {
                SmallFollower = BigFollower = -1;
            }
            else if (IsOut(direction, balls[big].Exit))
            {
                BigFollower = -1;
            }
        }
        else if (big >= 0 && IsOut(direction, balls[big].Exit))
        {
            BigFollower = -1;
        }
        else if (small >= 0 && IsOut(direction, balls[small].Exit))
        {
            SmallFollower = -1;
        }
    }

    private void Take(int direction, int found)
    {
        if (found < 0 || !IsInput(direction, balls[found].Exit))
        {
            return;
        }

        if (balls[found].Type != Small)
        {
            BigFollower = found;
        }
        else if (BigBall is not { } big || IsOut(direction, big.Exit))
        {
            SmallFollower = found;
        }
    }

    private void FrameAction(int direction)
    {
        if (SmallBall is { } small)
        {
            if (!IsOut(direction, small.Exit) || BigBall != null)
            {
                small.Cell = Cell;
            }
            else
            {
                SmallFollower = -1;
            }
        }

        if (BigBall is { } big)
        {
            if (!IsOut(direction, big.Exit))
            {
                big.Cell = Cell;
            }
            else
            {
                BigFollower = -1;
            }
        }
    }
}
