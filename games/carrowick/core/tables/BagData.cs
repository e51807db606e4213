namespace Carrowick;

/// <summary>The table "BagItem".</summary>
public sealed class BagData
{
    public BagInfo[] bagItem = [];
}

/// <summary>An item.</summary>
public sealed class BagInfo : ItemRow;
