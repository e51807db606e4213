namespace Velmora.Kit;

/// <summary>One cell of a maze.</summary>
public sealed class MazePointInfo
{
    /// <summary>Whether the token may leave up, down, left and right.</summary>
    public bool[] m_CanMove = new bool[4];
}

/// <summary>The rule of a token steered through a grid of cells.</summary>
public static class Maze
{
    /// <summary>Moves the token up (0), down (1), left (2) or right (3); false when a wall is in the way.</summary>
    public static bool Step(ref int cell, int direction, IReadOnlyList<MazePointInfo> cells, int columns)
    {
        if (!cells[cell].m_CanMove[direction])
        {
            return false;
        }

        ReadOnlySpan<int> offsets = [-columns, columns, -1, 1];
        cell += offsets[direction];
        return true;
    }
}
