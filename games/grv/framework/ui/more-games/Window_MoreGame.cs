/*
 * Cycles through game posters on a timer that keeps itself going. OnStart collects the entries and
 * calls Settle, which holds the poster and schedules NextGame; that goes through ItemMove to
 * CrossFade, whose end calls Settle again. A tap on an entry or a numbered button enters the same
 * loop at CrossFade, which first drops the pending move.
 */
namespace GRV;

/// <summary>A carousel of our other games. Which they are is all in the template.</summary>
public sealed class Window_MoreGame : WindowBase<Window_MoreGame>
{
    private const float HoldSeconds = 3;
    private const float FadeSeconds = 0.5f;
    /// <summary>
    /// The cursor's height at row 0. Each row lies 64 lower, so row 2 is at 94.5263.
    /// </summary>
    private const float FirstRowY = 222.5263f;
    private const float RowHeight = 64;

    /// <summary>The list that is shown.</summary>
    [Required] public Node m_ItemIOSParent = null!;

    /// <summary>The lists for other stores, which are hidden.</summary>
    public Node? m_ItemGooglePlayParent, m_ItemTapTapParent, m_ItemM3839Parent, m_ItemM4399Parent;

    /// <summary>The poster in front, and the one behind it.</summary>
    [Required] public Image m_BgImage1 = null!, m_BgImage2 = null!;

    /// <summary>Points at the entry whose poster shows.</summary>
    [Required] public Node m_CursorTran = null!;

    /// <summary>Says that the games are free.</summary>
    [Required] public Image m_DownImage = null!;

    private List<Window_MoreGameItem> items = [];
    private int m_Index;

    public static void ChangeImageSprite(Image? target, [Names(ContentKind.Sprite)] string spriteName)
    {
        if (target == null)
        {
            Log.e("srcImage is null");
            return;
        }

        target.SetSprite(spriteName);
    }

    public void BtnClickItem(Window_MoreGameItem item) => Click(() => ItemMove(item));

    /// <summary>For a button that counts the games from 1.</summary>
    public void Btn_Select(int index)
    {
        SoundManager.PlayClick();
        m_Index = index;
        // Rows count from 0: button 3 loads "game3" and sends the cursor to row 2.
        CrossFade(AssetBundleManager.Sprite("game" + index), index - 1);
    }

    public void Btn_BGClick() => Click(() => Application.OpenUrl(items.ElementAtOrDefault(m_Index)?.m_Url ?? ""));

    public void Btn_Close() => Click(() => CloseWindow(destroy: true));

    protected override void OnStart()
    {
        Node?[] otherStores = [m_ItemGooglePlayParent, m_ItemTapTapParent, m_ItemM3839Parent, m_ItemM4399Parent];
        Array.ForEach(otherStores, list => list?.SetActive(false));
        m_ItemIOSParent.SetActive(true);
        // The order of the children sets each entry's index, which is also its cursor row. Each
        // child needs a Window_MoreGameItem, and there must be at least one, as items[0] is read
        // below.
        items = [.. m_ItemIOSParent.Children.Select(child => child.Require<Window_MoreGameItem>())];
        foreach (var (index, item) in items.Index())
        {
            item.OnClickCall = BtnClickItem;
            item.SetIndex(index);
        }

        m_BgImage1.Sprite = items[0].m_BigSprite;
        Settle();
        ChangeImageSprite(m_DownImage, GameDataManager.Language switch
        {
            Languages.Chinese => "gm_free_cn",
            Languages.Japanese => "gm_free_jp",
            _ => "gm_free_en",
        });
        GameAnalysis.OpenMoreGame();
    }

    /// <summary>
    /// Past the end the lookup gives null and the first entry follows: of five entries, index 4
    /// leads to 0.
    /// </summary>
    private void NextGame() => ItemMove(items.ElementAtOrDefault(m_Index + 1) ?? items[0]);

    private void ItemMove(Window_MoreGameItem item)
    {
        m_Index = item.m_Index;
        Log.i($"{item.m_GameName} {m_Index}");
        CrossFade(item.m_BigSprite, m_Index);
    }

    private void CrossFade(Sprite? poster, int row)
    {
        // Without this, a tap late in the hold would be followed almost at once by the scheduled
        // move.
        CancelCalls(NextGame);
        Tweens.Kill(m_BgImage1);
        Tweens.Kill(m_BgImage2);
        Tweens.Kill(m_CursorTran);
        m_BgImage1.Sprite = poster;
        // The new poster starts clear in front while the old one fades out behind it.
        m_BgImage1.Alpha = 0;
        m_BgImage2.TweenAlpha(0, FadeSeconds);
        m_BgImage1.TweenAlpha(1, FadeSeconds).OnComplete(Settle);
        m_CursorTran.TweenAnchoredMoveY(FirstRowY - (row * RowHeight), FadeSeconds);
    }

    private void Settle()
    {
        // The back image takes over the same poster at full strength, so the next CrossFade can
        // swap the front one without a jump.
        m_BgImage2.Sprite = m_BgImage1.Sprite;
        m_BgImage2.Visiable();
        CallAfter(HoldSeconds, NextGame);
    }
}
