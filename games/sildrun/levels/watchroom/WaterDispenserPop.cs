namespace Game02;

/// <summary>
/// Level 11's water dispenser: the empty cup under its tap fills. The empty cup is taken and the full one given at the same
/// moment, once the water has run, so that leaving on the way loses neither.
/// </summary>
public sealed class WaterDispenserPop : BagPopBase
{
    private const string OnOpening = "21101";
    private const string Cup = "M11Watercup";
    private const string FullCup = "M11Cupfilledwithwater";
    private const string Filled = "PCM11FullWater";
    private const float PourDelay = 0.3f;
    private const float FillSeconds = 1;
    private const float FullDelay = 1.2f;

    public Image[] m_ShowImage = [];

    public Image[] m_HideImage = [];

    public Image[] m_RaycastTrue = [];

    public Image[] m_RaycastFalse = [];

    /// <summary>The cup under the tap.</summary>
    [Required] public Image m_MyCup = null!;

    /// <summary>The running water, a filled image; also the spot the cup is used on.</summary>
    [Required] public Image CatchWater = null!;

    public Window_Bag bag = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(Filled))
        {
            CatchWater.RaycastTarget = false;
        }

        base.Init(parameters);
    }

    public override void Btn_Open()
    {
        UIRoot.Instance.ShowTop(OnOpening);
        base.Btn_Open();
    }

    public void ICatchWater()
    {
        if (!bag.IsSelect(Cup))
        {
            Node.Refuse();
            return;
        }

        CatchWater.RaycastTarget = false;
        m_MyCup.Show();
        SoundManager.Instance.PlayEffect(SoundName.PourWater1);
        CallAfter(PourDelay, ShowWater);
    }

    public void ShowWater()
    {
        CatchWater.FillAmount = 0;
        Fades.Set(CatchWater, 1, "The dispenser's water is missing.");
        CatchWater.TweenFill(1, FillSeconds).SetTarget(this);
        CallAfter(FillSeconds + FullDelay, HideWater);
    }

    public void HideWater()
    {
        CatchWater.Hide();
        Array.ForEach(m_ShowImage, image => image.Show());
        Array.ForEach(m_HideImage, image => image.Hide());
        Array.ForEach(m_RaycastTrue, image => image.RaycastTarget = true);
        Array.ForEach(m_RaycastFalse, image => image.RaycastTarget = false);
        bag.DeleteItem(Cup);
        bag.Give(FullCup);
        if (!GameDataManager.GetOpreationData(Filled))
        {
            GameDataManager.SaveOperationData(Filled);
        }
    }
}
