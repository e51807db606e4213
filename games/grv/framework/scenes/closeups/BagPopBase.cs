namespace GRV;

/// <summary>A pop-up that may belong to an item, which is used up when everything in the pop-up is done.</summary>
public class BagPopBase : PopBase
{
    /// <summary>The targets inside it.</summary>
    public OperationBase[] m_Operations = [];

    protected bool m_IsDelete;

    public string m_BagItemName { get; internal set; } = "";

    public override void Init()
    {
        base.Init();
        InitAll(m_Operations);
    }

    public override void Close()
    {
        base.Close();
        ChargeDelete();
        if (m_BagItemName == "")
        {
            return;
        }

        if (m_IsDelete)
        {
            Bag.DeleteItem(m_BagItemName);
            MissionManager.Instance.DestroyBagPop(m_BagItemName);
        }
        else
        {
            Bag.CloseBagPop(m_BagItemName);
        }
    }

    public virtual void ChargeDelete() => m_IsDelete |= m_Operations.Length > 0 && m_Operations.All(target => target.IsDone);
}
