namespace GRV;

/// <summary>A safe whose dial turns while a button is held. Letting go enters the number that it has reached.</summary>
public sealed class M5SafeBox : LockBase
{
    private const float DegreesPerFrame = 2;
    private const float FullStepRate = 150;
    private const float ReturnSeconds = 0.1f;
    private const float OpenAngle = 60;

    /// <summary>The dial.</summary>
    [Required] public Node m_Trans = null!;

    /// <summary>The angle of each number. None may lie within the tolerance of 0, where angles wrap.</summary>
    public int[] m_Key = [];

    /// <summary>Turn the dial anticlockwise and clockwise.</summary>
    [Required] public SafeBoxTouch m_TouchItemLeft = null!, m_TouchItemRight = null!;

    /// <summary>A lamp for each number.</summary>
    public Image[] m_DotImgs = [];

    /// <summary>A lamp, dark and lit.</summary>
    public Sprite[] m_DotSprs = [];

    /// <summary>The tolerance in degrees.</summary>
    public float roateScope = 20;

    private int _entered;
    private int _turning;

    private bool IsOnNumber => Math.Abs(m_Trans.Rotation - m_Key[_entered]) < roateScope;

    public override void OpenInit()
    {
        base.OpenInit();
        ActiveObject(m_DotImgs.Select(lamp => lamp.Node), false);
    }

    public override void LockOpen()
    {
        _turning = 0;
        Tweens.Complete(m_Trans);
        m_Trans.Rotation = OpenAngle;
        base.LockOpen();
    }

    public void RoateLeftBtnTouch(bool pressed) => Touch(1, pressed);

    public void RoateRightBtnTouch(bool pressed) => Touch(-1, pressed);

    public void CheckOpen()
    {
        _entered = IsOnNumber ? _entered + 1 : 0;
        foreach (var (index, lamp) in m_DotImgs.Index())
        {
            Light(lamp, index < _entered);
        }

        if (_entered == m_Key.Length)
        {
            LockOpen();
        }
        else
        {
            m_Trans.TweenRotate(0, ReturnSeconds);
        }
    }

    protected override void OnCreate()
    {
        m_TouchItemLeft.OnTouch = RoateLeftBtnTouch;
        m_TouchItemRight.OnTouch = RoateRightBtnTouch;
    }

    protected override void OnUpdate()
    {
        if (_turning != 0)
        {
            Light(m_DotImgs[_entered], IsOnNumber);
            m_Trans.Rotate(_turning * DegreesPerFrame * Math.Min(1, FullStepRate * Time.Delta));
        }
    }

    private void Light(Image lamp, bool isLit) => lamp.Sprite = m_DotSprs[isLit ? 1 : 0];

    private void Touch(int way, bool pressed)
    {
        if (m_Value > 0)
        {
            return;
        }

        SoundManager.PlayClick();
        _turning = pressed ? way : 0;
        if (!pressed)
        {
            CheckOpen();
        }
    }
}
