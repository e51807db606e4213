namespace GRV;

/// <summary>An item group that takes nothing until some keys are done.</summary>
public class OperationCompleteItem : OperationItemGroup
{
    /// <summary>The first that is not done answers the tap.</summary>
    public CompleteOper[] m_CompleteOpers = [];

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_CompleteOpers.FirstOrDefault(step => !IsDo(step.m_CompleteOperName)) is { } missing)
        {
            Refusal.Tell(this, missing.m_RoleClickSay, missing.m_FailedChatID, missing.m_FailedTopTextId);
        }
        else
        {
            TakeItem();
        }
    }
}

/// <summary>Something that must be done first, and what the player hears until it is.</summary>
public sealed class CompleteOper
{
    /// <summary>A label for the reader.</summary>
    public string m_Name = "";

    /// <summary>The key.</summary>
    public string m_CompleteOperName = "";

    /// <summary>Played meanwhile.</summary>
    [Names(ContentKind.Paragraph)] public string m_FailedChatID = "";

    /// <summary>Shown when there is nothing to play.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>If set, this room's guest speaks in place of both.</summary>
    public NormalRoomBase? m_RoleClickSay;
}
