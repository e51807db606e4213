namespace Wendmark;

/// <summary>
/// The moves of a 3 x 3 grid whose cells are numbered row by row: twelve triggers, each shifting one row or column round by
/// one cell. Triggers 0 to 2 move columns 0 to 2 up, 3 to 5 rows 0 to 2 right, 6 to 8 columns 2 to 0 down, 9 to 11 rows 2 to
/// 0 left.
/// </summary>
public static class CubeShifts
{
    public const int Side = 3;
    public const int Triggers = 12;

    /// <summary>Shifts the values in place.</summary>
    public static void Shift(int[] cells, int trigger)
    {
        var line = Line(trigger);
        var moved = line.Select(cell => cells[cell]).ToArray();
        var takesFollower = trigger / Side is 0 or 3;
        for (var at = 0; at < Side; at++)
        {
            // Moving up or left, each cell takes its follower's value; moving down or right, its forerunner's.
            var from = takesFollower ? (at + 1) % Side : (at + Side - 1) % Side;
            cells[line[at]] = moved[from];
        }
    }

    /// <summary>The cells that a trigger moves, in grid order.</summary>
    public static int[] Line(int trigger)
    {
        var group = trigger / Side;
        var index = trigger % Side;
        return group switch
        {
            0 => Column(index),
            1 => Row(index),
            2 => Column(Side - 1 - index),
            _ => Row(Side - 1 - index),
        };
    }

    /// <summary>The values as one decimal digit a cell.</summary>
    public static string Write(IEnumerable<int> cells) => string.Concat(cells.Select(cell => CodeEntry.Digits(cell)));

    private static int[] Column(int column) => [column, column + Side, column + 2 * Side];

    private static int[] Row(int row) => [Side * row, Side * row + 1, Side * row + 2];
}
