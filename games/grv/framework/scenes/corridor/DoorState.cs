namespace GRV;

/// <summary>How a corridor door answers a tap.</summary>
public sealed class DoorState
{
    /// <summary>A label for the reader.</summary>
    public string name = "";

    /// <summary>The door, counted from the bedroom's as 1.</summary>
    public int doorID = 1;

    /// <summary>It stands open.</summary>
    public bool defaultOpen;

    /// <summary>A tap opens it.</summary>
    public bool canOpen;

    /// <summary>A key that must be done before it opens.</summary>
    public string OpenCondition = "";

    /// <summary>Played before and after it opens.</summary>
    [Names(ContentKind.Paragraph)] public string BeforeOpenChatID = "", EndOpenChatID = "";

    /// <summary>Played while the condition is not met.</summary>
    [Names(ContentKind.Paragraph)] public string ConditionChatID = "";

    /// <summary>Played when it will not open.</summary>
    [Names(ContentKind.Paragraph)] public string tipChat = "";

    /// <summary>Shown when it will not open and has nothing to play.</summary>
    [Names(ContentKind.Text)] public string tipID = "";
}
