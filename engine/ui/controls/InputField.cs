namespace Velmora.Engine;

/// <summary>One line of text that the player types after tapping it. Enter or a tap elsewhere ends the editing.</summary>
public class InputField : Control, IPointerClickHandler
{
    private const string Caret = "|";

    /// <summary>Shows what has been typed.</summary>
    public Text? Label;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder;

    /// <summary>The most characters that can be typed; 0 is no limit.</summary>
    public int CharacterLimit;

    /// <summary>Accepts only 0 to 9.</summary>
    public bool DigitsOnly;

    /// <summary>Raised with the new text, by typing or by code.</summary>
    public EventList<string> OnValueChanged = new();

    /// <summary>Raised with the text when the editing ends.</summary>
    public EventList<string> OnEndEdit = new();

    /// <summary>The text in the field.</summary>
    [Field]
    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                OnValueChanged.Invoke(value);
            }
        }
    } = "";

    public bool IsFocused { get; private set; }

    public void BeginEdit()
    {
        Input.Queue.Focus?.EndEdit();
        SetFocus(true);
    }

    public void EndEdit()
    {
        if (IsFocused)
        {
            SetFocus(false);
            OnEndEdit.Invoke(Value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsFocused)
        {
            BeginEdit();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            SetFocus(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        Type(Input.TypedText);
        if (Input.KeyPressed(Key.Backspace))
        {
            Erase();
        }

        var pressedOutside = Input.PointerPressed && !Node.Contains(Input.PointerPosition);
        if (pressedOutside || Input.KeyPressed(Key.Enter))
        {
            EndEdit();
        }
    }

    /// <summary>Removes the last character, as the backspace key does.</summary>
    public void Erase()
    {
        if (Value.Length > 0)
        {
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        }
    }

    /// <summary>Adds what the field accepts of the text, as typing it does; keys on the screen call this too.</summary>
    public void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            var isAllowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            if (isAllowed && (CharacterLimit <= 0 || Value.Length + rune.Utf16SequenceLength <= CharacterLimit))
            {
                Value += rune.ToString();
            }
        }
    }

    private void SetFocus(bool isFocused)
    {
        IsFocused = isFocused;
        Input.Queue.Focus = isFocused ? this : null;
        Show();
    }

    private void Show()
    {
        Label?.ReadTags = false;
        Label?.Value = IsFocused ? Value + Caret : Value;
        Placeholder?.Enabled = Value.Length == 0 && !IsFocused;
    }
}
