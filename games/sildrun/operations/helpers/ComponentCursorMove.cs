/*
 * One endless tween, built at creation from the position the hand has then, does all the moving;
 * enabling and disabling only play and pause it.
 */
namespace Game02;

/// <summary>A pointing hand, drawn at a slant, that nudges back and forth; pointing down it stands upright.</summary>
public sealed class ComponentCursorMove : Component
{
    private const float Slant = 45;
    private const float Distance = 15;
    private const float Seconds = 0.5f;

    /// <summary>Where it nudges.</summary>
    public CursorDirection m_Direction;

    private Tween _nudge = null!;

    protected override void OnCreate()
    {
        Node.Rotation = m_Direction == CursorDirection.Down ? 0 : Slant;
        Node.GetComponent<Image>()?.SetNativeSize();
        // The end point is worked out once, so changing m_Direction later has no effect. Yoyo runs
        // every second pass backwards, so there and back takes 2 x 0.5 = 1 second.
        _nudge = Node.TweenAnchoredMove(Node.AnchoredPosition + (Heading() * Distance), Seconds).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnEnable() => _nudge.Play();

    protected override void OnDisable() => _nudge.Pause();

    /// <summary>
    /// Diagonals are not normalised: DownLeft moves by (-15, -15), about 21 units, against 15 for
    /// Down.
    /// </summary>
    private Vector2 Heading() => m_Direction switch
    {
        CursorDirection.Down => new(0, -1),
        CursorDirection.Up => new(0, 1),
        CursorDirection.Left => new(-1, 0),
        CursorDirection.Right => new(1, 0),
        CursorDirection.DownLeft => new(-1, -1),
        CursorDirection.DownRight => new(1, -1),
        CursorDirection.UpLeft => new(-1, 1),
        _ => new(1, 1),
    };
}
