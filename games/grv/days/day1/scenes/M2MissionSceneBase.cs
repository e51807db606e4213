namespace GRV;

/// <summary>A plain scene with a progress value.</summary>
public class M2MissionSceneBase : MissionSceneBase
{
    /// <summary>The value's key.</summary>
    public string m_OperationName = "";

    /// <summary>Nodes for the template to switch; the scene itself leaves them as they are.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    /// <summary>Paragraphs for the template to name; the scene plays none of them.</summary>
    [Names(ContentKind.Paragraph)] public string[] m_OpenChatID = [];

    public string m_Value
    {
        get => GetString(m_OperationName, "0");
        set => SaveString(m_OperationName, value);
    }
}
