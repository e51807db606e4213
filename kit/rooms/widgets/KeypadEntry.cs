namespace Velmora.Kit.Rooms;

/// <summary>
/// What has been typed on a keypad, and its display. There is no limit: the player clears a wrong entry.
/// </summary>
public sealed class KeypadEntry(Image[] keys, Text display, string code)
{
    private string _typed = "";

    public string Typed => _typed;

    public bool IsRight => string.Equals(_typed, code, StringComparison.OrdinalIgnoreCase);

    /// <summary>As long as the code or longer, and not it: a try that failed.</summary>
    public bool IsWrongInFull => !IsRight && _typed.Length >= code.Length;

    /// <summary>Shakes the display, so that a wrong code is seen to fail; the entry stays until it is cleared.</summary>
    public void Refuse()
    {
        Tweens.Complete(display.Node);
        display.Node.Refuse();
    }

    /// <summary>Adds a key. When that completes the code the keys lock, and the answer is true.</summary>
    public bool Type(string key)
    {
        Show(_typed + key);
        if (IsRight)
        {
            keys.TakeTaps(false);
        }

        return IsRight;
    }

    /// <summary>
    /// A key pressed: a right code locks the keys and, where it opens by itself, is confirmed; an entry as long as the code
    /// that is wrong shakes the display, and stays until the player clears it.
    /// </summary>
    public void Press(string key, bool opensAtOnce, Action opened)
    {
        if (Type(key))
        {
            if (opensAtOnce)
            {
                Confirm(opened);
            }
        }
        else if (IsWrongInFull)
        {
            Refuse();
        }
    }

    /// <summary>The confirm key: a right code is typed over with a tick, then opens; a wrong one shakes.</summary>
    public void Confirm(Action opened)
    {
        if (!IsRight)
        {
            Refuse();
            return;
        }

        Tweens.Complete(display);
        display.PasswordRight(opened);
    }

    public void Back() => Edit(_typed[..Math.Max(_typed.Length - 1, 0)]);

    public void Clear() => Edit("");

    /// <summary>Fades the keys, their captions and the display away.</summary>
    public void FadeOut()
    {
        foreach (var key in keys)
        {
            key.HideImage(false);
            key.Node.GetComponentInChildren<Text>()?.HideText();
        }

        display.HideText();
    }

    /// <summary>The keys stay locked after the right code, so taking it back would leave no way on.</summary>
    private void Edit(string typed)
    {
        if (!IsRight)
        {
            Show(typed);
        }
    }

    /// <summary>An entry that is wider than the display runs out of it on the left.</summary>
    private void Show(string typed)
    {
        _typed = typed;
        display.Value = typed;
        while (display.Value.Length > 1 && display.PreferredWidth > display.Node.Size.X)
        {
            display.Value = display.Value[1..];
        }
    }
}
