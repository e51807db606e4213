namespace Wendmark;

/// <summary>
/// The rule of the candy board: a candy slides cell by cell until a wall, an edge or another candy stops it; two edge
/// cells turn it, and a candy in a hole of the other colour spoils the board.
/// </summary>
/// <param name="cells">The board, row by row: 0 empty, 1 wall, 2 green, 3 red; changed in place.</param>
public sealed class CandyBoard(int[] cells, int columns)
{
    public const int Empty = 0;
    public const int Green = 2;
    public const int Red = 3;
    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;
    private const int TurnsLeft = 20;
    private const int TurnsRight = 21;
    private static readonly int[] RedHoles = [0, 40];
    private static readonly int[] GreenHoles = [6, 36];

    public bool IsComplete => RedHoles.All(hole => cells[hole] == Red) && GreenHoles.All(hole => cells[hole] == Green);

    public bool IsFailed => RedHoles.Any(hole => cells[hole] == Green) || GreenHoles.Any(hole => cells[hole] == Red);

    public static bool IsHole(int cell) => RedHoles.Contains(cell) || GreenHoles.Contains(cell);

    /// <summary>The empty cell next to this one that way, or -1.</summary>
    public int Next(int cell, int direction)
    {
        var next = direction switch
        {
            Up when cell >= columns => cell - columns,
            Down when cell < cells.Length - columns => cell + columns,
            Left when cell % columns > 0 => cell - 1,
            Right when cell % columns < columns - 1 => cell + 1,
            _ => -1,
        };
        return next >= 0 && cells[next] == Empty ? next : -1;
    }

    /// <summary>
    /// Slides the candy on a cell and returns each cell it entered, in order; it stops early on a board that is
    /// solved or spoiled by that step.
    /// </summary>
    public List<int> Slide(int cell, int direction)
    {
        var path = new List<int>();
        for (var next = Next(cell, direction); next >= 0; next = Next(cell, direction))
        {
            cells[next] = cells[cell];
            cells[cell] = Empty;
            path.Add(next);
            cell = next;
            if (IsComplete || IsFailed)
            {
                break;
            }

            direction = cell switch
            {
                TurnsLeft => Left,
                TurnsRight => Right,
                _ => direction,
            };
        }

        return path;
    }
}
