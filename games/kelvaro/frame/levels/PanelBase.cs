namespace kelvaro;

/// <summary>A close-up that takes the place of the scene. In this game no panel fades through black.</summary>
public class PanelBase : PanelFrame
{
    /// <summary>Setting it while the panel is shown closes the top panel.</summary>
    public bool m_IsOver
    {
        set
        {
            if (value && Node.ActiveInHierarchy)
            {
                MissionManager.Instance.ClosePanel();
            }
        }
    }

    public override void Close()
    {
        base.Close();
        Running.OfferInterstitial();
    }

    protected override void OnCreate() => m_IsDrakOpenClose = [false, false];
}
