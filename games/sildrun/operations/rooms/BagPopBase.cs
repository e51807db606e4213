namespace Game02;

/// <summary>A pop-up opened from an item; the item is used up once all of its click targets are done.</summary>
public class BagPopBase : ItemPop
{
    protected override bool OffersInterstitialOnOpen => false;
}
