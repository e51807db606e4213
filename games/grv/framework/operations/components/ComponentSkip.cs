namespace GRV;

/// <summary>Where a puzzle's skip button is.</summary>
public enum SkipType
{
    Pop,
    WindowCommon,

    /// <summary>The puzzle has one of its own.</summary>
    Custom,
}

/// <summary>Lets the player pay gold to have a puzzle solved. In a replay it is free.</summary>
public class ComponentSkip : PuzzleButton
{
    /// <summary>Which button is used.</summary>
    public SkipType m_SkipType;

    /// <summary>The row of the price table.</summary>
    public string m_SkipID = "";

    /// <summary>Runs in place of solving a lock.</summary>
    public EventTrigger? m_CustomSkipFuc;

    public int m_Num { get; private set; } = 1;

    /// <summary>The puzzle's own skip button, when it has one.</summary>
    public Button? m_Btn { get; protected set; }

    protected override EventTrigger? CustomAction => m_CustomSkipFuc;

    private int Price => GameDataManager.IsReview ? 0 : m_Num;

    public virtual void IntSkip() => m_Num = GameDataManager.GetSkipGoldByID(m_SkipID);

    /// <summary>The handler of the puzzle's own button.</summary>
    public void OnBtnSkip()
    {
        SoundManager.PlayClick();
        if (!HasCustomAction && !HasUnsolvedLock)
        {
            return;
        }

        Action skip = HasCustomAction ? m_CustomSkipFuc!.Invoke : m_Lock!.LockOpen;
        if (Wallet.TrySpend(Price, skip) && !GameDataManager.IsReview)
        {
            GameAnalysis.OnUse(m_SkipID, Price);
        }
    }

    protected override void OnCreate() => IntSkip();

    protected override void ShowButton()
    {
        if (m_SkipType == SkipType.Pop)
        {
            UIRoot.Instance.ShowSkipBtn(Price, m_SkipID, Skip);
        }
        else if (m_SkipType == SkipType.WindowCommon)
        {
            Window_Common.GetWindow()?.ShowSkipBtn(Price, Skip);
        }
    }

    protected override void HideButton()
    {
        if (m_SkipType == SkipType.Pop)
        {
            UIRoot.Instance.HideSkipBtn();
        }
        else if (m_SkipType == SkipType.WindowCommon)
        {
            Window_Common.GetWindow()?.HideSkipBtn();
        }
    }

    private void Skip()
    {
        if (HasUnsolvedLock)
        {
            m_Lock!.LockOpen();
        }
        else
        {
            m_CustomSkipFuc?.Invoke();
        }

        UIRoot.Instance.HidePuzzleButtons();
    }
}
