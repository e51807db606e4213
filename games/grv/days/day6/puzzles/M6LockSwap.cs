namespace GRV;

/// <summary>Tiles of which two at a time are tapped to change places.</summary>
public sealed class M6LockSwap : OperationBase
{
    /// <summary>The answer: the tiles' numbers in a row.</summary>
    public string m_StrKey = "";

    /// <summary>The tiles, in the order in which they stand. Each needs a button.</summary>
    public List<M6LockSwapItem> items = [];

    private M6LockSwapItem? m_NowSelectItem;

    public override void Init()
    {
        base.Init();
        foreach (var tile in items.Where(tile => m_Value == 0 && tile.OnClickCall == null))
        {
            tile.Node.Require<Button>().OnClick.AddListener(tile.OnClick);
            tile.OnClickCall = OnItemClick;
        }
    }

    public void OnItemClick(M6LockSwapItem tile)
    {
        SoundManager.PlayClick();
        if (m_NowSelectItem is not { } first)
        {
            tile.Select();
            m_NowSelectItem = tile;
            return;
        }

        Exchange(first, tile);
        var order = string.Concat(items.Select(each => each.index));
        if (order == m_StrKey)
        {
            CompleteTween(null);
            RayCastImages(items.Select(each => each.Node.Require<Image>()), false);
        }

        Log.i("Mykey:" + order);
        first.UnSelect();
        m_NowSelectItem = null;
    }

    private void Exchange(M6LockSwapItem one, M6LockSwapItem other)
    {
        var (here, there) = (items.IndexOf(one), items.IndexOf(other));
        (items[here], items[there]) = (other, one);
        (one.Node.AnchoredPosition, other.Node.AnchoredPosition) = (other.Node.AnchoredPosition, one.Node.AnchoredPosition);
    }
}
