namespace Velmora.Kit.Steps;

/// <summary>A list of the open room's hints, each with its price; a bought one shows its picture.</summary>
public abstract class HintListWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    /// <summary>The hint that is being looked at.</summary>
    [Required] public Image m_TipPic = null!;

    /// <summary>What scrolls in the picture's view, where a tall picture can be scrolled; none where it cannot.</summary>
    public Node? m_TipPicContent;

    /// <summary>The player's gold.</summary>
    [Required] public Text m_GoldCountText = null!;

    /// <summary>Holds the rows.</summary>
    [Required] public Node m_TipItemContent = null!;

    /// <summary>The list.</summary>
    [Required] public Node m_SelectionPanel = null!;

    /// <summary>The view of one hint.</summary>
    [Required] public Node m_TipPanel = null!;

    /// <summary>A row to copy; it stays switched off.</summary>
    [Required] public HintListRowBase m_TipItemPrefab = null!;

    /// <summary>The hints of each room.</summary>
    public RoomHints[] m_TipConsumeInfo = [];

    private readonly List<HintListRowBase> m_TipItemPool = [];
    private int m_NowMission = -1;

    /// <summary>The index of the open room.</summary>
    protected abstract int RoomIndex { get; }

    protected abstract int Gold { get; }

    public override void Init(TName name)
    {
        base.Init(name);
        if (LoadHints() is { Length: > 0 } rooms)
        {
            m_TipConsumeInfo = rooms;
        }
    }

    public override void Open()
    {
        base.Open();
        m_TipItemPool.ForEach(row => row.RefershName());
        EnterMission(RoomIndex);
        ShowPicture(false);
    }

    public void Btn_ItemClick(int index)
    {
        Running.PlayClick();
        if (IsBought(index))
        {
            OpenTip(index);
        }
        else
        {
            var price = m_TipConsumeInfo[m_NowMission].m_TipConsumes[index];
            ConfirmPrice(price, () => UseGoldCallBack(index));
        }
    }

    /// <summary>Shows the purse again, after a price was paid elsewhere.</summary>
    public void RefreshGold() => m_GoldCountText.Value = $"{Gold}";

    public void Btn_CloseTip()
    {
        Running.PlayClick();
        ShowPicture(false);
    }

    /// <summary>The hints of every room from the game's table; none when the table is missing.</summary>
    protected abstract RoomHints[] LoadHints();

    /// <summary>Asks whether to pay the price, and runs <paramref name="bought"/> once it is paid.</summary>
    protected abstract void ConfirmPrice(int price, Action bought);

    protected abstract bool IsSettingSet(string key);

    protected abstract void SetSetting(string key);

    protected abstract Sprite? PictureOf(string name);

    private string KeyOf(int index) => $"Level{m_NowMission}Tip{index}";

    private bool IsBought(int index) => IsSettingSet(KeyOf(index));

    private void EnterMission(int room)
    {
        if (room == m_NowMission)
        {
            return;
        }

        m_NowMission = room;
        m_TipItemContent.AnchoredPosition = Vector2.Zero;
        m_TipItemPool.ForEach(row => row.Node.SetActive(false));
        var hints = m_TipConsumeInfo.ElementAtOrDefault(room) ?? new RoomHints();
        foreach (var (index, price) in hints.m_TipConsumes.Index())
        {
            var cover = PictureOf($"Level{room}Cover{index}");
            Row(index).InitTip(cover, hints.m_TipNamesID[index], IsBought(index) ? null : price);
        }
    }

    private HintListRowBase Row(int index)
    {
        if (index == m_TipItemPool.Count)
        {
            var row = m_TipItemPrefab.Node.Clone(m_TipItemContent).Require<HintListRowBase>();
            row.m_Button.OnClick.AddListener(() => Btn_ItemClick(index));
            m_TipItemPool.Add(row);
        }

        return m_TipItemPool[index];
    }

    private void UseGoldCallBack(int index)
    {
        SetSetting(KeyOf(index));
        OpenTip(index);
        m_TipItemPool[index].UnLockTip();
    }

    private void OpenTip(int index)
    {
        var picture = PictureOf(KeyOf(index));
        m_TipPic.Sprite = picture;
        if (picture is { Size: { X: > 0, Y: > 0 } size } && m_TipPic.GetComponent<AspectFitter>() is { } fitter)
        {
            fitter.AspectRatio = size.X / size.Y;
        }

        if (m_TipPicContent is { } content)
        {
            content.AnchoredPosition = Vector2.Zero;
        }

        ShowPicture(true);
    }

    private void ShowPicture(bool shown)
    {
        RefreshGold();
        m_TipPanel.SetActive(shown);
        m_SelectionPanel.SetActive(!shown);
    }
}
