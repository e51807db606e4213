namespace Wendmark;

/// <summary>
/// The honeycomb: fill the empty cells with 2, 3, ... so that each number touches the next, up to 18. A wrong cell shows
/// its number blinking and clears the board.
/// </summary>
public sealed class P2L1Honeycomb : MPanelBase
{
    public const string RewardTaken = "L1获得钥匙";

    private const int Last = 18;
    private const float FailSeconds = 2;
    private const string AlreadyEmpty = "535";

    public L1GameItem[] m_AllItem { get; private set; } = [];

    /// <summary>The puzzle's key and its solved look.</summary>
    public OperationInfo m_GameOperInfo = new();

    public int nowNum = 1;

    public bool gameFail;

    public L1GameItem? nowItem;

    /// <summary>The honeycomb now in use, kept by the running world.</summary>
    public static P2L1Honeycomb? Instance => Hosted<P2L1Honeycomb>.Existing;

    public bool IsSolved => DataMgr.IsDo(m_GameOperInfo.m_OperationName);

    public override void Init()
    {
        Hosted<P2L1Honeycomb>.Adopt(this);
        base.Init();
        m_AllItem = Node.GetComponentsInChildren<L1GameItem>(includeInactive: true).ToArray();
        Array.ForEach(m_AllItem, cell => cell.Prepare());
        if (IsSolved)
        {
            CompleteTween(m_GameOperInfo);
            return;
        }

        ResetItem();
    }

    public void ResetItem()
    {
        Array.ForEach(m_AllItem, cell => cell.onTouch = ItemTouch);
        nowItem = GetItemById(1);
        nowItem?.nowID = 1;
        nowNum = 1;
    }

    public override void Open()
    {
        Hosted<P2L1Honeycomb>.Adopt(this);
        base.Open();
        if (GameDataManager.GetOpreationData(RewardTaken))
        {
            UIRoot.Instance.ShowTop(AlreadyEmpty);
            Btn_Close();
            return;
        }

        if (IsSolved)
        {
            Array.ForEach(m_AllItem, cell => cell.ShowAll());
            return;
        }

        var price = GameDataManager.skipData?.GetSkipInfoByNameForGold(m_GameOperInfo.m_OperationName) ?? 1;
        Window_Common.FindWindow()?.ShowSkipBtn(price, Skip);
    }

    public override void Close()
    {
        base.Close();
        Window_Common.FindWindow()?.HideSkipBtn();
    }

    public L1GameItem? GetItemById(int id) => Array.Find(m_AllItem, cell => cell.ID == id);

    public void ItemTouch(L1GameItem cell)
    {
        if (cell.nowID != cell.ID)
        {
            Fail(cell);
            return;
        }

        nowItem = cell;
        var reached = cell;
        while (reached.GetNextBorderItem() is { } next)
        {
            if (!next.CanTouch)
            {
                next.m_Image?.Node.SetActive(true);
            }

            reached = next;
        }

        nowNum = reached.nowID;
        if (nowNum >= Last)
        {
            DataMgr.SaveDo(m_GameOperInfo.m_OperationName);
            CompleteTween(m_GameOperInfo);
            Window_Common.FindWindow()?.HideSkipBtn();
        }
    }

    /// <summary>The solved look, then its paragraph, then its event; a paragraph that does not play holds nothing back.</summary>
    public void CompleteTween(OperationInfo info)
    {
        info.ShowLook();
        ChatThen.Run(info.m_EndChat, () => info.m_CompleteCall?.Invoke());
        if (info.m_DeleteOperationName != "")
        {
            DataMgr.SaveString(info.m_DeleteOperationName, "0");
        }
    }

    // The failure waits on the game's own delays, so closing the panel meanwhile does not leave it failing for good.
    private void Fail(L1GameItem cell)
    {
        gameFail = true;
        ResetItem();
        cell.BlikText();
        Running.Delays.DelayStart(FailSeconds, () =>
        {
            Array.ForEach(m_AllItem, item => item.ResetItem());
            gameFail = false;
        });
    }

    private void Skip()
    {
        DataMgr.SaveDo(m_GameOperInfo.m_OperationName);
        CompleteTween(m_GameOperInfo);
        Array.ForEach(m_AllItem, cell => cell.ShowAll());
        Window_Common.FindWindow()?.HideSkipBtn();
    }
}
