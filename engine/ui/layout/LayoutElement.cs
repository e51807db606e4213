namespace Velmora.Engine;

/// <summary>Tells a layout to leave its node alone, or overrides the size that the node would like.</summary>
public class LayoutElement : Component
{
    /// <summary>The parent's layout neither moves this node nor keeps room for it.</summary>
    public bool IgnoreLayout;

    /// <summary>Replaces the preferred width when it is 0 or more.</summary>
    public float PreferredWidth = -1;

    /// <summary>Replaces the preferred height when it is 0 or more.</summary>
    public float PreferredHeight = -1;
}
