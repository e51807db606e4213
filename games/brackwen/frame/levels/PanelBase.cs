namespace Scrpts.Game01;

/// <summary>A close-up that takes the place of the whole level.</summary>
public class PanelBase : PanelFrame
{
    /// <summary>Runs as the panel closes, for what belongs to the close-up alone, such as its looping sound.</summary>
    public EventTrigger? m_CloseCall;

    public override void Close()
    {
        SoundManager.Instance.PlayButtonEffect();
        base.Close();
        m_CloseCall?.Invoke();
        Running.OfferInterstitial();
    }
}
