namespace Scrpts.Game01;

// The tables of the data bundle. That of the hints seeds a save file, which from then on is all that counts.
public static partial class GameDataManager
{
    private const int ItemIcon = 1;
    private const int ItemTypeCell = 2;
    private const int ItemBigPicture = 3;

    /// <summary>Item rows by name: name, icon, type number, big picture.</summary>
    public static IReadOnlyDictionary<string, string[]> m_BagItemDic => Data.Items;

    /// <summary>Paragraphs by id, each the ids of its lines in order.</summary>
    public static IReadOnlyDictionary<string, string[]> m_ChatParagraphDic => Data.Paragraphs;

    /// <summary>Each line's speaker, by line id; the language tables fill it.</summary>
    public static IReadOnlyDictionary<string, int> m_ChatManDic => Data.Speakers;

    public static TipData? tipData => Data.Hints;

    public static void InitChatsManData(Dictionary<string, int> speakers) => Data.Speakers = speakers;

    /// <summary>The name, icon, type number and big picture of an item; none for an item without a row.</summary>
    public static (string Icon, int Type, string BigPicture)? GetItemRow(string name)
    {
        if (!Data.Items.TryGetValue(name, out var row))
        {
            Log.e("没有道具:" + name + "的信息");
            return null;
        }

        return (Cell(row, ItemIcon), ParseOrZero(Cell(row, ItemTypeCell)), Cell(row, ItemBigPicture));
    }

    public static void SaveTipData(TipData? data)
    {
        if (data is null)
        {
            return;
        }

        Data.HintFile.Write(data);
        Data.Hints = data;
    }

    private static void InitBagItemDic() => Data.Items = RowsByKey("BagItems");

    private static void InitChatsData() =>
        Data.Paragraphs = RowsByKey("Chats").ToDictionary(pair => pair.Key, pair => Cell(pair.Value, 1).Split(';'));

    private static void InitTipData()
    {
        if (Data.HintFile.Read<TipData>() is { } saved)
        {
            Data.Hints = saved;
        }
        else
        {
            var seed = Game.AssetBundleManager.Instance.LoadTable<TipData>(Game.AssetBundleNames.bw_gamedata, "TipConsume");
            SaveTipData(seed);
        }
    }

    private static Dictionary<string, string[]> RowsByKey(string table)
    {
        var rows = new Dictionary<string, string[]>();
        foreach (var row in Game.AssetBundleManager.Instance.LoadTable<GameDatas>(Game.AssetBundleNames.bw_gamedata, table)?.Infos ?? [])
        {
            if (!rows.TryAdd(Cell(row.Texts, 0), row.Texts))
            {
                Log.e(table + ":" + Cell(row.Texts, 0));
            }
        }

        return rows;
    }

    private static string Cell(string[] row, int column) => row.ElementAtOrDefault(column) ?? "";
}
