namespace Game02;

// The tables of the data bundle. That of the hints seeds a save file, which from then on is all that counts.
public static partial class GameDataManager
{
    private const int KeyCell = 0;
    private const int IconCell = 1;
    private const int TypeCell = 2;
    private const int BigPictureCell = 3;
    private const int LinesCell = 1;
    private const int HintIdsPerLevel = 1000;

    /// <summary>Item rows by name: name, icon, type number, big picture.</summary>
    public static IReadOnlyDictionary<string, string[]> m_BagItemDic => Data.Items;

    /// <summary>Paragraphs by id, each the ids of its lines in order.</summary>
    public static IReadOnlyDictionary<string, string[]> m_ChatParagraphDic => Data.Paragraphs;

    /// <summary>Each line's speaker, by line id; the language manager fills it.</summary>
    public static IReadOnlyDictionary<string, int> m_ChatManDic => Data.Speakers;

    public static TipData tipData => Data.Hints;

    public static void InitChatsManData(Dictionary<string, int> speakers) => Data.Speakers = speakers;

    /// <summary>None, with an error logged, for an item without a row.</summary>
    public static ItemInfo? GetItemInfo(string name)
    {
        if (!Data.Items.TryGetValue(name, out var row))
        {
            Log.e("没有道具:" + name + "的信息");
            return null;
        }

        var type = int.TryParse(Cell(row, TypeCell), CultureInfo.InvariantCulture, out var number) ? (BagItemKind)number : BagItemKind.Normal;
        var big = Cell(row, BigPictureCell);
        return new ItemInfo(name, type, LoadSprite(Cell(row, IconCell)), big == "" ? null : LoadSprite(big));
    }

    /// <summary>The hints of a level, in the order in which they are offered.</summary>
    public static List<TipsInfo> getMissionTipData(int level)
    {
        var first = HintIdsPerLevel * (level + 1);
        return tipData.tipConsume.FindAll(hint => hint.ID >= first && hint.ID < first + HintIdsPerLevel);
    }

    /// <summary>The hints of the level being played that the player has bought.</summary>
    public static List<TipsInfo> getMissionTipUnlock() => PlayedLevelHints().FindAll(hint => hint.unlock);

    /// <summary>The first hint of the level being played for a step not yet done, unless it is bought.</summary>
    public static TipsInfo? getMissionNextTipData() =>
        PlayedLevelHints().Find(hint => !IsFulfilled(hint) && !hint.unlock);

    /// <summary>The first hint whose step is not done; the last when all are, and 0 for one or none.</summary>
    public static int GetMissionFirstTipIndex(IReadOnlyList<TipsInfo> hints)
    {
        for (var index = 0; index < hints.Count; index++)
        {
            if (!IsFulfilled(hints[index]))
            {
                return index;
            }
        }

        return Math.Max(hints.Count - 1, 0);
    }

    /// <summary>Replaces the hint of the same picture, if there is one, and writes the table.</summary>
    public static void SaveTipData(TipsInfo hint)
    {
        var index = tipData.tipConsume.FindIndex(stored => stored.picName == hint.picName);
        if (index >= 0)
        {
            tipData.tipConsume[index] = hint;
            SaveTipData(tipData);
        }
    }

    public static void SaveTipData(TipData? table)
    {
        if (table is null)
        {
            return;
        }

        Data.HintFile.Write(table);
        Data.Hints = table;
    }

    private static List<TipsInfo> PlayedLevelHints() => LoadedMission is { } level ? getMissionTipData((int)level) : [];

    /// <summary>Whether every flag of the hint's step is set. An empty condition names the empty flag, which never is.</summary>
    public static bool IsFulfilled(TipsInfo hint) => hint.condition.Split(',').All(GetOpreationData);

    private static void InitBagItemDic() => Data.Items = RowsByKey("BagItems");

    private static void InitChatsData() =>
        Data.Paragraphs = RowsByKey("Chats").ToDictionary(pair => pair.Key, pair => Cell(pair.Value, LinesCell).Split(';'));

    private static void InitTipData()
    {
        if (Data.HintFile.Read<TipData>() is { } saved)
        {
            Data.Hints = saved;
        }
        else
        {
            SaveTipData(Game.AssetBundleManager.Instance.LoadTable<TipData>(Game.AssetBundleNames.sr_gamedata, "TipConsume"));
        }
    }

    private static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Game.AssetBundleManager.Instance.LoadAsset<Sprite>(Game.AssetBundleNames.sr_textures, name);

    private static Dictionary<string, string[]> RowsByKey(string table)
    {
        var rows = new Dictionary<string, string[]>();
        foreach (var row in Rows(table))
        {
            if (!rows.TryAdd(Cell(row, KeyCell), row))
            {
                Log.e(table + ":" + Cell(row, KeyCell));
            }
        }

        return rows;
    }

    internal static string[][] Rows(string table) =>
        [.. (Game.AssetBundleManager.Instance.LoadTable<GameDatas>(Game.AssetBundleNames.sr_gamedata, table)?.Infos ?? []).Select(row => row.Texts)];

    internal static string Cell(string[] row, int column) => row.ElementAtOrDefault(column) ?? "";
}
