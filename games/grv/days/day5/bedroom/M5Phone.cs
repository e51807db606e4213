namespace GRV;

/// <summary>A rotary telephone. Each trigger is a finger hole, and a wrong digit ends the call at once.</summary>
public sealed class M5Phone : LockBase
{
    private const float DegreesPerSecond = -400;
    private const float PauseSeconds = 0.3f;

    /// <summary>The number to dial.</summary>
    public string m_Key = "";

    /// <summary>The digit of each hole.</summary>
    public string[] m_buttonKey = [];

    /// <summary>How far each hole turns the wheel; negative is clockwise.</summary>
    public int[] m_rotation = [];

    /// <summary>The finger wheel.</summary>
    [Required] public Image m_keyImage = null!;

    /// <summary>Set by the template for its own layout; the phone reads none of them.</summary>
    public Node[] m_Trans = [];
    public PopBase? m_DoorDotPop;
    public Image? m_RotateImg;

    /// <summary>Shows who answers.</summary>
    [Required] public M5PhoneFlow m_PhoneCallFlow = null!;

    private string m_MyKey = "";

    public override void Btn_Open() => MissionManager.Instance.OpenPop(this);

    public override void OpenInit()
    {
        base.OpenInit();

        // The holes go on answering, with the text that there is nobody left to ring.
        base.CloseInit();
        SetTrigger(true);
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (m_Value > 0)
        {
            ShowTip(m_NoCluesTipID);
            return;
        }

        SetTrigger(false);
        m_MyKey += m_buttonKey[index];
        var degrees = m_rotation[index];
        var seconds = degrees / DegreesPerSecond;
        Tweens.Sequence()
            .Append(m_keyImage.Node.TweenRotate(degrees, seconds, RotateMode.Added))
            .AppendInterval(PauseSeconds)
            .Append(m_keyImage.Node.TweenRotate(-degrees, seconds, RotateMode.Added))
            .SetTarget(m_keyImage.Node)
            .OnComplete(Listen);
    }

    public void SetTrigger(bool isOn) => RayCastImages(m_Triggers, isOn);

    private void Listen()
    {
        if (m_MyKey.Contains(m_Key))
        {
            LockOpen();
            m_PhoneCallFlow.ShowDoorClick();
            return;
        }

        SetTrigger(true);
        if (!m_Key.StartsWith(m_MyKey, StringComparison.Ordinal))
        {
            m_MyKey = "";
            StartChat("3036");
        }
    }
}
