namespace TS10;

/// <summary>The lamp, from whose shade a key drops when it is lit.</summary>
public sealed class ME1BedLamp : MissionExtendsBase
{
    private const float KeyY = 50;
    private const float DropSeconds = 0.5f;

    /// <summary>The key.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>The light.</summary>
    [Required] public Image m_LightImage = null!;

    /// <summary>The switch.</summary>
    [Required] public Image m_LightOnTrigger = null!;

    /// <summary>The key's icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    public void Btn_OpenLight()
    {
        m_LightImage.Visiable();
        m_KeyImage.Visiable();
        Owner<Mission1>().m_BedLampImage.Visiable();
        m_KeyImage.RaycastTarget = true;
        m_LightOnTrigger.RaycastTarget = false;
        m_KeyImage.Node.TweenLocalMoveY(KeyY, DropSeconds);
    }

    public void Btn_GetKey()
    {
        PickUp(m_KeyImage, "Key", m_KeySprite);
        Done("1_1001", step: 0);
    }
}
