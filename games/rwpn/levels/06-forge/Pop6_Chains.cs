namespace RWPN;

/// <summary>Four chains which, pulled to the right notches, let the oil and the stick fall.</summary>
public class Pop6_Chains : PopBase
{
    private const string BothTaken = "6002";
    private const float TopY = 200;
    private const float Notch = 20;
    private const float FloorY = -100;

    /// <summary>The chains.</summary>
    [Required] public Image[] m_ChainImages = [];

    /// <summary>The oil, out of sight until it falls.</summary>
    [Required] public Image m_OilImage = null!;

    /// <summary>The stick, likewise.</summary>
    [Required] public Image m_StickImage = null!;

    /// <summary>The stick's icon.</summary>
    [Required] public Sprite m_StickSprite = null!;

    /// <summary>The oil's icon.</summary>
    [Required] public Sprite m_OilSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    private readonly CyclicLock m_myKey = new("3124", steps: 5, 0, 3, 1, 2);

    public void Btn_PullChain(int chain)
    {
        m_ChainImages[chain].Node.StepToY(HeightOf(m_myKey.Turn(chain)));
        m_myKey.Tried(chain, m_ChainImages);
        if (!m_myKey.IsSolved)
        {
            return;
        }

        m_ChainImages.TakeTaps(false);
        m_OilImage.Node.LandAtY(FloorY);
        m_StickImage.Node.LandAtY(FloorY);
    }

    public void Btn_GetStick() => PickUpOneOfTwo(m_StickImage, "Stick", m_StickSprite, other: "Oil", BothTaken);

    public void Btn_GetOil() => PickUpOneOfTwo(m_OilImage, "Oil", m_OilSprite, other: "Stick", BothTaken);

    protected override void OnCreate()
    {
        foreach (var (chain, image) in m_ChainImages.Index())
        {
            image.Node.PlaceAtY(HeightOf(m_myKey[chain]));
        }
    }

    private static float HeightOf(int notch) => TopY - (Notch * notch);
}
