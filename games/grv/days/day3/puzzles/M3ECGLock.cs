namespace GRV;

/// <summary>A safe whose dial turns by itself. A heartbeat races as it passes each target, and must be caught there.</summary>
public sealed class M3ECGLock : LockBase
{
    private const float FirstDegreesPerStep = 1.2f;
    private const float FullSpeedStepsPerSecond = 200;
    private const float SliderTravel = 56;
    private const float RacingSpeed = 3;
    private const float MissSeconds = 1.5f;
    private const int MissBlinks = 6;

    /// <summary>The dial, and the slider that shows which way it turns.</summary>
    [Required] public Node m_RoateRt = null!, m_DirRt = null!;

    /// <summary>The target angles in order. They do not wrap, so keep them clear of 0.</summary>
    public float[] m_Key = [];

    /// <summary>The trace.</summary>
    [Required] public Image m_ECGImage = null!;

    /// <summary>The trace off and on target, and a dot empty and lit.</summary>
    public Sprite[] m_ECGSprs = [], m_SprDots = [];

    /// <summary>One for each target.</summary>
    public Image[] m_Dots = [];

    /// <summary>Moves the trace.</summary>
    [Required] public Animator m_Animator = null!;

    /// <summary>How many degrees from a target still count.</summary>
    public float roateScope = 25;

    private int roateDir;
    private int _hits;

    private bool IsTurning => roateDir != 0 && !m_LockOpend;

    private bool IsOnTarget => Math.Abs(m_RoateRt.Rotation - m_Key[_hits]) < roateScope;

    /// <summary>Starts the dial, or reverses it.</summary>
    public void Btn_RoateDir()
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        roateDir = roateDir == 1 ? -1 : 1;
        m_DirRt.TweenAnchoredMoveX(SliderTravel * roateDir, 0.5f);
    }

    public void Btn_Check()
    {
        if (!IsTurning)
        {
            return;
        }

        SoundManager.PlayClick();
        if (IsOnTarget)
        {
            m_Dots[_hits++].Sprite = m_SprDots[1];
        }
        else
        {
            Miss();
        }

        if (_hits < m_Key.Length)
        {
            m_RoateRt.TweenRotate(0, 0.1f);
            return;
        }

        LockOpen();
        roateDir = 0;
        m_Animator.Speed = 0;
    }

    protected override void OnUpdate()
    {
        if (IsTurning)
        {
            ShowTrace(IsOnTarget);
            m_RoateRt.Rotation += roateDir * (_hits + FirstDegreesPerStep) * Math.Min(Time.Delta * FullSpeedStepsPerSecond, 1);
        }
    }

    private void ShowTrace(bool racing)
    {
        m_ECGImage.Sprite = m_ECGSprs[racing ? 1 : 0];
        m_Animator.Speed = racing ? RacingSpeed : 1;
    }

    private void Miss()
    {
        CanTouch = false;
        roateDir = 0;
        _hits = 0;
        m_DirRt.TweenAnchoredMoveX(0, 0.3f);
        foreach (var dot in m_Dots)
        {
            dot.Sprite = m_SprDots[0];
            dot.RunBlink(MissSeconds, MissBlinks, () => CanTouch = true);
        }
    }
}
