namespace GRV;

/// <summary>The list of a corridor's doors.</summary>
public sealed class DoorClass : GameBase
{
    /// <summary>The bedroom's door first.</summary>
    public DoorItem[] m_DoorItems = [];
}
