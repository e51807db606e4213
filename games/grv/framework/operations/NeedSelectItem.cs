namespace GRV;

/// <summary>The item that a target needs, and what the player hears without it.</summary>
public sealed class NeedSelectItem
{
    /// <summary>None when empty.</summary>
    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    /// <summary>Played when it is not selected.</summary>
    [Names(ContentKind.Paragraph)] public string m_FailedChatID = "";

    /// <summary>Shown when there is nothing to play.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>If set, this room's guest speaks in place of both.</summary>
    public NormalRoomBase? m_RoleClickSay;

    public void Explain(GameBase target) => Refusal.Tell(target, m_RoleClickSay, m_FailedChatID, m_FailedTopTextId);
}
