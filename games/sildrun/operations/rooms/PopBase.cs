namespace Game02;

/// <summary>A close-up that opens over the level, in the shared frame; an interstitial may come as it closes.</summary>
public class PopBase : PopFrame
{
    protected override bool OffersInterstitialOnOpen => false;

    public override void Open()
    {
        base.Open();
        if (m_ShowFg)
        {
            AdManager.Instance.ShowBannerAd();
        }
    }
}
