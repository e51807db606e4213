namespace Game02;

/// <summary>An image and the rotation that it is turned to, as a template may list them.</summary>
public sealed class TransformRotate
{
    public Image? m_RotateImages;

    public Vector3 m_Rotate;
}
