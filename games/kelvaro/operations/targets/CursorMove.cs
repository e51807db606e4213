namespace kelvaro;

/// <summary>A hint cursor that moves to a place and back, without end, while it is shown.</summary>
public sealed class CursorMove : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Where it moves to, as an anchored position.</summary>
    public Vector2 m_MovePos;

    private Tween? _move;

    protected override void OnEnable()
    {
        _move ??= Node.TweenAnchoredMove(m_MovePos, Seconds).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false);
        _move.Play();
    }

    protected override void OnDisable() => _move?.Pause();
}
