namespace Velmora.Engine;

/// <summary>Scales the canvas on its node, so that a layout made for one resolution fits the screen.</summary>
public class CanvasScaler : Component
{
    /// <summary>The screen that the layout was made for.</summary>
    public Vector2 ReferenceResolution = new(1136, 640);

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    [Field]
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
            {
                Node.GetComponent<Canvas>()?.FitScreen();
            }
        }
    }

    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }
}
