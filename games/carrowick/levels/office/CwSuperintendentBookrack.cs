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

    private readonly List<int> m_MyKey = [];

    public override void OpenInit()
    {
        Sink(0);
        base.OpenInit();
    }

    public override void LockReset()
    {
        m_MyKey.Clear();
        ShowPicks();
    }

    public override void LockOpen()
    {
        Sink(SinkSeconds);
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_MyKey is [.., var last] && !m_BookSign[last].Any(m_BookSign[index].Contains))
        {
            LockReset();
            return;
        }

        m_MyKey.Add(index);
        ShowPicks();
        OpenIf(m_MyKey.Count == m_BookSign.Length);
    }

    private void ShowPicks()
    {
        foreach (var (index, book) in m_Triggers.Index())
        {
            var picked = m_MyKey.Contains(index);
            book.Sprite = (picked ? m_bookInsteadSprite : m_bookSprite)[index];
            book.RaycastTarget = !picked;
        }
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
