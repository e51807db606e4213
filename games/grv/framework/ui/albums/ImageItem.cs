namespace GRV;

/// <summary>Labels a picture.</summary>
public sealed class ImageItem : Component
{
    /// <summary>The label.</summary>
    public string m_StrName = "";
}
