namespace TS10;

/// <summary>The towel roll, with a key behind its paper.</summary>
public sealed class ME6Paper : MissionExtendsBase
{
    private const float PulledY = -88;

    /// <summary>The paper.</summary>
    [Required] public Image m_PaperImage = null!;

    /// <summary>The key.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    public void Btn_PaperClick()
    {
        m_PaperImage.RaycastTarget = false;
        m_PaperImage.Node.TweenAnchoredMoveY(PulledY, 1);
        m_KeyImage.RaycastTarget = true;
    }

    /// <summary>The bin below the roll, drawn large here, opens as it does from the room.</summary>
    public void Btn_OpenBin() => Owner<Mission6>().Btn_GetGarbage();

    public void Btn_GetKey()
    {
        PickUp(m_KeyImage, "Key", m_KeySprite);
        Done("6_1002", step: 0);
    }
}
