using System.Collections.Frozen;

namespace Game02;

/// <summary>The bag of the level being played: six places down the right edge; combining and splitting on the big picture.</summary>
public sealed class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    /// <summary>Items whose pick-up a level reads as a flag of its own.</summary>
    private static readonly FrozenDictionary<string, string> FlagsOfItems = new Dictionary<string, string>
    {
        ["M5Decontaminate"] = "PCM5GetDecontaminate",
        ["M6StaveDebrisDirty"] = "PCM6GetStaveDebrisDirty",
        ["M6StaveDebris"] = "PCM6GetM6StaveDebris",
        ["M7Paper"] = "PCM7GetPaper",
        ["M7Key"] = "PCM7Key",
        ["M9Boltdriver"] = "PCM9GetBoltdriver",
        ["M11Switchnozzle"] = "PCM11GetM11Switchnozzle",
        ["M11Tartaricacidsolvent10"] = "PCM11GetTartaricacidsolvent10",
        ["M11Pistolwithasilencer"] = "PCM11GetPistolwithasilencer",
        ["M12Selfiestickwithamirror"] = "PCM12GetSelfiestickwithamirror",
        ["PC_M13_Hairdryer02"] = "PCM13GetHairdryer02",
        ["PC_M17FishhookString"] = "PCM17FishhookString",
        ["PCM18Key"] = "PCM18GetKey",
    }.ToFrozenDictionary();

    /// <summary>Flags set, once, as an item comes of combining.</summary>
    private static readonly FrozenDictionary<string, string> FlagsOfResults = new Dictionary<string, string>
    {
        ["M7Paper"] = "M7Paper",
        ["M9Boltdriver"] = "M9Ready",
        ["M11Tartaricacidsolvent10"] = "M11GetWater",
    }.ToFrozenDictionary();

    /// <summary>Paragraphs played, once, as an item comes of combining; the silencer's belongs to level 11.</summary>
    private static readonly FrozenDictionary<string, string> ParagraphsOfResults = new Dictionary<string, string>
    {
        ["M11Pistolwithasilencer"] = "244",
    }.ToFrozenDictionary();

    /// <summary>Says, on the picture of an item that goes with another, how to put them together.</summary>
    [Required] public Node m_CombineHint = null!;

    /// <summary>Recipes for combining.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public CSInfo[] m_SplitInfos = [];

    protected override IEnumerable<string> SavedItems => GameDataManager.m_BagData;

    // An item is chosen by a tap, like any other, so that it can be used where it is needed; a second tap shows its
    // picture, and a tap on an item that goes with the chosen one puts the two together.
    protected override bool ShowsPictureOnSecondTap => true;

    protected override bool CombinesOnTap => true;

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag? FindWindow() => WindowManager.Instance.FindWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    public override void SelectItem(BagItemBase<ItemInfo> slot)
    {
        base.SelectItem(slot);
        m_CombineHint.SetActive(m_SelectedItem?.m_Info?.Kind == BagItemKind.Combi);
    }

    protected override ItemInfo? InfoOf(string name) => GameDataManager.GetItemInfo(name);

    protected override void SaveGiven(string name)
    {
        GameDataManager.SaveGetBagData(name);
        if (FlagsOfItems.TryGetValue(name, out var flag))
        {
            GameDataManager.SaveOperationData(flag);
        }
    }

    protected override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    protected override void Combined(string result)
    {
        if (ParagraphsOfResults.TryGetValue(result, out var paragraph))
        {
            Window_Chat.ChargeStartChat(paragraph, save: true);
        }

        if (FlagsOfResults.TryGetValue(result, out var flag) && !GameDataManager.GetOpreationData(flag))
        {
            GameDataManager.SaveOperationData(flag);
        }
    }
}

/// <summary>A slot of the bag; its item can be dragged onto what it is for. A badge marks an item with a picture to look at.</summary>
public sealed class BagItem : CarriedBagItemBase<ItemInfo>
{
    /// <summary>Shown while the item has a big picture.</summary>
    [Required] public Node m_LookBadge = null!;

    protected override void Filled(ItemInfo? info) =>
        m_LookBadge.SetActive(info is { m_BigSprite: not null, Kind: BagItemKind.Tip or BagItemKind.Combi or BagItemKind.Split });
}

/// <summary>A recipe of the bag, as its template sets it.</summary>
public sealed class CSInfo : ItemRecipe;
