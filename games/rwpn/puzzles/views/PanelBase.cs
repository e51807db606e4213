namespace RWPN;

/// <summary>A view that covers the whole room.</summary>
public class PanelBase : Component
{
    /// <summary>Whether the screen flashes dark on opening, and on closing.</summary>
    public bool[] m_IsDrakOpenClose = new bool[2];

    /// <summary>Setting it closes the top panel, if this one is showing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (value && Node.ActiveInHierarchy)
            {
                UIRoot.Instance.ClosePanel();
            }
        }
    }

    public bool FlashesOpen => m_IsDrakOpenClose[0];

    public bool FlashesShut => m_IsDrakOpenClose[1];

    public virtual void Open() => UIRoot.Instance.OpenPanel(this);

    public virtual void Close()
    {
        Node.SetActive(false);
        RoomGame.OfferInterstitial();
    }

    public void ShowTip([Names(ContentKind.Text)] string id) => UIRoot.Instance.ShowTop(id);
}
