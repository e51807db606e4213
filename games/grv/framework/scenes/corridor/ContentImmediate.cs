namespace GRV;

/// <summary>Measures a laid-out node without waiting for the end of the frame.</summary>
public sealed class ContentImmediate : Component
{
    public Vector2 GetPreferredSize()
    {
        Layout.Rebuild(Node);
        return Layout.PreferredSize(Node);
    }
}
