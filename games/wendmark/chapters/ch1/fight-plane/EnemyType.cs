namespace Wendmark;

/// <summary>How an enemy of the pocket game behaves: flies left in a line, stops and shoots, or is the boss.</summary>
public enum EnemyType
{
    EnemyTypeLine,
    EnemyTypeBullet,
    EnemyTypeBoss,
}
