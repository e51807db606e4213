namespace Scrpts.Game01;

/// <summary>A pop with click targets. If an item opened it, the item is used up once all of them are done.</summary>
public class BagPopBase : ItemPop
{
    protected override bool OffersInterstitialOnOpen => false;
}
