namespace Carrowick;

/// <summary>The secretaire's wheels, whose pictures are apart from their buttons.</summary>
public sealed class CwSuperintendentSecretaireLock : LockSpriteBase
{
    /// <summary>The wheels' pictures.</summary>
    public Image[] m_spriteTrigger = [];

    protected override Image Wheel(int index) => m_spriteTrigger[index];
}
