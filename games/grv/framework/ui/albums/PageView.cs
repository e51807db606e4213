/*
 * Turns pages by swipe or button and eases the scroll view onto the chosen one. ShowPageView must
 * run first, since it measures the row and fills posList. Both OnEndDrag and the buttons go
 * through pageTo, which picks the target; OnUpdate then moves there frame by frame and reports the
 * arrival through SotpMoveCall.
 */
namespace GRV;

/// <summary>Makes its node's horizontal scroll view settle on whole pages, each as wide as the node.</summary>
public sealed class PageView : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>The row of pages.</summary>
    [Required] public ContentImmediate content = null!;

    /// <summary>How fast a page settles.</summary>
    public float smooting = 4;

    /// <summary>How far a swipe carries on, as a share of its length.</summary>
    public float sensitivity;

    /// <summary>Holds a toggle for each page.</summary>
    public Node? toggleList;

    private List<float> posList = [];
    private int currentPageIndex = -1;
    private float startDragHorizontal;
    private float startTime;
    private bool isDrag;
    private bool stopMove = true;

    public Action<int>? OnPageChanged { get; set; }

    /// <summary>Hears of the page once it has settled.</summary>
    public Action<int>? SotpMoveCall { get; set; }

    private ScrollView rect => Node.Require<ScrollView>();

    public void ShowPageView()
    {
        var (all, page) = (content.GetPreferredSize().X, Node.Size.X);
        // Positions are shares of the scrollable width, which is one page less than the row: a row
        // of 3000 with pages of 1000 gives 0, 0.5 and 1.
        posList = [.. Enumerable.Range(0, (int)(all / page)).Select(index => page * index / (all - page))];
        GetIndex(Math.Max(currentPageIndex, 0));
    }

    /// <summary>
    /// The index is -1 until a page is chosen, so the first call goes to page 1, not 0.
    /// </summary>
    public void NextPage() => pageTo(Math.Max(currentPageIndex, 0) + 1);

    public void PrePage() => pageTo(currentPageIndex - 1);

    public void pageTo(int page)
    {
        if (page < 0 || page >= posList.Count)
        {
            return;
        }

        SetPageIndex(page);
        GetIndex(page);
        isDrag = false;
        startTime = 0;
        stopMove = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDrag = true;
        startDragHorizontal = rect.NormalizedPosition.X;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (posList.Count > 0)
        {
            var position = rect.NormalizedPosition.X;
            var carried = position + ((position - startDragHorizontal) * sensitivity);
            // With sensitivity 0.5, a swipe from 0 to 0.2 carries on to 0.3, which is nearer to
            // 0.5 than to 0, so the page turns.
            pageTo(posList.Index().MinBy(page => Math.Abs(page.Item - carried)).Index);
        }
    }

    protected override void OnUpdate()
    {
        if (isDrag || stopMove)
        {
            return;
        }

        startTime += Time.Delta;
        var share = Math.Min(startTime * smooting, 1);
        rect.StopMovement();
        // Starts from the current position each frame, which eases the move. At smooting 4 the
        // share reaches 1 after 0.25 seconds and lands exactly on the page.
        rect.SetHorizontalPosition(float.Lerp(rect.NormalizedPosition.X, posList[currentPageIndex], share));
        if (share >= 1)
        {
            // Set before the call, so that a listener may start another turn.
            stopMove = true;
            SotpMoveCall?.Invoke(currentPageIndex);
        }
    }

    private void SetPageIndex(int page)
    {
        // OnPageChanged fires as a turn begins, and not when a swipe falls back to the same page.
        if (page != currentPageIndex)
        {
            currentPageIndex = page;
            OnPageChanged?.Invoke(page);
        }
    }

    private void GetIndex(int page)
    {
        foreach (var (index, dot) in (toggleList?.Children ?? []).Index())
        {
            dot.GetComponent<Toggle>()?.IsOn = index == page;
        }
    }
}
