namespace Velmora.Kit;

/// <summary>The lock that a <see cref="RockerPart"/> below it reports to.</summary>
public interface IRockerLock
{
    /// <summary>The knob has stepped to a point; <paramref name="move"/> is carrying it there.</summary>
    void AddMyKey(int digit, Tween move);
}

/// <summary>A knob that is flicked from point to point of a grid.</summary>
public class RockerPart : DragBase
{
    private const float LeastFlick = 0.15f;

    /// <summary>The grid's rows.</summary>
    public int m_RowCount = 3;

    /// <summary>The grid's columns.</summary>
    public int m_ColCount = 3;

    /// <summary>The distance between neighbouring points.</summary>
    public int m_OffsetDis = 100;

    /// <summary>The knob's row, from the top.</summary>
    public int m_NowRowIndex = 1;

    /// <summary>The knob's column.</summary>
    public int m_NowColIndex = 1;

    private (int Row, int Column, Vector2 Position) _start;
    private Vector2 m_RegionPos;

    public Image m_Trigger => Node.Require<Image>();

    /// <summary>How fast the knob glides to a point.</summary>
    protected virtual float StepsPerSecond => 2;

    private float m_MinMoveDis => LeastFlick * m_OffsetDis;

    private float m_MoveSpeed => StepsPerSecond * m_OffsetDis;

    public override void Init()
    {
        base.Init();
        m_RegionPos = Node.AnchoredPosition;
        _start = (m_NowRowIndex, m_NowColIndex, m_RegionPos);
        CalculateMinMax();
    }

    /// <summary>Lets the knob be pulled one step towards each point that exists.</summary>
    public void CalculateMinMax()
    {
        var (left, right) = (m_NowColIndex > 0, m_NowColIndex < m_ColCount - 1);
        var (up, down) = (m_NowRowIndex > 0, m_NowRowIndex < m_RowCount - 1);
        m_Min = m_RegionPos - (new Vector2(left ? 1 : 0, down ? 1 : 0) * m_OffsetDis);
        m_Max = m_RegionPos + (new Vector2(right ? 1 : 0, up ? 1 : 0) * m_OffsetDis);
    }

    public void ResetRocker()
    {
        m_Trigger.RaycastTarget = true;
        (m_NowRowIndex, m_NowColIndex, m_RegionPos) = _start;
        Node.AnchoredPosition = m_RegionPos;
        CalculateMinMax();
    }

    /// <summary>Adds a step to a lock's entry, and says whether that solved it. A wrong entry sends the knob home.</summary>
    public bool Enter(ref string entry, int digit, string code, Tween move)
    {
        var result = CodeEntry.Follow(ref entry, digit, code);
        if (result != EntryResult.Incomplete)
        {
            move.OnComplete(result == EntryResult.Wrong ? ResetRocker : null);
        }

        return result == EntryResult.Right;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        m_RegionPos = m_NowPos = Node.AnchoredPosition;
        m_Trigger.RaycastTarget = false;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var pull = Pull();
        if (pull.Length() > m_MinMoveDis)
        {
            Node.AnchoredPosition = m_NowPos = m_RegionPos + pull;
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        var pull = Pull();
        if (pull.Length() < m_MinMoveDis)
        {
            Settle(pull.Length());
            return;
        }

        var (across, up) = (Math.Sign(pull.X), Math.Sign(pull.Y));
        m_NowColIndex += across;
        m_NowRowIndex -= up;
        m_RegionPos += new Vector2(across, up) * m_OffsetDis;
        var move = Settle(m_OffsetDis - pull.Length());
        CalculateMinMax();
        Node.GetComponentInParent<IRockerLock>()?.AddMyKey(m_NowColIndex + (m_NowRowIndex * m_RowCount), move);
    }

    /// <summary>The drag along its longer axis; a tie is vertical.</summary>
    private Vector2 Pull()
    {
        var pull = m_NowPos - m_RegionPos;
        return Math.Abs(pull.X) > Math.Abs(pull.Y) ? pull with { Y = 0 } : pull with { X = 0 };
    }

    private Tween Settle(float distance) =>
        Node.TweenAnchoredMove(m_RegionPos, distance / m_MoveSpeed).OnComplete(() => m_Trigger.RaycastTarget = true);
}
