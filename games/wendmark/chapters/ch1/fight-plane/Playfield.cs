namespace Wendmark;

/// <summary>
/// The pocket game's screen: what is made on it is placed in its centred coordinates, and leaves it past the edges of
/// the full screen. Hits are told apart by the tags of the nodes.
/// </summary>
public static class Playfield
{
    public const string Player = "Player";
    public const string Projectile = "Projectile";
    public const string Enemy = "Enemy";
    public const string EnemyProjectile = "EnemyProjectile";

    /// <summary>Half the full screen: the playfield's edges lie this far from its centre.</summary>
    public static Vector2 Half => UIRoot.Instance.m_FullScreenSize / 2;

    public static bool IsBeyondLeft(Node node) => node.AnchoredPosition.X < -Half.X;

    public static bool IsBeyondTopOrBottom(Node node) => Math.Abs(node.AnchoredPosition.Y) > Half.Y;

    /// <summary>A new copy of a template on the playfield, at a place and a size.</summary>
    public static T Spawn<T>(Template template, Node playfield, Vector2 at, float scale)
        where T : Component
    {
        var node = template.Instantiate(playfield);
        node.AnchoredPosition = at;
        node.LocalScale = new Vector2(scale);
        return node.Require<T>();
    }

    /// <summary>A step of a move in world units a second, in screen units.</summary>
    public static float Step(float worldUnitsPerSecond) => Screen.FromWorldUnits(worldUnitsPerSecond) * Time.Delta;
}
