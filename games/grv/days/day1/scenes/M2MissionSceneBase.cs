namespace GRV;

/// <summary>A plain scene with a progress value.</summary>
public class M2MissionSceneBase : MissionSceneBase
{
    /// <summary>The value's key.</summary>
    public string m_OperationName = "";

    public string m_Value
    {
        get => GetString(m_OperationName, "0");
        set => SaveString(m_OperationName, value);
    }
}
