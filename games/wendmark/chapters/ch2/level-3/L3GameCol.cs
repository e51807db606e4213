/*
 * Keeps a ring of lamps whose index, not their array order, says which row each one holds. Reset
 * deals them out from m_initKey; Btn_Move shifts the indices at once, then slides the nodes and
 * keeps this column and its L3Game busy until the last slide ends.
 */
namespace Wendmark;

/// <summary>A light column: its lamps wrap down one row a move, the bottom one coming back at the top.</summary>
public sealed class L3GameCol : Component
{
    public const int Cells = 6;

    private const float Top = 174;
    private const float RowHeight = 58;
    private const float SlideSeconds = 0.3f;

    /// <summary>Per lamp, from the spare down: above 0 lit at the start.</summary>
    public int[] m_initKey = [];

    public L3GameItem[] m_Images = [];

    public bool isMoveOk = true;

    public L3Game? l3Game { get; set; }

    public static Vector2 PlaceOf(int position) => new(0, Top - (RowHeight * position));

    public void Reset()
    {
        foreach (var (position, cell) in m_Images.Index())
        {
            // Ends a running slide first, as it would otherwise go on moving the node after it is
            // placed.
            Tweens.Complete(cell.Node);
            cell.index = position;
            cell.Light(position < m_initKey.Length && m_initKey[position] >= 1);
            cell.Node.AnchoredPosition = PlaceOf(position);
        }
    }

    public L3GameItem? GetById(int position) => Array.Find(m_Images, cell => cell.index == position);

    public void Btn_Move()
    {
        if (!isMoveOk)
        {
            return;
        }

        Busy(true);
        L3GameItem? wrapped = null;
        foreach (var cell in m_Images)
        {
            cell.index++;
            if (cell.index == Cells)
            {
                cell.index = 0;
                wrapped = cell;
            }
        }

        var sliding = m_Images.Length;
        foreach (var cell in m_Images)
        {
            var target = cell.Node.AnchoredPosition - new Vector2(0, RowHeight);
            cell.Node.TweenAnchoredMove(target, SlideSeconds).OnComplete(() =>
            {
                if (--sliding == 0)
                {
                    // The wrapped lamp has slid from -116 to -174, below the column, and now jumps
                    // to 174, the spare's place.
                    wrapped?.Node.AnchoredPosition = PlaceOf(0);
                    Busy(false);
                }
            });
        }

        if (wrapped != null)
        {
            // The former spare now stands in the top row and takes the light of the lamp that left
            // the bottom, whatever state it had before.
            GetById(1)?.Light(wrapped.IsShow);
        }
    }

    private void Busy(bool busy)
    {
        isMoveOk = !busy;
        l3Game?.isMoveOk = !busy;
    }
}
