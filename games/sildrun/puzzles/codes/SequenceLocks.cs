namespace Game02;

/// <summary>Triggers tapped in order and judged by a start button; opening it moves level 5's beam.</summary>
public class LockSequenceBase : Velmora.Kit.Locks.LockSequenceBase
{
    private const float PressSeconds = 0.25f;
    private const float PressDepth = -0.12f;
    private const string WrongOrder = "2515";
    private static readonly Color Dark = new(0.35f, 0.05f, 0.05f, 1);

    /// <summary>A pressed button stays sunk and dimmed until the lever judges the order.</summary>
    private static readonly Color Pressed = new(0.62f, 0.62f, 0.62f, 1);

    /// <summary>The level whose beam it moves.</summary>
    public Mission5? m_mission;

    /// <summary>The start lever, shaken when the order is wrong.</summary>
    public Image? m_startImage;

    public override void Open()
    {
        base.Open();
        Release();
    }

    // A press sinks the button and leaves it dimmed, so that each one is seen to count until the lever is pulled.
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_Triggers.ElementAtOrDefault(index).OrNull() is { } button)
        {
            Tweens.Complete(button.Node);
            button.Node.TweenPunchScale(new Vector2(PressDepth), PressSeconds);
            Tweens.Complete(button);
            button.Color = Pressed;
        }
    }

    // A wrong order, or none, is answered: the buttons flash dark, the lever shakes and a line says so.
    public override void Btn_StartClick()
    {
        var right = m_MyKey == m_Key;
        base.Btn_StartClick();
        Release();
        if (right || m_LockOpend)
        {
            return;
        }

        m_Triggers.Flash(Dark);
        m_startImage?.Node.Refuse();
        ShowTop(WrongOrder);
    }

    /// <summary>The buttons come up again.</summary>
    private void Release()
    {
        foreach (var button in m_Triggers)
        {
            if (button.OrNull() is { } pressed)
            {
                Tweens.Complete(pressed);
                pressed.Color = Color.White;
            }
        }
    }

    public override void OpenInit()
    {
        m_mission?.MoveBeam();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_mission?.MoveBeamAnimation();
    }
}

/// <summary>Triggers tapped in any order; it opens as soon as the answer lies anywhere in what was tapped.</summary>
public class LockSequenceButtonBase : Velmora.Kit.Locks.LockSequenceBase
{
    public override void Btn_TriggerClick(int index)
    {
        Locks.PlaySound(KeySound(index));
        m_MyKey += CodeEntry.Digits(index);
        if (!m_LockOpend && !IsOnTheMelody)
        {
            FlashWrong(index);
        }

        Btn_StartClick();
    }

    /// <summary>Whether the notes played hold the melody, or end in a start of it, so that the last one was not wrong.</summary>
    public bool IsOnTheMelody =>
        m_MyKey.Contains(m_Key, StringComparison.Ordinal) ||
        Enumerable.Range(1, Math.Min(m_Key.Length, m_MyKey.Length))
            .Any(length => m_MyKey.EndsWith(m_Key[..length], StringComparison.Ordinal));

    public override void Btn_StartClick()
    {
        if (m_LockOpend || !m_MyKey.Contains(m_Key, StringComparison.Ordinal))
        {
            return;
        }

        LockOpen();
        if (m_CompleteClose)
        {
            Close();
        }
    }

    /// <summary>What a key sounds like.</summary>
    protected virtual string KeySound(int index) => m_touchSoundName;

    // A note that leaves the melody flashes red on its string or key; the sound alone is easy to miss.
    private void FlashWrong(int index) => m_Triggers.ElementAtOrDefault(index).OrNull()?.Flash();
}
