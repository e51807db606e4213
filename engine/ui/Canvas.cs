namespace Velmora.Engine;

/// <summary>The root of a screenful of UI. The outermost canvas keeps its node over the whole screen.</summary>
public class Canvas : Component
{
    /// <summary>
    /// Higher orders are drawn later, free of the masks above. Unset, it takes the order of what it lies in, or 0.
    /// </summary>
    public int? SortOrder;

    /// <summary>Screen pixels per unit.</summary>
    public float ScaleFactor => Node.GetComponent<CanvasScaler>()?.ScaleFactor ?? 1;

    /// <summary>Sizes the node now, without waiting for the end of the step.</summary>
    public void FitScreen()
    {
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<Canvas>() is not null)
            {
                return;
            }
        }

        var scale = ScaleFactor;
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
        Node.SizeDelta = Screen.Size / scale;
        Node.LocalScale = new Vector2(scale);
        Node.WorldPosition = Screen.Size / 2;
    }

    protected override void OnEnable() => FitScreen();

    protected override void OnLateUpdate() => FitScreen();
}
