/*
 * Loads the content tables at each entry into the game and answers look-ups by id. Init calls
 * InitConfigData, which indexes items and paragraphs, then loads the speakers, tap lines and skip
 * prices along with the saved badges and albums. A missing table is tolerated, but a repeated
 * paragraph id stops the start.
 */
namespace GRV;

public sealed partial class GameDataManager
{
    private readonly Dictionary<string, BagInfo> _items = [];
    private readonly Dictionary<string, ChatDataItem> _paragraphs = [];
    /// <summary>
    /// Filled by LanguageManager.GetLanguageInfo, not by InitConfigData.
    /// </summary>
    private readonly Dictionary<string, string> _speakers = [];
    private RoleData? roleData;
    private RoleClickSay? _clickSay;
    private SkipGold? m_SkipGold;

    public static IReadOnlyDictionary<string, BagInfo> m_BagItemDic => Instance._items;

    public static IReadOnlyDictionary<string, ChatDataItem> m_ChatParagraphDic => Instance._paragraphs;

    /// <summary>The speaker of each dialogue line.</summary>
    public static Dictionary<string, string> m_ChatManDic => Instance._speakers;

    public static RoleClickSay? m_RoleClicSay => Instance._clickSay;

    public static ItemInfo? GetItemInfo(string itemName)
    {
        // Each call builds a new ItemInfo, whose constructor fetches the pictures again.
        if (m_BagItemDic.TryGetValue(itemName, out var row))
        {
            return new ItemInfo(row);
        }

        Log.w($"没有道具: {itemName} 的信息");
        return null;
    }

    public static int GetSkipGoldByID(string skipID)
    {
        if (Instance.m_SkipGold == null)
        {
            Log.e("m_SkipGold is NULL");
        }

        return Instance.m_SkipGold?.GetSkipGoldByID(skipID) ?? SkipGold.DefaultPrice;
    }

    /// <summary>
    /// Returns a text id, not the name itself; it is empty when the table or the role is missing.
    /// </summary>
    public string GetRoleNameByID(string roleID) => roleData?.GetRoleById(roleID)?.NameID ?? "";

    private static void InitConfigData()
    {
        var store = Instance;
        store.LoadItems();
        store.LoadParagraphs();
        store.roleData = LoadOptional<RoleData>("初始角色失败");
        store.roleData?.Init();
        store.m_BadgeData.Load();
        // If loading fails, the table from an earlier entry stays in use.
        store._clickSay = LoadOptional<RoleClickSay>("初始 RoleClickSay 失败") ?? store._clickSay;
        store.m_SkipGold = LoadOptional<SkipGold>("初始 SkipGold.json 失败") ?? store.m_SkipGold;
        Diary.Load();
        Photos.Load();
    }

    private static T? LoadOptional<T>(string failure)
        where T : class
    {
        // The type's name is also the table's name, so renaming the class changes which table is
        // requested.
        var table = AssetBundleManager.Table<T>(typeof(T).Name);
        if (table == null)
        {
            Log.e(failure);
        }

        return table;
    }

    private void LoadItems()
    {
        _items.Clear();
        foreach (var row in AssetBundleManager.Table<BagData>("BagItem")?.bagItem ?? [])
        {
            // Rows without a name are skipped, and a later row replaces an earlier one of the same
            // name.
            if (row.Name != "")
            {
                _items[row.Name] = row;
            }
        }
    }

    private void LoadParagraphs()
    {
        _paragraphs.Clear();
        foreach (var row in AssetBundleManager.Table<ChatData>("ChatData")?.chatData ?? [])
        {
            if (row.ID != "" && !_paragraphs.TryAdd(row.ID, row))
            {
                throw new InvalidDataException($"ChatIDs:{row.ID}");
            }
        }
    }
}
