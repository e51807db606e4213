namespace TS10;

/// <summary>A close-up view. It is made when it is first opened, and keeps its state until the next room.</summary>
public class MissionExtendsBase : Component
{
    private Component? _owner;

    public bool m_IsBagItem { get; private set; }

    /// <summary>The name of the view's template.</summary>
    public string m_MEName { get; private set; } = "";

    /// <summary>The item that opened it, if any.</summary>
    public string m_BagItemName { get; private set; } = "";

    public bool IsOpen => Node.ActiveSelf;

    public void Init(Component owner, string name, bool isBagItem, string bagItemName)
    {
        m_MEName = name;
        m_IsBagItem = isBagItem;
        m_BagItemName = bagItemName;
        Init(owner);
    }

    public virtual void Init(Component owner) => _owner = owner;

    public virtual void Open()
    {
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        RoomGame.OfferInterstitial();
    }

    /// <summary>Marks a step as done, for the hints. The mark lasts until the game is left.</summary>
    public void SetOperData(string key) => GameDataManager.SetOperData(key);

    /// <summary>The item that opened this view has been used up.</summary>
    public void RemoveFromBag()
    {
        Bag.DeleteItem(m_BagItemName);
        Dismiss();
    }

    /// <summary>The room, panel or view that opened this one.</summary>
    protected T Owner<T>()
        where T : Component => (T)_owner!;

    /// <summary>Closes this view if it is still open, whatever has been opened over it.</summary>
    protected void Dismiss() => UIRoot.Instance.CloseME(this);
}
