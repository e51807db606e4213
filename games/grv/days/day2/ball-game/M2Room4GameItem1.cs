namespace GRV;

/// <summary>The ball that bounces between the cushions "Top", "Down", "Left" and "Right".</summary>
public sealed class M2Room4GameItem1 : Component, IContactEnter
{
    private const float Speed = 300;
    private const float Bounce = 0.9f;

    private Vector2 m_InitPos;
    // The ball moves against its offsets, so a cushion sets the sign that carries it away.
    private float offsetX = 1;
    private float offsetY = 1;
    private bool isCollision;

    public bool isStart { get; set; }

    public void ResetPos() => Node.AnchoredPosition = m_InitPos;

    public void OnContactEnter(Collider other)
    {
        isCollision = true;
        switch (other.Node.Name)
        {
            case "Top":
                offsetY = Bounce;
                break;
            case "Down":
                offsetY = -Bounce;
                break;
            case "Left":
                offsetX = -Bounce;
                break;
            case "Right":
                offsetX = Bounce;
                break;
        }
    }

    protected override void OnCreate() => m_InitPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (isStart && !isCollision)
        {
            Node.AnchoredPosition -= new Vector2(offsetX, offsetY) * Speed * Time.Delta;
        }

        isCollision = false;
    }
}
