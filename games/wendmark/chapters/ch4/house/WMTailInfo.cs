namespace Wendmark;

/// <summary>One segment of the wardrobe snake's body.</summary>
public sealed class WMTailInfo : Component
{
    public Image? m_image { get; private set; }

    public int m_gridIndex;

    protected override void OnCreate() => m_image = GetComponent<Image>();
}
