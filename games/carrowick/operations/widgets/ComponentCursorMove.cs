namespace Carrowick;

/// <summary>An arrow, drawn pointing down, that bobs in a direction.</summary>
public sealed class ComponentCursorMove : Component
{
    private const float Distance = 15;
    private const float Seconds = 0.5f;

    /// <summary>Where it points.</summary>
    public CursorDirection m_Direction;

    private Tween _bob = null!;

    protected override void OnCreate()
    {
        var (heading, turn) = m_Direction switch
        {
            CursorDirection.Down => (-Vector2.UnitY, Node.Rotation),
            CursorDirection.Up => (Vector2.UnitY, Node.Rotation),
            CursorDirection.Left => (-Vector2.UnitX, -90),
            CursorDirection.Right => (Vector2.UnitX, 90),
            _ => (-Vector2.One, -45),
        };
        Node.Rotation = turn;
        _bob = Node.TweenAnchoredMove(Node.AnchoredPosition + (heading * Distance), Seconds).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnEnable() => _bob.Play();

    protected override void OnDisable() => _bob.Pause();
}
