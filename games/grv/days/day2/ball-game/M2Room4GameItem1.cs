namespace GRV;

/// <summary>The ball that bounces between the cushions "Top", "Down", "Left" and "Right".</summary>
public sealed class M2Room4GameItem1 : Component, IContactEnter
{
    private const float Speed = 300;
    private const float Bounce = 0.9f;

    private Vector2 m_InitPos;
    private Vector2 _heading = -Vector2.One;
    private bool isCollision;

    public bool isStart { get; set; }

    public void ResetPos() => Node.AnchoredPosition = m_InitPos;

    public void OnContactEnter(Collider other)
    {
        isCollision = true;
        _heading = other.Node.Name switch
        {
            "Top" => _heading with { Y = -Bounce },
            "Down" => _heading with { Y = Bounce },
            "Left" => _heading with { X = Bounce },
            "Right" => _heading with { X = -Bounce },
            _ => _heading,
        };
    }

    protected override void OnCreate() => m_InitPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (isStart && !isCollision)
        {
            Node.AnchoredPosition += _heading * Speed * Time.Delta;
        }

        isCollision = false;
    }
}
