/*
 * Puts the rules of TypewriterKeys on screen and checks what is typed. Init builds Keys from the
 * number and letter arrays; each tap goes to Keys, which swaps or moves the choice, and ShowChoice
 * then redraws every key from it. The enter key takes the typed text from Keys once, plays it as a
 * single tween sequence that fills m_MyKey letter by letter, and compares that with m_key when the
 * sequence completes. Fitting the caps is a separate path, remembered under stored keys.
 */
namespace Wendmark;

/// <summary>
/// The typewriter: two key caps are missing until they are fitted; then number keys swap with number keys and letter
/// keys with letter keys, and the enter key types each column's letter moved on by its number. The name on the
/// letterhead opens its drawer.
/// </summary>
public sealed class WMPHR3TyperLock : LockBase
{
    private const string AllFitted = "WMP10HR3TyperInstallAllKey";
    private const string NoCap = "1138";
    private const string NotWithLetters = "1187";
    private const float MoveSeconds = 0.3f;
    private const float WaitSeconds = 0.3f;

    public string m_key = "";

    public string m_MyKey { get; private set; } = "";

    /// <summary>
    /// Paired with m_letterKey by column; typing stops at the shorter of the two.
    /// </summary>
    public int[] m_numberKey = [];

    /// <summary>Each letter key's letter, from 0 for A.</summary>
    public int[] m_letterKey = [];

    public WMPHR3TyperLetter[] m_numberKeyButton = [];

    public WMPHR3TyperLetter[] m_letterKeyButton = [];

    /// <summary>The typed letters on the paper, a column each.</summary>
    public Text[] m_showText = [];

    [Required] public Image m_broomImage = null!;

    public int m_broomInterval = 80;

    /// <summary>The key caps that can be fitted, the target that fits each, and the key each target stores.</summary>
    [Names(ContentKind.Item)] public string[] m_installKeyItemName = [];

    public OperationAnimaion[] m_keyAnimation = [];

    public string[] m_saveInstallKeyItemName = [];

    /// <summary>The gap of the missing caps, which takes taps until both are in.</summary>
    [Required] public Image m_installKeyImage = null!;

    public TypewriterKeys? Keys { get; private set; }

    /// <summary>
    /// Holds the carriage's starting X, in spite of the name: column 0 is typed here and the
    /// carriage returns here.
    /// </summary>
    public float m_broomPointY { get; private set; }

    public override void Init(params string[] parameters)
    {
        Keys = new TypewriterKeys(m_numberKey, m_letterKey);
        base.Init(parameters);
        m_broomPointY = m_broomImage.Node.AnchoredPosition.X;
        Array.ForEach(m_numberKeyButton, key => key.InitBg());
        Array.ForEach(m_letterKeyButton, key => key.InitBg());
        Relabel();
        if (Locks.GetOpreationData(AllFitted))
        {
            m_installKeyImage.Node.SetActive(false);
        }
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswer();
        // An opened lock hides the gap whether or not AllFitted is stored.
        m_installKeyImage.Node.SetActive(false);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (Keys is not { } keys)
        {
            return;
        }

        // True means a number was chosen before; that choice is dropped and this letter is now the
        // chosen key, with nothing swapped.
        if (keys.TapLetter(index))
        {
            Journal.Info("不能交唤数字");
        }

        ShowChoice();
    }

    public void TouchNumber(int column)
    {
        PlayTouchSound();
        if (Keys is not { } keys)
        {
            return;
        }

        // With letter 2 chosen, tapping number 0 lets the letter go, chooses number 0 and returns
        // true, so the tip shows and both rows stay as they were.
        if (keys.TapNumber(column))
        {
            ShowTop(NotWithLetters);
        }

        ShowChoice();
    }

    public void OnClickEnter()
    {
        if (Keys is not { } keys)
        {
            return;
        }

        Locks.PlaySound(nameof(SoundName.button));
        keys.ClearChoice();
        ShowChoice();
        // Stays on until the carriage is back, as m_MyKey and the paper are filled step by step in
        // the meantime.
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_MyKey = "";
        Array.ForEach(m_showText, slot => slot.Value = "");
        var carriage = m_broomImage.Node;
        var typing = Tweens.Sequence().SetTarget(this);
        // Worked out before anything moves: number 3 on letter 24 (Y) gives 27, which wraps to 1
        // and types B.
        var typed = keys.Type();
        for (var column = 0; column < typed.Length; column++)
        {
            ShowText(typing, column, typed);
        }

        typing.Append(carriage.TweenAnchoredMoveX(m_broomPointY, MoveSeconds).SetEase(Ease.Linear)).AppendCallback(() =>
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
        });
        typing.OnComplete(() =>
        {
            // The key may stand anywhere in the typed letters. An empty key is ruled out first,
            // because every string contains the empty string and any typing would open the lock.
            if (m_key != "" && m_MyKey.Contains(m_key, StringComparison.Ordinal))
            {
                LockOpen();
            }
            else
            {
                Refuse(carriage);
            }
        });
    }

    /// <summary>One column's part of the typing: the carriage moves there, waits, and the letter strikes.</summary>
    public void ShowText(Sequence typing, int column, string typed)
    {
        var letter = typed[column].ToString();
        // Appended steps play one after another, 0.6 seconds a column. With the default interval
        // of 80, column 2 strikes at the starting X plus 160.
        typing.Append(m_broomImage.Node.TweenAnchoredMoveX(m_broomPointY + (column * m_broomInterval), MoveSeconds).SetEase(Ease.Linear))
            .AppendInterval(WaitSeconds)
            .AppendCallback(() =>
            {
                Locks.PlaySound(m_touchSoundName);
                if (column < m_showText.Length)
                {
                    m_showText[column].Value = letter;
                }

                // Added even when the paper has no slot for this column, so the check sees the
                // whole typed text.
                m_MyKey += letter;
            });
    }

    public override void LockOpen()
    {
        ShowAnswer();
        base.LockOpen();
    }

    public override void LockReset()
    {
        Keys?.Reset();
        Relabel();
        ShowChoice();
    }

    /// <summary>A key cap from the bag onto its gap.</summary>
    public void OnClickInstallKey()
    {
        // Gives -1 when none of the listed caps is selected, which ends in the tip below.
        var cap = Array.FindIndex(m_installKeyItemName, Running.Bag.IsSelect);
        if (cap < 0 || cap >= m_keyAnimation.Length)
        {
            ShowTop(NoCap);
            return;
        }

        m_keyAnimation[cap].OnPointerClick();
        // The cap being fitted counts as in without a look at its stored key; only the others are
        // checked. With two caps, fitting cap 1 asks for the key at index 0 alone.
        if (m_saveInstallKeyItemName.Where((_, index) => index != cap).All(Locks.GetOpreationData))
        {
            Locks.SaveOperationData(AllFitted);
            m_installKeyImage.Node.SetActive(false);
        }
    }

    private void ShowAnswer()
    {
        foreach (var (column, slot) in m_showText.Index())
        {
            // Writes the key from the first slot on and blanks the slots past its end, whatever
            // column it was typed in.
            slot.Value = column < m_key.Length ? m_key[column].ToString() : "";
        }
    }

    private void Relabel()
    {
        if (Keys is not { } keys)
        {
            return;
        }

        foreach (var (column, key) in m_numberKeyButton.Index())
        {
            key.SetText(column < keys.Numbers.Length ? keys.Numbers[column].ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        }

        foreach (var (column, key) in m_letterKeyButton.Index())
        {
            key.SetText(column < keys.Letters.Length ? TypewriterKeys.LetterOf(keys.Letters[column]) : "");
        }
    }

    private void ShowChoice()
    {
        // A tap may have swapped two keys, so the labels are redrawn along with the tint.
        Relabel();
        foreach (var (column, key) in m_numberKeyButton.Index())
        {
            // With nothing chosen the value is -1, or null without Keys; neither equals a column,
            // so every cap turns white.
            Mark(key, column == Keys?.NumberChosen);
        }

        foreach (var (column, key) in m_letterKeyButton.Index())
        {
            Mark(key, column == Keys?.LetterChosen);
        }
    }

    private static void Mark(WMPHR3TyperLetter key, bool chosen)
    {
        if (chosen)
        {
            key.Selected();
        }
        else
        {
            key.CancelSelected();
        }
    }
}
