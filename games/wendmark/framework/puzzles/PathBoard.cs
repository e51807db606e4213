namespace Wendmark;

/// <summary>A colour's line on a <see cref="PathBoard"/>: where it starts and how many cells it may cover.</summary>
public sealed record PathColour(int Value, int Start, int Limit);

/// <summary>What entering a cell did to the line being drawn.</summary>
public enum PathStep
{
    None,

    /// <summary>The line grew into the cell.</summary>
    Grew,

    /// <summary>The line was pulled back to the cell.</summary>
    Back,
}

/// <summary>
/// Lines drawn with a finger from cell to neighbouring cell over a grid, row by row. Each colour's line starts on its
/// own cell and may cover only so many cells, its start included; it can be pulled back along itself, but never
/// enters a cell that holds anything else. Cell value 0 is free; the colours' values mark their lines.
/// </summary>
public sealed class PathBoard
{
    /// <summary>A cell that no line may enter.</summary>
    public const int Blocked = 1;

    private readonly int[] _start;
    private readonly int[] _cells;
    private readonly int[][] _neighbours;
    private readonly Dictionary<int, PathColour> _colours;
    private readonly Dictionary<int, List<int>> _paths;

    /// <param name="cells">The value of each cell at the start; each colour's start cell holds its value.</param>
    /// <param name="neighbours">For each cell, the cells that count as its neighbours.</param>
    public PathBoard(int[] cells, int[][] neighbours, IEnumerable<PathColour> colours)
    {
        _start = [.. cells];
        _cells = [.. cells];
        _neighbours = neighbours;
        _colours = colours.ToDictionary(colour => colour.Value);
        _paths = _colours.Values.ToDictionary(colour => colour.Value, colour => new List<int> { colour.Start });
    }

    /// <summary>The colour being drawn, or null when no finger draws.</summary>
    public int? Drawing { get; private set; }

    /// <summary>The cell the line being drawn ends on.</summary>
    public int End { get; private set; } = -1;

    public IReadOnlyList<int> Cells => _cells;

    /// <summary>The four sides' neighbours on a grid of so many columns.</summary>
    public static int[][] SideNeighbours(int columns, int count) =>
        [.. Enumerable.Range(0, count).Select(cell => new[]
        {
            cell % columns < columns - 1 ? cell + 1 : -1,
            cell % columns > 0 ? cell - 1 : -1,
            cell + columns < count ? cell + columns : -1,
            cell - columns,
        }.Where(next => next >= 0).ToArray())];

    /// <summary>How a segment from one cell to the next is turned, in degrees; null for cells not side by side.</summary>
    public static float? SegmentAngle(int from, int to, int columns) => (to - from) switch
    {
        1 => 0,
        -1 => -180,
        var down when down == columns => -90,
        var up when up == -columns => 90,
        _ => null,
    };

    public IReadOnlyList<int> PathOf(int colour) => _paths[colour];

    /// <summary>Cells the colour may still cover.</summary>
    public int Remaining(int colour) => _colours[colour].Limit - _paths[colour].Count;

    public bool Matches(IReadOnlyList<int> answer) => answer.Select((value, cell) => _cells[cell] == value).All(same => same);

    /// <summary>A finger down on a cell: on a cell of its colour's line, drawing goes on from there.</summary>
    /// <returns>How many cells the line lost.</returns>
    public int Press(int cell)
    {
        var colour = _cells[cell];
        if (!_paths.TryGetValue(colour, out var path))
        {
            return 0;
        }

        if (path.Count > 1 && path.Contains(cell))
        {
            var lost = TruncateAfter(colour, cell);
            StartDrawing(colour, cell);
            return lost;
        }

        if (path.Count == 1 && cell == path[0])
        {
            StartDrawing(colour, cell);
        }

        return 0;
    }

    /// <summary>The drawing finger moves onto a cell.</summary>
    public PathStep Enter(int cell)
    {
        if (Drawing is not { } colour || !_neighbours[End].Contains(cell))
        {
            return PathStep.None;
        }

        var path = _paths[colour];
        if (_cells[cell] != 0 || Remaining(colour) < 1)
        {
            if (_cells[cell] != colour || path.Count <= 1 || !path.Contains(cell))
            {
                return PathStep.None;
            }

            End = cell;
            TruncateAfter(colour, cell);
            return PathStep.Back;
        }

        End = cell;
        _cells[cell] = colour;
        path.Add(cell);
        return PathStep.Grew;
    }

    public void Release()
    {
        Drawing = null;
        End = -1;
    }

    /// <summary>
    /// Cuts a line after the last place where it holds the cell, or back to its start when it does not; the start stays.
    /// </summary>
    /// <returns>How many cells it lost: its segments from that count from the end go with them.</returns>
    public int TruncateAfter(int colour, int cell)
    {
        var path = _paths[colour];
        var keep = path.LastIndexOf(cell);
        var lost = 0;
        for (var at = path.Count - 1; at >= 1 && at > keep; at--)
        {
            _cells[path[at]] = 0;
            path.RemoveAt(at);
            lost++;
        }

        return lost;
    }

    /// <summary>Every line back to its start, the cells as they were.</summary>
    public void Reset()
    {
        foreach (var colour in _paths.Keys)
        {
            TruncateAfter(colour, _paths[colour][0]);
        }

        _start.CopyTo(_cells, 0);
        Release();
    }

    /// <summary>Shows the answer: every line at its start, the cells coloured as the answer has them.</summary>
    public void ShowAnswer(IReadOnlyList<int> answer)
    {
        Reset();
        for (var cell = 0; cell < answer.Count && cell < _cells.Length; cell++)
        {
            _cells[cell] = answer[cell];
        }
    }

    private void StartDrawing(int colour, int cell)
    {
        Drawing = colour;
        End = cell;
    }
}
