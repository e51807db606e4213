namespace GRV;

/// <summary>The table of items.</summary>
public sealed class BagData
{
    public BagInfo[] bagItem = [];
}

/// <summary>An item, and the combination that it leads.</summary>
public sealed class BagInfo : ItemRow
{
    /// <summary>Not 0 for an item that leads a combination.</summary>
    public int HostCompound;
    [Names(ContentKind.Item)] public string[] SecondaryCompound = [];
    [Names(ContentKind.GivenItem)] public string CompoundName = "";
}
