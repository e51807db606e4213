namespace GRV;

/// <summary>A code of different digits, drawn by lot. Each try colours the digits; after six the code changes.</summary>
public sealed class M4ImageTextLock : LockTextBase
{
    private const int Tries = 6;

    private static readonly Color Right = Extension.GetColor(0, 152, 21, 255);
    private static readonly Color Misplaced = Extension.GetColor(180, 131, 0, 255);
    private static readonly Color Absent = Extension.GetColor(178, 39, 2, 255);
    private static readonly Color Untried = Extension.GetColor(152, 152, 152, 255);

    /// <summary>Shows the tries that are left.</summary>
    [Required] public Text m_TryText = null!;

    private int[] m_Keys = [];
    private int m_CheckCount = Tries;

    public static Color ColourOf(int digit, int place, int[] code) =>
        code[place] == digit ? Right : code.Contains(digit) ? Misplaced : Absent;

    public override void Init()
    {
        base.Init();
        DrawCode();
    }

    public override void LockOpen()
    {
        // The wheels stay on the drawn code, where the base would turn them to the template's.
        m_Key = m_Keys;
        base.LockOpen();
    }

    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        ShowAll(atOnce: true);
        Array.ForEach(m_Triggers, wheel => wheel.Color = Untried);
        DrawCode();
    }

    public void Btn_Check()
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        foreach (var (place, digit) in m_MyKey.Index())
        {
            m_Triggers[place].Color = ColourOf(digit, place, m_Keys);
        }

        if (m_MyKey.SequenceEqual(m_Keys))
        {
            LockOpen();
        }
        else if (--m_CheckCount == 0)
        {
            LockReset();
        }

        UpdateTryText();
    }

    public void UpdateTryText() => m_TryText.Value = LanguageManager.GetText("TriesLeft").WithAmount(m_CheckCount);

    /// <summary>Only the handle opens this lock.</summary>
    protected override void OnAnswerShown()
    {
    }

    private void DrawCode()
    {
        var digits = Enumerable.Range(0, m_MaxKey).ToArray();
        Dice.Source.Shuffle(digits);
        m_Keys = digits[..m_Key.Length];
        m_CheckCount = Tries;
        UpdateTryText();
    }
}
