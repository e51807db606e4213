/*
 * Shows the open room's hints as a list of priced rows, and one hint's picture at a time in place
 * of that list. Open refills the rows only when the room has changed, then goes back to the list.
 * A tap on a row either shows a bought hint at once or asks through Window_CW, whose callback
 * records the purchase and shows the picture. Rows are pooled and find their hint by their index
 * together with m_NowMission, so that field must match the rows on show.
 */
namespace Carrowick;

/// <summary>A list of the open room's hints, each with its price. No <see cref="WindowName"/> leads to it.</summary>
public sealed class Window_Tips : WindowBase
{
    /// <summary>The hint that is being looked at.</summary>
    [Required] public Image m_TipPic = null!;

    /// <summary>The player's gold.</summary>
    [Required] public Text m_GoldCountText = null!;

    /// <summary>Holds the rows.</summary>
    [Required] public Node m_TipItemContent = null!;

    /// <summary>The list.</summary>
    [Required] public Node m_SelectionPanel = null!;

    /// <summary>The view of one hint.</summary>
    [Required] public Node m_TipPanel = null!;

    /// <summary>A row to copy; it stays switched off.</summary>
    [Required] public TipItem m_TipItemPrefab = null!;

    /// <summary>The hints of each room.</summary>
    public TipConsume[] m_TipConsumeInfo = [];

    private readonly List<TipItem> m_TipItemPool = [];
    /// <summary>
    /// -1 matches no room index, so the first Open fills the list.
    /// </summary>
    private int m_NowMission = -1;

    public override void Init(WindowName name)
    {
        base.Init(name);
        // When Infos is null or empty, the prices and captions already in m_TipConsumeInfo stay in
        // use.
        if (AssetBundleManager.LoadTable<GameDatas>("TipConsume").Infos is { Length: > 0 } rows)
        {
            m_TipConsumeInfo = [.. rows.Select(TipConsume.From)];
        }
    }

    public override void Open()
    {
        base.Open();
        m_TipItemPool.ForEach(row => row.RefershName());
        EnterMission((int)MissionManager.Instance.m_MissionNow!.m_MissionName);
        ShowPicture(false);
    }

    public void Btn_ItemClick(int index)
    {
        SoundManager.Click();
        if (IsBought(index))
        {
            OpenTip(index);
        }
        else
        {
            var price = m_TipConsumeInfo[m_NowMission].m_TipConsumes[index];
            Window_CW.OpenWindow().ShowUseGoldConfirm(price, () => UseGoldCallBack(index));
        }
    }

    public void Btn_CloseTip()
    {
        SoundManager.Click();
        ShowPicture(false);
    }

    /// <summary>
    /// Serves both as the save key of the purchase and as the name of the hint's sprite; room 2,
    /// index 0 gives Level2Tip0.
    /// </summary>
    private string KeyOf(int index) => $"Level{m_NowMission}Tip{index}";

    private bool IsBought(int index) => GameDataManager.GetSetttingData(KeyOf(index), false);

    private void EnterMission(int room)
    {
        if (room == m_NowMission)
        {
            return;
        }

        m_NowMission = room;
        m_TipItemContent.AnchoredPosition = Vector2.Zero;
        m_TipItemPool.ForEach(row => row.Node.SetActive(false));
        // A room past the end of the table gets an empty TipConsume, so its list stays blank.
        var hints = m_TipConsumeInfo.ElementAtOrDefault(room) ?? new TipConsume();
        foreach (var (index, price) in hints.m_TipConsumes.Index())
        {
            var cover = AssetBundleManager.LoadSprite($"Level{room}Cover{index}");
            Row(index).InitTip(cover, hints.m_TipNamesID[index], IsBought(index) ? null : price);
        }
    }

    /// <summary>
    /// Grows the pool by at most one row, so indexes must be asked for in ascending order from 0,
    /// as EnterMission does.
    /// </summary>
    private TipItem Row(int index)
    {
        if (index == m_TipItemPool.Count)
        {
            var row = m_TipItemPrefab.Node.Clone(m_TipItemContent).Require<TipItem>();
            row.m_Button.OnClick.AddListener(() => Btn_ItemClick(index));
            m_TipItemPool.Add(row);
        }

        return m_TipItemPool[index];
    }

    private void UseGoldCallBack(int index)
    {
        GameDataManager.SaveSetting(KeyOf(index), "1");
        OpenTip(index);
        m_TipItemPool[index].UnLockTip();
    }

    private void OpenTip(int index)
    {
        m_TipPic.Sprite = AssetBundleManager.LoadSprite(KeyOf(index));
        ShowPicture(true);
    }

    private void ShowPicture(bool shown)
    {
        m_GoldCountText.Value = $"{GameDataManager.Gold}";
        m_TipPanel.SetActive(shown);
        m_SelectionPanel.SetActive(!shown);
    }
}
