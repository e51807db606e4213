namespace Carrowick;

/// <summary>The table "BagItem".</summary>
public sealed class BagData
{
    public BagInfo[] bagItem = [];
}

/// <summary>An item.</summary>
public sealed class BagInfo
{
    public string ID = "";

    /// <summary>Its key, which is also the id of the text that names it.</summary>
    [Names(ContentKind.Text)] public string Name = "";

    /// <summary>The number of an <see cref="ItemType"/>.</summary>
    public string Type = "0";

    [Names(ContentKind.Sprite)] public string PicName = "";

    [Names(ContentKind.Sprite)] public string BigPicName = "";
}
