namespace kelvaro;

/// <summary>
/// The geomancer's compass in the hall, under a lid with four colour patches. Set to the colours of the thread's beads,
/// the lid falls away and the four needles swing round onto four of the eight trigrams.
/// </summary>
public sealed class Pop4_Compass : PopBase
{
    private const string SolvedKey = "OpenM4Compass";
    private const int SolvedStep = 100;
    private const float TurnSeconds = 1;

    /// <summary>Per dial: its cover, colour patch, glyph, and the light that shows a piece of the painting once open.</summary>
    public Image[] m_CloseImages = [], m_ColorImages = [], m_FontImages = [], m_EffectImages = [];

    [Required] public Image m_CompassCloseImage = null!;

    /// <summary>The needles, each turned by its own direction when the compass opens.</summary>
    public Node[] m_PointerTrans = [];

    /// <summary>Red, green, blue, yellow.</summary>
    public static readonly IReadOnlyList<Color> m_Colors = [new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1), new(1, 235f / 255, 4f / 255, 1)];

    public static readonly IReadOnlyList<float> m_PointerDirections = [-75, -210, -345, -165];

    public string m_Key = "3021";

    public int[] m_MyKey { get; } = new int[4];

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (!Data.GetOpreationData(SolvedKey))
        {
            return;
        }

        for (var dial = 0; dial < m_PointerTrans.Length; dial++)
        {
            m_CloseImages[dial].InVisiable(RaycastTarget: false);
            m_ColorImages[dial].InVisiable();
            m_FontImages[dial].InVisiable();
            m_PointerTrans[dial].Rotation += m_PointerDirections[dial];
            if (!IsTaken(m_EffectImages[dial]))
            {
                m_EffectImages[dial].Visiable(RaycastTarget: true);
            }
        }

        m_CompassCloseImage.InVisiable();
    }

    public void Btn_ColorClick(int dial)
    {
        m_MyKey[dial] = (m_MyKey[dial] + 1) % m_Colors.Count;
        m_ColorImages[dial].Color = m_Colors[m_MyKey[dial]];
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        if (CodeEntry.Digits(m_MyKey) != m_Key)
        {
            return;
        }

        Data.SaveOperationData(SolvedKey);
        Data.StepNow = SolvedStep;
        Window_Bag.GetWindow().DeleteItem("M8StringTip");
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
        Array.ForEach(m_CloseImages, cover => cover.Hide(RaycastTarget: false));
        Array.ForEach(m_ColorImages, patch => patch.Hide());
        Array.ForEach(m_FontImages, glyph => glyph.Hide());
        m_CompassCloseImage.Hide().OnComplete(TurnPointers);
    }

    private void TurnPointers()
    {
        foreach (var (dial, pointer) in m_PointerTrans.Index())
        {
            pointer.TweenRotate(new Vector3(0, 0, m_PointerDirections[dial]), TurnSeconds, RotateMode.Added);
            m_EffectImages[dial].Show(RaycastTarget: true);
        }
    }

    /// <summary>Whether the piece of the painting in a light has been taken.</summary>
    private static bool IsTaken(Image effect) => effect.Node.GetComponent<ItemData>()?.IsDone == true;
}
