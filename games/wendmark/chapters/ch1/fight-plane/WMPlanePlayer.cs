namespace Wendmark;

/// <summary>
/// The player's plane. It fires by itself five times a second; a drag puts it under the finger, kept on the screen. An
/// enemy or an enemy's shot blows it up.
/// </summary>
public sealed class WMPlanePlayer : Component, IBeginDragHandler, IDragHandler, IContactEnter
{
    private const float ShotEvery = 0.2f;
    private static readonly Vector2 Muzzle = new(100, 0);

    [Required] public Node m_trans = null!;

    /// <summary>The playfield, set when the plane is made.</summary>
    public Node? m_parent;

    /// <summary>Where the last drag put the plane.</summary>
    public Vector2 m_NowPos;

    public bool m_Init;

    [Required] public Template m_projectilePrefab = null!;

    /// <summary>What the scene does when the plane is shot down.</summary>
    public Action<WMPlanePlayer>? m_bombAction;

    /// <summary>When the next shot leaves; 0 before the first.</summary>
    public float m_attackTimer;

    /// <summary>Pointer places are already screen units, so no camera is looked up to convert them.</summary>
    public void Init() => m_Init = true;

    public void OnBeginDrag(PointerEvent pointer) => ToPlayfield(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        m_NowPos = Clamped(ToPlayfield(pointer));
        m_trans.AnchoredPosition = m_NowPos;
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag is Playfield.Enemy or Playfield.EnemyProjectile)
        {
            CreateBomb();
        }
    }

    public void CreateProjectile()
    {
        if (m_parent != null)
        {
            Playfield.Spawn<WMProjectile>(m_projectilePrefab, m_parent, m_trans.AnchoredPosition + Muzzle, 1);
        }
    }

    /// <summary>Blows up once: the scene is told, and the plane is gone.</summary>
    public void CreateBomb()
    {
        if (m_bombAction is { } bombed)
        {
            m_bombAction = null;
            bombed(this);
            Node.Destroy();
        }
    }

    protected override void OnCreate()
    {
        if (!m_Init)
        {
            Init();
        }
    }

    protected override void OnUpdate()
    {
        if (m_attackTimer == 0 || Time.Now >= m_attackTimer)
        {
            CreateProjectile();
            m_attackTimer = Time.Now + ShotEvery;
        }
    }

    private static Vector2 Clamped(Vector2 point)
    {
        var half = Playfield.Half;
        return Vector2.Clamp(point, -half, half);
    }

    private Vector2 ToPlayfield(PointerEvent pointer) => (m_parent ?? Node.Parent!).ToLocal(pointer.Position);
}
