using System.Diagnostics.CodeAnalysis;

namespace kelvaro;

// The item and dialogue tables, read with the store since every window reaches them through it.
public sealed partial class GameDataManager
{
    private const char LineSeparator = ';';

    /// <summary>Item name to its row: name, sprite, type number, large sprite or empty.</summary>
    public Dictionary<string, LanguageInfo> m_BagItemDic { get; set; } = [];

    /// <summary>Paragraph id to the ids of its lines.</summary>
    public Dictionary<string, List<string>> m_ChatParagraphDic { get; set; } = [];

    /// <summary>Line id to the text id of its speaker's name and its portrait; filled with the texts.</summary>
    public Dictionary<string, (string Speaker, string Portrait)> m_ChatInfoDic { get; set; } = [];

    /// <summary>The item's record with its pictures; false, with an error logged, for a name the table lacks.</summary>
    public bool GetItemInfo(string name, [NotNullWhen(true)] out ItemInfo? info)
    {
        if (!m_BagItemDic.TryGetValue(name, out var row))
        {
            Journal.Error($"没有道具:{name}的信息");
            info = null;
            return false;
        }

        var type = int.TryParse(row.At(2), out var number) ? (ItemType)number : ItemType.Normal;
        var big = row.At(3) == "" ? null : AssetBundleManager.LoadSprite(row.At(3));
        info = new ItemInfo(name, type, AssetBundleManager.LoadSprite(SpriteOf(name, row.At(1))), big);
        return true;
    }

    /// <summary>The red box is drawn without its strings once all five are cut.</summary>
    private string SpriteOf(string name, string sprite) =>
        name == M4Box.ItemName && M4Box.AllStringsCut(this) ? M4Box.CutSprite : sprite;

    public void InitChatsData()
    {
        m_ChatParagraphDic = [];
        foreach (var row in AssetBundleManager.LoadTable("Chats"))
        {
            var lines = row.At(1).Split(LineSeparator, StringSplitOptions.RemoveEmptyEntries).ToList();
            if (!m_ChatParagraphDic.TryAdd(row.At(0), lines))
            {
                Journal.Error("ChatIDs:" + row.At(0));
            }
        }
    }

    private void InitBagItemDic()
    {
        m_BagItemDic = [];
        foreach (var row in AssetBundleManager.LoadTable("BagItems"))
        {
            if (!m_BagItemDic.TryAdd(row.At(0), row))
            {
                Journal.Error("BagItems:" + row.At(0));
            }
        }
    }
}
