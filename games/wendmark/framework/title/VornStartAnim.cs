namespace Wendmark;

/// <summary>
/// The prologue: Oren's office in the dark. The opening clip brings in the newspapers and points at the light switch;
/// pressing it plays the switch's clip, whose events ring the lift and the telephone and whose last one ends the scene.
/// </summary>
public sealed class VornStartAnim : Component
{
    private const string SwitchClip = "PrologueSwitch";
    private const float FingerSeconds = 0.5f;
    private static readonly Vector2 FingerNear = new(44, -45);
    private static readonly Vector2 FingerFar = new(84, -95);

    /// <summary>Plays the switch's clip when the switch is pressed.</summary>
    [Required] public ClipPlayer m_buttonAnim = null!;

    /// <summary>The relay whose end event closes the prologue.</summary>
    [Required] public VornStartEnd m_vornStartEnd = null!;

    /// <summary>The prologue's own shade, faded in as it ends.</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>The light switch, and the finger that points at it.</summary>
    [Required] public Image m_button = null!;

    [Required] public Image m_FingerImage = null!;

    /// <summary>The two newspapers, and their pictures in Chinese, English and Japanese.</summary>
    [Required] public Image m_Newspaper1 = null!, m_Newspaper2 = null!;

    public Sprite[] m_Newspaper1Sprite = [], m_Newspaper2Sprite = [];

    public Action? OnEndCall { get; private set; }

    public Action? m_breakCg { get; set; }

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
        SDK_Init.StatisticsTaskFinish("P0_开关");
        SDK_Init.StatisticsTaskBegin("P0_开贵子");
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

    protected override void OnCreate()
    {
        var index = TitleArt.Index(LanguageManager.GetNowLanguage());
        TitleArt.Show(m_Newspaper1, m_Newspaper1Sprite, index);
        TitleArt.Show(m_Newspaper2, m_Newspaper2Sprite, index);
    }
}
