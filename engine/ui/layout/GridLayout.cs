namespace Velmora.Engine;

/// <summary>Lays children in equal cells, row by row from the top left.</summary>
public class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.001f;

    /// <summary>The size that every child gets.</summary>
    public Vector2 CellSize = new(100, 100);

    /// <summary>The gaps between columns and rows.</summary>
    public Vector2 Spacing;

    /// <summary>A fixed number of columns; 0 takes as many as fit.</summary>
    public int Columns;

    /// <summary>A fixed number of rows, used when <see cref="Columns"/> is 0.</summary>
    public int Rows;

    protected override Vector2 SizeOf(Node member) => CellSize;

    protected override Vector2 Measure(List<Node> members)
    {
        var columns = ColumnsFor(members.Count);
        var cells = new Vector2(Math.Min(columns, members.Count), (members.Count + columns - 1) / columns);
        return Vector2.Max((cells * (CellSize + Spacing)) - Spacing, Vector2.Zero);
    }

    protected override void Arrange(List<Node> members)
    {
        var columns = ColumnsFor(members.Count);
        var start = (Room - Measure(members)) * ChildAlignment.Share();
        for (var index = 0; index < members.Count; index++)
        {
            Place(members[index], start + (new Vector2(index % columns, index / columns) * (CellSize + Spacing)), CellSize);
        }
    }

    private int ColumnsFor(int count) => Math.Max(1, (Columns, Rows) switch
    {
        ( > 0, _) => Columns,
        (_, > 0) => (count + Rows - 1) / Rows,
        _ => (int)((Room.X + Spacing.X + Tolerance) / (CellSize.X + Spacing.X)),
    });
}
