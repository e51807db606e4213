/*
 * Loads a game's hints and their texts by table name and pairs them with a saved record of bought
 * ids. Init swaps the blank starting objects for the loaded ones, so it must run before the
 * lookups can find configured hints. Queries and purchases then pass straight to those objects.
 */
using System.Text.Json;

namespace Velmora.Kit.Rooms;

/// <summary>A game's hints, and which of them have been bought. Those stay bought for good.</summary>
public sealed class TipManager
{
    private TipData m_TipData = new();
    private Tipsword m_Tipsword = new();
    private BoughtHints m_GameTips = new("");

    public static TipManager Instance => RoomGame.Current.Store.Tips;

    public static bool AddUnLockTip(string id) => Instance.AddUnLock(id);

    public void Init(string tipConfigName, string tipwordName, string saveName)
    {
        m_TipData = LoadTable<TipData>(tipConfigName, "提示配置文件错误!");
        m_Tipsword = LoadTable<Tipsword>(tipwordName, "提示多语言配置文件错误!");
        m_GameTips = new BoughtHints(saveName);
        m_GameTips.Load();
        // Despite its name this sorts the record, so it has to follow Load.
        ShortGameTips();
    }

    public List<TipsInfo> GetNowMissionAllTipsInfo(int room) => m_TipData.Of(room);

    public List<string> GetMissionAreadyBuyTips(int room) => m_GameTips.Of(room);

    public void ShortGameTips() => m_GameTips.Sort();

    public bool IsUnLock(string id) => m_GameTips.Contains(id);

    /// <summary>
    /// The result is true even for an id bought before, so it can't tell a new purchase from a
    /// repeat.
    /// </summary>
    public bool AddUnLock(string id)
    {
        m_GameTips.Add(id);
        return true;
    }

    public TipsInfo? GetTipInfoByID(string id) => m_TipData.GetTipInfoByID(id);

    public string GetTipWord(string id) => m_Tipsword.GetTipWord(id);

    public void ClearData() => m_GameTips.Clear();

    /// <summary>
    /// A null result or malformed JSON yields an empty table, and just the latter is logged. Other
    /// exceptions leave Init before the bought record is loaded.
    /// </summary>
    private static T LoadTable<T>(string name, string complaint)
        where T : class, new()
    {
        try
        {
            return RoomGame.Current.LoadTable<T>(name) ?? new T();
        }
        catch (JsonException)
        {
            Log.e(complaint);
            return new T();
        }
    }
}
