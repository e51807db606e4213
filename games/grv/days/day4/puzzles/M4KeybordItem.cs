namespace GRV;

/// <summary>A key of the computer's keyboard.</summary>
public sealed class M4KeybordItem : Component
{
    /// <summary>What it types.</summary>
    public string m_KeyValue = "";
}
