namespace GRV;

/// <summary>A row of two-way switches, each a trigger that turns by half a turn.</summary>
public sealed class M7CircuitLock : LockBase
{
    private const float HalfTurn = 180;
    private const float TurnSeconds = 0.3f;
    private const float GlowSeconds = 1.5f;

    /// <summary>Hidden once the light is on.</summary>
    [Required] public Node m_CircultGo = null!;

    /// <summary>Comes on when the circuit is whole.</summary>
    [Required] public Image m_Light = null!;

    /// <summary>1 for each switch that is turned: when solved, and at the start.</summary>
    public int[] m_Key = [], m_MyKey = [];

    private int[] m_InitMyKey = [];
    private bool isRotate;

    private bool IsWhole => m_MyKey.SequenceEqual(m_Key);

    public override void OpenInit()
    {
        ShowSolved();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitMyKey = [.. m_MyKey];
        Arrange(m_MyKey);
    }

    public override void LockOpen()
    {
        ShowSolved();
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (!IsWhole)
        {
            Arrange(m_InitMyKey);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isRotate || IsWhole)
        {
            return;
        }

        isRotate = true;
        SoundManager.PlayClick();
        m_MyKey[index] = 1 - m_MyKey[index];
        m_Triggers[index].Node.TweenRotate(HalfTurn, TurnSeconds, RotateMode.Added).OnComplete(() => isRotate = false);
        if (IsWhole)
        {
            m_Light.TweenAlpha(1, GlowSeconds).OnComplete(LockOpen);
        }
    }

    private void ShowSolved()
    {
        Arrange(m_Key);
        Tweens.Kill(m_Light);
        m_Light.Alpha = 1;
        m_CircultGo.SetActive(false);
    }

    private void Arrange(int[] states)
    {
        m_MyKey = [.. states];
        foreach (var (trigger, state) in m_Triggers.Zip(states))
        {
            Tweens.Complete(trigger.Node);
            trigger.Node.Rotation = state * HalfTurn;
        }
    }
}
