namespace Game02;

/// <summary>
/// Level 12's junction box: the cut cable fitted into it opens the red light path, and once that is solved the green one.
/// With the green one solved, the light is on.
/// </summary>
public sealed class LightingPop : BagPopBase
{
    private const string Cable = "M12Cable";
    private const string CableFitted = "PCM12UseCable";
    private const string NoCable = "264";

    /// <summary>The cable is not fitted yet.</summary>
    public bool IsFristOpen = true;

    public Window_Bag bag = null!;

    /// <summary>The repair spot.</summary>
    [Required] public Image m_TouchBut = null!;

    [Required] public Image m_Light = null!;

    [Required] public RedMgr m_red = null!;

    [Required] public GreenMgr m_green = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        if (GameDataManager.GetOpreationData(CableFitted))
        {
            IsFristOpen = false;
        }

        if (GameDataManager.GetOpreationData(GreenMgr.Solved))
        {
            m_TouchBut.RaycastTarget = false;
            m_Light.Show();
        }

        base.Init(parameters);
    }

    public void ShowFixed()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!IsFristOpen)
        {
            MissionManager.Instance.ClosePop();
            (GameDataManager.GetOpreationData(RedMgr.Solved) ? (PopFrame)m_green : m_red).Btn_Open();
            return;
        }

        if (!bag.IsSelect(Cable))
        {
            SayOrShake(NoCable);
            return;
        }

        MissionManager.Instance.ClosePop();
        m_red.Btn_Open();
        bag.DeleteItem(Cable);
        IsFristOpen = false;
        if (!GameDataManager.GetOpreationData(CableFitted))
        {
            GameDataManager.SaveOperationData(CableFitted);
        }
    }
}
