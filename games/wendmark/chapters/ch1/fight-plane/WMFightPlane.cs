namespace Wendmark;

/// <summary>
/// Scene 3, the guard's pocket game, opened from the bag: the player drags a plane that fires by itself, and three
/// seconds in the Clown's airship flies in. A hit blows the plane up and the game starts again a second later. It wins
/// nothing and is never a place to resume in.
/// </summary>
public sealed class WMFightPlane : MissionBase
{
    private const float BossAfter = 3;
    private const float RestartAfter = 1;
    private const int BossHitPoints = 1000;
    private const float BossScale = 2;
    private const float BossStartsShort = 100;
    private const float BombScale = 0.2f;
    private static readonly Vector2 PlayerStart = new(-400, 0);

    [Required] public Template m_enemy = null!;

    [Required] public Template m_enemyLine = null!;

    [Required] public Template m_enemyProjectile = null!;

    /// <summary>Where a wave of line or shooting enemies starts.</summary>
    public Vector2[] m_enmey1Vector = [];

    public Vector2 m_bossVector;

    /// <summary>The playfield: everything made in the game lies under it.</summary>
    [Required] public Image m_bgImage = null!;

    [Required] public Template m_bomb = null!;

    [Required] public Template m_player = null!;

    /// <summary>The airship's health along the top, filled by what is left of its hit points.</summary>
    public Image? m_bossHealth;

    private Routine? _restart;

    private WMEnemy? _boss;

    private Node Field => m_bgImage.Node;

    /// <summary>A clean playfield, the plane, and the boss three seconds later, even if the player has left by then.</summary>
    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideUi();
        ClearPlayfield();
        CreatePlayer();
        CoroutineManager.Instance.DelayStart(BossAfter, CreateBoss);
    }

    /// <summary>Leaving calls off a pending restart, which would pull the player back in.</summary>
    public override void Close()
    {
        _restart?.Stop();
        _restart = null;
        base.Close();
        UIRoot.Instance.ShowUi();
    }

    public void CreatePlayer()
    {
        var plane = Playfield.Spawn<WMPlanePlayer>(m_player, Field, PlayerStart, 1);
        plane.m_parent = Field;
        plane.m_bombAction = CratePlayerBomb;
    }

    public void CreateBoss()
    {
        var boss = Playfield.Spawn<WMEnemy>(m_enemy, Field, new Vector2(Playfield.Half.X - BossStartsShort, 0), BossScale);
        boss.hp = BossHitPoints;
        boss.m_bombAction = CrateBomb;
        boss.m_type = EnemyType.EnemyTypeBoss;
        boss.BossAction();
        _boss = boss;
    }

    /// <summary>A wave of line enemies, one at each of the wave's points.</summary>
    public void CrateEnmeyLine() => CreateWave(m_enemyLine, EnemyType.EnemyTypeLine);

    /// <summary>A wave of shooting enemies, one at each of the wave's points.</summary>
    public void CrateEnmeyProjectile() => CreateWave(m_enemyProjectile, EnemyType.EnemyTypeBullet);

    public void CrateBomb(WMEnemy enemy) => Explode(enemy.m_trans.AnchoredPosition);

    /// <summary>The plane is down: its explosion, and the game again a second later.</summary>
    public void CratePlayerBomb(WMPlanePlayer plane)
    {
        Explode(plane.m_trans.AnchoredPosition);
        UIRoot.Instance.SetScreenShake();
        _restart = CoroutineManager.Instance.StartRoutine(CoroutineManager.Instance.Delay(RestartAfter, Restart));
    }

    protected override void OnUpdate()
    {
        // The waves and their volleys are dodged as they come: every step of them is painted.
        SelfSteppedMotion.GoesOn();
        var boss = _boss.OrNull();
        m_bossHealth?.Node.Parent?.SetActive(boss != null);
        if (boss != null && m_bossHealth != null)
        {
            m_bossHealth.FillAmount = Math.Clamp((float)(boss.hp + 1) / (BossHitPoints + 1), 0, 1);
        }
    }

    private void CreateWave(Template template, EnemyType type)
    {
        foreach (var point in m_enmey1Vector)
        {
            var enemy = Playfield.Spawn<WMEnemy>(template, Field, point, 1);
            enemy.m_bombAction = CrateBomb;
            enemy.m_type = type;
            enemy.StartAction();
        }
    }

    private void Explode(Vector2 at)
    {
        SoundManager.Instance.PlayEffect(SoundName.bomb);
        Playfield.Spawn<WMBomb>(m_bomb, Field, at, BombScale).Play();
    }

    private void Restart()
    {
        _restart = null;
        Close();
        ClearPlayfield();
        Btn_OnClickOpenMission(nameof(MissionName.WMFightPlane));
    }

    private void ClearPlayfield()
    {
        foreach (var made in Field.Children.ToList())
        {
            made.Destroy();
        }
    }
}
