namespace GRV;

/// <summary>A crooked slot machine: its reels are set by hand, and stop where they were left.</summary>
public sealed class SlotMachineGame : GameBase
{
    private const float LeverDelay = 0.05f;
    private const float LeverSeconds = 0.1f;
    private const float FirstStopSeconds = 0.5f;
    private const float SecondsBetweenStops = 2;

    /// <summary>The reels, left to right.</summary>
    public ScrollList[] m_Slots = [];

    /// <summary>The hold button, on a machine that has one.</summary>
    public Node? m_LockBtnTr;

    /// <summary>The lever, which is flipped about its pivot.</summary>
    [Required] public Node m_StartBtnTr = null!;

    /// <summary>The prizes for three sevens and for three zeros.</summary>
    [Required] public OperationItem m_Get777Oper = null!, m_GetUSOper = null!;

    /// <summary>The pop-up that holds the machine.</summary>
    [Required] public PopBase m_M3CashCow = null!;

    private bool isRolling;
    private int endCount;

    public void Btn_GameStart()
    {
        if (isRolling)
        {
            return;
        }

        SoundManager.PlayClick();
        isRolling = true;
        endCount = 0;
        CanTouch = false;
        Tweens.Sequence()
            .SetTarget(this)
            .AppendInterval(LeverDelay)
            .AppendCallback(() => m_StartBtnTr.LocalScale = new Vector2(1, -1))
            .AppendInterval(LeverSeconds)
            .AppendCallback(() => m_StartBtnTr.LocalScale = Vector2.One)
            .AppendInterval(LeverSeconds)
            .OnComplete(StartReels);
    }

    /// <summary>The hold button is only for show.</summary>
    public void Btn_Lock()
    {
    }

    public void RollEnd()
    {
        isRolling = false;
        if (++endCount < m_Slots.Length)
        {
            return;
        }

        var prize = string.Concat(m_Slots.Select(reel => reel.m_NowIndex)) switch
        {
            "777" => m_Get777Oper,
            "000" => m_GetUSOper,
            _ => null,
        };
        if (prize is { IsDone: false })
        {
            prize.OnPointerClick(new PointerEvent());
            m_M3CashCow.Btn_Close();
        }

        CanTouch = true;
    }

    protected override void OnCreate() => Array.ForEach(m_Slots, reel => reel.IsTouch = true);

    private void StartReels()
    {
        foreach (var (index, reel) in m_Slots.Index())
        {
            reel.StartRoll(FirstStopSeconds + (SecondsBetweenStops * index), ScrollList.SameItem, RollEnd);
        }
    }
}
