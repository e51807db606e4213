namespace GRV;

/// <summary>What one item does to an <see cref="OperationMultipleItems"/>.</summary>
public sealed class OperationInfo : LookLists
{
    /// <summary>The step's key.</summary>
    public string m_OperationName = "";

    /// <summary>A key that is reset.</summary>
    public string m_DeleteOperationName = "";

    /// <summary>The item.</summary>
    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    /// <summary>The first step's is shown when no step's item is selected.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>Put into the bag.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    /// <summary>Taken out of the bag.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Played afterwards.</summary>
    [Names(ContentKind.Paragraph)] public string m_EndChat = "";

    /// <summary>Fired afterwards.</summary>
    public EventTrigger? m_CompleteCall;
}
