namespace Wendmark;

/// <summary>A fish in the tank: it swims to one end, turns, and swims back, for as long as the room lives.</summary>
public sealed class WMPHR3FishMove : Component
{
    public enum FishDir
    {
        left,
        right,
    }

    public FishDir m_dir;

    /// <summary>Seconds a crossing.</summary>
    public float speed = 2;

    /// <summary>Where it swims to going left, and going right.</summary>
    public Vector2[] m_movePoint = [];

    private float _crossed;

    protected override void OnStart() => ChangeDir();

    public void ChangeDir()
    {
        Face();
        Move();
    }

    /// <summary>The first crossing, from where the fish is drawn; the rest go to and fro between the two ends.</summary>
    public void Move()
    {
        if (m_movePoint.Length < 2)
        {
            return;
        }

        Node.TweenAnchoredMove(m_movePoint[(int)m_dir], speed).OnComplete(SwimToAndFro);
    }

    private static FishDir Opposite(FishDir dir) => dir == FishDir.left ? FishDir.right : FishDir.left;

    private void Face()
    {
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = m_dir == FishDir.left ? 1 : -1 };
    }

    // One endless tween rather than a new crossing at each end, so that a tank left alone, shown or not, counts as
    // endless motion and lets the window doze.
    private void SwimToAndFro()
    {
        var outward = Opposite(m_dir);
        var (from, to) = (Node.AnchoredPosition, m_movePoint[(int)outward]);
        _crossed = 0;
        Tweens.To(() => _crossed, crossed => Cross(from, to, outward, crossed), 1, speed)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    private void Cross(Vector2 from, Vector2 to, FishDir outward, float crossed)
    {
        var going = crossed >= _crossed ? outward : Opposite(outward);
        if (going != m_dir)
        {
            m_dir = going;
            Face();
        }

        _crossed = crossed;
        Node.AnchoredPosition = Vector2.Lerp(from, to, crossed);
    }
}
