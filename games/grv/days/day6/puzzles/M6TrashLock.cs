namespace GRV;

/// <summary>The bin's lock. A wrong order flashes the dots on its buttons.</summary>
public sealed class M6TrashLock : LockClickBase
{
    /// <summary>One for each trigger.</summary>
    public Image[] m_DotImages = [];

    protected override Image FlashingPart(int index) => m_DotImages[index];
}
