namespace RWPN;

/// <summary>The hatch in the wall, with wheels of glyphs.</summary>
public class Pop8_TipLock : SPMBase
{
    private const float RaisedY = 110;
    private const float RiseSeconds = 0.5f;

    /// <summary>The scroll behind the shutter.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_TipSprite = null!;

    /// <summary>Its big picture.</summary>
    [Required] public Sprite m_TipBigSprite = null!;

    /// <summary>The shutter.</summary>
    [Required] public Node m_CloseTrans = null!;

    /// <summary>The room.</summary>
    [Required] public Mission8 m_Mission = null!;

    public override void Success()
    {
        m_CloseTrans.TweenAnchoredMoveY(RaisedY, RiseSeconds);
        m_TipImage.RaycastTarget = true;
        m_Mission.m_TipLockOpenImage.Visiable();
    }

    public void Btn_GetTip()
    {
        PickUp(m_TipImage, "Tip", m_TipSprite, ItemType.Tip, m_TipBigSprite);
        Save("8001");
    }
}
