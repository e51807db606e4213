namespace Wendmark;

/// <summary>Dials that start at 0 whatever the template shows; a tap first ends the dial's turn under way.</summary>
public class LockRotateNewBase : Velmora.Kit.Locks.LockRotateTriggerBase
{
    protected override int[] StartValues => new int[m_Key.Length];

    public override void Btn_TriggerClick(int index)
    {
        Tweens.Complete(Dial(index));
        base.Btn_TriggerClick(index);
    }
}

/// <summary>Wheels of pictures whose choice a second display also shows.</summary>
public class LockNewSpriteBase : Velmora.Kit.Locks.LockSpriteBase
{
    /// <summary>The second display.</summary>
    public Image[] m_spriteTrigger = [];

    protected override void ShowValue(int index, int value)
    {
        base.ShowValue(index, value);
        m_spriteTrigger.ElementAtOrDefault(index)?.Sprite = m_Sprites[value];
    }
}

/// <summary>A keypad that writes each character into a box of its own; a wrong full entry blinks and is cleared.</summary>
public class LockEnglishNumberWordBase() : KeypadLock(longest: 4)
{
    private const float BlinkSeconds = 0.3f;

    /// <summary>The boxes; the first is the display.</summary>
    public Text[] m_BoxTexts = [];

    /// <summary>Whether a wrong entry blinks before it is cleared.</summary>
    public bool isFlicker = true;

    /// <summary>Played, not remembered, after a wrong entry.</summary>
    [Names(ContentKind.Paragraph)] public string m_failChatId = "";

    public override void OpenInit()
    {
        base.OpenInit();
        ShowEntry();
    }

    public virtual void Btn_TriggerClick(string key)
    {
        PlayTouchSound();
        Type(key, withSound: false);
    }

    protected override void RefuseEntry()
    {
        if (!isFlicker)
        {
            return;
        }

        TemplateGame.Current.BlockInput(true);
        var blink = Tweens.Sequence().SetTarget(this);
        foreach (var alpha in BlinkSteps)
        {
            blink.AppendCallback(() => ShowBlink(alpha)).AppendInterval(BlinkSeconds);
        }

        blink.OnComplete(ClearAfterBlink);
    }

    /// <summary>The looks of a wrong entry's blink, one every 0.3 s; the last look stays until the entry is cleared.</summary>
    protected virtual float[] BlinkSteps => [1, 0, 1];

    /// <summary>Shows one look of the blink; 1 is the look at rest.</summary>
    protected virtual void ShowBlink(float alpha) => Array.ForEach(m_BoxTexts, box => box.Alpha = alpha);

    protected override void ShowEntry()
    {
        foreach (var (index, box) in m_BoxTexts.Index())
        {
            box.Value = index < m_CorrectKeys.Length ? m_CorrectKeys[index].ToString() : "";
        }
    }

    private void ClearAfterBlink()
    {
        ShowBlink(1);
        ClearEntry();
        TemplateGame.Current.BlockInput(false);
        Locks.StartChat(m_failChatId, save: false);
    }
}
