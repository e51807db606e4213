namespace TS10;

/// <summary>The mop bucket.</summary>
public sealed class ME3Bucket : MissionExtendsBase
{
    /// <summary>The wet napkin.</summary>
    [Required] public Image m_NapkinImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_NapkinSprite = null!;

    public void Btn_GetNapkin()
    {
        PickUp(m_NapkinImage, "WetNapkin", m_NapkinSprite);
        Done("3_1001");
        Say("12");
    }
}
