namespace Velmora.Kit;

/// <summary>A close-up that opens over the room, in the shared frame.</summary>
public abstract class PopFrame : LookHolder
{
    /// <summary>Once all these progress keys are set, there is nothing more to see and the pop-up stays shut.</summary>
    public string[] m_notTipsCompleteName = [];

    /// <summary>The progress key stored whenever it opens.</summary>
    public string m_OpenPopName = "";

    /// <summary>Whether it wants the frame round it.</summary>
    public bool m_ShowFg = true;

    /// <summary>Played when it first opens.</summary>
    [Names(ContentKind.Paragraph)] public string m_OpenChatId = "";

    /// <summary>That dialogue waits until the bag holds this item.</summary>
    [Names(ContentKind.Item)] public string m_bagIncludeItemName = "";

    /// <summary>Without such an item, that dialogue waits until this key is done.</summary>
    public string m_completeOperationName = "";

    /// <summary>Shown when there is nothing more to see; the game's own text when empty.</summary>
    [Names(ContentKind.Text)] public string m_noMoreThreadId = "";

    /// <summary>With nothing more to see it stays shut; otherwise it opens, and a tap on it says so.</summary>
    public bool m_isClosePop = true;

    /// <summary>Shown at the top whenever the player opens it; none when empty.</summary>
    [Names(ContentKind.Text)] public string m_OpenTipId = "";

    private const string CoverName = "Button";

    protected static ITemplateGame Running => TemplateGame.Current;

    /// <summary>Whether an interstitial may come as it opens, or else as it closes.</summary>
    protected virtual bool OffersInterstitialOnOpen => true;

    private bool IsExhausted =>
        m_notTipsCompleteName.Length > 0 && m_notTipsCompleteName.All(key => key == "" || Running.Progress.GetOpreationData(key));

    private string NothingMoreTextId => m_noMoreThreadId == "" ? Running.NothingMoreTextId : m_noMoreThreadId;

    /// <summary>The paragraph that its opening plays now; none when empty.</summary>
    protected virtual string OpenChat => (m_bagIncludeItemName != ""
        ? Running.Bag.HasItem(m_bagIncludeItemName)
        : Running.Progress.IsMet(m_completeOperationName)) ? m_OpenChatId : "";

    /// <param name="parameters">The item's name, for a pop-up that an item opens.</param>
    public virtual void Init(params string[] parameters)
    {
    }

    public virtual void Btn_Open()
    {
        Running.PlayClick();
        if (IsExhausted && m_isClosePop)
        {
            ShowTop(NothingMoreTextId);
            return;
        }

        Running.Frame.OpenPop(this);
        Running.ShowTop(m_OpenTipId);
    }

    public virtual void Btn_Close() => Running.Frame.ClosePop();

    /// <summary>
    /// Shows it, as it comes on top of the stack. One with nothing more to see that may still open, however it was opened,
    /// says so at a tap.
    /// </summary>
    public virtual void Open()
    {
        if (IsExhausted && !m_isClosePop)
        {
            NothingMoreCover().RaycastTarget = true;
        }

        Node.SetAsLastSibling();
        Node.SetActive(true);
        if (OffersInterstitialOnOpen)
        {
            Running.OfferInterstitial();
        }

        if (m_OpenPopName != "")
        {
            Running.Progress.SaveOperationData(m_OpenPopName);
        }

        Running.StartChat(OpenChat, save: true);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        AdManager.Instance.HideBannerAd();
        if (!OffersInterstitialOnOpen)
        {
            Running.OfferInterstitial();
        }
    }

    /// <summary>Runs in place of <see cref="Close"/> when the player may not leave yet.</summary>
    public virtual void PopBaseShake()
    {
    }

    public virtual void ShowTop([Names(ContentKind.Text)] string textId) => Running.ShowTop(textId);

    /// <summary>Answers a wrong try with a paragraph heard once; after that, the close-up shakes.</summary>
    protected void SayOrShake([Names(ContentKind.Paragraph)] string paragraphId)
    {
        if (!Running.StartChat(paragraphId, save: true))
        {
            Node.Refuse();
        }
    }

    // A clear button over the whole pop-up, made the first time a pop-up with nothing more to see opens.
    private Image NothingMoreCover()
    {
        if (Node.Find(CoverName)?.GetComponent<Image>() is { } made)
        {
            return made;
        }

        var cover = new Node(CoverName);
        cover.SetParent(Node, keepPlace: false);
        cover.Size = Node.Size;
        var image = cover.AddComponent<Image>();
        image.Color = Color.White.WithAlpha(0);
        cover.AddComponent<Button>().OnClick.AddListener(() => ShowTop(NothingMoreTextId));
        return image;
    }
}
