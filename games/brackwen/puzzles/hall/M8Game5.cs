namespace Scrpts.Game01;

/// <summary>
/// Game 5 of the hall: a four by four picture whose rows and columns are shifted round by the buttons on its edges, until
/// it shows the fixed pattern of three tiles.
/// </summary>
public class M8Game5 : LockBase
{
    private const int Side = 4;

    // The finished picture, by the tile of TrueSprite that each cell shows.
    private static readonly int[] Finished = [0, 0, 2, 0, 2, 5, 5, 0, 0, 5, 5, 2, 0, 2, 0, 0];

    // The start, and what a reset brings back: rows 0 and 2 of tile 0, row 1 of tile 5, row 3 of tile 2.
    private static readonly int[] StartRows = [0, 5, 0, 2];

    /// <summary>The sixteen cells, row by row.</summary>
    public Image[] MoveImage = [];

    /// <summary>The finished picture, cell by cell.</summary>
    public Sprite[] TrueSprite = [];

    public int SizeX = Side;

    public int SizeY = Side;

    /// <summary>The cells showing their finished picture after the last shift.</summary>
    public int MyKey;

    /// <summary>
    /// Shifts a line of the sixteen cells round by one, each cell taking what the next one along held: buttons 0-3 a
    /// column up, 4-7 a row to the left, 8-11 a row to the right, and 12-15 a column down, 12 being the column of the last
    /// row's first cell.
    /// </summary>
    public static void Shift<T>(T[] cells, int button)
    {
        var line = button % Side;
        int[] order = button < Side || button >= 3 * Side
            ? [.. Enumerable.Range(0, Side).Select(row => (row * Side) + line)]
            : [.. Enumerable.Range(0, Side).Select(column => (line * Side) + column)];
        if (button >= 2 * Side)
        {
            Array.Reverse(order);
        }

        var first = cells[order[0]];
        for (var at = 0; at < order.Length - 1; at++)
        {
            cells[order[at]] = cells[order[at + 1]];
        }

        cells[order[^1]] = first;
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var pictures = MoveImage.Select(cell => cell.Sprite).ToArray();
        Shift(pictures, index);
        foreach (var (cell, picture) in MoveImage.Zip(pictures))
        {
            cell.Sprite = picture;
        }

        MyKey = MoveImage.Where((cell, at) => at < TrueSprite.Length && cell.Sprite == TrueSprite[at]).Count();
        OpenIf(MyKey == MoveImage.Length);
    }

    public override void LockReset()
    {
        Show(cell => StartRows[cell / Side]);
        MyKey = 0;
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Show(cell => Finished[cell]);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Show(cell => Finished[cell]);
    }

    private void Show(Func<int, int> tileOf)
    {
        foreach (var (cell, image) in MoveImage.Index())
        {
            image.Sprite = TrueSprite.ElementAtOrDefault(tileOf(cell));
        }
    }
}
