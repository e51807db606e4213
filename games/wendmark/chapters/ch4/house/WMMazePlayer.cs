namespace Wendmark;

/// <summary>Sits on the enemy maze's marker and tells its maze when the marker walks into an enemy.</summary>
public sealed class WMMazePlayer : Component, IContactEnter
{
    [Required] public WMMazeLockBase m_base = null!;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == WMMazeLockBase.EnemyNodeName)
        {
            m_base.GameOver();
        }
    }
}
