namespace Velmora.Engine;

/// <summary>Shows the nodes below only where its node's image is opaque. Taps are cut to the rectangle.</summary>
public class Mask : RectMask
{
    /// <summary>Whether the image is itself drawn.</summary>
    public bool ShowImage = true;
}
