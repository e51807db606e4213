namespace Wendmark;

/// <summary>The table "BagItem".</summary>
public sealed class BagData
{
    public BagInfo[] bagItem = [];
}

/// <summary>An item, as the table lists it.</summary>
public sealed class BagInfo
{
    public string ID = "";

    /// <summary>The item's key everywhere, and the id of the text that names it.</summary>
    [Names(ContentKind.Text)] public string Name = "";

    /// <summary>An <see cref="ItemType"/>.</summary>
    public int Type;

    /// <summary>In the texture bundle of the chapter where it can be held.</summary>
    [Names(ContentKind.Sprite)] public string PicName = "";

    /// <summary>The close-up picture; empty for none.</summary>
    [Names(ContentKind.Sprite)] public string BigPicName = "";

    /// <summary>Not read: whether it is a host comes from its type.</summary>
    public int HostCompound;

    [Names(ContentKind.Item)] public string[] SecondaryCompound = [];

    /// <summary>The items that a combination gives, separated by commas.</summary>
    [Names(ContentKind.GivenItem)] public string CompoundName = "";

    [Names(ContentKind.GivenItem)] public string[] GetRetainName = [];
}
