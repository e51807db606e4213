namespace Wendmark;

/// <summary>
/// An enemy of the pocket game. A line enemy flies left off the screen; a shooting one flies in, fires twice and stays;
/// the boss flies in and fires volleys at fixed targets, ten a tenth of a second apart and then five seconds of quiet.
/// Each of the plane's shots takes a hit point; the hit after the last one brings it down.
/// </summary>
public sealed class WMEnemy : Component, IContactEnter
{
    private const int VolleysInARow = 10;
    private const float QuietSeconds = 5;
    private const float VolleyEvery = 0.1f;
    private const float EntrySeconds = 1;
    private const float HoverSeconds = 1;
    private const float SecondShotAfter = 0.3f;
    private const float BossShotSeconds = 3;
    private const float StopShort = 300;
    private static readonly Vector2 Muzzle = new(-30, 0);

    /// <summary>Hits it takes before the one that brings it down.</summary>
    public int hp;

    public bool m_Init;

    [Required] public Node m_trans = null!;

    /// <summary>World units a second, for a line enemy.</summary>
    public float enemySpeed;

    /// <summary>What the scene does when it is shot down.</summary>
    public Action<WMEnemy>? m_bombAction;

    public Sequence? m_enemySeq;

    [Required] public Template m_projectilePrefab = null!;

    /// <summary>Where the shots of one boss volley go, in the playfield's coordinates.</summary>
    public Vector2[] m_bossVector = [];

    public float m_attackTimer;

    /// <summary>Until when the boss keeps quiet.</summary>
    public float m_shootTime;

    public int m_shoootCount;

    public int m_shoootMaxCount;

    public float m_shootWaitTime;

    public EnemyType m_type;

    private bool _down;

    public Node m_parent => Node.Parent!;

    public void Init()
    {
        m_Init = true;
        m_shoootMaxCount = VolleysInARow;
        m_shootWaitTime = QuietSeconds;
    }

    /// <summary>A shooting enemy flies in, waits, and fires twice; the others do nothing here.</summary>
    public void StartAction()
    {
        if (m_type != EnemyType.EnemyTypeBullet)
        {
            return;
        }

        m_enemySeq = FlyIn()
            .AppendCallback(CreateProjectile)
            .AppendInterval(SecondShotAfter)
            .AppendCallback(CreateProjectile);
    }

    public void BossAction() => m_enemySeq = FlyIn();

    public void CreateProjectile() => Playfield.Spawn<WMEnemyProjectile>(m_projectilePrefab, m_parent, m_trans.AnchoredPosition + Muzzle, 1);

    public void CreateBossProjectile()
    {
        foreach (var target in m_bossVector)
        {
            SendProjectile(target.X, target.Y);
        }
    }

    public void SendProjectile(float x, float y)
    {
        var shot = Playfield.Spawn<WMEnemyProjectile>(m_projectilePrefab, m_parent, m_trans.AnchoredPosition + Muzzle, 1);
        shot.Node.TweenAnchoredMove(new Vector2(x, y), BossShotSeconds).SetEase(Ease.Linear);
    }

    public void CreateBomb() => m_bombAction?.Invoke(this);

    public void OnContactEnter(Collider other)
    {
        if (_down)
        {
            return;
        }

        if (other.Node.Tag == Playfield.Projectile)
        {
            hp--;
            if (hp < 0)
            {
                CreateBomb();
                GoDown();
            }
        }
        else if (other.Node.Tag == Playfield.Player)
        {
            GoDown();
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
        switch (m_type)
        {
            case EnemyType.EnemyTypeLine:
                FlyLeft();
                break;
            case EnemyType.EnemyTypeBoss:
                FireVolleys();
                break;
        }
    }

    private Sequence FlyIn() => Tweens.Sequence().SetTarget(Node)
        .Append(m_trans.TweenAnchoredMoveX(Playfield.Half.X - StopShort, EntrySeconds))
        .AppendInterval(HoverSeconds);

    private void FlyLeft()
    {
        m_trans.AnchoredPosition -= new Vector2(Playfield.Step(enemySpeed), 0);
        if (Playfield.IsBeyondLeft(m_trans))
        {
            GoDown();
        }
    }

    // Ten volleys a tenth of a second apart, then quiet; it starts at once, during the boss's entry.
    private void FireVolleys()
    {
        var now = Time.Now;
        if (now < m_shootTime || (m_attackTimer != 0 && now < m_attackTimer))
        {
            return;
        }

        m_attackTimer = now + VolleyEvery;
        CreateBossProjectile();
        m_shoootCount++;
        if (m_shoootCount >= m_shoootMaxCount)
        {
            m_shoootCount = 0;
            m_shootTime = now + m_shootWaitTime;
        }
    }

    private void GoDown()
    {
        _down = true;
        Node.Destroy();
    }
}
