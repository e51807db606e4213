namespace Velmora.Kit;

/// <summary>Where a piece of a laser grid sends the beam; a receiver sends it nowhere.</summary>
public enum LaserType
{
    Down,
    Up,
    Right,
    Left,
    RightUp,
    RightDown,
    LeftUp,
    LeftDown,
    Receive,
}

/// <summary>One piece of beam: the <paramref name="Step"/>-th of its leg, counted from the leg's origin.</summary>
/// <param name="Origin">The cell of the piece that sent the leg, or none for the beam's entry.</param>
public readonly record struct LaserSegment(LaserType Leg, (int X, int Y)? Origin, int Step)
{
    /// <summary>How far it lies from its origin, y up, for cells so many units apart.</summary>
    public Vector2 Offset(float cellSize) => LaserGrid.Heading(Leg) * new Vector2(1, -1) * Step * cellSize;
}

/// <summary>What one trace of the beam lit and drew, and how it ended.</summary>
public sealed class LaserTrace(int size)
{
    private readonly bool[,] _lit = new bool[size, size];

    public List<LaserSegment> Segments { get; } = [];

    /// <summary>Each leg's direction and first cell, in order.</summary>
    public List<(LaserType Direction, int X, int Y)> Legs { get; } = [];

    /// <summary>Whether a leg going right and up reached a receiver.</summary>
    public bool Received { get; internal set; }

    /// <summary>Whether the beam came back to a leg it had already run, which would have gone round for ever.</summary>
    public bool Looped { get; internal set; }

    public bool IsLit(int x, int y) => _lit[x, y];

    internal void Light(int x, int y) => _lit[x, y] = true;
}

/// <summary>
/// The rule of a beam sent through a square board of pieces. Each piece sits in its top-left cell, where alone the beam sees
/// it, and turns the beam its way. With <c>marksLit</c>, the beam lights the cells it crosses, and a lit cell ends a leg
/// going down, up or diagonally; a leg going left passes it without drawing; one going right does not look. Without it,
/// nothing is lit, legs going right or right and down are not run, and a two-way piece met from above turns the beam down
/// once the rest of the trace has ended.
/// </summary>
public sealed class LaserGrid(int size = LaserGrid.StandardSize, bool marksLit = true)
{
    public const int StandardSize = 7;

    private readonly LaserType?[,] _pieces = new LaserType?[size, size];
    private readonly bool[,] _twoWay = new bool[size, size];
    private (int X, int Y)? _twoWayMet;

    public int Size => size;

    public LaserType? PieceAt(int x, int y) => _pieces[x, y];

    /// <param name="twoWay">Only without lit cells: a piece that the beam, met from above, turns down once.</param>
    public void Place(int x, int y, LaserType direction, bool twoWay = false)
    {
        _pieces[x, y] = direction;
        _twoWay[x, y] = twoWay;
    }

    public void Remove(int x, int y) => _pieces[x, y] = null;

    /// <summary>Runs the beam from its entry, by default downward from the top of the last column.</summary>
    public LaserTrace Trace(LaserType direction = LaserType.Down, int x = -1, int y = 0)
    {
        var trace = new LaserTrace(size);
        Leg? leg = new Leg(direction, x < 0 ? size - 1 : x, y, null, 0);
        var runs = new HashSet<(LaserType, int, int)>();
        _twoWayMet = null;
        while (leg is { } current)
        {
            if (!runs.Add((current.Direction, current.X, current.Y)))
            {
                trace.Looped = true;
                break;
            }

            trace.Legs.Add((current.Direction, current.X, current.Y));
            leg = Run(current, trace) is { } piece ? Turn(current, piece, trace) : AfterLastLeg();
        }

        return trace;
    }

    internal static Vector2 Heading(LaserType direction) => direction switch
    {
        LaserType.Down => new(0, 1),
        LaserType.Up => new(0, -1),
        LaserType.Right => new(1, 0),
        LaserType.Left => new(-1, 0),
        LaserType.RightUp => new(1, -1),
        LaserType.RightDown => new(1, 1),
        LaserType.LeftUp => new(-1, -1),
        LaserType.LeftDown => new(-1, 1),
        _ => Vector2.Zero,
    };

    private static bool IsDiagonal(LaserType direction) => direction is >= LaserType.RightUp and <= LaserType.LeftDown;

    private static (int X, int Y) Next(LaserType direction, int x, int y)
    {
        var heading = Heading(direction);
        return (x + (int)heading.X, y + (int)heading.Y);
    }

    private bool OnBoard(int x, int y) => x >= 0 && y >= 0 && x < size && y < size;

    private bool IsRun(LaserType direction) =>
        direction != LaserType.Receive && (marksLit || direction is not (LaserType.Right or LaserType.RightDown));

    /// <returns>The cell of the piece that the leg met, if it met one and the trace goes on.</returns>
    private (int X, int Y)? Run(Leg leg, LaserTrace trace)
    {
        if (!IsRun(leg.Direction))
        {
            return null;
        }

        var (x, y, step) = (leg.X, leg.Y, leg.FirstStep);
        for (; OnBoard(x, y); (x, y) = Next(leg.Direction, x, y), step++)
        {
            if (_pieces[x, y] is not null)
            {
                return Meet(leg, x, y, step, trace);
            }

            var lit = marksLit && trace.IsLit(x, y);
            if (lit && leg.Direction == LaserType.Left)
            {
                continue;
            }

            if (lit && leg.Direction != LaserType.Right)
            {
                return null;
            }

            trace.Segments.Add(new LaserSegment(leg.Direction, leg.Origin, step));
            if (marksLit && leg.Direction != LaserType.Right)
            {
                trace.Light(x, y);
            }
        }

        return null;
    }

    private (int X, int Y)? Meet(Leg leg, int x, int y, int step, LaserTrace trace)
    {
        if (marksLit && leg.Direction != LaserType.Right)
        {
            if (trace.IsLit(x, y))
            {
                return null;
            }

            trace.Light(x, y);
        }

        if (IsDiagonal(leg.Direction))
        {
            trace.Segments.Add(new LaserSegment(leg.Direction, leg.Origin, step));
        }

        if (!marksLit && leg.Direction == LaserType.Down && _twoWay[x, y])
        {
            _twoWayMet = (x, y);
        }

        return (x, y);
    }

    private Leg? Turn(Leg arriving, (int X, int Y) piece, LaserTrace trace)
    {
        var direction = _pieces[piece.X, piece.Y]!.Value;
        if (direction == LaserType.Receive && marksLit)
        {
            trace.Received = arriving.Direction == LaserType.RightUp;
            return null;
        }

        if (direction is LaserType.Down or LaserType.Up or LaserType.Right or LaserType.Left)
        {
            trace.Segments.Add(new LaserSegment(direction, piece, 0));
            var (x, y) = Next(direction, piece.X, piece.Y);
            return new Leg(direction, x, y, piece, 1);
        }

        var (nextX, nextY) = Next(direction, piece.X, piece.Y);
        var toTheEdge = marksLit && arriving.Direction == LaserType.RightUp;
        if (direction is LaserType.RightUp or LaserType.RightDown && !toTheEdge)
        {
            nextX = Math.Min(nextX, size - 1);
        }

        return new Leg(direction, nextX, nextY, piece, 0);
    }

    /// <summary>Without lit cells, a two-way piece met from above sends the beam down once the rest has ended.</summary>
    private Leg? AfterLastLeg()
    {
        if (_twoWayMet is not { } piece || _pieces[piece.X, piece.Y] == LaserType.Down)
        {
            return null;
        }

        _pieces[piece.X, piece.Y] = LaserType.Down;
        return new Leg(LaserType.Down, piece.X, piece.Y, piece, 0);
    }

    private readonly record struct Leg(LaserType Direction, int X, int Y, (int X, int Y)? Origin, int FirstStep);
}
