namespace Wendmark;

/// <summary>
/// A cut-scene with a light switch: a finger points at it until it is pressed, the switch's clip then plays, and its
/// events ring the lift and the telephone; the relay's end event ends the scene.
/// </summary>
public abstract class LightSwitchScene : Component
{
    private const float FingerSeconds = 0.5f;
    private static readonly Vector2 FingerNear = new(44, -45);
    private static readonly Vector2 FingerFar = new(84, -95);

    /// <summary>Plays the switch's clip when the switch is pressed.</summary>
    [Required] public ClipPlayer m_buttonAnim = null!;

    /// <summary>The relay whose end event closes the prologue.</summary>
    [Required] public VornStartEnd m_vornStartEnd = null!;

    /// <summary>The light switch, and the finger that points at it.</summary>
    [Required] public Image m_button = null!;

    [Required] public Image m_FingerImage = null!;

    public Action? OnEndCall { get; private set; }

    /// <summary>The switch's clip.</summary>
    protected virtual string SwitchClip => "PrologueSwitch";

    public void PlayAnim(Action? action) => OnEndCall = action;

    public void EndAnim(Action? action) => m_vornStartEnd.PlayAnim(action);

    public void BeginButton()
    {
        var finger = m_FingerImage.Node;
        m_FingerImage.Alpha = 1;
        finger.TweenAnchoredMove(FingerNear, FingerSeconds).OnComplete(() =>
            finger.TweenAnchoredMove(FingerFar, FingerSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        SoundManager.Instance.PlayBGM(SoundName.p1Bg);
    }

    public void OnClickButton()
    {
        SDK_Init.SetLevel("TouchSwitchButton");
        Tweens.Kill(m_FingerImage.Node);
        m_FingerImage.Alpha = 0;
        m_button.RaycastTarget = false;
        m_buttonAnim.Play(SwitchClip);
        SoundManager.Instance.PlayEffect(SoundName.light_up);
        SDK_Init.StatisticsTaskGuideFinish("P0_开关");
        SDK_Init.StatisticsTaskGuideBegin("P0_开贵子");
    }

    public void ElevatorSound() => SoundManager.Instance.PlayEffect(SoundName.elevator);

    public void ElevatorOpenDoor() => SoundManager.Instance.PlayEffect(SoundName.elevator_open_door);

    public void PhoneAnswer() => SoundManager.Instance.PlayEffect(SoundName.phone_answer);

    public void Start3dCamera()
    {
    }

    public void End3dCamera()
    {
    }
}
