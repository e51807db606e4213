/*
 * Steps one digit at a time through m_MyKey, with number as the index of the digit being set. Up
 * and down change that digit, confirm moves on, and the confirm after the last digit compares the
 * whole entry with m_Key. OnUpdate blinks the current display until the lock is open.
 */
namespace Game02;

/// <summary>A six-digit code set with up, down and confirm; the digit being set blinks, and the sixth confirm judges.</summary>
public class LockClickSwitchNumber : LockBase
{
    private const int Confirm = 0;
    private const int Up = 1;
    private const int Down = 2;
    private const string WrongCode = "PCM13_1282";

    /// <summary>The digits' displays.</summary>
    public Text[] m_Texts = [];

    /// <summary>The values of a digit.</summary>
    public int m_MaxKey = 10;

    /// <summary>The answer.</summary>
    public int[] m_Key = [];

    private int[] m_MyKey = [];
    private int number;
    private float timer;

    /// <summary>
    /// Clamped, so that an index past the last display still gives a display; an empty m_Texts
    /// would fail here, hence the length check in OnUpdate.
    /// </summary>
    private Text Current => m_Texts[Math.Min(number, m_Texts.Length - 1)];

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        Show();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        Show();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        // Shown before number can move on; a digit confirmed in the dark half of its blink would
        // otherwise stay hidden.
        Current.Visiable();
        var dials = new Dials(m_MyKey, m_Key, m_MaxKey);
        switch (index)
        {
            case Down:
                dials.Step(number, -1);
                Show();
                break;
            case Up:
                dials.Step(number, 1);
                Show();
                break;
            case Confirm:
                ConfirmDigit();
                break;
        }
    }

    protected override void OnUpdate()
    {
        timer += 2 * Time.Delta;
        if (m_Texts.Length > 0 && !m_LockOpend)
        {
            // The timer runs at double speed, so a digit shows for 0.5 s and hides for 0.5 s.
            Fades.Set(Current, timer % 2 > 1 ? 0 : 1, "A digit is missing.");
        }
    }

    private void ConfirmDigit()
    {
        // With six digits, five confirms take number from 0 to 5; the sixth makes it 6 and falls
        // through to the comparison.
        number++;
        if (number < m_Key.Length)
        {
            return;
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            number = m_Key.Length - 1;
            LockOpen();
            return;
        }

        Array.Fill(m_MyKey, 0);
        number = 0;
        Show();
        Refuse(Node);
        Locks.StartChat(WrongCode, save: false);
    }

    private void Show()
    {
        foreach (var (text, digit) in m_Texts.Zip(m_MyKey))
        {
            text.Value = CodeEntry.Digits(digit);
        }
    }
}
