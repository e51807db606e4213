namespace RWPN;

/// <summary>A close-up over the room, closed by the shared close button or by finishing.</summary>
public class PopBase : Component
{
    /// <summary>Setting it closes the top pop, if this one is showing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (value && Node.ActiveInHierarchy)
            {
                UIRoot.Instance.ClosePop();
            }
        }
    }

    public virtual void Open()
    {
        UIRoot.Instance.OpenPop(Close);
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        RoomGame.OfferInterstitial();
    }

    public void ShowTip([Names(ContentKind.Text)] string id) => UIRoot.Instance.ShowTop(id);

    public Window_Bag GetBag() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
}
