namespace Velmora.Engine;

/// <summary>Which length an <see cref="AspectFitter"/> starts from.</summary>
public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,
    FitInParent,
    CoverParent,
}

/// <summary>Keeps the proportions of its node.</summary>
public class AspectFitter : Component
{
    /// <summary>Which length is given.</summary>
    public AspectMode Mode;

    /// <summary>Width divided by height.</summary>
    public float AspectRatio = 1;

    public void Fit()
    {
        var room = (Node.Parent ?? Node).Size;
        var width = Mode switch
        {
            AspectMode.WidthControlsHeight => Node.Size.X,
            AspectMode.HeightControlsWidth => Node.Size.Y * AspectRatio,
            AspectMode.FitInParent => Math.Min(room.X, room.Y * AspectRatio),
            _ => Math.Max(room.X, room.Y * AspectRatio),
        };
        Layout.SetLength(Node, 0, width);
        Layout.SetLength(Node, 1, width / AspectRatio);
    }

    protected override void OnLateUpdate() => Fit();
}
