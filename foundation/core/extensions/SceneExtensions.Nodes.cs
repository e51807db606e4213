/// <summary>Setters for a node's place and state.</summary>
public static partial class SceneExtensions
{
    /// <summary>
    /// Reset keeps the rotation, so it is cleared separately here.
    /// </summary>
    public static void InitTransformLocal(this Node node)
    {
        node.Reset();
        node.EulerAngles = Vector3.Zero;
    }

    /// <summary>Resets position and scale, and keeps the rotation.</summary>
    public static void Reset(this Node? go)
    {
        // The null-conditional assignments make a null node a no-op.
        go?.LocalPosition = Vector2.Zero;
        go?.LocalScale = Vector2.One;
    }

    public static Vector3 GetPositionZ_Zero(this Node node) => new(node.WorldPosition, 0);

    /// <summary>
    /// Position is a value, so a changed copy is assigned back whole; this keeps the other axis.
    /// The setters below work the same way.
    /// </summary>
    public static void SetPositionX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void SetPositionY(this Node node, float y) => node.WorldPosition = node.WorldPosition with { Y = y };

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>
    /// Moves the node by its anchored position, which is set apart from the local and world
    /// positions above.
    /// </summary>
    public static void SetAnchoredPositionX(this Node node, float x) =>
        node.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this Node node, float y) =>
        node.AnchoredPosition = node.AnchoredPosition with { Y = y };

    public static void SetAnchoredPositionZero(this Node? node) => node?.AnchoredPosition = Vector2.Zero;

    /// <summary>Switches the node of a graphic, or of any other component.</summary>
    public static void SetActive(this Component uiCom, bool value) => uiCom.Node.SetActive(value);

    public static void SetActiveTry(this Node node, bool value) => node.SetActive(value);

    public static void RemoveAllChild(this Node t, Node? exclude = null, bool isImmediate = false)
    {
        // Reverse buffers the matching children before the first removal, so removing them cannot
        // disturb the loop. They go from last to first. With a null exclude every child goes;
        // otherwise the excluded child stays with its own subtree.
        foreach (Node child in t.Children.Where(child => child != exclude).Reverse())
        {
            if (isImmediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }
}
