namespace GRV;

/// <summary>The table of items.</summary>
public sealed class BagData
{
    public BagInfo[] bagItem = [];
}

public sealed class BagInfo
{
    public string ID = "";

    /// <summary>The item's key everywhere, and the id of its displayed name.</summary>
    [Names(ContentKind.Text)] public string Name = "";

    /// <summary>An <see cref="ItemType"/> as its number.</summary>
    public string Type = "0";
    [Names(ContentKind.Sprite)] public string PicName = "";
    [Names(ContentKind.Sprite)] public string BigPicName = "";

    /// <summary>Not 0 for an item that leads a combination.</summary>
    public int HostCompound;
    [Names(ContentKind.Item)] public string[] SecondaryCompound = [];
    [Names(ContentKind.GivenItem)] public string CompoundName = "";
}
