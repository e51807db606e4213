namespace RWPN;

/// <summary>The basin, which puts the torch out.</summary>
public class Pop7_Water : PopBase
{
    /// <summary>The water.</summary>
    [Required] public Image m_WaterImage = null!;

    /// <summary>The charred torch's icon.</summary>
    [Required] public Sprite m_TorchOffSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission7 m_Mission = null!;

    public void Btn_TorchOff()
    {
        if (Needs("Torch"))
        {
            ChangeSelected("TorchOff", m_TorchOffSprite);
            Save("7005");
        }
    }
}
