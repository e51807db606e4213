namespace TS10;

/// <summary>The side table, with the remote in its drawer.</summary>
public sealed class ME2BedStand : DrawerView
{
    /// <summary>The remote.</summary>
    [Required] public Image m_TeleconImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_TeleconSprite = null!;

    protected override Image Contents => m_TeleconImage;

    public void Btn_BedHoverClick() => SlideOpen(seconds: 0.5f);

    public void Btn_GetTelecon()
    {
        Take("Telecon", m_TeleconSprite, ItemType.MissionExtension);
        Done("2_1003");
    }
}
