namespace Wendmark;

/// <summary>A brick of the arcade game: it breaks as the ball leaves it; the one of index 1 wins the prize.</summary>
public sealed class WMCRBlockScript : Component, IContactExit
{
    private const int Target = 1;

    public int m_index;

    [Required] public WMBreakTheBricksLock m_lock = null!;

    public void OnContactExit(Collider other)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        Node.SetActive(false);
        m_lock.Ball.ResetSpeed();
        if (m_index == Target)
        {
            m_lock.LockOpen();
        }
    }
}
