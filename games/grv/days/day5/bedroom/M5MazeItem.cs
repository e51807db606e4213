namespace GRV;

/// <summary>Swallows drags on the maze's marker, which only the buttons move.</summary>
public sealed class M5MazeItem : Component, IDragHandler
{
    /// <summary>Its maze.</summary>
    public M5LockMazeBase? m_Lock;

    /// <summary>Where it belongs.</summary>
    public Vector2 m_TargetPos;

    public void OnDrag(PointerEvent pointer)
    {
    }
}
