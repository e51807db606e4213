namespace GRV;

/// <summary>A place where an item can be put.</summary>
public sealed class PutItem
{
    /// <summary>The item.</summary>
    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    /// <summary>Played when it is not selected.</summary>
    [Names(ContentKind.Paragraph)] public string m_FailedChatID = "";

    /// <summary>Shown when it is not selected.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>The item in its place.</summary>
    public Image? m_ShowImage;

    /// <summary>Saved once it is there.</summary>
    public string m_putOperationName = "";
}
