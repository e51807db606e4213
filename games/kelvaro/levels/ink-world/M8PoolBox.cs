namespace kelvaro;

/// <summary>
/// The box from the painted pond, opened from the bag: five paper butterflies on its lid, to be painted with a coloured
/// brush each in its own colour. The brushes are not used up.
/// </summary>
public sealed class M8PoolBox : LockBase
{
    private const int Uncoloured = -1;
    private const int SolvedStep = 90;

    /// <summary>The brushes by the colour that they paint: red, yellow, blue, purple, white.</summary>
    private static readonly string[] Pens = ["M10RedPen", "M8YellowPen", "M8BluePen", "M8PurplePen", "M8WhitePen"];

    /// <summary>What opening the box takes from the bag: the painting of the butterflies and the four bowls of colour.</summary>
    private static readonly string[] UsedUp = ["M3Paint", "M8BlueBowl", "M8PurpleBowl", "M8YellowBowl", "M8WhiteBowl"];

    public Image[] m_ButterFlyImages = [];

    /// <summary>The colour of each brush, in the order of the brushes.</summary>
    public Color[] m_Colors = [];

    public string m_Key = "02314";

    [Required] public Node m_CloseGo = null!;

    public int[] m_MyKey { get; } = [Uncoloured, Uncoloured, Uncoloured, Uncoloured, Uncoloured];

    public Window_Bag m_Bag { get; private set; } = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_CloseGo.SetActive(false);
    }

    public void Btn_ButterFlyClick(int butterfly)
    {
        var colour = Array.FindIndex(Pens, m_Bag.IsSelect);
        if (colour < 0)
        {
            Window_Common.GetWindow().ShowFloatingText("2444");
            return;
        }

        m_MyKey[butterfly] = colour;
        m_ButterFlyImages[butterfly].Color = m_Colors[colour];
        SoundManager.Instance.PlayEffect(SoundName.effect_water);
        if (CodeEntry.Digits(m_MyKey) == m_Key)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_CloseGo.SetActive(false);
        Array.ForEach(UsedUp, m_Bag.DeleteItem);
        GameDataManager.Instance.StepNow = SolvedStep;
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }
}
