namespace Velmora.Kit.Steps;

/// <summary>An image, and the angles to turn it to.</summary>
public class TransformRotate
{
    public Image? m_RotateImages;
    public Vector3 m_Rotate;
}
