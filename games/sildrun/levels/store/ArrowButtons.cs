namespace Game02;

/// <summary>
/// An arrow of the magnet maze: while it is held the magnet moves its way, stopped by the maze's walls. Two held at once
/// move it diagonally.
/// </summary>
public abstract class ArrowButton : MoveBase
{
    /// <summary>Whether the pointer is down on it.</summary>
    [Transient] public bool IsPointDown;

    protected abstract Vector2 Direction { get; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        IsPointDown = true;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        IsPointDown = false;
        base.OnPointerUp(pointer);
    }

    protected override void OnUpdate()
    {
        if (IsPointDown && IsDown)
        {
            m_Magnet?.GetComponent<Body>()?.MoveBy(Direction * m_Speed * Time.Delta);
        }
    }
}

public sealed class UpButton : ArrowButton
{
    protected override Vector2 Direction => Vector2.UnitY;
}

public sealed class DownButton : ArrowButton
{
    protected override Vector2 Direction => -Vector2.UnitY;
}

public sealed class LeftButton : ArrowButton
{
    protected override Vector2 Direction => -Vector2.UnitX;
}

public sealed class RightButton : ArrowButton
{
    protected override Vector2 Direction => Vector2.UnitX;
}
