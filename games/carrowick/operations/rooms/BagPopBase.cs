namespace Carrowick;

/// <summary>A pop-up with click targets. If an item opened it, the item is used up once all of them are done.</summary>
public class BagPopBase : ItemPop;
