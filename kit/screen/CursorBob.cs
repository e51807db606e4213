namespace Velmora.Kit;

/// <summary>An arrow, drawn pointing down, that is turned towards something and bobs that way.</summary>
public abstract class CursorBob : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Where it points.</summary>
    public CursorDirection m_Direction;

    private Tween _bob = null!;

    /// <summary>Whether an arrow that points up is drawn mirrored, rather than left as it is.</summary>
    protected virtual bool MirrorsUp => false;

    /// <summary>How far it bobs, in screen units.</summary>
    protected virtual float Distance => 15;

    /// <summary>Whether it is turned towards where it points, rather than drawn pointing there already.</summary>
    protected virtual bool Turns => true;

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
        if (Turns)
        {
            Node.Rotation = turn;
        }

        if (Turns && m_Direction == CursorDirection.Up && MirrorsUp)
        {
            Node.LocalScale = Node.LocalScale with { Y = -Node.LocalScale.Y };
        }

        _bob = Node.TweenAnchoredMove(Node.AnchoredPosition + (heading * Distance), Seconds).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnEnable() => _bob.Play();

    protected override void OnDisable() => _bob.Pause();
}
