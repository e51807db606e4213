namespace GRV;

/// <summary>A row in which a picked piece goes to a tapped empty square, until the row reads the answer.</summary>
public class LockChessSwap : OperationBase
{
    private const int LongestStep = 2;

    /// <summary>Whether a piece may go further than two places.</summary>
    public bool m_CanJump = true;

    /// <summary>The answer: the pieces' kinds in a row.</summary>
    public string m_StrKey = "";

    /// <summary>The row, in its present order. Each piece has a button.</summary>
    public List<LockChessItem> items = [];

    private LockChessItem? m_NowSelectItem;
    private Vector2[] initPos = [];

    public override void Init()
    {
        base.Init();
        if (initPos.Length == 0)
        {
            initPos = [.. items.Select(item => item.Node.AnchoredPosition)];
            items.ForEach(Wire);
        }

        if (IsDone)
        {
            ShowAnswer();
        }
    }

    public void OnItemClick(LockChessItem item)
    {
        SoundManager.PlayClick();
        if (m_NowSelectItem == null)
        {
            m_NowSelectItem = item.ID == 0 ? null : item;
            m_NowSelectItem?.Select();
        }
        else if (item.ID != 0)
        {
            Deselect();
        }
        else
        {
            Move(items.IndexOf(m_NowSelectItem), items.IndexOf(item));
        }
    }

    public void SkipGame()
    {
        Deselect();
        ShowAnswer();
        CompleteTween(null);
    }

    public void ResetGame()
    {
        if (!IsDone)
        {
            items = [.. items.OrderBy(item => item.Index)];
            PlaceRow();
        }
    }

    private void Wire(LockChessItem item)
    {
        item.OnClickCall = OnItemClick;
        item.Node.GetOrAddComponent<Button>().OnClick.AddListener(item.OnClick);
    }

    private void Move(int from, int to)
    {
        if (!m_CanJump && Math.Abs(from - to) > LongestStep)
        {
            return;
        }

        (items[from], items[to]) = (items[to], items[from]);
        PlaceRow();
        Deselect();
        if (CodeEntry.Digits(items.Select(item => item.ID)) == m_StrKey)
        {
            SkipGame();
        }
    }

    /// <summary>Lays the row out as the answer, and lets no piece be tapped any more.</summary>
    private void ShowAnswer()
    {
        var rest = m_StrKey;
        for (var place = 0; place < items.Count; place++)
        {
            var found = items.FindIndex(place, item => rest.StartsWith(CodeEntry.Digits(item.ID), StringComparison.Ordinal));
            if (found >= 0)
            {
                (items[place], items[found]) = (items[found], items[place]);
                rest = rest[CodeEntry.Digits(items[place].ID).Length..];
            }
        }

        PlaceRow();
        items.ForEach(item => item.Node.Require<Image>().RaycastTarget = false);
    }

    private void PlaceRow()
    {
        foreach (var (item, position) in items.Zip(initPos))
        {
            item.Node.AnchoredPosition = position;
        }
    }

    private void Deselect()
    {
        m_NowSelectItem?.UnSelect();
        m_NowSelectItem = null;
    }
}
