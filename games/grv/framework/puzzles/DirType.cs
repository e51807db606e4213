namespace GRV;

/// <summary>The four buttons that steer a piece over a board.</summary>
public enum DirType
{
    TOP,
    DOWN,
    LEFT,
    RIGHT,
}

public static class DirTypeSteps
{
    /// <summary>The neighbouring square in this direction. Rows count downwards.</summary>
    public static (int Column, int Row) From(this DirType direction, int column, int row) => direction switch
    {
        DirType.TOP => (column, row - 1),
        DirType.DOWN => (column, row + 1),
        DirType.LEFT => (column - 1, row),
        _ => (column + 1, row),
    };
}
