using System.Globalization;

namespace Carrowick;

/// <summary>Books to be picked in a chain, each sharing a digit with the one before. Then they sink out of the way.</summary>
public sealed class CwSuperintendentBookrack : LockBase
{
    private const float SunkY = -185;
    private const float SinkSeconds = 1;

    /// <summary>The two digits on each book.</summary>
    public string[] m_BookSign = ["01", "23", "45", "67", "82", "68", "30", "75"];

    /// <summary>Each book's usual picture.</summary>
    public Sprite[] m_bookSprite = [];

    /// <summary>Each book's picture once picked.</summary>
    public Sprite[] m_bookInsteadSprite = [];

    private const int NoBook = -1;

    // The picked books' indices, written one after the other.
    private string m_MyKey = "";
    private int m_LastSelect = NoBook;

    public override void OpenInit()
    {
        Sink(0);
        base.OpenInit();
    }

    public override void LockReset()
    {
        m_MyKey = "";
        m_LastSelect = NoBook;
        foreach (var (index, book) in m_Triggers.Index())
        {
            ShowBook(book, index, picked: false);
        }
    }

    public override void LockOpen()
    {
        Sink(SinkSeconds);
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_LastSelect != NoBook && !m_BookSign[m_LastSelect].Any(m_BookSign[index].Contains))
        {
            LockReset();
            return;
        }

        m_LastSelect = index;
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        ShowBook(m_Triggers[index], index, picked: true);
        OpenIf(m_MyKey.Length == m_BookSign.Length);
    }

    private void ShowBook(Image book, int index, bool picked)
    {
        book.Sprite = (picked ? m_bookInsteadSprite : m_bookSprite)[index];
        book.RaycastTarget = !picked;
    }

    private void Sink(float seconds)
    {
        foreach (var (book, picked) in m_Triggers.Zip(m_bookInsteadSprite))
        {
            book.Sprite = picked;
            book.Node.TweenAnchoredMoveY(SunkY, seconds);
        }
    }
}
