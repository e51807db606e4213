namespace Wendmark;

/// <summary>
/// The stone wall of letters: a walk from cell 7 to cell 6, each step to a neighbouring cell whose letter eats the last
/// one in the food cycle. Until the wall is washed only the first letters show clearly enough to go on.
/// </summary>
public sealed class WMStoneWallingLock : LockBase
{
    public const int Columns = 7;
    public const int StartCell = 7;
    public const int EndCell = 6;
    public const int CellBeforeEnd = 5;
    public const string WashedKey = "WMUse4HBZLSodiumSolution";
    public const string TooDirty = "S10758";
    private const int LettersBeforeWashed = 4;
    private const float BlinkSeconds = 0.3f;
    private const float StepFadeSeconds = 1;

    /// <summary>Each letter is followed by the next; the last by the first.</summary>
    public static IReadOnlyList<string> m_foodCycle { get; } = ["S", "M", "Y", "C", "N"];

    /// <summary>The letters of the cells, row by row.</summary>
    public static string m_lettersStr { get; } = "SNCYCSM" + "NSNMYNN" + "CMNSCCY" + "MYCMNSM" + "N";

    /// <summary>The lamp over the wall, lit at rest; it blinks out at a wrong step.</summary>
    [Required] public Node m_lightObject = null!;

    public string m_CorrectKeys { get; private set; } = "";

    public int m_currIndex { get; private set; }

    public int m_lastTimeIndex { get; private set; }

    public Sequence? lightSeq;

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_CorrectKeys.Length >= m_Triggers.Length)
        {
            return;
        }

        if (!Locks.GetOpreationData(WashedKey) && m_CorrectKeys.Length >= LettersBeforeWashed)
        {
            Locks.StartChat(TooDirty, save: false);
            return;
        }

        m_CorrectKeys += m_lettersStr[index];
        m_Triggers[index].RaycastTarget = false;
        m_currIndex = index;
        var cell = m_Triggers[index];
        if (CheckUpLetters())
        {
            cell.Alpha = 0;
            cell.TweenAlpha(1, StepFadeSeconds);
            m_lastTimeIndex = index;
        }
        else
        {
            cell.Alpha = 1;
            ErrorBlink();
        }
    }

    public override void LockReset()
    {
        lightSeq?.Kill();
        ClearWalk();
    }

    /// <summary>Whether the step just taken keeps to the cycle and to the neighbours; the last step opens the wall.</summary>
    public bool CheckUpLetters()
    {
        if (m_currIndex == StartCell)
        {
            return true;
        }

        if (m_currIndex == EndCell && m_lastTimeIndex == CellBeforeEnd)
        {
            LockOpen();
            return true;
        }

        if (m_CorrectKeys.Length < 2)
        {
            return false;
        }

        var follows = Eater(m_CorrectKeys[^2].ToString()) == m_CorrectKeys[^1].ToString();
        return follows && Neighbours(m_lastTimeIndex).Contains(m_currIndex);
    }

    /// <summary>The letter that follows this one in the cycle.</summary>
    public static string Eater(string letter)
    {
        var eaten = m_foodCycle.Index().First(entry => entry.Item == letter).Index;
        return m_foodCycle[(eaten + 1) % m_foodCycle.Count];
    }

    /// <summary>The cells a step may reach from cell n.</summary>
    public static IEnumerable<int> Neighbours(int n)
    {
        var cells = m_lettersStr.Length;
        if (n >= Columns)
        {
            yield return n - Columns;
        }

        if (n < cells - Columns)
        {
            yield return n + Columns;
        }

        if (n % Columns != 0)
        {
            yield return n - 1;
        }

        if ((n + 1) % Columns != 0)
        {
            yield return n + 1;
        }
    }

    private void ErrorBlink()
    {
        lightSeq?.Kill();
        lightSeq = Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => m_lightObject.SetActive(false))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => m_lightObject.SetActive(true))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => m_lightObject.SetActive(false))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(ClearWalk);
    }

    private void ClearWalk()
    {
        m_lightObject.SetActive(true);
        foreach (var cell in m_Triggers)
        {
            Tweens.Kill(cell);
            cell.Alpha = 0;
            cell.RaycastTarget = true;
        }

        m_CorrectKeys = "";
        m_currIndex = 0;
        m_lastTimeIndex = 0;
    }
}
