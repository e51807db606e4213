namespace TS10;

/// <summary>A zoomed part of a room, which lies in the room's own template.</summary>
public class PanelBase : Component
{
    /// <summary>The room.</summary>
    [Required] public MissionBase m_Mission = null!;

    public virtual void Open()
    {
        UIRoot.Instance.ShowCloseButton(this);
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        RoomGame.OfferInterstitial();
    }
}
