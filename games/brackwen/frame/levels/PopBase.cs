namespace Scrpts.Game01;

/// <summary>A close-up over the level. An interstitial may come as it closes.</summary>
public class PopBase : PopFrame
{
    protected override bool OffersInterstitialOnOpen => false;
}

/// <summary>A pop that behaves as a plain one.</summary>
public sealed class PopAd : PopBase;
