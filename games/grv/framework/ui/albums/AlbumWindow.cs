namespace GRV;

/// <summary>A collection shown one page at a time. A page that is still missing offers a hint of where it lies.</summary>
public abstract class AlbumWindow<TSelf> : WindowBase<TSelf>
    where TSelf : AlbumWindow<TSelf>
{
    private const string HintSuffix = "_tip";
    private const float HintWidth = 600;

    /// <summary>Turns the pages.</summary>
    [Required] public PageView m_PageView = null!;

    /// <summary>The offer of a hint, which holds the two buttons that unlock it.</summary>
    [Required] public Node m_TipGo = null!;

    /// <summary>Unlock the hint for a video, or for gold.</summary>
    [Required] public Node m_ADBtnGo = null!, m_GoldBtnGo = null!;

    /// <summary>The button that shows an unlocked hint.</summary>
    [Required] public Node m_WatchBtn = null!;

    /// <summary>The hint.</summary>
    [Required] public Node m_WatchTipGo = null!;

    /// <summary>Its picture.</summary>
    [Required] public Image m_WatchTipImg = null!;

    /// <summary>Its words.</summary>
    [Required] public Text m_watchText = null!;

    private int cIndex;

    protected abstract Album Album { get; }

    /// <summary>The pages in order. A name is also the page's sprite.</summary>
    protected abstract string[] Names { get; }

    public override void Open()
    {
        base.Open();
        foreach (var (index, name) in Names.Index().Where(page => Album.Has(page.Item)))
        {
            ShowFound(index, name);
        }

        m_PageView.ShowPageView();
        m_PageView.SotpMoveCall = StopMove;
        CollectionHint.ShowPrice(m_ADBtnGo, m_GoldBtnGo);
        StopMove(cIndex);
    }

    public void StopMove(int page)
    {
        Log.i($"{page}");
        cIndex = page;
        var isMissing = !Album.Has(Names[page]);
        var hasHint = Album.Find(Names[page])?.WatchTip > 0;
        m_TipGo.SetActive(isMissing && !hasHint);
        m_WatchBtn.SetActive(isMissing && hasHint);
    }

    public void Btn_Next() => Click(m_PageView.NextPage);

    public void Btn_Pre() => Click(m_PageView.PrePage);

    public void Btn_LockAd()
    {
        // The page may still be turning, and settle on another one while the video shows.
        var name = Names[cIndex];
        CollectionHint.Buy(this, () =>
        {
            Album.SaveHint(name, watchTip: 1);
            StopMove(cIndex);
        });
    }

    public void Btn_ShowWatchTip()
    {
        SoundManager.PlayClick();
        var hint = Names[cIndex] + HintSuffix;
        m_WatchTipGo.SetActive(true);
        m_WatchTipImg.TryShowPicture(hint, HintWidth);
        m_watchText.SetText(hint);
    }

    protected abstract void ShowFound(int index, string name);
}
