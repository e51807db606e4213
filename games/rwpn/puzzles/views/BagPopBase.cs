namespace RWPN;

/// <summary>A pop that an item in the bag can open.</summary>
public class BagPopBase : PopBase
{
    /// <summary>Closing the pop uses the item up.</summary>
    public bool m_IsDelete;

    public string m_BagItemName { get; private set; } = "";

    public MissionBase? m_MissionBase { get; private set; }

    public virtual void Open(MissionBase room, string itemName)
    {
        m_MissionBase = room;
        m_BagItemName = itemName;
        Node.SetActive(true);
        Node.SetAsLastSibling();
        UIRoot.Instance.OpenPop(BagClose);
    }

    public virtual void BagClose()
    {
        if (m_IsDelete)
        {
            RemoveFromBag();
        }
        else
        {
            m_MissionBase?.m_Bag.BagPopClose(m_BagItemName);
        }

        base.Close();
    }

    public void RemoveFromBag() => m_MissionBase?.m_Bag.DeleteItem(m_BagItemName);
}
