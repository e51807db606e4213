namespace kelvaro;

/// <summary>
/// The painted bedroom's cabinet of eight drawers. Each tap springs a drawer open for a moment; five in the order carved
/// on the jade cong open the cabinet, a wrong five spring them all and start again.
/// </summary>
public sealed class Pop6_Table : PopBase
{
    private const string SolvedKey = "OpenM6Table";
    private const int SolvedStep = 107;
    private const float SpringSeconds = 0.1f;

    /// <summary>The drawers that stay open once the cabinet is opened.</summary>
    private static readonly int[] OpenedDrawers = [3, 4];

    /// <summary>The open picture of each drawer, drawer 0 first.</summary>
    public Image[] m_TableImages = [];

    /// <summary>The drawers' tap areas.</summary>
    public Image[] m_TableTriggers = [];

    /// <summary>What the opened drawers hold.</summary>
    public Image[] m_ItemImages = [];

    public string m_Key = "50127";

    public string m_MyKey { get; private set; } = "";

    private static GameDataManager Data => GameDataManager.Instance;

    private static CoroutineManager Delays => CoroutineManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (Data.GetOpreationData(SolvedKey))
        {
            ShowOpened();
        }
    }

    public void Btn_TableClick(int drawer)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
        SetTriggers(false);
        m_MyKey += drawer;
        if (m_MyKey.Length < m_Key.Length)
        {
            m_TableImages[drawer].Visiable();
            Delays.DelayStart(SpringSeconds, () =>
            {
                m_TableImages[drawer].InVisiable();
                SetTriggers(true);
            });
            return;
        }

        if (m_MyKey != m_Key)
        {
            Array.ForEach(m_TableImages, open => open.Visiable());
            Window_Common.GetWindow().ShowFloatingText("2066");
            Delays.DelayStart(SpringSeconds, () =>
            {
                SetTriggers(true);
                Array.ForEach(m_TableImages, open => open.InVisiable());
                m_MyKey = "";
            });
            return;
        }

        m_TableImages[drawer].Visiable();
        Delays.DelayStart(SpringSeconds, () =>
        {
            m_TableImages[drawer].InVisiable();
            Delays.DelayStart(SpringSeconds, OpenCabinet);
        });
    }

    // The step is marked with the opening itself: marked at the last tap, a kill before the cabinet opens would leave
    // the hint on the next step with the cabinet still shut.
    private void OpenCabinet()
    {
        Data.StepNow = SolvedStep;
        Data.SaveOperationData(SolvedKey);
        Window_Bag.GetWindow().DeleteItem("M1YuZong");
        SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
        ShowOpened();
    }

    private void ShowOpened()
    {
        SetTriggers(false);
        Array.ForEach(OpenedDrawers, drawer => m_TableImages[drawer].Visiable());
        foreach (var thing in m_ItemImages)
        {
            if (thing.Node.GetComponent<ItemData>()?.IsDone != true)
            {
                thing.Visiable(RaycastTarget: true);
            }
        }
    }

    private void SetTriggers(bool on) => Array.ForEach(m_TableTriggers, trigger => trigger.RaycastTarget = on);
}
