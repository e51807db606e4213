namespace Carrowick;

/// <summary>A slot of the bag.</summary>
public sealed class BagItem : BagItemBase<ItemInfo>;
