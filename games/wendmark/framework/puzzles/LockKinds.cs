namespace Wendmark;

/// <summary>Dials that turn at each tap.</summary>
public class LockRotateBase : Velmora.Kit.Locks.LockRotateBase;

/// <summary>Dials whose taps turn others with them.</summary>
public class LockRotateTriggerBase : Velmora.Kit.Locks.LockRotateTriggerBase;

/// <summary>Bars that slide one notch at each tap.</summary>
public class LockMoveBase : Velmora.Kit.Locks.LockMoveBase;

/// <summary>Pictures that cycle at each tap.</summary>
public class LockSpriteBase : Velmora.Kit.Locks.LockSpriteBase;

/// <summary>Digit counters.</summary>
public class LockTextBase : Velmora.Kit.Locks.LockTextBase;

/// <summary>Rolls of symbols, which open once the last has come to rest; the paragraph that ends them starts as it moves.</summary>
public class LockSliderText : Velmora.Kit.Locks.LockSliderText
{
    [Names(ContentKind.Paragraph)] public string m_EndChatID = "";

    protected override void Judge()
    {
        if (Rule.IsSolved)
        {
            Locks.StartChat(m_EndChatID, save: true);
            OpenAfter(StepSeconds);
        }
    }
}

/// <summary>A sum whose operators are chosen.</summary>
public class LockTextSymbolBase : Velmora.Kit.Locks.LockTextSymbolBase;

/// <summary>A piece moved like a king across a board.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase;

/// <summary>A maze walked by arrows.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase
{
    /// <summary>The start cell, where a reset puts the token back.</summary>
    public int m_initIndex;

    protected override int StartCell => m_initIndex;

    public override void LockReset() => SetItemPoint(m_initIndex);

    /// <summary>Puts the token on a cell at once.</summary>
    public virtual void SetItemPoint(int cell) => PlaceToken(cell);
}

/// <summary>Rings stacked on poles.</summary>
public class LockHanoiTowerBase : Velmora.Kit.Locks.LockHanoiTowerBase;

/// <summary>Pieces dragged into their places.</summary>
public class LockJigsawBase : Velmora.Kit.Locks.LockJigsawBase;

/// <summary>A knob turned by dragging.</summary>
public class LockRockerBase : Velmora.Kit.Locks.LockRockerBase;

/// <summary>
/// A word typed on a keypad of letters. A wrong full entry shakes, or says its tip, or blinks, and the last two clear it;
/// a keypad that watches for the word anywhere takes any number of keys.
/// </summary>
public class LockEnglishWordBase : Velmora.Kit.Locks.LockEnglishWordBase
{
    private const float BlinkSeconds = 0.3f;

    /// <summary>A wrong full entry blinks and is cleared.</summary>
    public bool isErrorDelete;

    /// <summary>Whether that blink shows; without it the entry stays.</summary>
    public bool isFlicker = true;

    /// <summary>Opens as soon as the word stands anywhere in the entry.</summary>
    public bool isContains;

    /// <summary>A wrong full entry says <see cref="tipsId"/> and is cleared.</summary>
    public bool isShowTips;

    [Names(ContentKind.Text)] public string tipsId = "";

    public bool isClear;

    public override void Btn_TriggerClick(string letter)
    {
        PlayTouchSound();
        if (!isContains)
        {
            base.Btn_TriggerClick(letter);
            return;
        }

        m_CorrectKeys += letter;
        ShowEntry();
        OpenIf(m_CorrectKeys.Contains(m_Key, StringComparison.OrdinalIgnoreCase));
    }

    public override void Btn_Delete()
    {
        PlayTouchSound();
        base.Btn_Delete();
    }

    public override void Btn_Clear()
    {
        PlayTouchSound();
        base.Btn_Clear();
    }

    protected override void RefuseEntry()
    {
        if (m_CorrectKeys.Length < m_maxKey)
        {
            base.RefuseEntry();
        }
        else if (isShowTips)
        {
            ShowTop(tipsId);
            ClearEntry();
        }
        else if (isErrorDelete && isFlicker)
        {
            Blink();
        }
        else
        {
            base.RefuseEntry();
        }
    }

    // The line shows, goes and shows again, 0.3 s apart, with every touch held, then empties.
    private void Blink()
    {
        TemplateGame.Current.BlockInput(true);
        var line = m_ContentText;
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => line.Alpha = 1).AppendInterval(BlinkSeconds)
            .AppendCallback(() => line.Alpha = 0).AppendInterval(BlinkSeconds)
            .AppendCallback(() => line.Alpha = 1).AppendInterval(BlinkSeconds)
            .OnComplete(() =>
            {
                ClearEntry();
                TemplateGame.Current.BlockInput(false);
            });
    }
}

/// <summary>Buttons pressed in an order.</summary>
public class LockClickBase : Velmora.Kit.Locks.LockClickBase;

/// <summary>The right ones of many chosen.</summary>
public class LockSelectBase : Velmora.Kit.Locks.LockSelectBase;

/// <summary>Buttons tapped in an order, which opens as soon as the taps hold it; the start button judges the taps alone.</summary>
public class LockSequenceBase : Velmora.Kit.Locks.LockSequenceBase
{
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        OpenIf(m_Key != "" && !m_LockOpend && m_MyKey.Contains(m_Key, StringComparison.Ordinal));
    }
}

/// <summary>Items set into slots from the bag.</summary>
public class LockSetItemBase : Velmora.Kit.Locks.LockSetItemBase;

/// <summary>Tiles swapped with their neighbours.</summary>
public class LockSwapBase : Velmora.Kit.Locks.LockSwapBase;

/// <summary>Tiles swapped two at a time.</summary>
public class ExchangeLock : Velmora.Kit.Locks.ExchangeLock;

/// <summary>Tiles swapped two at a time, the chosen one marked.</summary>
public class EXChanageLock : Velmora.Kit.Locks.EXChanageLock;
