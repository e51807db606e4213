namespace Carrowick;

/// <summary>A slot of the bag, whose item may also be dragged onto what it is for.</summary>
public sealed class BagItem : CarriedBagItemBase<ItemInfo>;
