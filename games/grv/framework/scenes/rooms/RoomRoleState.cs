namespace GRV;

/// <summary>The guest of a room.</summary>
public sealed class RoomRoleState
{
    public const string KeyPrefix = "RoleDie";

    /// <summary>The guest's node, with the buttons "TouchRole" and "RoleBubble" below it.</summary>
    public Node? m_RoleGo;

    /// <summary>Stored without a day, so that the guest stays dead.</summary>
    public string m_Key { get; internal set; } = "-1";
}
