namespace Scrpts.Game01;

/// <summary>A close-up that takes the place of the whole level.</summary>
public class PanelBase : PanelFrame
{
    public override void Close()
    {
        SoundManager.Instance.PlayButtonEffect();
        base.Close();
        Running.OfferInterstitial();
    }
}
