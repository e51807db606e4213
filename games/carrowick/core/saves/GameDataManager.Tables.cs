/*
 * Loads the tables for items, paragraphs, hints and skip prices into the shared store, from which
 * the accessors read. Init runs the four loaders, and until then the store holds empty tables.
 * Rows with an empty name or ID are dropped.
 */
namespace Carrowick;

// The content tables. That of the hints is copied into a save file, which from then on is all that counts.
public static partial class GameDataManager
{
    public static IReadOnlyDictionary<string, ChatDataItem> m_ChatParagraphDic => Data.Paragraphs;

    public static TipData tipData => Data.Hints;

    public static SkipData skipData => Data.SkipPrices;

    public static ItemInfo? GetItemInfo(string name)
    {
        if (!Data.Items.TryGetValue(name, out var row))
        {
            Journal.Error($"没有道具:{name}的信息");
            return null;
        }

        // A type that is not a whole number counts as Normal; a number is cast without a check
        // against the enum.
        var type = int.TryParse(row.Type, out var number) ? (ItemType)number : ItemType.Normal;
        var big = row.BigPicName == "" ? null : AssetBundleManager.LoadSprite(row.BigPicName);
        return new ItemInfo(name, type, AssetBundleManager.LoadSprite(row.PicName), big);
    }

    public static void SaveTipData(TipData data)
    {
        Data.HintFile.Write(data);
        Data.Hints = data;
    }

    /// <summary>
    /// Names must be unique here, as ToDictionary throws on a second one.
    /// </summary>
    private static void InitBagItemDic() =>
        Data.Items = AssetBundleManager.LoadTable<BagData>("BagItem").bagItem
            .Where(row => row.Name != "")
            .ToDictionary(row => row.Name);

    private static void InitChatsData()
    {
        Data.Paragraphs = [];
        foreach (var row in AssetBundleManager.LoadTable<ChatData>("ChatData").chatData.Where(row => row.ID != ""))
        {
            // The first row with an ID wins; a later one is logged and ignored.
            if (!Data.Paragraphs.TryAdd(row.ID, row))
            {
                Journal.Error("ChatIDs:" + row.ID);
            }
        }

        Journal.Info(nameof(InitChatsData));
    }

    private static void InitTipData()
    {
        // A saved file without any hint counts as missing and is seeded again. DeleteSave relies
        // on this: it deletes the file, then calls here.
        if (Data.HintFile.Read<TipData>() is { tipConsume.Count: > 0 } saved)
        {
            Data.Hints = saved;
        }
        else
        {
            SaveTipData(AssetBundleManager.LoadTable<TipData>("TipConsume"));
        }
    }

    private static void IniSkipData() => Data.SkipPrices = AssetBundleManager.LoadTable<SkipData>("SkipConsume");
}
