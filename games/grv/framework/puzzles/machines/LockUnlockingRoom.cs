namespace GRV;

/// <summary>
/// Lock picking. A pick held to one side turns the key; a scrolling line is alarmed while the key stands in the sector of the
/// present step; a button locks the step in. Nothing is saved here: that is for the handlers of <see cref="m_CompleteCall"/>.
/// </summary>
public class LockUnlockingRoom : BagPopBase
{
    private const int FullTurn = 360;
    private const float LineStep = 2;
    private const float LineWidth = 475;
    private const float PickReach = 110;
    private const float DegreesPerUnit = -0.1f;

    /// <summary>Two copies of the line, side by side and 475 wide.</summary>
    public Image[] m_electrocardiogramImage = [];

    /// <summary>The calm line and the alarmed one.</summary>
    public Sprite[] m_electrocardiogramSprite = [];

    /// <summary>A marker for each step, which fades when the step is found.</summary>
    public Image[] m_bottonImage = [];

    /// <summary>The key.</summary>
    [Required] public Image m_keyImage = null!;

    /// <summary>Sectors in a turn.</summary>
    public int m_angleCount = 12;

    /// <summary>The sector of each step: positive anticlockwise (pick to the left), negative clockwise.</summary>
    public int[] m_Key = [];

    /// <summary>Runs when every step is locked in.</summary>
    public EventTrigger? m_CompleteCall;

    private int[] m_MyKey = [];
    private int m_index;
    private float angle;
    private float angleSpeed;
    private bool m_isMoveKey;
    private bool m_orderError;

    private int m_averageAngle => FullTurn / m_angleCount;

    private int Sector => (int)angle % FullTurn / m_averageAngle;

    public virtual void DragBegin()
    {
    }

    public void DragMove(PeristeleItemLock pick, Vector2 movement)
    {
        m_isMoveKey = true;
        var x = Math.Clamp(pick.Node.AnchoredPosition.X + (movement.X / 2), -PickReach, PickReach);
        pick.Node.AnchoredPosition = new Vector2(x, 0);
        Log.i($"pos{pick.Node.AnchoredPosition}");
        angleSpeed = x * DegreesPerUnit;
        m_orderError |= x * m_Key[m_index] > 0;
    }

    public void DragEnd() => m_isMoveKey = false;

    public void Btn_RightDownClick()
    {
        SoundManager.PlayClick();
        m_MyKey[m_index] = Sector;
        if (Sector == m_Key[m_index])
        {
            m_bottonImage[m_index].Hide();
            m_orderError = false;
            m_index = Math.Min(m_index + 1, m_Key.Length - 1);
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            m_CompleteCall?.Invoke();
        }
    }

    protected override void OnStart() => m_MyKey = new int[m_Key.Length];

    protected override void OnUpdate()
    {
        if (m_isMoveKey)
        {
            TurnKey();
        }

        var isAlarmed = Sector == m_Key[m_index] && !m_orderError;
        foreach (var line in m_electrocardiogramImage)
        {
            var x = line.Node.AnchoredPosition.X - LineStep;
            line.Node.SetX(x <= -LineWidth ? LineWidth : x);
            line.Sprite = m_electrocardiogramSprite[isAlarmed ? 1 : 0];
        }
    }

    protected override void OnDisable() => DragEnd();

    private void TurnKey()
    {
        angle += angleSpeed;
        m_keyImage.Node.Rotation = angle;
        if (Math.Abs(angle) >= FullTurn)
        {
            angle %= FullTurn;
            m_orderError = false;
        }
    }
}
