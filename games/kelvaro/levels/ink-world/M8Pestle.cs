namespace kelvaro;

/// <summary>
/// The mortar and pestle, opened from the bag: a flower dropped in is ground to a powder of its colour, which a cup of
/// clear water takes up as a bowl of coloured water. Once all four colours are made, the pestle is put away.
/// </summary>
public sealed class M8Pestle : BagPopBase
{
    private const string InMortarKey = "SetM8Item";
    private const string BowlTakenKey = "GetM8Item";
    private const string Water = "M5BowlWater";
    private const int None = -1;
    private const int FlowerStep = 88;
    private const int BowlStep = 89;
    private const float FlowerFlashSeconds = 0.25f;
    private const float PowderDelay = 0.5f;
    private const float PowderSeconds = 0.5f;
    private const float PowderGoneSeconds = 1;

    public string[] m_SetItemNames { get; } = ["M4FlowerBlue", "M1FlowerPurple", "M5FlowerYellow", "M2FlowerWhite"];

    public string[] m_GetItemNames { get; } = ["M8BlueBowl", "M8PurpleBowl", "M8YellowBowl", "M8WhiteBowl"];

    /// <summary>The powder of each flower, transparent until it is ground.</summary>
    public Color[] m_Colors { get; } = [new(0, 0, 1, 0), new(1, 0, 1, 0), new(1, 0.92f, 0.016f, 0), new(1, 1, 1, 0)];

    [Required] public Image m_FlowerImage = null!, m_PowderImage = null!;

    public Sprite[] m_FlowerSprites = [];

    /// <summary>Where a flower is put in, and where its colour is taken out.</summary>
    [Required] public Image m_SetTrigger = null!, m_GetTrigger = null!;

    [Required] public Node m_PestleTrans = null!;

    public Tween? m_PestleTweener { get; private set; }

    /// <summary>The flower in the mortar.</summary>
    public int m_ItemIndex { get; private set; } = None;

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        m_ItemIndex = Data.GetMissionData(InMortarKey, None);
        if (m_ItemIndex >= 0)
        {
            m_SetTrigger.RaycastTarget = false;
            m_GetTrigger.RaycastTarget = true;
            m_PowderImage.Color = m_Colors[m_ItemIndex].WithAlpha(1);
        }

        m_PestleTweener = Grinding.Twice(m_PestleTrans);
    }

    public void Btn_SetFlower()
    {
        var flower = Array.FindIndex(m_SetItemNames, m_Bag.IsSelect);
        if (flower < 0)
        {
            Window_Common.GetWindow().ShowFloatingText("2445");
            return;
        }

        m_Bag.UseItem(destroy: true);
        m_ItemIndex = flower;
        Data.StepNow = FlowerStep;
        Data.SaveMissionData(InMortarKey, flower);
        SoundManager.Instance.PlayEffect(SoundName.effect_mill);
        m_SetTrigger.RaycastTarget = false;
        m_FlowerImage.Sprite = m_FlowerSprites[flower];
        m_FlowerImage.SetNativeSize();
        m_FlowerImage.TweenAlpha(1, FlowerFlashSeconds).SetLoops(2, LoopType.Yoyo);
        m_PowderImage.Color = m_Colors[flower];
        m_PowderImage.TweenAlpha(1, PowderSeconds).SetDelay(PowderDelay).OnComplete(() => m_GetTrigger.RaycastTarget = true);
        m_PestleTweener?.Restart();
    }

    public void Btn_GetPowder()
    {
        if (!m_Bag.IsSelect(Water))
        {
            Window_Common.GetWindow().ShowFloatingText("2443");
            return;
        }

        if (!Data.GetItemInfo(m_GetItemNames[m_ItemIndex], out var bowl))
        {
            return;
        }

        m_Bag.UseItem(destroy: true);
        m_Bag.GetItem(bowl, floating: true, save: true);
        m_PowderImage.TweenAlpha(0, PowderGoneSeconds);
        Data.StepNow = BowlStep;
        Data.SaveMissionData(InMortarKey, None);
        Data.SaveOperationData($"{BowlTakenKey}{m_ItemIndex}");
        m_ItemIndex = None;
        m_SetTrigger.RaycastTarget = true;
        m_GetTrigger.RaycastTarget = false;
    }

    public override void Close()
    {
        if (Enumerable.Range(0, m_GetItemNames.Length).All(flower => Data.GetOpreationData($"{BowlTakenKey}{flower}")))
        {
            MarkForDeletion();
        }

        base.Close();
    }
}
