namespace kelvaro;

/// <summary>
/// Grandfather's first torn painting, opened from the bag: each of its fifteen pieces, brought from the bag, goes into
/// its own torn place with one tap. Whole, it lets the memory in it speak.
/// </summary>
public sealed class Jigsaw2 : BagPopBase
{
    private const string PiecePrefix = "Jigsaw1Part";
    private const int SolvedStep = 104;
    private const float FadeSeconds = 1;

    /// <summary>The painting's tap area, which takes the pieces.</summary>
    [Required] public Image m_SetTrigger = null!;

    /// <summary>The fifteen pieces in their places, piece 1 first.</summary>
    public Image[] m_PartImages = [];

    public bool[] m_Sets { get; private set; } = [];

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (Data.GetOpreationData(JigsawEnd.FirstKey))
        {
            m_SetTrigger.RaycastTarget = false;
            Array.ForEach(m_PartImages, piece => piece.Visiable());
            return;
        }

        m_Bag = Window_Bag.GetWindow();
        m_Sets = new bool[m_PartImages.Length];
        for (var index = 0; index < m_PartImages.Length; index++)
        {
            m_Sets[index] = Data.GetOpreationData($"Set{PiecePrefix}{index}");
            if (m_Sets[index])
            {
                m_PartImages[index].Visiable();
            }
        }
    }

    public void Btn_SetImages()
    {
        var name = m_Bag.SelectedName;
        if (name == null || !name.StartsWith(PiecePrefix, StringComparison.Ordinal))
        {
            Window_Common.GetWindow().ShowFloatingText("2602");
            return;
        }

        if (!int.TryParse(name[PiecePrefix.Length..], out var number) || number < 1 || number > m_PartImages.Length)
        {
            return;
        }

        var index = number - 1;
        Data.SaveOperationData($"Set{PiecePrefix}{index}");
        m_Bag.UseItem(destroy: true);
        m_Sets[index] = true;
        m_PartImages[index].TweenAlpha(1, FadeSeconds);
        SoundManager.Instance.PlayEffect(SoundName.effect_pickup);
        if (Array.TrueForAll(m_Sets, set => set))
        {
            Complete();
        }
    }

    private void Complete()
    {
        Data.SaveOperationData(JigsawEnd.FirstKey);
        Data.SavePurchaseInfo(JigsawEnd.FirstKey);
        Data.StepNow = SolvedStep;
        m_SetTrigger.RaycastTarget = false;
        JigsawEnd.Speak(otherKey: JigsawEnd.SecondKey);
    }
}
