namespace GRV;

/// <summary>The button on a tray, which sets off an alarm and lets a guest out of his cabinet.</summary>
public sealed class M6ClickControl : GameBase
{
    private const float AlarmSeconds = 10;
    private const int AlarmBlinks = 40;
    private const float EntranceDelay = 0.3f;

    /// <summary>The tray.</summary>
    public Node? m_TrayRT;

    /// <summary>The open door, and the guest who stands in it.</summary>
    [Required] public Node m_DoorGo = null!, m_RoleGo = null!;

    /// <summary>The alarm's light.</summary>
    [Required] public Image m_AlarmImg = null!;

    /// <summary>Completed at the end, which allows taps again.</summary>
    [Required] public OperationBase m_OperationBase = null!;

    public void Btn_Click()
    {
        CanTouch = false;
        m_DoorGo.SetActive(true);
        m_AlarmImg.RunBlink(AlarmSeconds, AlarmBlinks, null);
        StartChat1("6022", () => DelayStart(EntranceDelay, Enter));
    }

    private void Enter()
    {
        m_RoleGo.SetActive(true);
        m_OperationBase.CompleteTween(null);
    }
}
