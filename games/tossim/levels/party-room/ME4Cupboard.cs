namespace TS10;

/// <summary>The sideboard, with a knife in its drawer.</summary>
public sealed class ME4Cupboard : DrawerView
{
    /// <summary>The knife.</summary>
    [Required] public Image m_KnifeImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KnifeSprite = null!;

    protected override Image Contents => m_KnifeImage;

    public void Btn_OpenTable() => SlideOpen();

    public void Btn_GetKnife()
    {
        Take("Knife", m_KnifeSprite, ItemType.Normal);
        Done("4_1003");
    }
}
