using System.Text.Json;

namespace GRV;

/// <summary>The hint tables, and the saved list of hints that were bought or closed.</summary>
public sealed class TipManager
{
    private TipData m_TipData = new();
    private Tipsword m_Tipsword = new();
    private SaveList<AlreadyBuyTip> m_GameTips = new("GRV_GameTips");

    public static TipManager Instance => World.Current.State<TipManager>();

    /// <summary>The rules by which hints are closed unbought.</summary>
    public NeedSkipTip m_NeedSkipTip { get; private set; } = new();

    public static bool AddUnLockTip(string id) => Instance.AddUnLock(id);

    public void Init(string tipConfigName, string tipwordName, string saveName)
    {
        m_TipData = Load<TipData>(tipConfigName, "提示配置文件错误!") ?? m_TipData;
        m_Tipsword = Load<Tipsword>(tipwordName, "提示多语言配置文件错误!") ?? m_Tipsword;
        m_NeedSkipTip = Load<NeedSkipTip>(nameof(NeedSkipTip), "配置文件错误!") ?? m_NeedSkipTip;
        // Read again at every entry into the game: a file gone or damaged since then costs none of the hints held.
        if (m_GameTips.FileName != saveName)
        {
            m_GameTips = new SaveList<AlreadyBuyTip>(saveName);
        }

        m_GameTips.LoadKeepingHeld();
        ShortGameTips();
    }

    public void ShortGameTips() =>
        m_GameTips.Items.Sort(static (one, other) => TipsInfo.Place(one.ID).CompareTo(TipsInfo.Place(other.ID)));

    /// <summary>Forgets the list. Its file stays until the next change.</summary>
    public void ClearData() => m_GameTips.Clear();

    public void Clear() => ClearData();

    public void ClearDataByMission(int day)
    {
        m_GameTips.Items.RemoveAll(tip => tip.ID.StartsWith($"{day}_"));
        m_GameTips.Save();
    }

    public List<TipsInfo> GetNowMissionAllTipsInfo(int day) => m_TipData.Of(day);

    public List<string> GetMissionAreadyBuyTips(int day) =>
        [.. m_GameTips.Items.Select(tip => tip.ID).Where(id => GetTipInfoByID(id)?.GetMissionId() == day).Distinct()];

    public bool IsUnLock(string id) => GetAlreadyBuyTip(id) != null;

    public AlreadyBuyTip? GetAlreadyBuyTip(string id) => m_GameTips.Items.Find(tip => tip.ID == id);

    public TipsInfo? GetTipInfoByID(string id) => m_TipData.GetTipInfoByID(id);

    public string GetTipWord(string id) => m_Tipsword.GetTipWord(id);

    /// <summary>Lists a bought hint, and the hints that it makes needless as closed.</summary>
    public bool AddUnLock(string id)
    {
        if (id == "")
        {
            return false;
        }

        if (IsUnLock(id))
        {
            Log.i($"=====当前提示已经购买过了:{id}======");
            return true;
        }

        m_GameTips.Items.Add(new AlreadyBuyTip { ID = id });
        foreach (var closed in ClosedBy(rule => rule.ID == id).Where(closed => !IsUnLock(closed)))
        {
            Close(closed);
        }

        ShortGameTips();
        m_GameTips.Save();
        return true;
    }

    /// <summary>Closes the hints that a saved key settles.</summary>
    public void CheckNeedSkipTip(string key)
    {
        var closed = ClosedBy(rule => rule.Condition == key).ToList();
        closed.ForEach(Close);
        if (closed.Count > 0)
        {
            m_GameTips.Save();
        }
    }

    /// <summary>Whether a hint's step is finished. A listed hint remembers that it was.</summary>
    public bool IsCheckOk(string id)
    {
        var isDone = IsStepDone(id);
        return GetAlreadyBuyTip(id) is { } listed ? listed.IsComplete |= isDone : isDone;
    }

    /// <summary>The day's first hint that is not listed and could still help.</summary>
    public TipsInfo? NextToBuy(int day) => GetNowMissionAllTipsInfo(day).Find(tip => !IsUnLock(tip.ID) && IsCanBuy(tip));

    // The game can be played without hints, so a damaged table does not stop it.
    private static T? Load<T>(string name, string failure)
        where T : class
    {
        try
        {
            return AssetBundleManager.Table<T>(name);
        }
        catch (JsonException error)
        {
            Log.e(failure + error);
            return null;
        }
    }

    private bool IsCanBuy(TipsInfo tip) => !tip.IsStepDone() && !ClosedBy(rule => IsStepDone(rule.ID)).Contains(tip.ID);

    private bool IsStepDone(string id) => GetTipInfoByID(id)?.IsStepDone() == true;

    private IEnumerable<string> ClosedBy(Func<SkipTip, bool> applies) =>
        m_NeedSkipTip.needSkipTip.Where(applies).SelectMany(rule => rule.ClosedIds());

    private void Close(string id)
    {
        if (GetAlreadyBuyTip(id) is { } listed)
        {
            listed.IsComplete = true;
        }
        else
        {
            m_GameTips.Items.Add(new AlreadyBuyTip { ID = id, IsComplete = true });
        }
    }
}
