namespace Carrowick;

/// <summary>An image, and the angles to turn it to.</summary>
public sealed class TransformRotate
{
    public Image? m_RotateImages;
    public Vector3 m_Rotate;
}
