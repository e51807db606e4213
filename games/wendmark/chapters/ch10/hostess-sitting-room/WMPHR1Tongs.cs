namespace Wendmark;

/// <summary>The claw's tongs: every collider they touch is told to the machine.</summary>
public sealed class WMPHR1Tongs : Component, IContactEnter
{
    [Required] public WMPHR1PrizeClaw m_lock = null!;

    public void OnContactEnter(Collider other) => m_lock.OnTongsContact(other.Node.Name);
}
