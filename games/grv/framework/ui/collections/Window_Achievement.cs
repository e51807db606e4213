namespace GRV;

/// <summary>Lists the achievements: first those with a hint, then the unknown ones, then the won ones.</summary>
public sealed class Window_Achievement : WindowBase<Window_Achievement>
{
    private static readonly int[] StateOrder = [AchievementMgr.Hinted, AchievementMgr.Locked, AchievementMgr.Won];

    /// <summary>Lays out the rows.</summary>
    [Required] public Node m_Content = null!;

    /// <summary>The hidden row that is copied.</summary>
    [Required] public Node m_Item = null!;

    /// <summary>How many are won.</summary>
    [Required] public Text m_NumText = null!;

    private List<AchievementItem> m_ItemList = [];

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_ItemList = AchievementMgr.Instance.GetAchieveList().ConvertAll(_ => m_Item.Clone(m_Content).Require<AchievementItem>());
        m_ItemList.ForEach(row => row.Node.SetActive(true));
    }

    public override void Open()
    {
        base.Open();
        var achievements = AchievementMgr.Instance;
        var ids = achievements.GetAchieveList().ConvertAll(row => row.AchievementID);
        var ordered = StateOrder.SelectMany(state => ids.Where(id => achievements.GetSaveData(id) == state));
        foreach (var (row, id) in m_ItemList.Zip(ordered))
        {
            row.SetData(id);
        }

        m_NumText.Value = $"({achievements.GetAchieveOkCount()}/{m_ItemList.Count})";
        GameDataManager.AchievementDot = 0;
    }
}
