namespace GRV;

/// <summary>A scripted step of the corridor.</summary>
public sealed class CorridorRun
{
    /// <summary>A label for the log.</summary>
    public string m_Name = "";

    /// <summary>Applied whenever the day is built, and never played.</summary>
    public bool m_InitRun;

    /// <summary>Keys that must all be done, separated by ";".</summary>
    public string m_RunOperationName = "";

    /// <summary>Saved when the step ends. Without it the step only applies its look, at every visit.</summary>
    public string m_OperationName = "";

    /// <summary>Played before and after the look changes.</summary>
    [Names(ContentKind.Paragraph)] public string m_BeginChatID = "", m_EndChatID = "";

    /// <summary>Are switched on and off.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    /// <summary>Fired when the step ends.</summary>
    public EventTrigger? m_EndCall;

    /// <summary>The door to scroll to afterwards; none when 0.</summary>
    public int m_PreviewDoorID;

    /// <summary>Applied with the look.</summary>
    public DoorState[] m_DoorState = [];

    public bool IsMet => m_RunOperationName == "" || m_RunOperationName.Split(';').All(DataMgr.IsDo);

    public bool IsDone => m_OperationName != "" && DataMgr.IsDo(m_OperationName);
}
