namespace GRV;

/// <summary>An item that leaves the bag once all its uses are done.</summary>
public sealed class DeleteItem
{
    /// <summary>The item.</summary>
    [Names(ContentKind.Item)] public string m_ItemName = "";

    /// <summary>Targets that must be done.</summary>
    public OperationBase[] m_OperationCompletes = [];

    /// <summary>Locks that must be solved.</summary>
    public LockBase[] m_LockCompletes = [];

    /// <summary>Keys that must be done.</summary>
    public string[] m_KeyCompletes = [];

    public bool IsSpent => m_OperationCompletes.All(target => target.m_Value >= 1)
        && m_LockCompletes.All(puzzle => puzzle.m_Value >= 1)
        && m_KeyCompletes.All(DataMgr.IsDo);
}
