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

    protected override void OnStart() => ChangeDir();

    public void ChangeDir()
    {
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = m_dir == FishDir.left ? 1 : -1 };
        Move();
    }

    public void Move()
    {
        if (m_movePoint.Length < 2)
        {
            return;
        }

        Node.TweenAnchoredMove(m_movePoint[(int)m_dir], speed).OnComplete(() =>
        {
            m_dir = m_dir == FishDir.left ? FishDir.right : FishDir.left;
            ChangeDir();
        });
    }
}
