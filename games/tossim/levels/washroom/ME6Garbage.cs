/*
 * Hands the player the key box as a MissionExtension item, then reports flag 6_1001 and step 2
 * through Done.
 */
namespace TS10;

/// <summary>The bin.</summary>
public sealed class ME6Garbage : MissionExtendsBase
{
    /// <summary>The key box.</summary>
    [Required] public Image m_KeyLockImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KeyLockSprite = null!;

    public void Btn_GetKeyLock()
    {
        PickUp(m_KeyLockImage, "KeyLock", m_KeyLockSprite, ItemType.MissionExtension);
        Done("6_1001", step: 2);
    }
}
