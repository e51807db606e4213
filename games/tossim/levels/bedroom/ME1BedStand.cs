namespace TS10;

/// <summary>The bed stand, whose drawer three dials unlock.</summary>
public sealed class ME1BedStand : DrawerView
{
    private const string m_correctKeys = "128";
    private const int Hours = 12;

    /// <summary>The lock, as it sits on the stand.</summary>
    [Required] public Image m_PWImage = null!;

    /// <summary>The book in the drawer.</summary>
    [Required] public Image m_BookImage = null!;

    /// <summary>The book's icon.</summary>
    [Required] public Sprite m_BookSprite = null!;

    /// <summary>The book, open.</summary>
    [Required] public Sprite m_BookBigSprite = null!;

    /// <summary>The three needles.</summary>
    [Required] public Node[] m_TurnTrans = null!;

    /// <summary>The small view of the dials.</summary>
    [Required] public Node m_LockGo = null!;

    private readonly int[] m_myKeys = new int[3];
    private readonly WrongSetting m_tries = new(3);
    private bool m_isOpen;

    protected override Image Contents => m_BookImage;

    public void Btn_OpenLockGo() => ShowOther(m_LockGo);

    public void Btn_TurnItem(int piece)
    {
        m_myKeys[piece] = (m_myKeys[piece] + 1) % Hours;
        var turn = m_TurnTrans[piece].ClickTo(Dials.DegreesPerStep(Hours) * m_myKeys[piece]);
        var opened = CodeEntry.Digits(m_myKeys) == m_correctKeys;
        m_tries.Turned(piece, opened, m_TurnTrans);
        if (opened)
        {
            m_isOpen = true;
            m_PWImage.HideImage(false);
            turn.OnComplete(UIRoot.Instance.CloseOther);
            Done("1_1005");
        }
    }

    public void Btn_OpenTable()
    {
        if (m_isOpen)
        {
            SlideOpen();
        }
        else
        {
            ShowTop("T1002");
        }
    }

    public void Btn_GetBook()
    {
        Take("Book", m_BookSprite, ItemType.Tip, m_BookBigSprite);
        Done("1_1006", step: 2);
    }
}
