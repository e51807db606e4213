namespace Velmora.Kit;

/// <summary>How the design of 1136 x 640 is laid on the screen, and how large something must be to cover all of it.</summary>
public readonly record struct ScreenFit(float Aspect, bool IsNarrow, float Scale, Vector2 Size)
{
    /// <summary>Makes the scaler match the width of a narrow screen and the height of any other.</summary>
    public static ScreenFit Apply(CanvasScaler scaler)
    {
        var reference = scaler.ReferenceResolution;
        var aspect = Screen.Width / Screen.Height;
        var isNarrow = aspect < reference.X / reference.Y;
        scaler.MatchWidthOrHeight = isNarrow ? 0 : 1;
        if (isNarrow)
        {
            return new ScreenFit(aspect, isNarrow, 1, reference);
        }

        var scale = Screen.Width / (Screen.Height / Host.StandardScreen.Y * Host.StandardScreen.X);
        return new ScreenFit(aspect, isNarrow, scale, Host.StandardScreen * scale);
    }

    /// <summary>Sizes a node to cover the screen, however it is anchored.</summary>
    public void Cover(Node node) => node.Size = Size;
}
