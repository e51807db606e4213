namespace Velmora.Engine;

/// <summary>One gesture of the pointer, from press to release. Positions are on the screen, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the previous step.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The frontmost node under the pointer now.</summary>
    public Node? Hit { get; set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The node that takes the drag events.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>A drag handler sets this once it has used the gesture, so that a release over its node is no tap.</summary>
    public bool IsClickSpent { get; set; }

    /// <summary>A potential-drag handler clears this to start dragging at the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
