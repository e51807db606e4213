/*
 * Follows one pointer from press to release and turns its movement into handler calls. Press
 * starts a gesture and picks the nodes that will take it, Move updates the same PointerEvent and
 * may begin a drag, and Release ends it; a Move with no gesture goes to Hover. Press, Move,
 * Release and Hover share Enter, which compares the nodes now under the pointer with those
 * remembered from the last call. Scroll stands apart and uses none of this state.
 */
namespace Velmora.Engine;

/// <summary>Turns presses, moves and releases into the events of <see cref="IPointerHandler"/>.</summary>
internal sealed class PointerRouter
{
    private readonly List<Node> _entered = [];
    private PointerEvent? _gesture;
    /// <summary>
    /// Chosen at the press and compared at the release; it is cleared when a different node begins
    /// to drag.
    /// </summary>
    private Node? _clickCandidate;
    /// <summary>
    /// Release stores its position here, so that a following Move to the same spot does not
    /// re-enter the nodes just left.
    /// </summary>
    private Vector2? _hovered;

    public static void Scroll(Vector2 position, Vector2 notches)
    {
        var pointer = new PointerEvent { Position = position, ScrollDelta = notches, Hit = HitTest.Top(position) };
        var target = PointerEvents.FindHandler<IScrollHandler>(pointer.Hit);
        PointerEvents.Send<IScrollHandler>(target, pointer, static (handler, e) => handler.OnScroll(e));
    }

    public void Press(Vector2 position)
    {
        var pointer = _gesture = new PointerEvent { Position = position, PressPosition = position, Hit = HitTest.Top(position) };
        Enter(pointer, pointer.Hit);
        _clickCandidate = PointerEvents.FindHandler<IPointerClickHandler>(pointer.Hit);
        pointer.Dragged = PointerEvents.FindHandler<IDragHandler>(pointer.Hit);
        // A click-only button inside a panel that handles presses leaves the panel as Pressed,
        // while the button stays the click candidate.
        pointer.Pressed = PointerEvents.FindHandler<IPointerDownHandler>(pointer.Hit)
            ?? _clickCandidate
            ?? PointerEvents.FindHandler<IPointerUpHandler>(pointer.Hit);
        PointerEvents.Send<IPointerDownHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        PointerEvents.Send<IPotentialDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnPotentialDrag(e));
    }

    public void Move(Vector2 position)
    {
        if (_gesture is not { } pointer)
        {
            Hover(position);
            return;
        }

        if (position == pointer.Position)
        {
            return;
        }

        // Must come before Position is overwritten, or the delta would be zero.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Hit = HitTest.Top(position);
        Enter(pointer, pointer.Hit);
        // The flag is tested again below, so the move that begins a drag also delivers its first
        // OnDrag.
        if (!pointer.IsDragging && pointer.Dragged.IsAlive() && HasLeftThreshold(pointer))
        {
            BeginDrag(pointer);
        }

        if (pointer.IsDragging)
        {
            PointerEvents.Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
        }
    }

    public void Release()
    {
        if (_gesture is not { } pointer)
        {
            return;
        }

        // Cleared before any handler runs, so a Release called from a handler returns at once.
        _gesture = null;
        _hovered = pointer.Position;
        // Tested again because nodes may have moved or vanished since the last Move.
        pointer.Hit = HitTest.Top(pointer.Position);
        var clicked = PointerEvents.FindHandler<IPointerClickHandler>(pointer.Hit);
        var candidate = _clickCandidate;

        // Kept, the last button pressed would hold the screen that it was on after that screen is gone.
        _clickCandidate = null;
        SendUp(pointer);
        // Read after the up handlers, so they too can spend the click. A drag by the candidate
        // itself does not cancel it.
        if (clicked == candidate && !pointer.IsClickSpent)
        {
            PointerEvents.Click(clicked, pointer);
        }

        if (pointer.IsDragging)
        {
            PointerEvents.Send<IEndDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        Enter(pointer, null);
    }

    /// <summary>A pointer that moves unpressed still enters and leaves what it passes over, as a mouse does.</summary>
    private void Hover(Vector2 position)
    {
        if (position == _hovered)
        {
            return;
        }

        _hovered = position;
        var pointer = new PointerEvent { Position = position, PressPosition = position, Hit = HitTest.Top(position) };
        Enter(pointer, pointer.Hit);
    }

    /// <summary>
    /// Measures the straight distance from the press, not the length of the path.
    /// </summary>
    private static bool HasLeftThreshold(PointerEvent pointer) =>
        !pointer.UseDragThreshold || Vector2.Distance(pointer.Position, pointer.PressPosition) >= Input.DragThreshold;

    private static void SendUp(PointerEvent pointer) =>
        PointerEvents.Send<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));

    private void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        PointerEvents.Send<IBeginDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        if (_clickCandidate != pointer.Dragged)
        {
            _clickCandidate = null;
        }

        // The pressed node loses the gesture to the dragged one. It hears its release now, and
        // clearing Pressed keeps Release from sending a second one.
        if (pointer.Pressed != pointer.Dragged)
        {
            SendUp(pointer);
            pointer.Pressed = null;
        }
    }

    /// <summary>The pointer is inside the node it hits and all that node's ancestors.</summary>
    private void Enter(PointerEvent pointer, Node? hit)
    {
        var inside = new List<Node>();
        for (var node = hit; node is not null; node = node.Parent)
        {
            inside.Add(node);
        }

        // Exits go out before enters. Moving from button A to its sibling B in panel P compares
        // [A, P] with [B, P]: A is left, B is entered and P hears nothing. A null hit leaves all.
        foreach (var node in _entered.Except(inside))
        {
            PointerEvents.Send<IPointerExitHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var node in inside.Except(_entered))
        {
            PointerEvents.Send<IPointerEnterHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }

        _entered.Clear();
        _entered.AddRange(inside);
    }
}
