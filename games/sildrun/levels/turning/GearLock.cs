namespace Game02;

/// <summary>
/// Two gears, each turned left or right by buttons of its own; left and right turns are counted apart, the first gear's
/// and the others'. It waits for the sudoku, and starts afresh at every opening until solved.
/// </summary>
public sealed class GearLock : LockBase
{
    private const string Waits = "PCM5SetSudokuLock";
    private const string NotYet = "2505";
    private const int Left = 0;
    private const float TurnSeconds = 0.1f;
    private const int FullTurn = 360;

    /// <summary>The gears; the triggers when empty.</summary>
    public Node[] m_Trans = [];

    /// <summary>Steps in a full turn.</summary>
    public int m_MaxKey = 1;

    /// <summary>The answer: the first gear's left and right counts, then the other gears'.</summary>
    public int[] m_Key = new int[4];

    private int[] m_MyKey = [];

    private Node[] Gears => m_Trans.Length > 0 ? m_Trans : [.. m_Triggers.Select(trigger => trigger.Node)];

    public override void CloseInit() => m_MyKey = new int[m_Key.Length];

    public override void OpenInit()
    {
        foreach (var (index, gear) in Gears.Index().Where(gear => gear.Index < m_Key.Length))
        {
            gear.Rotation = Dials.DegreesPerStep(m_MaxKey) * m_Key[index];
        }

        base.OpenInit();
    }

    public override void Open()
    {
        if (!IsSolved)
        {
            Array.ForEach(Gears, gear => gear.TurnTo(0, atOnce: true));
            m_MyKey = new int[m_Key.Length];
        }

        base.Open();
    }

    public void Btn_TriggerLeftClick(int gear) => rotateAction(gear, Left);

    public void Btn_TriggerRightClick(int gear) => rotateAction(gear, 1 - Left);

    public override void Btn_TriggerClick(int index)
    {
        if (index >= m_MyKey.Length || index >= Gears.Length)
        {
            return;
        }

        m_MyKey[index] = m_MaxKey == 0 ? m_MyKey[index] + 1 : (m_MyKey[index] + 1) % m_MaxKey;
        Gears[index].TweenRotate(Dials.DegreesPerStep(m_MaxKey), TurnSeconds, RotateMode.Added);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    public void rotateAction(int gear, int direction)
    {
        if (!Locks.GetOpreationData(Waits))
        {
            ShowTop(NotYet);
            return;
        }

        if (m_LockOpend || gear >= Gears.Length || m_MaxKey == 0)
        {
            return;
        }

        Locks.PlaySound(nameof(SoundName.turntable));
        var left = direction == Left;
        var counter = (gear == 0 ? 0 : 2) + (left ? 0 : 1);
        m_MyKey[counter] = (m_MyKey[counter] + (left ? -1 : 1)) % m_MaxKey;
        Gears[gear].TweenRotate((left ? FullTurn : -FullTurn) / m_MaxKey, TurnSeconds, RotateMode.Added);
        // Solving closes it through the lock's own delayed close, so that the turned gears are seen first.
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }
}
