namespace GRV;

/// <summary>What stands on a cell of an <see cref="M6SokobanGame"/>. It is anchored to the board's top left corner.</summary>
public sealed class M6SokobanItem : Component
{
    public const int Box = 1;
    public const int Wall = 2;
    public const int Red = 3;
    public const int Target = 4;

    private const float CellSize = 46;

    /// <summary>Its picture.</summary>
    [Required] public Image ballImg = null!;

    public (int Column, int Row) point { get; private set; }

    /// <summary>The cell that it started on, counted row by row.</summary>
    public int index { get; set; }

    /// <summary>What it is.</summary>
    public int ID { get; set; }

    public static Vector2 PositionOf((int Column, int Row) cell) => CellSize * new Vector2(cell.Column + 0.5f, -cell.Row - 0.5f);

    public void ShowBall() => ballImg.Node.SetActive(true);

    public void HideBall() => ballImg.Node.SetActive(false);

    public void ShowRed() => ballImg.SetSprite("D6RedBox");

    public void ShowGreen() => ballImg.SetSprite("D6GreenBox");

    public void DoMove((int Column, int Row) cell)
    {
        point = cell;
        Node.AnchoredPosition = PositionOf(cell);
    }
}
