namespace TS10;

/// <summary>The vase being filled. A tap brings out its pattern.</summary>
public sealed class Anim4Bottle : Component
{
    /// <summary>The vase.</summary>
    [Required] public Image m_IconImage = null!;

    /// <summary>The vase with its pattern.</summary>
    [Required] public Sprite m_TipSprite = null!;

    public void Btn_Click()
    {
        m_IconImage.ExchangeSprite(m_TipSprite);
        m_IconImage.RaycastTarget = false;
        ShowTop("VasePattern");
    }
}
