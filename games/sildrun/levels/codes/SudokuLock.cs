namespace Game02;

/// <summary>
/// Level 5's sudoku: each blank steps from 1 to 9, never 0, and a second display in the room shows the same digits. It has
/// a reset and a paid skip of its own.
/// </summary>
public sealed class SudokuLock : LockTextBase
{
    private const int BreakPrice = 2;
    private const string NoPower = "2516";

    /// <summary>The digits as the room shows them.</summary>
    public Text[] m_LockTexts = [];

    /// <summary>The paid skip.</summary>
    public Button? m_breakButton;

    /// <summary>The reset.</summary>
    public Button? m_resetButton;

    public SudokuLock() => m_isShowZero = false;

    public override void OpenInit()
    {
        HideButtons();
        base.OpenInit();
        ShowInRoom(m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (Rule.Step(index) == 0)
        {
            m_MyKey[index] = 1;
        }

        ShowValue(index, m_MyKey[index]);
        m_LockTexts.ElementAtOrDefault(index)?.Value = CodeEntry.Digits(m_MyKey[index]);
        if (Rule.IsSolved)
        {
            // The line of the last wrong grid would stand over the lit one.
            Hosted<UIRoot>.Existing?.HideTop();
            HideButtons();
            LockOpen();
        }
        else if (!m_MyKey.Contains(0))
        {
            // Every blank filled, and wrong: the grid flashes and stays dead, so the try is seen to fail.
            FlashWrong();
        }
    }

    private void FlashWrong()
    {
        m_Texts.Flash();
        ShowTop(NoPower);
    }

    /// <summary>Empties the blanks; the room's display keeps what it showed.</summary>
    public void ResetButton()
    {
        Locks.PlayClick();
        ShowAll(new int[m_MyKey.Length]);
    }

    /// <summary>The paid skip: the answer is written in.</summary>
    public void BreakButton()
    {
        Locks.PlayClick();
        Locks.Pay(GameDataManager.breakGold[BreakPrice], () =>
        {
            ShowAll(m_Key);
            LockOpen();
            HideButtons();
        });
    }

    private void ShowInRoom(int[] digits)
    {
        foreach (var (text, digit) in m_LockTexts.Zip(digits))
        {
            text.Value = CodeEntry.Digits(digit);
        }
    }

    private void HideButtons()
    {
        m_breakButton?.Node.SetActive(false);
        m_resetButton?.Node.SetActive(false);
    }
}
