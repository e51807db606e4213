namespace Wendmark;

// The content tables, read afresh each time the game is entered. The hints' save is merged with their table.
public static partial class GameDataManager
{
    public static IReadOnlyDictionary<string, BagInfo> m_BagItemDic => Data.Items;

    public static IReadOnlyDictionary<string, ChatDataItem> m_ChatParagraphDic => Data.Paragraphs;

    public static TipData? tipData => Data.Hints;

    public static SkipData? skipData => Data.SkipPrices;

    public static LevelData statisticsLevelData => Data.Levels;

    public static StatisticsMissionData statisticsMissionData => Data.Tasks;

    public static ShowAdData showAdData => Data.AdConditions;

    /// <summary>The bag's record of an item, with its pictures from the current chapter's texture bundle.</summary>
    public static ItemInfo? GetItemInfo(string name)
    {
        if (!Data.Items.TryGetValue(name, out var row))
        {
            Journal.Error($"没有道具:{name}的信息");
            return null;
        }

        var results = row.CompoundName.Split(',');
        var textures = ChapterTexture();
        var icon = AssetBundleManager.Instance.LoadAsset<Sprite>(textures, row.PicName);
        var big = row.BigPicName == "" ? null : AssetBundleManager.Instance.LoadAsset<Sprite>(textures, row.BigPicName);
        return new ItemInfo(name, icon, (ItemType)row.Type, big)
        {
            m_HostCompound = row.Type == (int)ItemType.Combi,
            m_SecondaryCompound = row.SecondaryCompound,
            m_compoundName = results[0],
            m_GetItemName = results,
            m_GetRetainName = row.GetRetainName,
        };
    }

    /// <summary>Keeps a changed hint table and writes it to the hint file.</summary>
    public static void SaveTipData(TipData? table)
    {
        if (table != null)
        {
            FileManager.WriteFile(strTipName, ObjectJson.ToJson(table));
            Data.Hints = table;
        }
    }

    /// <summary>
    /// Takes the prices and unlocks of the saved hints into the table's rows and writes the result: rows only the table
    /// has are added, rows only the save has are dropped.
    /// </summary>
    public static TipData ResetSave(TipData saved)
    {
        if (Table<TipData>("TipConsume") is not { } table)
        {
            return saved;
        }

        foreach (var row in table.tipConsume.Where(row => row.ID > 0))
        {
            if (saved.GetTipInfoByID(row.ID) is { } kept)
            {
                row.useGold = kept.useGold;
                row.unlock = kept.unlock;
            }
        }

        SaveTipData(table);
        return table;
    }

    /// <summary>The texture bundle of the chapter in use, which is that of the resume point until a scene says otherwise.</summary>
    public static string ChapterTexture()
    {
        if (NowChapter < 0)
        {
            NowChapter = MissionManager.GetChapterForName((MissionName)LastMission);
        }

        return AssetBundleManager.ChapterTextures(NowChapter);
    }

    private static void InitBagItemDic()
    {
        var rows = Required<BagData>("BagItem").bagItem.Where(row => row.Name != "");
        Data.Items = rows.ToDictionary(row => row.Name);
    }

    private static void InitChatsData()
    {
        Data.Paragraphs = [];
        foreach (var row in Required<ChatData>("ChatIDs").chatIDs.Where(row => row.ID != ""))
        {
            if (!Data.Paragraphs.TryAdd(row.ID, row))
            {
                throw new InvalidDataException("ChatIDs:" + row.ID);
            }
        }
    }

    private static void InitTipData()
    {
        var merged = ReadSavedHints() is { } saved ? ResetSave(saved) : null;
        if (merged == null)
        {
            merged = Table<TipData>("TipConsume") ?? new TipData();
            SaveTipData(merged);
        }

        Data.Hints = merged;
    }

    // A damaged file is logged as a plain message and kept aside, and the table seeds a new one.
    private static TipData? ReadSavedHints()
    {
        try
        {
            return ObjectJson.ReadShaped<TipData>(FileManager.ReadFile(strTipName));
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or ArgumentException)
        {
            Journal.Info(failure.Message);
            FileManager.KeepAside(strTipName);
            return null;
        }
    }

    private static void IniSkipData()
    {
        Data.SkipPrices = Table<SkipData>("SkipConsume");
        Data.SkipPrices?.Init();
    }

    private static void InitLevelData() => Data.Levels = Required<LevelData>("statisticsLevel");

    private static void InitTaskData() => Data.Tasks = Required<StatisticsMissionData>("statisticsMission");

    private static void InitShowAdData()
    {
        Data.AdConditions = Required<ShowAdData>("showAdData");
        Data.AdConditions.Init();
    }

    private static T? Table<T>(string name)
        where T : class => AssetBundleManager.LoadTable<T>(name);

    // The game cannot start without these tables.
    private static T Required<T>(string name)
        where T : class => Table<T>(name) ?? throw new InvalidDataException($"There is no table \"{name}\".");
}
