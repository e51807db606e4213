namespace Game02;

/// <summary>
/// Pipes turned a quarter at each tap until the water can pass; a straight pipe also fits turned half way. Water then runs
/// through them one after another. It has a paid skip of its own.
/// </summary>
public sealed class WaterPipelineLock : LockRotateBase
{
    private const int HalfTurn = 2;
    private const float FlowSeconds = 0.1f;
    private const int BreakPrice = 0;

    /// <summary>Per pipe, whether it is straight.</summary>
    public bool[] isStraightPipe = [];

    /// <summary>The paid skip.</summary>
    public Button? m_breakButton;

    /// <summary>The water in the pipes, in the order it runs.</summary>
    public Image[] m_flowImage = [];

    public WaterPipelineLock() => m_touchSoundName = nameof(SoundName.button);

    private bool Fits => m_MyKey.Index().All(pipe =>
        pipe.Item == m_Key[pipe.Index] || (isStraightPipe.ElementAtOrDefault(pipe.Index) && pipe.Item == m_Key[pipe.Index] + HalfTurn));

    public override void OpenInit()
    {
        m_breakButton?.Node.SetActive(false);
        Array.ForEach(m_flowImage, water => water.Visiable());
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < m_MyKey.Length)
        {
            base.Btn_TriggerClick(index);
        }
    }

    /// <summary>The paid skip: the pipes turn right and the water runs.</summary>
    public void SwitchBreak() => Locks.Pay(GameDataManager.breakGold[BreakPrice], () =>
    {
        m_breakButton?.Node.SetActive(false);
        m_MyKey = [.. m_Key];
        foreach (var index in Enumerable.Range(0, m_Key.Length))
        {
            Dial(index).TurnTo(m_Power * m_Key[index], atOnce: false);
        }

        Flow();
    });

    protected override void Judge()
    {
        if (Fits)
        {
            Flow();
        }
    }

    private void Flow()
    {
        m_breakButton?.Node.SetActive(false);
        foreach (var (order, water) in m_flowImage.Index())
        {
            Locks.Delays.DelayStart(order * FlowSeconds, () => water.TweenAlpha(1, FlowSeconds));
        }

        OpenAfter(m_flowImage.Length * FlowSeconds);
    }
}
