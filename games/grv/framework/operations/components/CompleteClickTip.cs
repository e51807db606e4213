namespace GRV;

/// <summary>Tells when a close-up has nothing left to do.</summary>
public sealed class CompleteClickTip
{
    /// <summary>Shown in place of opening it.</summary>
    [Names(ContentKind.Text)] public string m_TipID = "";

    /// <summary>Targets that must be done.</summary>
    public OperationBase[] m_Operation = [];

    /// <summary>Locks that must be solved.</summary>
    public LockBase[] m_LockBase = [];

    /// <summary>Keys that must be done.</summary>
    public string[] m_OperationName = [];

    public bool IsComplete(bool isShow)
    {
        var isComplete = m_Operation.Length + m_LockBase.Length + m_OperationName.Length > 0
            && m_Operation.All(target => target == null ? Missing("Operation") : target.m_Value >= 1)
            && m_LockBase.All(puzzle => puzzle == null ? Missing("LockBase") : puzzle.m_Value >= 1)
            && m_OperationName.All(key => key == "" ? Missing("m_OperationName") : DataMgr.IsDo(key));
        if (isComplete && isShow)
        {
            UIRoot.Instance.ShowTopID(m_TipID);
        }

        return isComplete;
    }

    // An empty entry is reported, and does not count against the rest.
    private static bool Missing(string what)
    {
        Log.e($"{what} is miss");
        return true;
    }
}
