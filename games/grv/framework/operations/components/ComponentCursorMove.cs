/*
 * Turns the arrow once on creation and starts an endless bob, which then only pauses and resumes
 * with the component.
 */
namespace GRV;

/// <summary>An arrow, drawn pointing down, that is turned and bobs towards something.</summary>
public sealed class ComponentCursorMove : Component
{
    /// <summary>Where it points.</summary>
    public CursorDirection m_Direction;

    protected override void OnCreate()
    {
        // An unlisted direction keeps the node's own rotation and bobs diagonally.
        var (rotation, bob) = m_Direction switch
        {
            CursorDirection.Down => (0, new Vector2(0, -10)),
            CursorDirection.Up => (180, new Vector2(0, 10)),
            CursorDirection.Left => (270, new Vector2(-10, 0)),
            CursorDirection.Right => (90, new Vector2(10, 0)),
            _ => (Node.Rotation, new Vector2(15, 10)),
        };
        Node.Rotation = rotation;
        // Yoyo with -1 loops swings forever between the starting position and that point, half a
        // second each way.
        Node.TweenAnchoredMove(Node.AnchoredPosition + bob, 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnEnable() => Tweens.Play(Node);

    protected override void OnDisable() => Tweens.Pause(Node);
}
