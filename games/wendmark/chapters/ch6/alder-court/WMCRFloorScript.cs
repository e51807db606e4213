namespace Wendmark;

/// <summary>The strip under the paddle: the ball reaching it loses the attempt.</summary>
public sealed class WMCRFloorScript : Component, IContactEnter
{
    private const string BallName = "Ball";

    [Required] public WMBreakTheBricksLock m_lock = null!;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == BallName)
        {
            m_lock.GameOver();
        }
    }
}
