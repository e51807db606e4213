namespace Velmora.Kit;

/// <summary>The ways a wheel turns under the finger.</summary>
public enum WheelAxis
{
    /// <summary>A drum, rolled up or down.</summary>
    Vertical,

    /// <summary>A drum lying on its side, rolled left or right.</summary>
    Horizontal,

    /// <summary>A dial, turned round its centre.</summary>
    Round,
}

/// <summary>A lock whose wheels can also be turned back a step, as a drag against their way does.</summary>
public interface IWheelLock
{
    /// <summary>Steps the wheel of this trigger back; false where only a tap's step is allowed.</summary>
    bool StepBack(Node trigger);

    /// <summary>
    /// Steps the wheel of this trigger forwards, the way the drag goes, where a tap's step may go the other way; null
    /// where a tap's step is the step forwards.
    /// </summary>
    bool? StepForward(Node trigger);
}

/// <summary>
/// Turns a drag on a wheel's button into the steps that its taps make: one for each so many units rolled along a drum, or
/// degrees turned round a dial, in the drag's direction where the lock can step back, and forwards either way where it
/// cannot. A tap still steps it once.
/// </summary>
public sealed class WheelDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // Too near the centre, a small move turns through a large angle. A dial turns round its pivot.
    private const float DeadCentre = 8;

    public WheelAxis m_Axis = WheelAxis.Vertical;

    /// <summary>The units along a drum, or the degrees round a dial, of one step.</summary>
    public float m_Step = 40;

    /// <summary>Forwards is down, left or anticlockwise, rather than up, right or clockwise.</summary>
    public bool m_Reversed;

    private Vector2 _pressedAt;
    private Vector2 _last;
    private float _travel;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The wheel has taken the gesture; a release over it is not a tap as well.
        pointer.IsClickSpent = true;
        (_pressedAt, _last, _travel) = (pointer.PressPosition, pointer.PressPosition, 0);
        Follow(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => _travel = 0;

    private void Follow(Vector2 to)
    {
        _travel += Along(_last, to);
        _last = to;
        while (m_Step > 0 && Math.Abs(_travel) >= m_Step)
        {
            var forwards = _travel > 0;
            _travel -= forwards ? m_Step : -m_Step;
            if (!Turn(forwards != m_Reversed))
            {
                _travel = 0;
                return;
            }
        }
    }

    private float Along(Vector2 from, Vector2 to)
    {
        switch (m_Axis)
        {
            case WheelAxis.Vertical:
                return to.Y - from.Y;
            case WheelAxis.Horizontal:
                return to.X - from.X;
            default:
                var centre = Node.ToWorld(Vector2.Zero);
                var (a, b) = (from - centre, to - centre);
                if (a.Length() < DeadCentre || b.Length() < DeadCentre)
                {
                    return 0;
                }

                // Screen y is up, so an anticlockwise turn is positive.
                var anticlockwise = MathF.Atan2((a.X * b.Y) - (a.Y * b.X), Vector2.Dot(a, b));
                return -anticlockwise * 180 / MathF.PI;
        }
    }

    /// <summary>One step, as a tap makes it; false once the wheel no longer answers.</summary>
    private bool Turn(bool forwards)
    {
        var button = GetComponent<Button>();
        if (button is not { IsUsable: true } || GetComponent<Graphic>() is { RaycastTarget: false } || IsCovered())
        {
            return false;
        }

        var wheel = Node.GetComponentInParent<IWheelLock>();
        var stepped = forwards ? wheel?.StepForward(Node) : wheel?.StepBack(Node);
        if (stepped != true)
        {
            button.OnClick.Invoke();
        }

        return true;
    }

    // A line or a message that a step has brought up takes the finger off the wheel: something drawn over the place
    // where the drag began. A slider that a step has moved from under the press leaves what lies behind it there.
    private bool IsCovered()
    {
        for (var node = HitTest.Top(_pressedAt); node is not null; node = node.Parent)
        {
            if (node == Node || (node.Parent == Node.Parent && node.SiblingIndex < Node.SiblingIndex))
            {
                return false;
            }
        }

        return true;
    }
}
