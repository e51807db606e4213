namespace Velmora.Kit;

/// <summary>Where the cells of a board lie. They are numbered row by row from the top left.</summary>
/// <param name="Columns">Cells in a row.</param>
/// <param name="Origin">The anchored position of cell 0.</param>
/// <param name="Spacing">The distance between columns and between rows.</param>
public readonly record struct CellGrid(int Columns, Vector2 Origin, Vector2 Spacing)
{
    public Vector2 PositionOf(int cell) => PositionOf(cell % Columns, cell / Columns);

    public Vector2 PositionOf(int column, int row) => Origin + new Vector2(Spacing.X * column, -Spacing.Y * row);
}
