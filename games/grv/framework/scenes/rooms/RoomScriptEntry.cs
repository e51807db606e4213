namespace GRV;

/// <summary>Something that a room does once, when a condition holds.</summary>
public abstract class RoomScriptEntry : LookLists
{
    /// <summary>A label for the reader.</summary>
    public string m_Name = "";

    /// <summary>The condition's key; none when empty. A guest's "RoleDie" key is read across days.</summary>
    public string m_RunOperationName = "";

    /// <summary>Turns the condition round: it holds while the key is not done.</summary>
    public bool m_IsRunOperationDo;

    /// <summary>Saved once the entry has been carried out. Without it the entry never is.</summary>
    public string m_OperationName = "";

    public bool IsDone => m_OperationName != "" && DataMgr.IsDo(m_OperationName);

    public bool IsDue => m_OperationName != "" && !IsDone && (m_RunOperationName == "" || IsKeyDone != m_IsRunOperationDo);

    private bool IsKeyDone => m_RunOperationName.Contains(RoomRoleState.KeyPrefix)
        ? GameDataManager.GetData_Original(m_RunOperationName)
        : DataMgr.IsDo(m_RunOperationName);
}

/// <summary>Switches nodes before the room is seen.</summary>
public sealed class RoomOpenOper : RoomScriptEntry;

/// <summary>A short scene played when the room opens.</summary>
public sealed class RoomOpenRun : RoomScriptEntry
{
    /// <summary>Whether the look changes before the dialogues, and not between them.</summary>
    public bool isTweenFirstRun;

    /// <summary>Played first and last.</summary>
    [Names(ContentKind.Paragraph)] public string m_BeginChatID = "", m_EndChatID = "";

    /// <summary>Each is played before the plain dialogue of its end.</summary>
    public OperChat? m_BeginOperChat, m_EndOperChat;
}
