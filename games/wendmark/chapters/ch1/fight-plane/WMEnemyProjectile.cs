namespace Wendmark;

/// <summary>How an enemy's shot moves: on its own to the left, or along the tween that the boss gave it.</summary>
public enum EnemyProjectileType
{
    ProjectileTypeNormal,
    ProjectileTypeBoss,
}

/// <summary>An enemy's shot. It strikes nothing itself; it ends when it has left the screen on the left, top or bottom.</summary>
public sealed class WMEnemyProjectile : Component
{
    /// <summary>World units a second, for a shot that moves on its own.</summary>
    public float ProjectileSpeed;

    [Required] public Node myTransform = null!;

    public EnemyProjectileType m_projectileType;

    protected override void OnUpdate()
    {
        if (m_projectileType == EnemyProjectileType.ProjectileTypeNormal)
        {
            myTransform.AnchoredPosition -= new Vector2(Playfield.Step(ProjectileSpeed), 0);
        }

        if (Playfield.IsBeyondLeft(myTransform) || Playfield.IsBeyondTopOrBottom(myTransform))
        {
            Node.Destroy();
        }
    }
}
