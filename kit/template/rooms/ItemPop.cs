namespace Velmora.Kit;

/// <summary>A pop-up with click targets. If an item opened it, the item is used up once all of them are done.</summary>
public abstract class ItemPop : PopFrame
{
    /// <summary>The item that it belongs to, if any.</summary>
    [Names(ContentKind.Item)] public string m_BagItemName = "";

    /// <summary>The click targets that it restores.</summary>
    public OperationBase[] m_Operations = [];

    private bool m_IsDelete;

    public override void Init(params string[] parameters)
    {
        m_BagItemName = parameters.FirstOrDefault(m_BagItemName);
        Array.ForEach(m_Operations, operation => operation.Init());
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
            Running.Bag.DeleteItem(m_BagItemName);
            Running.Frame.DestroyBagPop(m_BagItemName);
        }
        else
        {
            Running.Bag.CloseBagPop(m_BagItemName);
        }
    }

    public virtual void ChargeDelete() => m_IsDelete |= m_Operations.Length > 0 && m_Operations.All(target => target.IsDone);

    /// <summary>Uses the item up, with this pop, when it next closes.</summary>
    protected void MarkForDeletion() => m_IsDelete = true;
}
