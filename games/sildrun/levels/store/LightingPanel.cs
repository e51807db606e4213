namespace Game02;

/// <summary>
/// The store's switch panel: each rotary switch lifts its line a step at a press, from I to IIII and back to the start at
/// the fifth. The main switch mends the light with both at III; otherwise both lines drop and the switch falls back off.
/// </summary>
public sealed class LightingPanel : LockBase
{
    public const string Mended = "PCM9LightingPanel";

    private const int Right = 3;
    private const int Steps = 4;
    private const float MoveSeconds = 0.4f;
    private const float LockSeconds = 0.5f;

    // Each step turns the switch's knob a fifth of a turn clockwise, so that III points to the right, as the note draws it.
    private const float StepDegrees = -36;
    private const string Lit = "2902";

    private static readonly float[] LeftHeights = [0, 19.6f, 37.5f, 58.5f, 74.13f, 89.98f];
    private static readonly float[] RightHeights = [0, 20.77f, 38.4f, 54.07f, 72.55f, 88.7f];

    /// <summary>Steps of the left switch.</summary>
    public int i;

    /// <summary>Steps of the right switch.</summary>
    public int j;

    [Required] public Node m_LeftLine = null!;
    [Required] public Image m_MyLeftBut = null!;
    [Required] public Node m_RightLine = null!;
    [Required] public Image m_MyRightBut = null!;

    /// <summary>The dark over the store, with its flicker.</summary>
    [Required] public Node m_MyDarkRoom = null!;

    [Required] public Image m_SwitchOn = null!;
    [Required] public Image m_SwitchOff = null!;

    private Vector2 leftStart;
    private Vector2 rightStart;

    protected override void OnCreate()
    {
        leftStart = m_LeftLine.LocalPosition;
        rightStart = m_RightLine.LocalPosition;
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Mend();
    }

    public void IClickLeftBut()
    {
        Press(m_MyLeftBut, ShowLeft);
        i = Step(m_LeftLine, leftStart.Y, i, LeftHeights, ResetLeft);
        Turn(m_MyLeftBut, i);
    }

    public void IClickRightBut()
    {
        Press(m_MyRightBut, ShowRight);
        j = Step(m_RightLine, rightStart.Y, j, RightHeights, ResetRight);
        Turn(m_MyRightBut, j);
    }

    public void ShowLeft() => m_MyLeftBut.RaycastTarget = true;

    public void ShowRight() => m_MyRightBut.RaycastTarget = true;

    public void ResetLeft()
    {
        m_LeftLine.LocalPosition = leftStart;
        i = 0;
        Turn(m_MyLeftBut, i);
    }

    public void ResetRight()
    {
        m_RightLine.LocalPosition = rightStart;
        j = 0;
        Turn(m_MyRightBut, j);
    }

    /// <summary>The main switch.</summary>
    public void IsFixed()
    {
        ShowSwitch(on: true);
        if (i == Right && j == Right)
        {
            LockOpen();
            return;
        }

        Refuse(Node);
        m_LeftLine.TweenLocalMoveY(leftStart.Y, MoveSeconds);
        m_RightLine.TweenLocalMoveY(rightStart.Y, MoveSeconds);
        i = 0;
        j = 0;
        Turn(m_MyLeftBut, i);
        Turn(m_MyRightBut, j);
        CallAfter(MoveSeconds, ControlSwitch);
    }

    public void ControlSwitch() => ShowSwitch(on: false);

    /// <summary>Solved by play or by the skip: the light comes on for good.</summary>
    public override void LockOpen()
    {
        base.LockOpen();
        Mend();
        Locks.ClosePop();
        ShowTop(Lit);
        Node.SetActive(false);
    }

    private void Mend()
    {
        ShowSwitch(on: true);
        m_MyDarkRoom.GetComponent<FixLighting>()?.CancelInvokeFunction();
        m_MyDarkRoom.SetActive(false);
    }

    private void Press(Image dial, Action unlock)
    {
        Locks.PlaySound(nameof(SoundName.rotateSwitch));
        dial.RaycastTarget = false;
        CallAfter(LockSeconds, unlock);
    }

    /// <summary>Lifts the line a step; the fifth press lifts it to the top and drops it back to the start.</summary>
    private int Step(Node line, float startY, int count, float[] heights, Action reset)
    {
        var next = Math.Min(count + 1, heights.Length - 1);
        line.TweenLocalMoveY(startY + heights[next], MoveSeconds);
        if (next > Steps)
        {
            CallAfter(MoveSeconds, reset);
        }

        return next;
    }

    private static void Turn(Image knob, int step) => knob.Node.TweenRotate(step * StepDegrees, MoveSeconds);

    private void ShowSwitch(bool on)
    {
        m_SwitchOn.Node.SetActive(on);
        m_SwitchOff.Node.SetActive(!on);
    }
}
