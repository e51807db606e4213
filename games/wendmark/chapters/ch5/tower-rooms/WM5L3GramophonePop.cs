namespace Wendmark;

/// <summary>
/// The music room's gramophone: the record started speeds up to full speed, where a green number shows and flickers.
/// Input waits from the start of the record until full speed; a started record stays started.
/// </summary>
public sealed class WM5L3GramophonePop : BagPopBase
{
    private const float ArmPlaying = 115;
    private const float ArmLifted = 194;
    private const float ArmSeconds = 1;
    private const float SpeedUpPerStep = 50;
    private const string NumberSuffix = "number";

    /// <summary>The record, turned each physics step.</summary>
    [Required] public Image m_discImage = null!;

    /// <summary>The tone arm.</summary>
    [Required] public Image m_discHeadImage = null!;

    /// <summary>The dot shown while the record speeds up.</summary>
    [Required] public Image m_dotImage = null!;

    /// <summary>The green number shown at full speed.</summary>
    [Required] public Image m_greenNumber = null!;

    /// <summary>Full speed, in degrees a second.</summary>
    public int m_maxSpeed = 3000;

    /// <summary>Clockwise when set.</summary>
    public bool m_isdirection = true;

    /// <summary>Seconds between the number's flickers.</summary>
    public float m_flickerGapTime = 0.3f;

    /// <summary>The key stored once the record is started.</summary>
    public string m_SaveOperationName = "";

    private float rotateTime = 10;
    private bool isRunDisc;
    private bool m_isShowDot;
    private float m_flickerTime;

    /// <summary>Whether the number is on in its flicker.</summary>
    public bool m_isFlickerDisplay { get; private set; } = true;

    private bool IsStarted => Running.Progress.GetOpreationData(m_SaveOperationName);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (!IsStarted)
        {
            return;
        }

        (isRunDisc, rotateTime, m_isShowDot) = (true, m_maxSpeed, true);
        m_dotImage.Node.SetActive(false);
        m_greenNumber.Node.SetActive(true);
        SetArm(ArmPlaying);

        // A quit while the record sped up stored no number; shown at full speed now, it has been reached.
        Running.Progress.SaveOperationData(m_SaveOperationName + NumberSuffix);
    }

    public override void Open()
    {
        base.Open();
        if (IsStarted)
        {
            Running.PlaySound(nameof(SoundName.phonograph));
        }
    }

    /// <summary>Starts the record, once.</summary>
    public void TouchDisc()
    {
        if (IsStarted)
        {
            return;
        }

        Running.BlockInput(true);
        (m_isShowDot, isRunDisc, rotateTime) = (false, true, 0);
        m_dotImage.Node.SetActive(true);
        m_greenNumber.Node.SetActive(false);
        m_discHeadImage.Node.TweenLocalMoveY(ArmPlaying, ArmSeconds);
        Running.Progress.SaveOperationData(m_SaveOperationName);
    }

    /// <summary>Lifts the arm: the record stops and the number goes out.</summary>
    public void GetDisc()
    {
        isRunDisc = false;
        m_discHeadImage.Node.TweenLocalMoveY(ArmLifted, ArmSeconds);
        m_greenNumber.Node.SetActive(false);
        SoundManager.Instance.StopEffect();
    }

    /// <summary>Toggles the number once the flicker's gap has passed.</summary>
    public void EffectFlicker()
    {
        m_flickerTime += Time.FixedDelta;
        if (m_flickerTime >= m_flickerGapTime)
        {
            m_isFlickerDisplay = !m_isFlickerDisplay;
            m_greenNumber.Node.SetActive(m_isFlickerDisplay);
            m_flickerTime = 0;
        }
    }

    // Per physics step, so that the record is at full speed after the same sixty steps at any frame rate.
    protected override void OnFixedUpdate()
    {
        if (!isRunDisc)
        {
            return;
        }

        var turn = Time.FixedDelta * rotateTime;
        m_discImage.Node.Rotation += m_isdirection ? -turn : turn;
        rotateTime += SpeedUpPerStep;
        if (rotateTime < m_maxSpeed)
        {
            return;
        }

        rotateTime = m_maxSpeed;
        if (!m_isShowDot)
        {
            ReachFullSpeed();
        }

        EffectFlicker();
    }

    private void ReachFullSpeed()
    {
        m_isShowDot = true;
        m_dotImage.Node.SetActive(false);
        m_greenNumber.Node.SetActive(true);
        Running.PlaySound(nameof(SoundName.phonograph));
        Running.Progress.SaveOperationData(m_SaveOperationName + NumberSuffix);
        Running.BlockInput(false);
    }

    private void SetArm(float y) => m_discHeadImage.Node.LocalPosition = m_discHeadImage.Node.LocalPosition with { Y = y };
}
