namespace TS10;

/// <summary>The view that an item opens.</summary>
public sealed class MEInfo
{
    /// <summary>The item.</summary>
    [Names(ContentKind.Item)] public string m_Name = "";

    /// <summary>The view that owns the new one, if it has been made; the room does otherwise.</summary>
    public string m_Parent = "";

    /// <summary>The view.</summary>
    [Required] public Template m_MEGo = null!;
}
