namespace Velmora.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
