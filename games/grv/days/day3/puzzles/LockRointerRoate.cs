namespace GRV;

/// <summary>The ring lock, for a dial with pointers.</summary>
public sealed class LockRointerRoate : M3CelestialGlobeLock
{
    /// <summary>The third gear, and the pointer as it is seen from the room.</summary>
    public Image? m_ImageGear3, m_SceneRointer;

    /// <summary>A sequence for the pointer, which the lock's operations leave unused.</summary>
    public Sequence? m_Tweener;
}
