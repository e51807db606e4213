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

    /// <summary>Drawn where close-ups are, below the HUD's top row and left of the bag, unless it hides them.</summary>
    public override void Open()
    {
        if (KeepsHud)
        {
            UIRoot.Instance.StagePanel(this);
        }

        base.Open();
    }

    public override void Close()
    {
        base.Close();
        Running.OfferInterstitial();
    }

    /// <summary>Whether the HUD and the bag stay over the panel; one that closes them keeps the whole screen.</summary>
    protected virtual bool KeepsHud => true;

    protected override void OnCreate() => m_IsDrakOpenClose = [false, false];
}
