namespace kelvaro;

/// <summary>
/// Grandfather's bead box: four bamboo rods, each bead sliding from joint to joint. Closed unsolved during the tutorial,
/// it says what to try; opened, it says so once.
/// </summary>
public class M1Box : LockBase
{
    private const int Joints = 8;
    private const float JointWidth = 26.5f;
    private const float FirstJointX = -94;
    private const float SlideSeconds = 0.1f;

    /// <summary>The rods' buttons; button i slides bead i.</summary>
    public Image[] m_Triggers = [];

    /// <summary>The beads.</summary>
    public Node[] m_ItemTrans = [];

    [Required] public Node m_OpenGo = null!;

    [Required] public Node m_SkipGo = null!;

    public string m_Key = "2356";

    public int[] m_myKey { get; private set; } = new int[4];

    public override void OpenInit()
    {
        m_OpenGo.SetActive(true);
        m_SkipGo.SetActive(false);
        DisarmTriggers();
    }

    protected void DisarmTriggers()
    {
        foreach (var trigger in m_Triggers)
        {
            trigger.RaycastTarget = false;
        }
    }

    public override void CloseInit()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            trigger.Node.GetOrAddComponent<Button>().OnClick.AddListener(() => TriggerClick(index));
            trigger.RaycastTarget = true;
        }
    }

    public void TriggerClick(int index)
    {
        m_myKey[index] = (m_myKey[index] + 1) % Joints;
        var bead = m_ItemTrans[index];
        Tweens.Complete(bead);
        bead.TweenAnchoredMoveX((m_myKey[index] * JointWidth) + FirstJointX, SlideSeconds);
        if (CodeEntry.Digits(m_myKey) == m_Key)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        OpenBox();
        GameAnalysis.OnCompleted("2_打开盒子");
        GameAnalysis.OnBegin("3_拿到画笔");
    }

    /// <summary>Stores the box as open and shows it so.</summary>
    protected void OpenBox()
    {
        base.LockOpen();
        OpenInit();
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }

    public override void Close()
    {
        base.Close();
        if (!m_LockOpen)
        {
            Window_Chat.StartChat("64", save: false, () => Window_Common.SpotHintLantern("Guide20"));
        }
        else
        {
            Window_Chat.StartChat("65", save: true);
        }
    }
}
