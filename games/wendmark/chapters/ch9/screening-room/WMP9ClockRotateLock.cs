namespace Wendmark;

/// <summary>
/// The pendulum clock: its two hands go in through the glass, then each knob steps its hand. Three steps come free;
/// the rest only once the projector has shown the time, so the hands cannot simply be tried round.
/// </summary>
public sealed class WMP9ClockRotateLock : LockRotateNewBase
{
    private const string LightOn = "WMP9LR2_1VideoHallLight";
    private const string Refused = "S10758";
    private const string NoHand = "1078";
    private const int FreeTaps = 3;
    private const float FadeSeconds = 1;

    /// <summary>Each hand in the close-up, shown once it is in.</summary>
    public Image[] m_pointerImage = [];

    /// <summary>Each hand on the room's clock, turned with it.</summary>
    public Image[] m_mainPointerImage = [];

    /// <summary>The hands, in the order they are looked for, and the key each stores as it goes in.</summary>
    [Names(ContentKind.Item)] public string[] m_useItemName = [];

    public string[] m_saveItemName = [];

    /// <summary>The glass through which the hands go in.</summary>
    [Required] public Image m_useItemImage = null!;

    public int m_touchCount { get; private set; }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (index, hand) in m_mainPointerImage.Index())
        {
            if (index < m_Key.Length)
            {
                hand.Node.Rotation += m_Power * m_Key[index];
            }

            m_pointerImage[index].Visiable();
            hand.Visiable();
        }

        m_useItemImage.Node.SetActive(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        if (isCompleteItemUse())
        {
            m_useItemImage.Node.SetActive(false);
        }

        foreach (var (index, key) in m_saveItemName.Index())
        {
            if (Locks.GetOpreationData(key))
            {
                m_pointerImage[index].Visiable();
                m_mainPointerImage[index].Visiable();
            }
        }
    }

    public bool isCompleteItemUse() => m_saveItemName.All(Locks.GetOpreationData);

    public void UseItem()
    {
        var hand = Array.FindIndex(m_useItemName, Running.Bag.IsSelect);
        if (hand < 0)
        {
            ShowTop(NoHand);
            return;
        }

        Running.Bag.DeleteItem(m_useItemName[hand]);
        Locks.SaveOperationData(m_saveItemName[hand]);
        m_pointerImage[hand].Show(FadeSeconds);
        m_mainPointerImage[hand].Show(FadeSeconds);
        if (isCompleteItemUse())
        {
            m_useItemImage.Node.SetActive(false);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Input.TouchCount > 1 || !isCompleteItemUse())
        {
            return;
        }

        m_touchCount++;
        if (m_touchCount > FreeTaps && !Locks.GetOpreationData(LightOn))
        {
            Locks.StartChat(Refused, save: false);
            return;
        }

        var hand = m_mainPointerImage[index].Node;
        Tweens.Complete(hand);
        hand.TweenRotate(m_Power, StepSeconds, RotateMode.Added);
        base.Btn_TriggerClick(index);
    }
}
